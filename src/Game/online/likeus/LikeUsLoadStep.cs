using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Settings;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Services.Online.LikeUs;

/// <summary>
/// The like-us panel in a factory load (frame 41, "Regular Rewards"): its saved reward and shown flags, its unlock
/// tutorial over the first factory's unlocked slots, its controller and the panel, whose reward flies to the HUD's
/// super cash. The settings' community row opens the page through <see cref="Controller"/>. Publishes itself as the
/// settings' <see cref="global::_Scripts.Entities.FactoryFloor.Settings.ISettingsCommunityLink"/>. The panel opens by
/// itself through the load's panel queue, once the factory is built (behind the idle panel), so it counts among the
/// start's greeting pop-ups and waits its turn like the offers.
/// </summary>
public sealed class LikeUsLoadStep(
    PanelSystemModel panelSystem,
    PanelFactory panels,
    TutorialFactory tutorials,
    VisibleFeatureFactory visibleFeatures,
    SceneRoot sceneRoot,
    IEventBus eventBus,
    IUrlOpener opener,
    SettingsConfig settings,
    LikeUsConfig config,
    TimeProvider clock,
    McBundle<SuperCashModel, SuperCashController> superCash) : IFactoryLoadStep, ISettingsCommunityLink
{
    /// <summary>Order in frame 41: after the free super cash.</summary>
    public const int Order = 10;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.RegularRewards, Order, Build),
        new(FactoryLoadFrame.FinishInitialization, Order, ShowWhenBuilt),
    ];

    public IEnumerable<Type> Publishes => [typeof(ISettingsCommunityLink)];

    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public TutorialModel? UnlockTutorial { get; private set; }
    public LikeUsController? Controller { get; private set; }
    public LikeUsPanelView? View { get; private set; }

    /// <summary>Opens the community page through the controller, which also closes the like-us panel.</summary>
    public void OpenCommunity() => Controller?.Open();

    private PanelQueueController? _queue;
    private bool _built;
    private bool _showWhenBuilt;

    private void Build(FactoryLoadingContext c)
    {
        _queue = c.Find<PanelQueueController>();
        _built = false;
        _showWhenBuilt = false;
        var d = c.Disposer;
        var rewards = c.PayloadSavegame.RegularRewardSavegame;
        var rewarded = new OwnershipModel(rewards.LikeUsOnFacebookRewardSavegame).AddTo(d);
        var opened = new OwnershipModel(rewards.LikeUsOnFacebookPanelOpenedSavegame).AddTo(d);
        Panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        UnlockTutorial = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(c.PayloadSavegame.AllTutorialsSavegame.LikeUsOnFacebookUnlockTutorialSavegame, c.Factory);
        var firstFactorySlots = c.Get<FactorySwitching>().Slots[Factory.D1_F0_IronOreFactory].UnlockedSlots;
        new LikeUsUnlockTutorialController(UnlockTutorial, eventBus, firstFactorySlots, config.ShowAfterUnlockedSlots).AddTo(d);

        View = LikeUsPanelView.Template.Instantiate(sceneRoot.RootTransform);
        View.SceneObject.GetComponent<Engine.UI.Canvas>()!.SortingOrder = config.PanelSortingOrder;
        View.SceneObject.SetActive(false);
        Disposable.Create(() => { if (!View.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(View.SceneObject); }).AddTo(d);
        visibleFeatures.SetupCloseVisibleView(View.SceneObject.GetComponentsInChildren<CloseVisibleView>(true).First(), Panel.Controller);

        // The controller opens the panel at once when the tutorial is already done: the view follows the model first.
        var hudSuperCash = c.Get<HudSuperCash>();
        View.VisibleModel = Panel.Model;
        View.Config = config;
        View.SuperCashBuffer = hudSuperCash.Buffer.Controller;
        View.ParticleTarget = hudSuperCash.View.ParticlesTarget;
        Controller = new LikeUsController(superCash.Controller, rewarded, Panel.Controller, Panel.Model, opened, UnlockTutorial, eventBus, opener,
            settings.CommunityUrl, config, clock, ShowPanel).AddTo(d);
        View.Controller = Controller;
        View.Initialize(d);
        c.Publish<ISettingsCommunityLink>(this);
    }

    /// <summary>Asks for the panel: through the queue once the factory is built; asked for while it loads, it waits for that.</summary>
    private void ShowPanel()
    {
        if (!_built) _showWhenBuilt = true;
        else if (_queue != null) _queue.EnqueuePanel(Panel!.Controller);
        else Panel!.Controller.Open();
    }

    private void ShowWhenBuilt(FactoryLoadingContext c)
    {
        _built = true;
        if (_showWhenBuilt) ShowPanel();
    }
}
