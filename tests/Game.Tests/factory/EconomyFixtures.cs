/*
 * Supplies the in-memory economy that level tests run on: a level table, an event bus, a payer
 * that refuses, and cash and level models over new save data. LevelRig joins them: its constructor
 * makes the cash pair first, then the level model over the table, then the controller that
 * receives both along with the reduction model and the bus. Tests act through the rig's
 * controllers and read the outcome from its models and from the bus's Published list.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace Game.Tests.factory;

/// <summary>A level table: a cost per level from 1 to its last level, a set of big-upgrade levels.</summary>
internal sealed class TableData(int maxLevel, Func<int, double> cost, params int[] bigUpgrades) : ICostLadderData, IBigUpgradeData
{
    public bool HasLevelZero { get; init; }
    public int MaxEntry => maxLevel;
    public double GetCost(int id) => cost(id);
    /// <summary>
    /// Row 0 exists only with HasLevelZero. GetCost runs the cost function for any id, so a caller
    /// has to check the range here first.
    /// </summary>
    public bool HasEntry(int id) => (id >= 1 || (HasLevelZero && id == 0)) && id <= maxLevel;
    public bool IsBigUpgrade(int level) => bigUpgrades.Contains(level);
    /// <summary>
    /// Looks strictly above the level and gives -1 when nothing is left: with 5 and 8, level 5
    /// gives 8 and level 8 gives -1.
    /// </summary>
    public int NextBigUpgrade(int level) => bigUpgrades.Where(b => b > level).DefaultIfEmpty(-1).Min();
    /// <summary>
    /// Counts the level itself and falls back to 1: with 5 and 8, level 5 gives 5 and level 4 gives
    /// 1.
    /// </summary>
    public int LastBigUpgrade(int level) => bigUpgrades.Where(b => b <= level).DefaultIfEmpty(1).Max();
    public BigUpgradeType GetRewardText(int level) => BigUpgradeType.ExtraTransporter;
}

/// <summary>An event bus of its own (the process-wide one would mix tests).</summary>
internal sealed class TestEventBus : IEventBus
{
    private readonly Dictionary<Type, object> _subjects = new();
    public List<object> Published { get; } = [];

    public void Publish<T>(T message)
    {
        // Recorded before delivery, so a message without subscribers is still listed, and one that
        // a subscriber publishes in response comes after it.
        Published.Add(message!);
        if (_subjects.TryGetValue(typeof(T), out var s)) ((Subject<T>)s).OnNext(message);
    }

    public Observable<T> Receive<T>()
    {
        // The first call for a T creates its subject and later calls share it. A Subject doesn't
        // replay, so a late subscriber misses earlier messages.
        if (!_subjects.TryGetValue(typeof(T), out var s)) _subjects[typeof(T)] = s = new Subject<T>();
        return (Subject<T>)s;
    }
}

/// <summary>A currency controller that refuses every spend, like a controller whose rules say no.</summary>
internal sealed class RefusingController : ICurrencyController
{
    public void Earn(double amount, CurrencyGainLocation gainLocation) { }
    public bool TrySpend(double amount, CurrencySpendLocation spendLocation) => false;
}

internal static class Economy
{
    public static CurrencySavegame Currency(double amount = 0) => new(new CurrencySavegameData { Amount = amount });

    public static LevelSavegame Level(int level) => new(new LevelSavegameData { Level = level });

    public static (CashModel Model, CashController Controller) Cash(double amount)
    {
        var model = new CashModel(Currency(amount), District.GeneralDistrict);
        return (model, new CashController(model));
    }

    /// <summary>A level of the table paid with its own cash, with a fresh reduction model.</summary>
    public static LevelRig LevelOf(TableData table, int level, double cash) => new(table, level, cash);
}

internal sealed class LevelRig
{
    /// <summary>
    /// The payer replaces only what the level controller spends through. Cash keeps its full
    /// balance, so a refusal can be tested with ample money.
    /// </summary>
    public LevelRig(TableData table, int level, double cash, ICurrencyController? payer = null)
    {
        (Cash, CashController) = Economy.Cash(cash);
        Model = new LevelModel(table, table, table, Economy.Level(level));
        // Reduction and Bus are set by property initializers, which run before the constructor
        // body, so both exist here.
        Controller = new LevelController(Model, Cash, payer ?? CashController, Reduction, Bus);
    }

    public CashModel Cash { get; }
    public CashController CashController { get; }
    public LevelCostReductionModel Reduction { get; } = new();
    public TestEventBus Bus { get; } = new();
    public LevelModel Model { get; }
    public LevelController Controller { get; }
}
