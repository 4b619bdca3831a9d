/*
 * Assembles a complete level-up panel for either building in one call. The template creates the
 * scene objects, then each part receives its models and is initialized, and the panel's own view
 * is initialized last. Models go in before each Initialize because the count and gauge views throw
 * in their Setup when one is missing. Every part shares the caller's disposer, which at the end
 * also receives the action that destroys the panel object.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.LevelViews.Init;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.MultiLevelUp.Init;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport.LevelUp.Init;

/// <summary>
/// Builds the warehouse's and the market's level-up panel: the panel's visibility over its visible model, the
/// multi-level-up controls, the transporter count, the max-level switch, the big-upgrade progress bar and the
/// bottleneck gauge, each set up with the building's models. Everything goes into the given disposer, the factory
/// load's, so a factory switch takes the panel and its subscriptions with it.
/// </summary>
public sealed class TransporterLevelUpFactory : AbstractViewFactory
{
    private readonly MultiLevelUpFactory _multiLevelUpFactory;
    private readonly LevelUpInfoFactory _levelUpInfoFactory;
    private readonly MaxLevelFactory _maxLevelFactory;
    private readonly TransporterConfig _transporterConfig;

    public TransporterLevelUpFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        MultiLevelUpFactory multiLevelUpFactory, LevelUpInfoFactory levelUpInfoFactory, MaxLevelFactory maxLevelFactory, TransporterConfig transporterConfig)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        // A missing service fails here, at construction, and not later when the first panel is
        // built.
        _multiLevelUpFactory = multiLevelUpFactory ?? throw new ArgumentNullException(nameof(multiLevelUpFactory));
        _levelUpInfoFactory = levelUpInfoFactory ?? throw new ArgumentNullException(nameof(levelUpInfoFactory));
        _maxLevelFactory = maxLevelFactory ?? throw new ArgumentNullException(nameof(maxLevelFactory));
        _transporterConfig = transporterConfig ?? throw new ArgumentNullException(nameof(transporterConfig));
    }

    /// <summary>
    /// There is nothing to pool: each panel is built new from the template and destroyed with its
    /// disposer.
    /// </summary>
    protected override void SetupViewPools() { }

    public TransporterLevelUpParts CreateTransporterLevelUpView(SceneObject parent, MultiLevelUpModel multiLevelUpModel, MultiLevelUpController multiLevelUpController,
        LevelUpInfoCategory levelUpInfoCategory, LevelModel levelModel, CashModel cashModel, PopUpBannerController? popUpBannerController,
        BigUpgradeRewardController? bigUpgradeRewardController, BigUpgradeRewardModel? bigUpgradeRewardModel, BigUpgradeModel bigUpgradeModel,
        LevelController levelController, IVisibleModel visibleModel, PanelController panelController, TransporterSpawnerModel transporterSpawnerModel,
        CurrencyBufferController? currencyBufferController, RectTransform? particleTargetAnchor, TransportedPerSecondViewModel transportedPerSecondViewModel,
        AllWorkstationsStatsModel allWorkstationsStatsModel, Factory factory, SlotsModel slotsModel, CompositeDisposable disposer)
    {
        // Checked before the template runs, so a null disposer throws while no scene object exists
        // yet.
        ArgumentNullException.ThrowIfNull(disposer);
        var name = levelUpInfoCategory == LevelUpInfoCategory.Warehouse ? "Warehouse Level Panel" : "Market Level Panel";
        var parts = TransporterLevelUpTemplate.Create(parent, name);
        parts.MultiLevelUp.SceneObject.Name = levelUpInfoCategory == LevelUpInfoCategory.Warehouse ? "Warehouse Level Up" : "Market Level Up";
        // GetTransporterSetting accepts only Warehouse and Market and throws for Workstation, so
        // the two-way choices of names here need no third case.
        var setting = _transporterConfig.GetTransporterSetting(levelUpInfoCategory);
        var view = parts.View;
        view.LevelModel = levelModel;
        view.TransporterSetting = setting;

        // The visible view goes on the panel's root object, which the template hands over
        // inactive, so visibility covers the whole card and not a single part.
        var visible = view.SceneObject.AddComponent<VisibleView>();
        visible.VisibleModel = visibleModel;
        visible.VisibleController = panelController;
        visible.Initialize(disposer);
        // Without a close button the null-conditional skips the whole chain, so no subscription is
        // made. A click goes through the panel controller, which is told that the user closed the
        // panel, instead of switching the object off directly.
        view.CloseButton?.OnClickAsObservable().Subscribe(_ => panelController.Close(CloseSource.UiInteraction)).AddTo(disposer);

        _multiLevelUpFactory.SetupMultiLevelUpView(parts.MultiLevelUp, multiLevelUpController, multiLevelUpModel, levelModel, cashModel,
            popUpBannerController, bigUpgradeRewardController, levelController, panelController, disposer);

        // The icon, colour setting and both models must be in place before Initialize, because
        // subscribing to the spawner's count paints the icons straight away with whatever is set.
        var count = parts.Count;
        count.TransporterLevelModel = levelModel;
        count.TransporterSetting = setting;
        count.DefaultTransporterIcon = _transporterConfig.DefaultTransporterIcon;
        count.TransporterSpawnerModel = transporterSpawnerModel;
        count.Initialize(disposer);

        // The reward model alone decides whether the bar is used; the particle anchor and currency
        // buffer controller may be null and are passed on as they are.
        if (bigUpgradeRewardModel != null)
            _levelUpInfoFactory.SetupLevelUpBoostProgressbarView(parts.ProgressBar, levelModel, multiLevelUpModel, bigUpgradeModel, bigUpgradeRewardModel,
                currencyBufferController, particleTargetAnchor, disposer);
        else
        {
            // A building that pays no rewards shows no progress towards them.
            parts.MaxLevel.ObjectsHiddenAtMaxLevel.Remove(parts.ProgressBar.SceneObject);
            parts.ProgressBar.SceneObject.SetActive(false);
        }
        // Runs after the branch above because it works on the lists in parts.MaxLevel. A bar that
        // shows no rewards has to be off the hidden-at-maximum list by now, or the max-level
        // switch could turn it on again below the maximum.
        _maxLevelFactory.SetupMaxLevelView(parts.MaxLevel, levelModel, disposer);

        var bottleneck = parts.Bottleneck;
        bottleneck.TransporterConfig = _transporterConfig;
        bottleneck.TransportedPerSecondViewModel = transportedPerSecondViewModel;
        bottleneck.AllWorkstationsStatsModel = allWorkstationsStatsModel;
        bottleneck.LevelModel = levelModel;
        bottleneck.Factory = factory;
        bottleneck.TransporterSetting = setting;
        bottleneck.MultiLevelUpModel = multiLevelUpModel;
        bottleneck.LevelUpInfoCategory = levelUpInfoCategory;
        bottleneck.SlotsModel = slotsModel;
        // The slider's maximum is set before Initialize, since RunGauge reads it as the cap of the
        // ratio as soon as the first refresh runs.
        if (bottleneck.Gauge != null) bottleneck.Gauge.MaxValue = (float)_transporterConfig.GaugeMaxValue;
        bottleneck.Initialize(disposer);

        view.Initialize(disposer);
        // The scene may already have destroyed the panel by the time the disposer runs, so the
        // check keeps it from being destroyed twice.
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) SceneObject.Destroy(view.SceneObject); }).AddTo(disposer);
        return parts;
    }
}
