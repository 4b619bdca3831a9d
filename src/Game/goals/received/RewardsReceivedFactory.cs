/*
 * Assembles the purchase rewards panel and its helpers for one scene. SetupViewPools prepares the
 * pool that the panel's view is taken from, so it has to run before
 * CreateIapBundleRewardsReceivedMvcBundle. That method creates one model and one panel and shares
 * them between the controller, the main view and the subscription view, so filling the model and
 * opening the panel reaches them all. The converter is made first because the controller needs it,
 * and the mediation last because it takes the finished controller.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;
using Engine;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// Builds what a scene shows of a purchase: the item converter, the purchase rewards panel (model, a stackable panel
/// with the dark fader, controller and view with its subscription animation) and the mediation that picks the panel
/// for each completed bundle while the scene is current. Everything joins the scene's disposer.
/// </summary>
public sealed class RewardsReceivedFactory : AbstractViewFactory
{
    private readonly RewardsReceivedConfig _config;
    private readonly SubscriptionRewardsAnimationConfig _animations;
    private readonly ISceneManagementService _scenes;
    private readonly PanelFactory _panels;
    private readonly VisibleFactory _visibleFactory;
    private readonly TimeProvider _clock;
    private readonly ILogger _logger;
    private readonly SubscriptionRewardAnimationFactory _subscriptionRewardAnimations;
    /// <summary>
    /// Null until SetupViewPools has run; building the panel before that throws.
    /// </summary>
    private ViewPool<IapBundleRewardsReceivedView>? _pool;

    public RewardsReceivedFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        RewardsReceivedConfig config, SubscriptionRewardsAnimationConfig animations, ISceneManagementService scenes, PanelFactory panels,
        VisibleFactory visibleFactory, TimeProvider clock, ILogger logger, SubscriptionRewardAnimationFactory subscriptionRewardAnimations)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _subscriptionRewardAnimations = subscriptionRewardAnimations ?? throw new ArgumentNullException(nameof(subscriptionRewardAnimations));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _animations = animations ?? throw new ArgumentNullException(nameof(animations));
        _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <summary>
    /// Reads the sorting order and line count once and hands them to the template, so the number of
    /// lines is settled when a view is built and not per bundle.
    /// </summary>
    protected override void SetupViewPools()
    {
        var order = _config.SortingOrder;
        var lines = _config.VerticalItemElements;
        _pool = CreateViewPool(p => new Template<IapBundleRewardsReceivedView>(IapBundleRewardsReceivedView.PanelName,
            r => RewardsReceivedTemplates.Build(r, order, lines)).Instantiate(p));
    }

    /// <summary>
    /// The two functions are called when an item is converted, not here, so each line uses the
    /// values of that moment.
    /// </summary>
    public IapItemToRewardItemConversionController CreateIapItemToRewardItemConverter(IBoostedIdleModel? boostedIdle, Func<double?> eventTicketsReceived,
        Func<InstantCashItemType, double> instantCashSeconds) =>
        AddToScene(new IapItemToRewardItemConversionController(boostedIdle, eventTicketsReceived, instantCashSeconds));

    /// <summary>The purchase rewards panel of this scene over <paramref name="converter"/>.</summary>
    public IapBundleRewardsReceivedController CreateIapBundleRewardsReceivedMvcBundle(IIapItemToRewardItemConverter converter, PanelSystemModel panelSystem,
        FlyingParticlesQueueController? particles, IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel>? boostModels, Factory currentFactory,
        ConsumableBoostConfig? boostConfig)
    {
        // The panel gets no close button of its own, as the view's continue button closes it
        // through the same panel controller.
        var panel = _panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        var model = AddToScene(new IapBundleRewardsReceivedModel());
        // Receives the panel's controller so that it can open the panel after filling the model.
        var controller = AddToScene(new IapBundleRewardsReceivedController(model, panel.Controller, converter));
        var view = GetView(_pool ?? throw new InvalidOperationException("The rewards-received factory is used before its view pool was set up."));
        // Everything is assigned before Initialize, because the view's Setup throws without its
        // configuration, model and visible model, and subscribes to the last two.
        view.Config = _config;
        view.Model = model;
        view.VisibleModel = panel.Model;
        view.VisibleController = panel.Controller;
        view.ConsumableBoostModels = boostModels;
        view.CurrentFactory = currentFactory;
        view.FlyingParticlesQueueController = particles;
        view.BoostConfig = boostConfig;
        // Uses the visibility component already on the object if there is one, so that a second is
        // not added beside it.
        var visible = view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>();
        _visibleFactory.SetupVisibleView(visible, panel.Model, panel.Controller);
        view.Initialize(SceneDisposer);
        // Applies only when the view's object carries the subscription part. It shares the panel's
        // models and so reacts to the same opening and the same bundle, and it too is given its
        // parts before being initialized.
        if (view.GetComponent<SubscriptionRewardsReceivedView>() is { } subscription)
        {
            subscription.VisibleModel = panel.Model;
            subscription.Model = model;
            subscription.Config = _animations;
            subscription.Clock = _clock;
            subscription.Initialize(SceneDisposer);
            foreach (var item in view.SceneObject.GetComponentsInChildren<SubscriptionRewardAnimationView>(true))
                _subscriptionRewardAnimations.SetupSubscriptionRewardAnimationView(item, panel.Model);
        }
        // Overwritten by each build; a caller that wants the view belonging to the returned
        // controller should read it straight afterwards.
        View = view;
        return controller;
    }

    /// <summary>The last purchase rewards panel built.</summary>
    public IapBundleRewardsReceivedView? View { get; private set; }

    /// <summary>
    /// This scene is passed as a fixed value but the current one as a function, so the controller
    /// can compare them at the time a bundle arrives. The currency pop-up and trophy banner may be
    /// null, the purchase panel may not.
    /// </summary>
    public RewardsReceivedMediationController CreateRewardsReceivedMediationController(IRewardsReceivedController purchaseRewards,
        IRewardsReceivedController? currencyReceived, IRewardsReceivedController? trophyOffer) =>
        AddToScene(new RewardsReceivedMediationController(CurrentScene, () => _scenes.CurrentScene, EventBus, purchaseRewards, currencyReceived, trophyOffer, _logger));
}
