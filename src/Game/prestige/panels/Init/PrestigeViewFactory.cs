using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Successful;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Trophies;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Prestige.Panels.Init;

/// <summary>
/// Makes the prestige views of the factory from pools of their templates: the open-prestige button, the confirmation
/// panel and the prestige-successful panel, each wired to its panel and models. Views are initialized with the scene's
/// disposer and parked in their pools when the scene is disposed.
/// </summary>
public sealed class PrestigeViewFactory : AbstractViewFactory
{
    private readonly PrestigeConfig _config;
    private readonly PanelFactory _panels;
    private ViewPool<OpenPrestigeConfirmationView>? _openButtons;
    private ViewPool<PrestigeConfirmationView>? _confirmations;
    private ViewPool<PrestigeSuccessfulView>? _successes;
    private ViewPool<TrophySuccessfulView>? _trophySuccesses;

    public PrestigeViewFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, PrestigeConfig config,
        PanelFactory panels)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
    }

    public PrestigeConfig Config => _config;

    protected override void SetupViewPools()
    {
        _openButtons = CreateViewPool(t => PrestigeTemplates.BuildOpenButton(t, _config)).AddTo(Disposer);
        _confirmations = CreateViewPool(t => PrestigeTemplates.BuildConfirmationPanel(t, _config)).AddTo(Disposer);
        _successes = CreateViewPool(t => PrestigeTemplates.BuildSuccessfulPanel(t, _config)).AddTo(Disposer);
        _trophySuccesses = CreateViewPool(t => PrestigeTemplates.BuildTrophySuccessfulPanel(t, _config)).AddTo(Disposer);
    }

    /// <summary>The button under <paramref name="parent"/> at the screen's right edge, above the inventory button.</summary>
    public OpenPrestigeConfirmationView SetupOpenPrestigeView(Engine.Transform parent, Factory factory, LevelModel levelModel, PanelSystemModel panelSystem,
        IVisibleController confirmation, ReadOnlyReactiveProperty<bool> isUnlocked)
    {
        Initialize();
        var view = GetView(_openButtons!);
        view.SetParent(parent);
        view.GetComponent<Engine.UI.RectTransform>()!.Place(new(1, 0), new(_config.OpenButtonSize, _config.OpenButtonSize), new(-16, _config.OpenButtonBottomOffset), new(1, 0));
        view.Factory = factory;
        view.LevelModel = levelModel;
        view.PanelSystem = panelSystem;
        view.Confirmation = confirmation;
        view.IsUnlocked = isUnlocked;
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>The confirmation panel (stackable, no outside close button, light fader) and its panel controller.</summary>
    public (PrestigeConfirmationView View, PanelController Panel) SetupPrestigeConfirmPanelView(Factory factory, PrestigeController controller, PrestigeModel model,
        LevelModel levelModel, PanelSystemModel panelSystem, PopUpBannerController? banner)
    {
        Initialize();
        var panel = _panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var view = GetView(_confirmations!);
        Visible(view, panel.Model, panel.Controller);
        view.Factory = factory;
        view.PrestigeController = controller;
        view.PrestigeModel = model;
        view.LevelModel = levelModel;
        view.Panel = panel.Controller;
        view.Banner = banner;
        view.Initialize(SceneDisposer);
        return (view, panel.Controller);
    }

    /// <summary>The prestige-successful panel with its panel model and controller, and the controller that pays on closing.</summary>
    public (PrestigeSuccessfulView View, PrestigeSuccessfulController Controller) CreatePrestigeSuccessfulBundle(Factory factory, PrestigeModel model,
        PrestigeController controller, PanelSystemModel panelSystem, ICurrencyController prestigeCurrency, IRewardProcessorFacade rewards,
        ILogger? logger, CurrencyBufferController? prestigeCurrencyBuffer = null, Engine.UI.RectTransform? mapButtonParticleTarget = null,
        TimeProvider? clock = null)
    {
        Initialize();
        var panel = _panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var view = GetView(_successes!);
        Visible(view, panel.Model, panel.Controller);
        view.Factory = factory;
        view.PrestigeModel = model;
        view.PanelModel = panel.Model;
        view.Panel = panel.Controller;
        view.PrestigeCurrencyBuffer = prestigeCurrencyBuffer;
        view.MapButtonParticleTarget = mapButtonParticleTarget;
        view.EventBus = EventBus;
        view.Clock = clock;
        view.Initialize(SceneDisposer);
        var paying = AddToScene(new PrestigeSuccessfulController(model, controller, panel.Model, panel.Controller, prestigeCurrency, rewards, logger));
        return (view, paying);
    }

    /// <summary>
    /// The scene's panel that shows a trophy the shop delivered (the purchase model of <paramref name="trophies"/>
    /// names it). Registered with <paramref name="receivedPanels"/> as this scene's, the shop's trophy processors open
    /// it while the scene is current; the registration ends with the scene.
    /// </summary>
    public TrophySuccessfulPanel SetupTrophySuccessfulView(TrophiesBundle trophies, PanelSystemModel panelSystem, TrophyReceivedPanels? receivedPanels = null)
    {
        ArgumentNullException.ThrowIfNull(trophies);
        Initialize();
        var panel = _panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var view = GetView(_trophySuccesses!);
        Visible(view, panel.Model, panel.Controller);
        view.Bundle = trophies;
        view.RarityColor = PrestigeSceneFactory.RarityColor;
        view.Visible = panel.Controller;
        view.Initialize(SceneDisposer);
        var received = new TrophySuccessfulPanel(panel.Model, panel.Controller);
        receivedPanels?.Register(CurrentScene, received, trophies.TrophyPurchaseModel).AddTo(SceneDisposer);
        return received;
    }

    private void Visible(AbstractView view, VisibleModel model, VisibleController controller)
    {
        var visibility = view.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>();
        visibility.VisibleModel = model;
        visibility.VisibleController = controller;
        visibility.Initialize(SceneDisposer);
    }
}
