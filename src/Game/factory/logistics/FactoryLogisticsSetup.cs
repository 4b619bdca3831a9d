using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.BigUpgrades.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Warehouse;
using _Scripts.Services.Savegame.Wrappers.Factories;

namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>What the loading sequence hands the logistics of one factory: tables, saves, the economy and production it joins.</summary>
public sealed class FactoryLogisticsSetup
{
    public required Factory Factory { get; init; }
    public required IEventBus EventBus { get; init; }
    public required TimeProvider TimeProvider { get; init; }
    public required IResourceData ResourceData { get; init; }
    public required FactorySavegame FactorySavegame { get; init; }
    public required SlotsModel SlotsModel { get; init; }
    public required SlotsController SlotsController { get; init; }
    public required ICurrencyModel CashModel { get; init; }
    public required ICurrencyController CashController { get; init; }
    public required IWorkFasterSkill WorkFasterSkill { get; init; }
    public required WarehouseEntity WarehouseTable { get; init; }
    public required MarketEntity MarketTable { get; init; }
    public required MiscEntity MiscTable { get; init; }
    public WarehouseEntity? EventWarehouseTable { get; init; }
    public MarketEntity? EventMarketTable { get; init; }

    /// <summary>The loaded factory's sales modifiers (none: a factor of 1).</summary>
    public IReadOnlyList<SalesModifierModel> SalesModifiers { get; init; } = [];

    /// <summary>The district's raise-prices skill; a district without one sells at a price factor of 1.</summary>
    public IRaisePricesSkill? RaisePricesSkill { get; init; }

    public IIncomeBoostSource? IncomeBoost { get; init; }

    /// <summary>
    /// Pays the big-upgrade rewards of the warehouse and the market, which <see cref="BigUpgradeRewards"/> makes. Without
    /// both the buildings pay no rewards.
    /// </summary>
    public ICurrencyController? SuperCashController { get; init; }

    public BigUpgradeRewardFactory? BigUpgradeRewards { get; init; }

    /// <summary>The warehouse's core, built in its own loading frame before the slots; without it the warehouse builds its own.</summary>
    public WarehouseCore? WarehouseCore { get; init; }

    /// <summary>The current trophy set: its transporter trophies boost the warehouse and the market while owned.</summary>
    public ILogisticsTrophies? Trophies { get; init; }
}
