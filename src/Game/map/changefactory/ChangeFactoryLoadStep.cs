using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Slots.Init;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Factories;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Map.ChangeFactory;

/// <summary>
/// Factory switching in a factory load. Frame 19: the slots and ownership of every regular factory, and for each its
/// change-factory model and controller (bought with the cash of its condition factory's district, which only that
/// condition factory's slots and ownership unlock); the first factory's work-faster skill level, priced in the General
/// district's cash; then the checks that the second factory's purchase and the first factory's skill are there. Frame
/// 20: the factory that the factory-available-to-buy view offers from this one, the next in unlock order. Publishes the
/// <see cref="global::_Scripts.Entities.Map.ChangeFactory.FactorySwitching"/>, and itself as the <see cref="global::_Scripts.Entities.SuperWorkers.Chests.IFactoryOwnerships"/> that the chests read.
/// </summary>
public sealed class ChangeFactoryLoadStep(BalancingTableSet tables, IEventBus eventBus, ITimeService timeService, ISceneManagementService scenes,
    SkillLevelsImporter skillLevels) : IFactoryLoadStep, IFactoryOwnerships
{
    /// <summary>Order of the next factory in its frame: after the floor's lanes.</summary>
    public const int FactoryOfferedToBuyOrder = 10;

    /// <summary>The second factory in unlock order, whose purchase the first factory's tutorials offer.</summary>
    public const Factory FactoryTwo = Factory.D1_F1_CopperFactory;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.ChangeFactory, 0, BuildChangeFactory),
        new(FactoryLoadFrame.FactoryBackground, FactoryOfferedToBuyOrder, c => FactoryOfferedToBuy = FactoryOrder.GetNextFactory(c.Factory)),
    ];

    public IEnumerable<Type> Publishes => [typeof(FactorySwitching), typeof(IFactoryOwnerships)];

    public FactoryOneSkill? FactoryOneSkill { get; private set; }

    /// <summary>The first factory's work-faster skill level and its controller (General district cash).</summary>
    public LevelModel? FactoryOneSkillLevel { get; private set; }
    public LevelController? FactoryOneSkillLevelController { get; private set; }

    /// <summary>The factory that the factory-available-to-buy view offers from this one: the next in unlock order.</summary>
    public Factory? FactoryOfferedToBuy { get; private set; }

    /// <summary>Per regular factory: its slots (the loaded factory's are its floor's), its ownership, its change-factory model.</summary>
    public Dictionary<Factory, SlotsModel> FactorySlotsModels { get; } = new();
    public Dictionary<Factory, IOwnershipModel> FactoryOwnershipModels { get; } = new();
    IReadOnlyDictionary<Factory, IOwnershipModel> IFactoryOwnerships.FactoryOwnershipModels => FactoryOwnershipModels;
    public Dictionary<Factory, ChangeFactoryModel> FactoryChangeFactoryModels { get; } = new();
    public Dictionary<Factory, ChangeFactoryController> FactoryChangeFactoryControllers { get; } = new();
    public Dictionary<Factory, ConstantPriceModel> FactoryPriceModels { get; } = new();
    public Dictionary<Factory, CashPurchaseController> FactoryPurchaseControllers { get; } = new();

    public ConstantPriceModel? FactoryTwoPriceModel { get; private set; }
    public ChangeFactoryModel? FactoryTwoChangeFactoryModel { get; private set; }
    public IOwnershipModel? FactoryTwoOwnershipModel { get; private set; }

    private void BuildChangeFactory(FactoryLoadingContext context)
    {
        context.Publish<IFactoryOwnerships>(this);
        var payload = context.PayloadSavegame;
        var factories = new FactoryImporter(tables.Get<FactoryEntity>(), tables.Get<MiscEntity>());
        factories.Initialize();
        var slotsTable = new SlotsImporter(tables.Get<SlotEntity>());
        slotsTable.Initialize();
        var regular = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()).ToArray();
        var loadedSlots = context.Find<ProductionFloorAssembly>()?.Slots;

        foreach (var factory in regular)
        {
            var saved = FactorySavegameOf(context, factory);
            FactorySlotsModels[factory] = factory == context.Factory && loadedSlots != null
                ? loadedSlots
                : new SlotsModel(slotsTable, slotsTable, slotsTable, saved.SlotsSavegame).AddTo(context.Disposer);
            FactoryOwnershipModels[factory] = new OwnershipModel(saved.OwnershipSavegame).AddTo(context.Disposer);
        }

        foreach (var factory in regular)
            BuildChangeFactoryOf(context, factories, factory);

        if (tables.Get<SkillsEntity>().Params.Count > 0)
            BuildFactoryOneSkill(context);
        else
            context.Logger.Debug("Loading frame 19: the first factory's skill waits for the skills.");

        Check(FactoryTwoPriceModel, "factoryTwoPriceModel");
        Check(FactoryTwoChangeFactoryModel, "factoryTwoChangeFactoryModel");
        Check(FactoryTwoOwnershipModel, "factoryTwoOwnershipModel");
        if (tables.Get<SkillsEntity>().Params.Count > 0) Check(FactoryOneSkillLevel, "factoryOneSkillLevelM");
        context.Publish(new FactorySwitching(FactorySlotsModels, FactoryOwnershipModels, FactoryChangeFactoryModels, FactoryPriceModels,
            FactoryTwoOwnershipModel!, FactoryTwoPriceModel!, FactoryTwoChangeFactoryModel!, FactoryOneSkillLevel));
    }

    /// <summary>
    /// One factory's purchase, paid with a cash of its own over the condition factory's district savegame, and its
    /// change-factory model and controller, seen from the loaded factory.
    /// </summary>
    private void BuildChangeFactoryOf(FactoryLoadingContext context, FactoryImporter factories, Factory factory)
    {
        var condition = factories.GetConditionFactory(factory);
        var district = context.PayloadSavegame.GetDistrictSavegame(condition.ToDistrict())
            ?? throw new InvalidOperationException($"The save game has no district {condition.ToDistrict()}.");
        var cash = new CashModel(district.CurrencySavegame, condition.ToDistrict()).AddTo(context.Disposer);
        var cashController = new CashController(cash).AddTo(context.Disposer);
        var price = new ConstantPriceModel(factories, (int)factory).AddTo(context.Disposer);
        var ownership = FactoryOwnershipModels[factory];
        var purchase = new CashPurchaseController(ownership, price, cash, cashController).AddTo(context.Disposer);
        var saved = FactorySavegameOf(context, factory);
        var session = new FactorySessionModel(saved.FactorySessionSavegame, saved.FactoryIdleCashSavegame, timeService).AddTo(context.Disposer);
        var model = new ChangeFactoryModel(factories, factories, context.Factory, factory).AddTo(context.Disposer);
        if (!FactorySlotsModels.TryGetValue(condition, out var conditionSlots))
            throw new KeyNotFoundException($"The condition factory {condition} of {factory} is no regular factory.");
        FactoryChangeFactoryControllers[factory] = new ChangeFactoryController(model, price, eventBus, conditionSlots.UnlockedSlots, FactoryOwnershipModels,
            purchase, session, timeService, ownership, scenes).AddTo(context.Disposer);
        FactoryChangeFactoryModels[factory] = model;
        FactoryPriceModels[factory] = price;
        FactoryPurchaseControllers[factory] = purchase;

        if (factory != FactoryTwo) return;
        FactoryTwoPriceModel = price;
        FactoryTwoChangeFactoryModel = model;
        FactoryTwoOwnershipModel = ownership;
    }

    /// <summary>
    /// The first factory's work-faster skill level over its saved skill, with that skill's own costs and the General
    /// district's cash, whichever factory is loaded.
    /// </summary>
    private void BuildFactoryOneSkill(FactoryLoadingContext context)
    {
        FactoryOneSkill = Skills.Tree.FactoryOneSkill.Select(context.PayloadSavegame);
        var cash = FactoryOneSkill.CashOf(context.Get<FactoryLoadCash>().CashModels);
        var adapter = new SkillImporterAdapter(FactoryOneSkill.SkillId, skillLevels);
        FactoryOneSkillLevel = new LevelModel(adapter, adapter, new DefaultBigUpgradeData(BigUpgradeType.Skill), FactoryOneSkill.Savegame.LevelSavegame)
            .AddTo(context.Disposer);
        FactoryOneSkillLevelController = new LevelController(FactoryOneSkillLevel, cash, context.Get<FactoryLoadCash>().CashControllers[FactoryOneSkill.CashDistrict],
            new LevelCostReductionModel().AddTo(context.Disposer), eventBus).AddTo(context.Disposer);
    }

    private static FactorySavegame FactorySavegameOf(FactoryLoadingContext context, Factory factory) =>
        context.PayloadSavegame.GetFactorySavegame(factory) ?? throw new InvalidOperationException($"The save game has no factory {factory}.");

    private static void Check(object? value, string name)
    {
        if (value == null) throw new ArgumentException(string.Format("{0} is null.", name));
    }
}
