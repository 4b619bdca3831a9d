using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Transport.LevelUp;
using _Scripts.Entities.FactoryFloor.Transport.LevelUp.Init;
using _Scripts.Entities.FactoryFloor.Warehouse;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>
/// The factory's transport in a factory load: the warehouse and the market with their levels, managers and
/// transporters: the warehouse's core, its level, manager, level-up step, big upgrades and transporters' models, in
/// the district's cash (frame 11, "Warehouse"); the buildings and their transporters over the slots, paying their
/// big-upgrade rewards in super cash, and the warehouse on the floor with its level-up panel (frame 39); the market on the floor with its level-up panel, and the goods flying
/// between the buildings and the workstations (frame 40); and the managers' pool telling the
/// production whether both managers work (frame 43, first). Publishes the <see cref="global::_Scripts.Entities.FactoryFloor.Logistics.FactoryLogistics"/>, which the
/// production's disposer takes.
/// </summary>
public sealed class LogisticsLoadStep(BalancingTableSet tables, IEventBus eventBus, TimeProvider clock,
    PanelSystemModel panelSystem, PanelFactory panels, TransporterLevelUpFactory levelPanels, StoredSettingsManager storedSettings) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Warehouse, 0, BuildWarehouseCore),
        new(FactoryLoadFrame.WarehousePanel, 0, BuildWarehouse),
        new(FactoryLoadFrame.Market, 0, BuildMarket),
        new(FactoryLoadFrame.Idle, 0, BuildManagers),
    ];

    public IEnumerable<Type> Publishes => [typeof(WarehouseCore), typeof(FactoryLogistics)];

    /// <summary>
    /// The warehouse's core, which needs only the district's cash and the warehouse's table and save: its level,
    /// manager, level-up step, big upgrades and transporters' models. The building over it waits for the slots.
    /// </summary>
    private void BuildWarehouseCore(FactoryLoadingContext context) =>
        context.Publish(new WarehouseFactory(context.Disposer).CreateWarehouseCore(context.Factory, context.FactorySavegame,
            tables.Get<WarehouseEntity>(), tables.Get<MiscEntity>(), tables.GetEvent<WarehouseEntity>(), context.Get<FactoryLoadCash>().CashModel,
            context.Get<FactoryLoadCash>().CashControllers[context.District], eventBus));

    private void BuildWarehouse(FactoryLoadingContext context)
    {
        var p = context.Get<ProductionFloorAssembly>();
        var logistics = context.Publish(p.Add(new FactoryLogistics(new FactoryLogisticsSetup
        {
            Factory = context.Factory, EventBus = eventBus, TimeProvider = clock, ResourceData = p.Resources, FactorySavegame = context.FactorySavegame,
            SlotsModel = p.Slots, SlotsController = p.SlotsController, CashModel = context.Get<FactoryLoadCash>().CashModel, CashController = p.CashController,
            WorkFasterSkill = p.Shared.WorkFasterSkill, SalesModifiers = context.Get<FactorySalesModifiers>().SaleModifierModels,
            WarehouseTable = tables.Get<WarehouseEntity>(), MarketTable = tables.Get<MarketEntity>(), MiscTable = tables.Get<MiscEntity>(),
            EventWarehouseTable = tables.GetEvent<WarehouseEntity>(), EventMarketTable = tables.GetEvent<MarketEntity>(),
            SuperCashController = p.SuperCashController, BigUpgradeRewards = p.BigUpgradeRewards,
            RaisePricesSkill = context.Find<IRaisePricesSkill>(),
            // The running consumable boosts multiply every sale.
            IncomeBoost = context.Find<IIncomeBoostSource>(),
            Trophies = context.Find<ILogisticsTrophies>(),
            WarehouseCore = context.Get<WarehouseCore>(),
        })));
        context.Get<FactoryFloorView>().AddBuilding(true, logistics, context.Get<FactoryLoadCash>().CashModel, p, clock, BuildLevelPanel(context, true),
            context.Get<PopUpBannerController>(), context.Get<ScrollableModel>(), storedSettings.EnableBottleneckIndicators);
    }

    private void BuildMarket(FactoryLoadingContext context)
    {
        var floor = context.Get<FactoryFloorView>();
        floor.AddBuilding(false, context.Get<FactoryLogistics>(), context.Get<FactoryLoadCash>().CashModel, context.Get<ProductionFloorAssembly>(), clock, BuildLevelPanel(context, false),
            context.Get<PopUpBannerController>(), context.Get<ScrollableModel>(), storedSettings.EnableBottleneckIndicators);
        // The goods fly over the lanes, under the buildings and the workstations (never across their texts).
        floor.KeepFlowUnderFloorContent();
    }

    /// <summary>
    /// The building's level-up panel, a dimmed panel of the panel system over the floor: the step choice, the transporter
    /// count, the big-upgrade progress with its reward, the max-level switch and the bottleneck gauge.
    /// </summary>
    private PanelController BuildLevelPanel(FactoryLoadingContext context, bool isWarehouse)
    {
        var l = context.Get<FactoryLogistics>();
        var p = context.Get<ProductionFloorAssembly>();
        var hud = context.Get<HudSuperCash>();
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        var reward = isWarehouse ? l.WarehouseBigUpgradeReward : l.MarketBigUpgradeReward;
        var levels = isWarehouse ? l.WarehouseLevels : l.MarketLevels;
        levelPanels.CreateTransporterLevelUpView(context.Get<FactoryFloorView>().Overlay, levels.MultiLevelUp, levels.MultiLevelUpController,
            isWarehouse ? LevelUpInfoCategory.Warehouse : LevelUpInfoCategory.Market, levels.Level, context.Get<FactoryLoadCash>().CashModel,
            context.Find<PopUpBannerController>(), reward?.Controller, reward?.Model, levels.BigUpgrade, levels.LevelController, panel.Model, panel.Controller,
            isWarehouse ? l.WarehouseSpawnerModel : l.MarketSpawnerModel, hud.Buffer.Controller,
            hud.View.SceneObject.GetComponent<Engine.UI.RectTransform>(), isWarehouse ? l.WarehouseRate : l.MarketRate, p.AllStats,
            context.Factory, p.Slots, context.Disposer);
        return panel.Controller;
    }

    private static void BuildManagers(FactoryLoadingContext context)
    {
        var production = context.Get<ProductionFloorAssembly>();
        context.Get<FactoryLogistics>().ManagerPool.BothManagersActive.Subscribe(both => production.BothManagersActive.Value = both).AddTo(context.Disposer);
    }
}
