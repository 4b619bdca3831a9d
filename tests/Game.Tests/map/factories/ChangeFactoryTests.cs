/*
 * Checks when a factory can be bought, what a purchase changes, when one is announced and how one
 * is loaded, using small tables written here. World wires three factories around one slot count,
 * one cash balance and one event bus, so a test sets those inputs and reads the models afterwards.
 * Time stands still at Now, and scene switches are recorded as text instead of carried out. The
 * importer is also tested alone for the values it reads and the errors it raises.
 */
using System.Reflection;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Map.Factories;
using _Scripts.Entities.Map.Factories.Events;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace Game.Tests.Map.Factories;

public class ChangeFactoryTests
{
    /// <summary>
    /// This cost and the slot count below feed both the table and the test cases, so the boundary
    /// cases move with them.
    /// </summary>
    private const double CopperCost = 1_000;
    private const int CopperSlots = 15;
    private static readonly DateTime Now = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Ids match the numeric values of the Factory enum, which World casts to find prices. Factory
    /// 12 needs no slots and costs nothing, so only its coming-soon mark can keep it from being
    /// announced. All rows unlock from factory 1, whose slots a test sets directly.
    /// </summary>
    private static FactoryEntity Table() => new()
    {
        Params =
        [
            new() { Id = 1, RequiredSlot = 0, StartUnlocked = true, Cost = 0, UnlocksFromFactory = 1 },
            new() { Id = 11, RequiredSlot = CopperSlots, Cost = CopperCost, UnlocksFromFactory = 1 },
            new() { Id = 12, RequiredSlot = 0, IsComingSoon = true, Cost = 0, UnlocksFromFactory = 1 },
        ],
    };

    /// <summary>
    /// Has no ResearchSuperCashPower row, which the importer test uses to check the error for a
    /// missing key.
    /// </summary>
    private static MiscEntity Misc(double adCampaign = 2.5) => new()
    {
        Params = [new() { MiscKey = "AdCampaignUnlockIdleCash", MiscValue = adCampaign }, new() { MiscKey = "MaxSuperCashCost", MiscValue = 5_000 }],
    };

    private sealed class Clock : ITimeService
    {
        /// <summary>
        /// Returns the same instant on each read, so a time stored by the code can be compared
        /// exactly.
        /// </summary>
        public DateTime ClientUtcNow => Now;
        public DateTime ClientLocalNow => Now.ToLocalTime();
    }

    /// <summary>Records the scene switches it is asked for.</summary>
    public class SceneCalls : DispatchProxy
    {
        public List<string> Calls { get; } = new();

        /// <summary>
        /// Calls on the proxied interface arrive here and are kept as name and arguments, such as
        /// LoadFactory(D1_F1_CopperFactory). Methods returning bool answer true, so the calling
        /// code goes on as if the switch had worked.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            Calls.Add(method!.Name + "(" + string.Join(",", args ?? []) + ")");
            return method.ReturnType == typeof(bool) ? true : null;
        }
    }

    /// <summary>The first factory owned with a slots count and general cash; copper and a coming-soon factory to buy.</summary>
    private sealed class World
    {
        public readonly FactoryImporter Importer = new(Table(), Misc());
        /// <summary>
        /// Starts at 1, below copper's 15, so copper is locked until a test raises it.
        /// </summary>
        public readonly ReactiveProperty<int> FirstFactorySlots = new(1);
        public readonly CashModel Cash = new(new CurrencySavegame(new CurrencySavegameData()), District.GeneralDistrict);
        public readonly IEventBus Bus = new ReactiveEventBus();
        public readonly Dictionary<Factory, IOwnershipModel> Ownership = new();
        public readonly Dictionary<Factory, ChangeFactoryModel> Models = new();
        public readonly Dictionary<Factory, CashPurchaseController> Purchases = new();
        public readonly Dictionary<Factory, ChangeFactoryController> Controllers = new();
        public readonly Dictionary<Factory, FactorySessionSavegame> Sessions = new();
        /// <summary>
        /// Create derives a class from SceneCalls at run time, so SceneCalls must stay unsealed and
        /// keep a parameterless constructor.
        /// </summary>
        public readonly ISceneManagementService Scenes = DispatchProxy.Create<ISceneManagementService, SceneCalls>();
        public readonly List<Factory> Bought = new();

        public World(Factory selected = Factory.D1_F0_IronOreFactory)
        {
            Importer.Initialize();
            // Subscribed before the controllers exist, so an announcement made while they are
            // built would be caught too.
            Bus.Receive<BuyFactoryEvent>().Subscribe(e => Bought.Add(e.Factory));
            Factory[] factories = [Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory, Factory.D1_F2_OilBarrelFactory];
            // All ownership models must exist before the second loop, because each controller
            // receives the whole dictionary. Only the first factory starts owned, from its
            // StartUnlocked row.
            foreach (var f in factories)
                Ownership[f] = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = Importer.StartsUnlocked(f) }));
            var cashController = new CashController(Cash);
            foreach (var f in factories)
            {
                var model = Models[f] = new ChangeFactoryModel(Importer, Importer, selected, f);
                var price = new ConstantPriceModel(Importer, (int)f);
                // The purchase and the controller below share this factory's ownership model,
                // which is how the controller learns that it was bought.
                var purchase = Purchases[f] = new CashPurchaseController(Ownership[f], price, Cash, cashController);
                var session = Sessions[f] = new FactorySessionSavegame(new FactorySessionSavegameData());
                var sessionModel = new FactorySessionModel(session, new FactoryIdleCashSavegame(new FactoryIdleCashSavegameData()), new Clock());
                // The same slot count is passed for all three factories, matching the table, where
                // each unlocks from factory 1.
                Controllers[f] = new ChangeFactoryController(model, price, Bus, FirstFactorySlots, Ownership, purchase, sessionModel, new Clock(), Ownership[f], Scenes);
            }
        }

        public ChangeFactoryModel Copper => Models[Factory.D1_F1_CopperFactory];
        /// <summary>
        /// The cast works because the proxy object itself derives from SceneCalls.
        /// </summary>
        public List<string> SceneCallsMade => ((SceneCalls)(object)Scenes).Calls;
    }

    /// <summary>
    /// With 14 slots and the full cost in cash the factory is neither buyable nor affordable, so
    /// affordability also requires the slots. With 15 slots and 999 cash it is buyable only.
    /// </summary>
    [Theory]
    [InlineData(CopperSlots - 1, CopperCost, false, false)]
    [InlineData(CopperSlots, CopperCost - 1, true, false)]
    [InlineData(CopperSlots, CopperCost, true, true)]
    [InlineData(CopperSlots + 3, CopperCost * 2, true, true)]
    public void A_factory_can_be_bought_from_exactly_its_required_slot_and_afforded_from_exactly_its_cost(int slots, double cash, bool canBuy, bool canAfford)
    {
        var world = new World();
        world.FirstFactorySlots.Value = slots;
        world.Cash.SetAmount(cash);

        Assert.Equal(canBuy, world.Copper.CanBuy.CurrentValue);
        Assert.Equal(canAfford, world.Copper.CanAfford.CurrentValue);
    }

    [Fact]
    public void Buying_spends_the_condition_districts_cash_owns_the_factory_and_starts_its_time_away_then()
    {
        var world = new World();
        world.FirstFactorySlots.Value = CopperSlots;
        world.Cash.SetAmount(CopperCost - 1);
        Assert.Empty(world.Bought); // the owned first factory is no purchase: building the controllers announces nothing

        // One cash short: the attempt must leave ownership unchanged and must not start the time
        // away, whose end stays at 0 ticks.
        world.Purchases[Factory.D1_F1_CopperFactory].TryPurchase();
        Assert.False(world.Ownership[Factory.D1_F1_CopperFactory].IsPurchased.CurrentValue);
        Assert.Equal(0, world.Sessions[Factory.D1_F1_CopperFactory].SessionEnd.Value.Ticks);

        world.Cash.SetAmount(CopperCost + 5);
        world.Purchases[Factory.D1_F1_CopperFactory].TryPurchase();

        // 1,005 less the cost of 1,000.
        Assert.Equal(5, world.Cash.Amount.CurrentValue);
        Assert.True(world.Ownership[Factory.D1_F1_CopperFactory].IsPurchased.CurrentValue);
        Assert.Equal([Factory.D1_F1_CopperFactory], world.Bought);
        // The session end is set to the moment of purchase, so time away counts from then and not
        // from tick 0.
        Assert.Equal(Now, world.Sessions[Factory.D1_F1_CopperFactory].SessionEnd.Value);
        // Owning it does not take back that its condition holds.
        Assert.True(world.Copper.CanBuy.CurrentValue);
    }

    [Theory]
    [InlineData(TutorialState.BeforeTutorial, false)]
    [InlineData(TutorialState.TutorialRunning, true)]
    [InlineData(TutorialState.AfterTutorial, true)]
    public void A_purchasable_factory_is_announced_only_once_the_buy_factory_tutorial_has_started(TutorialState tutorial, bool expected)
    {
        var world = new World();
        // Starts before the tutorial in all three cases and is moved only after the factory has
        // become affordable, so the model must react to the tutorial state as well as to cash and
        // slots.
        var tutorialState = new ReactiveProperty<TutorialState>(TutorialState.BeforeTutorial);
        var model = new PurchasableFactoriesModel();
        new PurchasableFactoriesController(model, world.Ownership, world.Models, new Tutorial(tutorialState));
        world.FirstFactorySlots.Value = CopperSlots;
        world.Cash.SetAmount(CopperCost);

        tutorialState.Value = tutorial;
        Assert.Equal(expected, model.AFactoryIsAvailableForPurchase.CurrentValue);

        // Bought, it no longer waits; the coming-soon factory, buyable and free, never does.
        world.Purchases[Factory.D1_F1_CopperFactory].TryPurchase();
        // The purchase used all the cash, yet this factory is affordable because it costs 0. The
        // flag below must still be false, which shows that coming-soon factories are left out.
        Assert.True(world.Models[Factory.D1_F2_OilBarrelFactory].CanAfford.CurrentValue);
        Assert.False(model.AFactoryIsAvailableForPurchase.CurrentValue);
    }

    [Fact]
    public void Loading_the_open_factory_only_returns_to_the_factory_scene()
    {
        var world = new World(selected: Factory.D1_F0_IronOreFactory);

        world.Controllers[Factory.D1_F0_IronOreFactory].LoadFactory(Scenes.MapScene);
        world.Controllers[Factory.D1_F1_CopperFactory].LoadFactory(Scenes.MapScene);

        // The first load gives one entry, since that factory is already selected. The second gives
        // two, and the order matters: the scene switch comes before the factory load.
        Assert.Equal(["SwitchToGameScene(MapScene)", "SwitchToGameScene(MapScene)", "LoadFactory(D1_F1_CopperFactory)"], world.SceneCallsMade);
    }

    [Fact]
    public void The_importer_reads_the_misc_constants_and_names_what_its_tables_lack()
    {
        var importer = new FactoryImporter(Table(), Misc(adCampaign: 2.5));
        importer.Initialize();
        // The importer returns ten times the table value: 2.5 becomes 25. The super cash limit is
        // returned as stored.
        Assert.Equal(25, importer.GetAdCampaignUnlockIdleCash());
        Assert.Equal(5_000, importer.GetMaxSuperCashCost());
        Assert.Contains("ResearchSuperCashPower", Assert.Throws<KeyNotFoundException>(() => importer.GetResearchSuperCashPower()).Message);
        // No row has id 65; the message must contain the id so that the gap in the table can be
        // found.
        Assert.Contains("65", Assert.Throws<KeyNotFoundException>(() => importer.GetCost(65)).Message);

        // One table is null at a time, so the message must name the one that is missing.
        Assert.Equal("_factoryEntity is Null", Assert.Throws<NullReferenceException>(() => new FactoryImporter(null, Misc()).Initialize()).Message);
        Assert.Equal("_miscEntity is Null", Assert.Throws<NullReferenceException>(() => new FactoryImporter(Table(), null).Initialize()).Message);
    }

    /// <summary>
    /// Only CurrentState follows the test's property; the three flags stay false.
    /// </summary>
    private sealed class Tutorial(ReactiveProperty<TutorialState> state) : ITutorialModel
    {
        public ReadOnlyReactiveProperty<TutorialState> CurrentState => state;
        public ReadOnlyReactiveProperty<bool> IsUserActionExpected { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsArrowOnScreen { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(false);
    }
}
