/*
 * Assembles the idle-cash panel for one visit to the map: it takes object trees from
 * MapIdleCashPanelTemplates, fills in the models, controllers and services their views need, and
 * initialises the views with the scene's disposer. Build is the entry point and works in order of
 * dependency: the panel shell and the reward pop-up come first, since the collect controllers hold
 * the pop-up's controller and model, then the districts with their items, then the all-districts
 * row, and last the open button and its tutorial. Throughout, a view's properties are set before
 * its Initialize call.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash.Init;

/// <summary>
/// Builds the map idle-cash panel for one map visit: the panel with one category per regular district and one item per
/// factory, the collect controllers (a district's over its factories, all districts' over every map factory; the open
/// factory's idle cash is collected in its own scene, so neither holds it), the reward pop-up, the open button and the
/// tutorial that unlocks that button once the second factory is owned. Everything goes to the scene's disposer.
/// </summary>
public sealed class MapIdleCashPanelFactory : AbstractViewFactory
{
    /// <summary>The factory whose purchase unlocks the panel's open button.</summary>
    public const Factory UnlockMapIdleCashPanelFactory = Factory.D1_F1_CopperFactory;

    private readonly MapIdleCashPanelConfig _config;
    private readonly PanelSystemModel _panelSystem;
    private readonly PanelFactory _panels;
    private readonly VisibleFactory _visibles;
    private readonly IRewardedVideoService _rewardedVideoService;
    private readonly IConnectivityService _connectivityService;
    private readonly TutorialFactory _tutorials;
    /// <summary>
    /// The panel, category and reward views get this same clock, so their timing rests on one
    /// source.
    /// </summary>
    private readonly TimeProvider _clock;
    private readonly MapIdleCashScrollPosition _scrollPosition;

    /// <param name="scrollPosition">The game's scroll position of the list, kept across map visits.</param>
    public MapIdleCashPanelFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        MapIdleCashPanelConfig config, PanelSystemModel panelSystem, PanelFactory panels, VisibleFactory visibles, IRewardedVideoService rewardedVideoService,
        IConnectivityService connectivityService, TutorialFactory tutorials, TimeProvider clock, MapIdleCashScrollPosition scrollPosition)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        // Null arguments fail here, at construction, rather than in the middle of a Build that has
        // already added objects to the scene.
        _scrollPosition = scrollPosition ?? throw new ArgumentNullException(nameof(scrollPosition));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _visibles = visibles ?? throw new ArgumentNullException(nameof(visibles));
        _rewardedVideoService = rewardedVideoService ?? throw new ArgumentNullException(nameof(rewardedVideoService));
        _connectivityService = connectivityService ?? throw new ArgumentNullException(nameof(connectivityService));
        _tutorials = tutorials ?? throw new ArgumentNullException(nameof(tutorials));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    /// <summary>
    /// The panel's views are built directly from the templates, so there is no pool to fill.
    /// </summary>
    protected override void SetupViewPools() { }

    /// <summary>Builds the whole panel for the map of <see cref="MapIdleCashPanelInputs.ActiveFactory"/>.</summary>
    public MapIdleCashPanelBundle Build(MapIdleCashPanelInputs inputs)
    {
        ArgumentNullException.ThrowIfNull(inputs);
        // Event factories drop out here, and the district lists, the all-districts row and the
        // ownership checks below start from this list. It follows the keys of the ownership map,
        // so a factory without an ownership model gets no item.
        var regular = inputs.FactoryOwnershipModels.Keys.Where(f => !f.IsEventFactory()).ToList();
        // The templates bring their own close buttons, so the panel factory is told not to supply
        // one; the same goes for the reward pop-up below.
        var panel = _panels.CreatePanelMcBundle(_panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var panelView = MapIdleCashPanelTemplates.BuildPanel(inputs.PanelParent, _config);
        DestroyWithScene(panelView.SceneObject);
        // BuildPanel adds the VisibleView, which the null-forgiving lookup relies on. The template
        // leaves the panel inactive; this call ties its view to the panel's model and controller.
        _visibles.SetupVisibleView(panelView.GetComponent<VisibleView>()!, panel.Model, panel.Controller);

        // The same instance goes to the collect controllers and to the pop-up view, which makes it
        // the link between a collection and what the pop-up shows. Separate instances would break
        // that link.
        var rewardModel = AddToScene(new MapIdleCashRewardModel());
        var rewardPanel = _panels.CreatePanelMcBundle(_panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var rewardView = MapIdleCashPanelTemplates.BuildReward(inputs.PanelParent, _config);
        DestroyWithScene(rewardView.SceneObject);
        rewardView.MapIdleCashRewardModel = rewardModel;
        rewardView.DistrictCashCurrencyBufferControllers = inputs.DistrictCashBuffers;
        rewardView.DistrictCashParticleTargets = inputs.DistrictCashTargets;
        rewardView.VisibleController = rewardPanel.Controller;
        rewardView.Config = _config;
        rewardView.Clock = _clock;
        rewardView.Initialize(SceneDisposer);
        _visibles.SetupVisibleView(rewardView.GetComponent<VisibleView>()!, rewardPanel.Model, rewardPanel.Controller);

        // Null when the map passes no campaigns. The boost-all buttons, boost timers and campaign
        // controllers are then left out and the rest of the panel is built as usual.
        var campaigns = inputs.Campaigns;
        var districtCampaigns = new Dictionary<District, AdCampaignController>();
        var categories = new Dictionary<District, MapIdleCashPanelCategoryView>();
        var districtCollects = new Dictionary<District, CollectMapIdleCashController>();
        var items = new Dictionary<Factory, MapIdleCashPanelItemView>();
        foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
        {
            // The sort fixes the order on screen, since a factory's position in this list becomes
            // its cell in the category.
            var factories = regular.Where(f => f.ToDistrict() == district).OrderBy(f => f.AsComparableFactoryIndex()).ToList();
            // A district with no factory in the ownership map gets no category, and its key is
            // missing from the returned dictionaries.
            if (factories.Count == 0) continue;
            // The open factory is excluded here but not from the items below. With three factories
            // that have idle models and the second one open, the category shows three items while
            // its collect controller covers two.
            var collected = factories.Where(f => f != inputs.ActiveFactory && inputs.IdleModels.ContainsKey(f)).Select(f => inputs.IdleModels[f]).ToList();
            var collect = districtCollects[district] = CreateCollectMapIdleCashController(collected, rewardPanel.Controller, rewardModel, district, false);
            // The full factory count sets the category's height, including factories that get no
            // item.
            var category = categories[district] = MapIdleCashPanelTemplates.BuildCategory(panelView.CategoriesLayoutParent, _config, factories.Count);
            category.SceneObject.Name = LocalizationService.DistrictName(district);
            category.District = district;
            category.CollectMapIdleCashController = collect;
            category.ConnectivityService = _connectivityService;
            // The lookup throws if the key is missing, so a district with any regular factory in
            // the ownership map must have its first factory there too.
            category.FirstFactoryInDistrictOwnershipModel = inputs.FactoryOwnershipModels[district.GetFirstFactory()];
            // Shared by the category and its boost-all button, so both follow the same combined
            // flag.
            var districtOwned = AllOwned(factories.Select(f => inputs.FactoryOwnershipModels[f]));
            category.AllFactoriesOfDistrictOwned = districtOwned.IsPurchased;
            category.PopUpBannerController = inputs.PopUpBannerController;
            category.IdleModels = collected;
            category.RewardedVideoService = _rewardedVideoService;
            category.Config = _config;
            category.Clock = _clock;
            // A factory with no idle model is skipped but its cell stays reserved: if index 1 has
            // none, indexes 0 and 2 still land in cells 0 and 2.
            for (var i = 0; i < factories.Count; i++)
                if (inputs.IdleModels.TryGetValue(factories[i], out var idle))
                    items[factories[i]] = CreateMapIdleCashPanelItemView(category.ItemsLayoutParent, i, idle, factories[i], inputs.ActiveFactory,
                        inputs.FactoryOwnershipModels[factories[i]], BoostRemaining(campaigns, factories[i]), inputs.ResourceIcon?.Invoke(factories[i]));
            // CreateAdCampaignController gives null when the district's first factory has no
            // campaign; the pattern then fails and the category goes without a boost-all button.
            if (campaigns != null && CreateAdCampaignController(campaigns, factories, district.GetFirstFactory(), districtOwned) is { } districtCampaign)
            {
                districtCampaigns[district] = districtCampaign;
                // The button goes on the banner, or on the category itself when there is no banner
                // image. It is assigned ahead of Initialize, like the category's other properties.
                category.BoostAll = SetupBoostAllButton(category.BannerImage?.SceneObject ?? category.SceneObject, category.CollectAllButton, campaigns,
                    districtOwned, districtCampaign);
            }
            category.Initialize(SceneDisposer);
        }

        // The same filter as for one district, applied to the whole regular list: not the open
        // factory, and only those with an idle model.
        var everyOtherFactory = regular.Where(f => f != inputs.ActiveFactory && inputs.IdleModels.ContainsKey(f)).Select(f => inputs.IdleModels[f]).ToList();
        // GeneralDistrict goes with the true flag, since this collection belongs to no single
        // district.
        var allCollect = CreateCollectMapIdleCashController(everyOtherFactory, rewardPanel.Controller, rewardModel, District.GeneralDistrict, true);
        panelView.CollectMapIdleCashController = allCollect;
        panelView.IdleModels = everyOtherFactory;
        // Unlike the collect list above, this includes the open factory: it has to be owned like
        // the rest.
        var everyFactoryOwned = AllOwned(regular.Select(f => inputs.FactoryOwnershipModels[f]));
        panelView.HasAllFactoriesInAllDistrictsModel = everyFactoryOwned.IsPurchased;
        // The iron ore factory acts as the current factory here, so without a campaign for it the
        // all-districts row has no boost-all button, even if other factories have campaigns.
        var allCampaigns = campaigns == null ? null : CreateAdCampaignController(campaigns, regular, Factory.D1_F0_IronOreFactory, everyFactoryOwned);
        // A controller exists only if campaigns was not null, which is what the null-forgiving
        // operator below relies on.
        if (allCampaigns != null)
            panelView.BoostAll = SetupBoostAllButton(panelView.AllDistrictsParent ?? panelView.SceneObject, panelView.CollectAllButton, campaigns!, everyFactoryOwned,
                allCampaigns);
        panelView.RewardedVideoService = _rewardedVideoService;
        panelView.ConnectivityService = _connectivityService;
        panelView.PopUpBannerController = inputs.PopUpBannerController;
        // The ownership map must hold this factory whatever else the map shows, or the lookup
        // throws. The same goes for UnlockMapIdleCashPanelFactory further down.
        panelView.FirstFactoryInTransportDistrictOwnershipModel = inputs.FactoryOwnershipModels[Factory.D2_F0_PipesFactory];
        panelView.IdleCashPanelVisibleModel = panel.Model;
        panelView.IdleCashPanelVisibleController = panel.Controller;
        panelView.Config = _config;
        panelView.Clock = _clock;
        panelView.ScrollPosition = _scrollPosition;
        panelView.Initialize(SceneDisposer);

        // Built under OpenButtonParent and not under the panel, so it is registered for
        // destruction on its own. Categories and items have no such call because they are built
        // beneath the panel.
        var open = MapIdleCashPanelTemplates.BuildOpenButton(inputs.OpenButtonParent, _config);
        DestroyWithScene(open.SceneObject);
        open.PanelController = panel.Controller;
        open.ScrollState = inputs.ScrollState;
        open.Initialize(SceneDisposer);
        // Comes after the open button because the tutorial's view takes that button's transform
        // and scene object.
        var tutorial = CreateMapIdleCashPanelTutorialModel(inputs.UnlockTutorialSavegame, inputs.ActiveFactory,
            inputs.FactoryOwnershipModels[UnlockMapIdleCashPanelFactory], open);

        // Without campaigns the district campaign dictionary is empty rather than null, while
        // allCampaigns is null.
        return new MapIdleCashPanelBundle(panel, panelView, categories, items, districtCollects, allCollect, rewardModel, rewardPanel, rewardView, open, tutorial,
            districtCampaigns, allCampaigns);
    }

    /// <summary>
    /// The video controller of a boost-all button: a video extends the campaign of every one of <paramref name="factories"/>
    /// while <paramref name="allOwned"/> holds; none when the save game has no campaign of <paramref name="current"/>.
    /// </summary>
    private AdCampaignController? CreateAdCampaignController(MapIdleCashCampaigns campaigns, IEnumerable<Factory> factories,
        Factory current, IOwnershipModel allOwned)
    {
        // Factories without a campaign are dropped, so a video extends just those that have one,
        // and the lookup in Bundles cannot miss.
        var controllers = factories.Where(campaigns.Bundles.ContainsKey).ToDictionary(f => f, f => campaigns.Bundles[f].SalesModifierController);
        return controllers.ContainsKey(current)
            ? AddToScene(new AdCampaignController(_rewardedVideoService, controllers, current, allOwned))
            : null;
    }

    /// <summary>The boost-all button in <paramref name="row"/>: clickable while every factory it boosts is owned and a video is ready.</summary>
    private MapIdleCashBoostAll SetupBoostAllButton(Engine.SceneObject row, Button? collect, MapIdleCashCampaigns campaigns, IOwnershipModel allOwned,
        AdCampaignController controller)
    {
        // The template also puts a video badge on the collect button, if there is one. The badges
        // travel with the no-ads purchase in the result, so the view can deal with both buttons'
        // badges at once.
        var (button, adIcons) = MapIdleCashPanelTemplates.BuildBoostAll(row, collect, _config);
        button.InMemoryOwnershipModel = allOwned;
        button.RewardedVideoService = _rewardedVideoService;
        button.VideoController = controller;
        button.Initialize(SceneDisposer);
        return new MapIdleCashBoostAll(button, campaigns.BoostSkills, campaigns.NoAdOffer, adIcons);
    }

    /// <summary>The time left on <paramref name="factory"/>'s ad campaign, never below zero.</summary>
    private ReadOnlyReactiveProperty<TimeSpan>? BoostRemaining(MapIdleCashCampaigns? campaigns, Factory factory) =>
        campaigns != null && campaigns.Bundles.TryGetValue(factory, out var campaign)
            ? AddToScene(campaign.TimedModel.TimeRemainingInSeconds.Select(s => TimeSpan.FromSeconds(Math.Max(0, s)))
                .ToReadOnlyReactiveProperty(TimeSpan.FromSeconds(Math.Max(0, campaign.TimedModel.TimeRemainingInSeconds.CurrentValue))))
            : null;

    /// <summary>
    /// The controller is registered with the scene before it is returned, so its lifetime is the
    /// scene's and callers need not dispose it.
    /// </summary>
    public CollectMapIdleCashController CreateCollectMapIdleCashController(IReadOnlyList<IMapFactoryPendingIdleCash> mapIdleControllers,
        IVisibleController idleCashRewardVisibleController, MapIdleCashRewardModel mapIdleCashRewardModel, District district, bool collectForAllDistricts) =>
        AddToScene(new CollectMapIdleCashController(_rewardedVideoService, mapIdleControllers, idleCashRewardVisibleController, mapIdleCashRewardModel, district,
            collectForAllDistricts));

    /// <summary>
    /// Builds and wires one factory's cell. The index counts from 0 within the district and picks
    /// the cell. In Build, a null boostRemaining means the factory has no campaign, and a null
    /// resourceIcon that the map supplied no icon lookup or no sprite.
    /// </summary>
    public MapIdleCashPanelItemView CreateMapIdleCashPanelItemView(Engine.Transform parent, int indexInDistrict, IMapFactoryPendingIdleCash idleModel, Factory factory,
        Factory activeFactory, IOwnershipModel factoryOwnershipModel, ReadOnlyReactiveProperty<TimeSpan>? boostRemaining = null, string? resourceIcon = null)
    {
        // The localised factory name doubles as the name of the item's scene object.
        var item = MapIdleCashPanelTemplates.BuildItem(parent, _config, indexInDistrict, LocalizationService.Factory(factory));
        item.Factory = factory;
        item.ActiveFactory = activeFactory;
        item.IdleModel = idleModel;
        item.FactoryOwnershipModel = factoryOwnershipModel;
        item.BoostRemaining = boostRemaining;
        item.ResourceIcon = resourceIcon;
        item.Config = _config;
        item.Initialize(SceneDisposer);
        return item;
    }

    /// <summary>The open button stays hidden until the tutorial completes, which it does as soon as <paramref name="factoryOwnershipModel"/> is owned.</summary>
    public TutorialModel CreateMapIdleCashPanelTutorialModel(TutorialSavegame mapIdleCashPanelTutorialSavegame, Factory currentFactory,
        IOwnershipModel factoryOwnershipModel, OpenMapIdleCashPanelView openMapIdleCashPanelButton)
    {
        // Checked up front, before a tutorial model is created for a button that cannot be wired.
        ArgumentNullException.ThrowIfNull(openMapIdleCashPanelButton);
        var model = _tutorials.CreateTutorialModel(mapIdleCashPanelTutorialSavegame, currentFactory);
        // Owned through the tutorial factory instead of AddToScene. It has to exist before the
        // overlay view, which takes the controller together with the model.
        var controller = _tutorials.Own(new UnlockMapIdleCashPanelTutorialController(model, EventBus, factoryOwnershipModel));
        _tutorials.CreateOverlayTutorialView(openMapIdleCashPanelButton.Transform, model, controller, [openMapIdleCashPanelButton.SceneObject], isOnTutorialUiLayer: true);
        return model;
    }

    /// <summary>True exactly while every one of <paramref name="ownerships"/> is owned.</summary>
    private InMemoryOwnershipModel AllOwned(IEnumerable<IOwnershipModel> ownerships)
    {
        // Starts as a plain in-memory model, into which the accumulation controller brings the
        // combined state of its sources. Both are added to the scene, so the link ends with the
        // visit.
        var owned = AddToScene(new InMemoryOwnershipModel());
        AddToScene(new OwnershipAccumulationController(owned, ownerships));
        return owned;
    }

    /// <summary>
    /// Registers the removal of a built root with the scene's disposer. The IsDestroyed test covers
    /// a root that has already gone by then, for instance along with its parent, so it is not
    /// destroyed twice.
    /// </summary>
    private void DestroyWithScene(Engine.SceneObject built) =>
        Disposable.Create(() => { if (!built.IsDestroyed) Engine.SceneObject.Destroy(built); }).AddTo(SceneDisposer);
}
