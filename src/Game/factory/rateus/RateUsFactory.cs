/*
 * Creates the rate-us and feedback views from pooled templates, and the controller that both can
 * share. The static builders make a panel's scene objects and store the widget references in its
 * view; the view methods then take a view from the pool, assign its models and controllers and
 * initialize it with the scene disposer. The pools must be set up before a view is requested,
 * while the controller needs no pool.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.RateUs;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.RateUs;

/// <summary>Builds the rate-us and feedback panels and their shared controller.</summary>
public sealed class RateUsFactory : AbstractViewFactory
{
    private readonly RateUsConfig _config;
    private readonly IUrlOpener _opener;
    private ViewPool<RateUsView>? _rateUs;
    private ViewPool<RateUsFeedbackView>? _feedback;

    public RateUsFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, RateUsConfig config, IUrlOpener opener)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _opener = opener ?? throw new ArgumentNullException(nameof(opener));
    }

    /// <summary>
    /// Fills both pool fields; until this has run, the two view methods throw
    /// InvalidOperationException.
    /// </summary>
    protected override void SetupViewPools()
    {
        _rateUs = CreateViewPool(parent => RateUsPanel.Instantiate(parent));
        _feedback = CreateViewPool(parent => FeedbackPanel.Instantiate(parent));
    }

    /// <summary>
    /// The templates are static and their builders receive just the root, so whatever depends on a
    /// scene or a load is assigned later by the view methods.
    /// </summary>
    public static Template<RateUsView> RateUsPanel { get; } = new("Rate Us Panel", BuildRateUs);
    public static Template<RateUsFeedbackView> FeedbackPanel { get; } = new("Feedback Panel", BuildFeedback);

    private static RateUsView BuildRateUs(SceneObject root)
    {
        // The extra line is requested because it serves twice: as the reward text and, through its
        // scene object, as the starting point of the particles. The null-forgiving access to Extra
        // below relies on it.
        var parts = QuestionPanelTemplates.Build(root, 120, withExtraLine: true);
        var view = root.AddComponent<RateUsView>();
        view.PositiveButton = parts.Positive;
        view.NegativeButton = parts.Negative;
        view.SuperCashRewardText = parts.Extra;
        view.ParticleOrigin = parts.Extra!.SceneObject;
        // Pairs each term key with the text it fills; the view looks the terms up when it
        // localizes, so no wording is fixed in the template.
        view.TermTexts.AddRange([(LocaKeys.RateUsTitle, parts.Title), (LocaKeys.RateUsQuestion, parts.Question),
            (LocaKeys.RateUsYes, QuestionPanelTemplates.LabelOf(parts.Positive)), (LocaKeys.RateUsNo, QuestionPanelTemplates.LabelOf(parts.Negative))]);
        return view;
    }

    private static RateUsFeedbackView BuildFeedback(SceneObject root)
    {
        var parts = QuestionPanelTemplates.Build(root, 121, withExtraLine: false);
        var view = root.AddComponent<RateUsFeedbackView>();
        view.PositiveButton = parts.Positive;
        view.NegativeButton = parts.Negative;
        // The feedback dialog's header, instructions and answers are written by its localization view.
        root.AddComponent<RateUsGiveFeedbackLocalizationView>().Bind(parts.Title, parts.Question,
            QuestionPanelTemplates.LabelOf(parts.Negative), QuestionPanelTemplates.LabelOf(parts.Positive));
        return view;
    }

    /// <summary>
    /// The two panel controllers have the same type, so swapping them would still compile: the
    /// rate-us one comes first.
    /// </summary>
    public RateUsViewController CreateRateUsViewController(MailController mail, VisibleController rateUsPanel, VisibleController feedbackPanel) =>
        AddToScene(new RateUsViewController(mail, _config, _opener, rateUsPanel, feedbackPanel));

    /// <summary>
    /// The last three arguments may be null: without a wallet nothing is paid, and without a buffer
    /// or a target the reward is paid but no particles fly.
    /// </summary>
    public RateUsView CreateRateUsView(RateUsViewController controller, IVisibleModel visibleModel, VisibleController panelController, ICurrencyController? superCash,
        CurrencyBufferController? buffer, RectTransform? particleTarget)
    {
        var view = GetView(_rateUs ?? throw new InvalidOperationException("The rate-us factory is used before its view pools were set up."));
        view.VisibleModel = visibleModel;
        view.VisibleController = panelController;
        view.RateUsViewController = controller;
        view.Config = _config;
        view.SuperCashController = superCash;
        view.SuperCashCurrencyBufferController = buffer;
        view.ParticleTarget = particleTarget;
        view.EventBus = EventBus;
        // Initialization comes last because the view's setup reads the properties assigned above
        // and throws when the visible model is missing.
        view.Initialize(SceneDisposer);
        return view;
    }

    public RateUsFeedbackView CreateRateUsFeedbackView(IVisibleModel visibleModel, VisibleController panelController, RateUsViewController controller)
    {
        var view = GetView(_feedback ?? throw new InvalidOperationException("The rate-us factory is used before its view pools were set up."));
        view.VisibleModel = visibleModel;
        view.VisibleController = panelController;
        view.RateUsViewController = controller;
        view.EventBus = EventBus;
        view.Initialize(SceneDisposer);
        return view;
    }
}
