using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Settings;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Visuals;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Online.Friends;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social.Boost;
using _Scripts.Services.Online.Social.Panel;
using _Scripts.Services.Online.Social.Progress;
using _Scripts.Services.Online.Statistics;
using R3;

namespace _Scripts.Services.Online.Social;

/// <summary>
/// The social features of a factory load. Frame 14: the friends' sales modifier (after the ad campaign, before the
/// skills) and the social status model. Frame 42: the friends controller, the terms panel, the social panel and the
/// social login dialog. Frame 44: the friend stacks at the workstations and the terms view. Frame 47: the statistics of
/// every regular factory's unlocked workstations and the VIP statistic. Frame 49: the settings' friends row opens the
/// panel; the social panel tutorial. Publishes the <see cref="global::_Scripts.Services.Online.Social.Panel.SocialStatusModel"/> and <see cref="global::_Scripts.Services.Online.Social.Panel.SocialPanelBundle"/>.
/// </summary>
public sealed class SocialLoadStep(
    SocialFactory factory,
    ISocialData socialData,
    IFriendsService friends,
    StatisticControllerFactory statistics,
    IVipSubscriptionState vip,
    PanelSystemModel panelSystem,
    TutorialFactory tutorials,
    SocialLoginDialogBridge dialogBridge,
    IEventBus eventBus) : IFactoryLoadStep
{
    /// <summary>Order in frame 14: after the ad campaign's modifier, before the skills'.</summary>
    public const int ModifierOrder = -5;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.SalesModifiers, ModifierOrder, BuildBoost),
        new(FactoryLoadFrame.CashView, 70, BuildPanels),
        new(FactoryLoadFrame.EventFactory, 40, BuildFriendProgress),
        new(FactoryLoadFrame.Analytics, -20, BuildStatistics),
        new(FactoryLoadFrame.Analytics, 90, BuildVipStatistic),
        new(FactoryLoadFrame.Settings, 15, ConnectSettingsRow),
        new(FactoryLoadFrame.Settings, 60, BuildTutorial),
    ];

    public SalesModifierModel? Modifier { get; private set; }
    public SocialBoostModel? Boost { get; private set; }
    public SocialStatusModel? StatusModel { get; private set; }
    public FriendsController? FriendsController { get; private set; }
    public McBundle<VisibleModel, PanelController>? TermsPanel { get; private set; }
    public SocialPanelBundle? Panel { get; private set; }
    public TermsPanelView? TermsView { get; private set; }
    public SocialLoginDialogView? LoginDialog { get; private set; }
    public FriendProgressController? FriendProgress { get; private set; }
    public TutorialModel? Tutorial { get; private set; }

    public IEnumerable<Type> Publishes => [typeof(SocialStatusModel), typeof(SocialPanelBundle)];

    private void BuildBoost(FactoryLoadingContext c)
    {
        Modifier = new SalesModifierModel(new EmptySalesModifierData(SalesModifierTypeOfSale.IdleCashAndSales, SalesModifierCategory.GameplayFactors,
            SalesModifierType.Permanent), SalesModifierName.Social).AddTo(c.Disposer);
        Modifier.Init(1);
        Boost = new SocialBoostModel(socialData).AddTo(c.Disposer);
        new SocialBoostController(Boost, friends).AddTo(c.Disposer);
        new SocialBoostSalesModifierController(Modifier, Boost).AddTo(c.Disposer);
        c.Get<FactorySalesModifiers>().SaleModifierModels.Add(Modifier);
        StatusModel = c.Publish(factory.CreateSocialStatusModel());
    }

    private void BuildPanels(FactoryLoadingContext c)
    {
        FriendsController = factory.CreateFriendsController();
        TermsPanel = factory.CreateTermsPanelVisibleBundle(panelSystem);
        Panel = c.Publish(factory.CreateSocialPanelBundle(FriendsController, panelSystem, Boost!, TermsPanel.Controller, StatusModel!));
        LoginDialog = factory.CreateLoginDialog();
        dialogBridge.Dialog = LoginDialog;
        var dialog = LoginDialog;
        Disposable.Create(() =>
        {
            if (dialogBridge.Dialog == dialog) dialogBridge.Dialog = null;
        }).AddTo(c.Disposer);
    }

    private void BuildFriendProgress(FactoryLoadingContext c)
    {
        var tables = c.Get<FactoryBackgroundBundle>().WorkstationTableViews;
        var camera = c.Get<CameraMovementController>();
        // No live event runs before the live events exist: an event factory shows no stacks.
        FriendProgress = factory.CreateFriendProgressController(c.Factory, tables, FriendsController!, camera, () => -1);
        TermsView = factory.CreateTermsView(TermsPanel!, Panel!.SocialStatusMcBundle.Controller);
    }

    private void BuildStatistics(FactoryLoadingContext c)
    {
        var slots = new Dictionary<Factory, ReadOnlyReactiveProperty<int>>();
        var owned = new Dictionary<Factory, IOwnershipModel>();
        var floor = c.Find<ProductionFloorAssembly>();
        foreach (var saved in c.PayloadSavegame.AllFactoriesSavegame.AllFactories)
        {
            var f = saved.Factory.Value;
            // Event factories have no such statistic; a factory this build does not have stays in the save and is skipped.
            if ((int)f > LeaderboardKeys.LastRegularFactoryValue || !f.IsKnown()) continue;
            // The loaded factory's slots are its live model; every other factory's are its stored level.
            slots[f] = f == c.Factory && floor != null ? floor.Slots.UnlockedSlots : saved.SlotsSavegame.LevelSavegame.Level;
            owned[f] = new OwnershipModel(saved.OwnershipSavegame).AddTo(c.Disposer);
        }
        statistics.CreateUnlockedWorkstationsStatisticControllersForRegularFactories(slots, owned, c.Disposer);
    }

    private void BuildVipStatistic(FactoryLoadingContext c) =>
        statistics.CreateVipStatusStatisticController(vip.VipOwnership, Panel?.LocalPersonItemController, c.Disposer);

    private void ConnectSettingsRow(FactoryLoadingContext c)
    {
        var button = c.Get<SettingsPanelView>().FriendsButton;
        var panel = Panel?.SocialPanelVisibleMcBundle.Controller;
        if (button == null || panel == null) return;
        button.OnClickAsObservable().Subscribe(_ => panel.Open()).AddTo(c.Disposer);
    }

    /// <summary>The share of its size the arrow at the settings' friends button is drawn at, so it fits beside the row's title.</summary>
    public const float FriendsArrowScale = 0.8f;

    private void BuildTutorial(FactoryLoadingContext c)
    {
        var settingsButton = c.Get<SettingsPanelView>().FriendsButton;
        var floor = c.Find<ProductionFloorAssembly>();
        if (settingsButton == null || Panel == null || floor == null) return;
        // The tutorial follows the first factory's slots; elsewhere that factory's stored level.
        var firstFactory = c.PayloadSavegame.AllFactoriesSavegame.AllFactories.FirstOrDefault(f => f.Factory.Value == Factory.D1_F0_IronOreFactory);
        var firstSlots = c.Factory == Factory.D1_F0_IronOreFactory ? floor.Slots.UnlockedSlots : firstFactory?.SlotsSavegame.LevelSavegame.Level;
        if (firstSlots == null) return;
        Tutorial = tutorials.CreateTutorialModel(c.PayloadSavegame.AllTutorialsSavegame.SocialPanelTutorialSavegame, c.Factory);
        var controller = tutorials.Own(new SocialPanelTutorialController(Tutorial, eventBus, firstSlots, Panel.SocialPanelVisibleMcBundle.Model));
        tutorials.CreatePanelTutorialView(settingsButton.SceneObject.Transform, Tutorial, controller, []);
        // Beside the button, not over the rows above and below it (their buttons' labels): on its left, between it and
        // the row's title, as the window's edge leaves too little room on its right for an arrow that reads.
        TutorialArrowPlacement.Set(settingsButton.SceneObject, TutorialArrowSide.Left, scale: FriendsArrowScale);
        var hudButton = c.Find<HudView>()?.TopHudParentUpper?.SceneObject.FindChild(SettingsLoadStep.SettingsButtonName);
        if (hudButton == null) return;
        tutorials.CreateOverlayTutorialView(hudButton.Transform, Tutorial, controller, null);
        // Below the HUD's button lies the market card's title: a small arrow points from the left, clear of the super cash.
        TutorialArrowPlacement.Set(hudButton, TutorialArrowSide.Left, scale: TutorialArrowPlacement.CrowdedCornerScale);
    }
}
