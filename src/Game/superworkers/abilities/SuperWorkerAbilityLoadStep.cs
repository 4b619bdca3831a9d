using System.Numerics;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Tutorials;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.SuperWorkers.Warehouse;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Abilities.Init;
using _Scripts.Entities.Workers.Roster;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Abilities;

/// <summary>
/// The VIP in a factory load (frame 45, after the workers' abilities): the VIP works in the warehouse, standing in
/// the manager's place, and its ability starts from a button at the warehouse, shown while the VIP is unlocked: the
/// <see cref="Activation"/> holds the VIP's ability bundle out of those the workers' abilities made.
/// </summary>
public sealed class SuperWorkerAbilityLoadStep(List<SuperWorkerBundle> superWorkerBundles, IEventBus eventBus, WorkerConfig workerConfig,
    R3.FrameProvider frames) : IFactoryLoadStep
{
    public const int Order = 10;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.WorkerAbilities, Order, Build)];

    /// <summary>Starts the VIP's ability from its own button (the VIP works in the warehouse); none without the workers' abilities.</summary>
    public SuperWorkerAbilityActivationController? Activation { get; private set; }
    public SuperWorkerAbilityActivationView? VipAbilityButton { get; private set; }
    public WarehouseSuperWorkerView? WarehouseSuperWorker { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        var abilities = context.Get<FactoryWorkerAbilitiesAssembly>();
        var activation = Activation = context.Get<ProductionFloorAssembly>().Add(new SuperWorkerAbilityActivationController());
        activation.SetWorkerAbilityBundles(abilities.Bundles.Where(b => b.WorkerModel.WorkerId.CurrentValue.IsVip()));
        var vip = superWorkerBundles.FirstOrDefault(b => b.WorkerModel.WorkerId.CurrentValue == WorkerId.L_DrGenius);
        if (vip == null || !activation.Holds(WorkerId.L_DrGenius) || context.Find<FactoryFloorView>()?.Warehouse is not { } warehouse) return;
        var view = SuperWorkerAbilityActivationView.Create(warehouse.SceneObject);
        // Under the warehouse card's left edge, left of the warehouse transporters' path and the first workstation's buttons.
        view.GetComponent<RectTransform>()!.Place(new Vector2(0, 0), SuperWorkerAbilityActivationView.Size, new Vector2(0, -10), new Vector2(0, 1));
        view.EventBus = eventBus;
        view.WorkerModel = vip.WorkerModel;
        view.SuperWorkerAbilityActivationController = activation;
        view.WorkerAbilityStateModel = activation.GetAbilityStateModelFor(WorkerId.L_DrGenius);
        view.ScrollableModel = context.Find<ScrollableModel>();
        view.PopUpBannerController = context.Find<PopUpBannerController>();
        view.Initialize(context.Disposer);
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(view.SceneObject); }).AddTo(context.Disposer);
        VipAbilityButton = view;
        BuildWarehouseSuperWorker(context, warehouse, vip, view.WorkerAbilityStateModel);
    }

    /// <summary>The VIP in the warehouse manager's place, over the manager's drawing.</summary>
    private void BuildWarehouseSuperWorker(FactoryLoadingContext context, TransportBuildingView warehouse, SuperWorkerBundle vip,
        WorkerAbilityStateModel abilityState)
    {
        var manager = context.Find<FactoryLogistics>()?.WarehouseManager;
        if (manager == null) return;
        var figure = warehouse.ManagerFigure;
        var place = figure.RectTransform.AnchoredPosition;
        var view = WarehouseSuperWorkerView.Create(warehouse.SceneObject, place, WarehouseSuperWorkerSize,
            workerConfig.GetSkinName(WorkerId.L_DrGenius), workerConfig.GetRarityFrameColor(vip.WorkerModel.Rarity.CurrentValue));
        view.WorkerModel = vip.WorkerModel;
        view.WorkerAbilityStateModel = abilityState;
        view.ManagerParent = figure.SceneObject;
        view.WorkFasterSkillActive = context.Find<IWorkFasterSkill>()?.IsActive;
        view.ManagerModel = manager;
        view.ManagerTutorialCompleted = context.Get<WarehouseManagerHiringTutorial>().Model.IsCompleted;
        view.EventBus = eventBus;
        view.SuperWorkerUpgradeController = context.Find<SuperWorkerUpgradeBundle>()?.Controller;
        view.FrameProvider = frames;
        view.Initialize(context.Disposer);
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(view.SceneObject); }).AddTo(context.Disposer);
        WarehouseSuperWorker = view;
    }

    private static readonly Vector2 WarehouseSuperWorkerSize = new(80, 96);
}
