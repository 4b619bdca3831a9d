using _Scripts.Core.Balancing;
using _Scripts.Entities.FactoryFloor;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Workstations.Init;
using _Scripts.Services.EventBus;
using Engine.Runtime;
using Entities;
using R3;

namespace _Scripts.Entities.Logistics;

/// <summary>
/// The factory's transport in a factory load: the warehouse and the market with their levels, managers and
/// transporters, built together once the slots exist, and the warehouse on the floor (frame 39); the market on the
/// floor with the goods flying between the buildings and the workstations (frame 40); and the managers' pool telling the
/// production whether both managers work (frame 43, first). Publishes the <see cref="FactoryLogistics"/>, which the
/// production's disposer takes.
/// </summary>
public sealed class LogisticsLoadStep(BalancingTableSet tables, IEventBus eventBus, TimeProvider clock, GameHost host) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.WarehousePanel, 0, BuildWarehouse),
        new(FactoryLoadFrame.Market, 0, BuildMarket),
        new(FactoryLoadFrame.Idle, 0, BuildManagers),
    ];

    private void BuildWarehouse(FactoryLoadingContext context)
    {
        var p = context.Get<ProductionFloorAssembly>();
        var logistics = context.Publish(p.Add(new FactoryLogistics(new FactoryLogisticsSetup
        {
            Factory = context.Factory, EventBus = eventBus, TimeProvider = clock, ResourceData = p.Resources, FactorySavegame = context.FactorySavegame,
            SlotsModel = p.Slots, SlotsController = p.SlotsController, CashModel = context.CashModel!, CashController = p.CashController,
            WorkFasterSkillModel = p.Shared.WorkFasterSkillModel, SalesModifiers = context.SaleModifierModels,
            WarehouseTable = tables.Get<WarehouseEntity>(), MarketTable = tables.Get<MarketEntity>(), MiscTable = tables.Get<MiscEntity>(),
            EventWarehouseTable = tables.GetEvent<WarehouseEntity>(), EventMarketTable = tables.GetEvent<MarketEntity>(),
        })));
        context.Get<FactoryFloorView>().AddBuilding(true, logistics, context.CashModel!, p, clock);
    }

    private void BuildMarket(FactoryLoadingContext context)
    {
        var floor = context.Get<FactoryFloorView>();
        floor.AddBuilding(false, context.Get<FactoryLogistics>(), context.CashModel!, context.Get<ProductionFloorAssembly>(), clock);
        floor.AddFlow(host.Time);
    }

    private static void BuildManagers(FactoryLoadingContext context)
    {
        var production = context.Get<ProductionFloorAssembly>();
        context.Get<FactoryLogistics>().ManagerPool.BothManagersActive.Subscribe(both => production.BothManagersActive.Value = both).AddTo(context.Disposer);
    }
}
