/*
 * Creates the ad campaign's two scene views and connects each to its models before initialising
 * it. SetupViewPools prepares the panel pool first; SetupAdCampaignView then takes a panel from
 * it, assigns the campaign's data, initialises it and hooks its watch button to the controller.
 * CreateAdButtonView makes the HUD button, whose tap opens the panel through its PanelController.
 * The views are bound to different lifetimes: the panel to the scene's disposer, the button to the
 * disposer of one factory load.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.VideoButtons;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>Builds the ad campaign's panel and HUD button for the factory scene and wires them to the campaign.</summary>
public sealed class AdCampaignFactory : AbstractViewFactory
{
    private readonly AdCampaignConfig _config;
    private readonly VisibleFactory _visibleFactory;
    private readonly VideoButtonFactory _videoButtons;
    private readonly IRewardedVideoService _video;
    private readonly PanelSystemModel _panelSystem;
    private readonly TimeProvider _clock;
    /// <summary>
    /// Null until SetupViewPools has run; asking for a panel before that throws.
    /// </summary>
    private ViewPool<AdCampaignView>? _panels;

    public AdCampaignFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, AdCampaignConfig config,
        VisibleFactory visibleFactory, VideoButtonFactory videoButtons, IRewardedVideoService video, PanelSystemModel panelSystem, TimeProvider clock)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _videoButtons = videoButtons ?? throw new ArgumentNullException(nameof(videoButtons));
        _video = video ?? throw new ArgumentNullException(nameof(video));
        _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    protected override void SetupViewPools()
    {
        var order = _config.PanelSortingOrder;
        var loading = _config.LoadingSprite;
        // Sprites and sorting order are fixed when the template's root is built, while the
        // campaign's own data is assigned later, in SetupAdCampaignView.
        _panels = CreateViewPool(parent => new Template<AdCampaignView>(AdCampaignView.PanelName, root => AdCampaignView.Build(root, order, loading, _config.AdIcon, _config.ResourceBubbleSprite)).Instantiate(parent));
    }

    /// <summary>The campaign panel over the loaded factory's campaign; its watch button runs <paramref name="controller"/>.</summary>
    public AdCampaignView SetupAdCampaignView(AdCampaignController controller, IVisibleModel visibleModel, PanelController panel, TemporarySalesModifierBundle campaign,
        Factory currentFactory, IOwnershipModel hasAllRequiredFactories, IOwnershipModel? noAdOffer, VisualsForAllFactoriesConfig? visuals = null,
        ResourceIconsService? resourceIcons = null, Resource? importResource = null)
    {
        var view = GetView(_panels ?? throw new InvalidOperationException("The ad campaign factory is used before its view pools were set up."));
        // A panel that already carries a VisibleView keeps it, so setting the same panel up again
        // does not add a second one.
        var visible = view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>();
        _visibleFactory.SetupVisibleView(visible, visibleModel, panel);
        // These assignments come before Initialize because the view's Setup reads them and throws
        // without the modifier, timer, district ownership or panel controller. The offer, visuals,
        // icons and import resource may be null; the view then skips what depends on them.
        view.SalesModifierModel = campaign.SalesModifierModel;
        view.TimedModel = campaign.TimedModel;
        view.CurrentFactory = currentFactory;
        view.HasAllRequiredFactoriesOwnershipModel = hasAllRequiredFactories;
        view.NoAdOfferOwnershipModel = noAdOffer;
        view.Panel = panel;
        view.Visuals = visuals;
        view.ResourceIcons = resourceIcons;
        view.ImportResource = importResource;
        view.Initialize(SceneDisposer);
        // AdCampaignView.Build always creates the watch button, so it is not null here. The
        // controller is passed as the button's video controller, and its ShowVideo starts the
        // rewarded video.
        _videoButtons.SetupVideoButtonView(view.WatchButton!, controller);
        return view;
    }

    /// <summary>
    /// The HUD button under <paramref name="hud"/> that opens <paramref name="panel"/>; it belongs to the factory load
    /// (<paramref name="loadDisposer"/>), whose end removes it from the HUD, which outlives the load.
    /// </summary>
    public AdCampaignButtonView CreateAdButtonView(SceneObject hud, TimedModel campaignTimer, IVisibleModel visibleModel, PanelController panel,
        CompositeDisposable loadDisposer)
    {
        var view = AdCampaignButtonView.Create(hud, _config);
        view.AdCampaignTimedModel = campaignTimer;
        view.AdCampaignVisibleModel = visibleModel;
        view.RewardedVideoService = _video;
        view.PanelSystemModel = _panelSystem;
        view.Config = _config;
        view.Clock = _clock;
        // The tap subscription ends with the load, so a button of a finished load can no longer
        // open its panel.
        view.Button!.OnClickAsObservable().Subscribe(_ => panel.Open()).AddTo(loadDisposer);
        view.Initialize(loadDisposer);
        // The HUD may already be gone when the load ends, taking the button with it; the check
        // keeps the button from being destroyed twice.
        Disposable.Create(() =>
        {
            if (!view.SceneObject.IsDestroyed) SceneObject.Destroy(view.SceneObject);
        }).AddTo(loadDisposer);
        return view;
    }
}
