using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Reminder;
using R3;

namespace _Scripts.Entities.FactoryFloor.Floor;

/// <summary>
/// The factory floor in a factory load: its canvas under the scene root, drawn by the factory camera (frame 1), the
/// workstations in their rows with their level panels (dimmed panels of the panel system with the
/// multi-level-up controls, the big-upgrade progress, the max-level switch and the worker portrait) and the
/// buy-next-slot button priced from the factory's income, shown up to the next barrier (frame 37), and, once
/// every building and button stands, its panels and HUD brought to the front (frame 43). Publishes the
/// <see cref="global::_Scripts.Entities.FactoryFloor.Floor.FactoryFloorView"/> and the <see cref="global::_Scripts.Entities.FactoryFloor.Floor.WorkstationViewsOnFloor"/>, which tell the features that add to a
/// workstation (its worker button) that its view is on the floor.
/// </summary>
public sealed class FactoryFloorLoadStep(SceneRoot sceneRoot, IEventBus eventBus, FrameProvider frames, WorkstationLevelUpViewFactory levelPanels,
    VisualsForAllFactoriesConfig visuals, FactoryVisualsService factoryVisuals, WorkStationConfig workStationConfig) : IFactoryLoadStep
{
    /// <summary>Order of the floor in the first frame: after the HUD and the camera, before the banner.</summary>
    public const int FloorOrder = 20;

    /// <summary>Order of bringing the floor's overlays to the front: after everything else of its frame.</summary>
    public const int OverlaysOrder = 100;

    private readonly Subject<WorkstationParts> _workstationViewAdded = new();

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Hud, FloorOrder, BuildFloor),
        new(FactoryLoadFrame.ChooseRecipePanel, 0, BuildWorkstations),
        new(FactoryLoadFrame.Idle, OverlaysOrder, c => c.Get<FactoryFloorView>().BringOverlaysToFront()),
    ];

    public IEnumerable<Type> Publishes => [typeof(FactoryFloorView), typeof(WorkstationViewsOnFloor)];

    /// <summary>A workstation's view is on the floor: each one there at frame 37, and each one bought later.</summary>
    public Observable<WorkstationParts> WorkstationViewAdded => _workstationViewAdded;

    private void BuildFloor(FactoryLoadingContext context)
    {
        _workstationViewAdded.AddTo(context.Disposer);
        context.Publish(new FactoryFloorView(sceneRoot.SceneObject, context.Factory, context.Disposer, visuals,
            factoryVisuals.GetFactoryVisualsConfig(context.Factory), hasHud: true,
            camera: context.Get<Engine.Rendering.Camera>()));
        context.Publish(new WorkstationViewsOnFloor(_workstationViewAdded));
    }

    private void BuildWorkstations(FactoryLoadingContext context)
    {
        var p = context.Get<ProductionFloorAssembly>();
        var banner = context.Get<PopUpBannerController>();
        var disposer = context.Disposer;
        var needMore = context.Get<NeedMoreSuperCashPanel>().Panel;
        // Both come from the workers' step, which every game scene installs; a load built without the workers (a test's
        // floor alone) gets panels without the worker button's assignment and the ability highlight.
        var assignment = context.Find<IWorkerAssignmentOpener>();
        var abilities = context.Find<IWorkerAbilityBundleController>();
        var superCash = context.Get<HudSuperCash>();
        // The camera's drag state, so a tap that ends a drag of the floor buys, works or opens nothing.
        var scroll = context.Get<ScrollableModel>();
        void SetupPanel(WorkstationParts w, WorkstationLevelUpView panel) => levelPanels.SetupWorkstationLevelUpView(panel, w, context.Get<FactoryLoadCash>().CashModel, banner,
            assignment, abilities, superCash.Buffer.Controller, superCash.View.SceneObject.GetComponent<Engine.UI.RectTransform>(), disposer);
        context.Get<FactoryFloorView>().AddWorkstations(p, eventBus, frames, buy =>
        {
            buy.SlotsModel = p.Slots;
            buy.SlotsController = p.SlotsController;
            buy.VideoController = p.VideoController;
            buy.CashModel = p.Cash;
            buy.SuperCashModel = p.SuperCash;
            buy.Pricing = p.SlotPricing;
            buy.NeedMoreSuperCashPanel = needMore;
            buy.LevelsToLevelup = p.LevelsToLevelup;
            buy.UnlockedBarriers = context.Find<AllBarriersModel>()?.UnlockedBarriers ?? new ReactiveProperty<int>(0).AddTo(disposer);
            buy.SuperCashOptionRevealed = p.SuperCashTutorial.State.Select(state => state == TutorialState.AfterTutorial)
                .ToReadOnlyReactiveProperty().AddTo(disposer);
            buy.Factory = context.Factory;
            buy.PopUpBannerController = banner;
            buy.ScrollableModel = scroll;
            buy.EventBus = eventBus;
        }, _workstationViewAdded.OnNext, SetupPanel,
            clickReminder: context.Get<McBundle<WorkstationClickReminderModel, WorkstationClickReminderController>>().Model, workStationConfig: workStationConfig,
            scrollState: scroll);
    }
}
