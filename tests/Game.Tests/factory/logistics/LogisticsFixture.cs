using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Workstations;
using Game.Tests.Production;

namespace Game.Tests.Logistics;

/// <summary>
/// One factory's production (the production fixture) with its warehouse, market and transporters on the headless
/// host, over the shipped transport tables or one-row tables of the test's own.
/// </summary>
internal sealed class LogisticsFixture : IDisposable
{
    public LogisticsFixture(int slots = 1, Factory factory = Factory.D1_F0_IronOreFactory, bool managers = false, double cash = 0,
        WarehouseEntity? warehouse = null, MarketEntity? market = null, WorkstationEntity? workstations = null,
        IReadOnlyList<SalesModifierModel>? modifiers = null, IRaisePricesSkill? raisePrices = null, IIncomeBoostSource? boost = null,
        IEnumerable<Resource>? alsoAtWarehouse = null, Action<LogisticsFixture>? beforeLogistics = null, MiscEntity? misc = null)
    {
        F = new FactoryFixture(factory, workstations, cash: 1e15);
        ResourceData = new WarehouseOffers(F.Resources, alsoAtWarehouse ?? []);
        (Slots, SlotsController) = F.BuildSlots();
        if (slots > 1) Assert.True(SlotsController.LevelUpWithCash(slots - 1, CurrencySpendLocation.UnTracked));
        F.Cash.SetAmount(cash);
        if (managers)
        {
            F.FactorySavegame.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
            F.FactorySavegame.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        }
        beforeLogistics?.Invoke(this);
        var tables = ShippedTables.Value;
        Logistics = F.Add(new FactoryLogistics(new FactoryLogisticsSetup
        {
            Factory = factory, EventBus = F.Bus, TimeProvider = F.Host.Clock, ResourceData = ResourceData, FactorySavegame = F.FactorySavegame,
            SlotsModel = Slots, SlotsController = SlotsController, CashModel = F.Cash, CashController = F.CashController, WorkFasterSkill = F.WorkFaster,
            WarehouseTable = warehouse ?? tables.Get<WarehouseEntity>(), MarketTable = market ?? tables.Get<MarketEntity>(),
            MiscTable = misc ?? tables.Get<MiscEntity>(), EventWarehouseTable = tables.GetEvent<WarehouseEntity>(), EventMarketTable = tables.GetEvent<MarketEntity>(),
            SalesModifiers = modifiers ?? [], RaisePricesSkill = raisePrices, IncomeBoost = boost,
            SuperCashController = F.SuperCashController, BigUpgradeRewards = F.Shared.BigUpgradeRewards,
        }));
    }

    private static readonly Lazy<BalancingTableSet> ShippedTables = new(() =>
        new BalancingTableLoader(new Engine.Assets.AssetLoader(Engine.Assets.AssetLoader.DefaultContentRoot)).LoadAll());

    public static BalancingTableSet Tables => ShippedTables.Value;

    public FactoryFixture F { get; }
    public IResourceData ResourceData { get; }
    public SlotsModel Slots { get; }
    public SlotsController SlotsController { get; }
    public FactoryLogistics Logistics { get; } = null!;

    public double Now => (F.Host.Clock.GetUtcNow() - Engine.Runtime.HeadlessHost.DeterministicStart).TotalSeconds;

    public WorkstationParts Station(int slot) => SlotsController.GetWorkstation(slot);

    public TransporterBundle WarehouseTransporter(int i = 0) => Logistics.WarehouseSpawner.Transporters[i];
    public TransporterBundle MarketTransporter(int i = 0) => Logistics.MarketSpawner.Transporters[i];

    /// <summary>Gives the workstation at the slot a recipe with the given input (its output stays the slot's).</summary>
    public void SetInput(int slot, Resource input)
    {
        var recipe = Station(slot).ActiveRecipeModel;
        recipe.ActiveRecipe.Value = new RecipeObject(F.Factory, input, recipe.GetOutputResource());
    }

    public double Input(int slot, Resource r) => Station(slot).InputStorageModel.GetAmount(r).Value;

    /// <summary>A transport table of one row per given transporter count, all with the same capacity and speeds.</summary>
    public static WarehouseEntity Warehouse(double capacity, double moving, double loading, params int[] counts) => new()
    {
        Params = Rows(counts).Select(l => new WarehouseEntity.Param
        {
            Level = l.Level, Cost = 10 * l.Level, NumberOfTransporters = l.Count, TransporterCapacity = capacity,
            TransporterMovingSpeed = moving, TransporterLoadingSpeed = loading,
        }).ToList(),
    };

    public static MarketEntity Market(double capacity, double moving, double loading, params int[] counts) => new()
    {
        Params = Rows(counts).Select(l => new MarketEntity.Param
        {
            Level = l.Level, Cost = 10 * l.Level, NumberOfTransporters = l.Count, TransporterCapacity = capacity,
            TransporterMovingSpeed = moving, TransporterLoadingSpeed = loading,
        }).ToList(),
    };

    private static IEnumerable<(int Level, int Count)> Rows(int[] counts) => (counts.Length == 0 ? [1] : counts).Select((c, i) => (i + 1, c));

    public void Dispose() => F.Dispose();

    /// <summary>The shipped resource table, with some more resources offered by the warehouse.</summary>
    private sealed class WarehouseOffers(IResourceData inner, IEnumerable<Resource> extra) : IResourceData
    {
        private readonly HashSet<Resource> _extra = extra.ToHashSet();
        public IResourceObject GetResourceObject(Resource resource) => inner.GetResourceObject(resource);
        public double GetSellValue(Resource resource) => inner.GetSellValue(resource);
        public double GetRealSellValueLabelAmount(Resource resource) => inner.GetRealSellValueLabelAmount(resource);
        public int GetId(Resource resource) => inner.GetId(resource);
        public bool GetIsAvailableInWarehouse(Resource resource) => _extra.Contains(resource) || inner.GetIsAvailableInWarehouse(resource);
        public Factory GetFactory(Resource resource) => inner.GetFactory(resource);
    }
}

internal static class MiscTables
{
    /// <summary>A misc table with the given manager prices.</summary>
    public static MiscEntity Managers(double warehouse, double market) => new()
    {
        Params = [new MiscEntity.Param { MiscKey = "WarehouseManagerCost", MiscValue = warehouse }, new MiscEntity.Param { MiscKey = "MarketManagerCost", MiscValue = market }],
    };
}
