/*
 * Tests the mystery boost factory, its controllers and its table importer directly, without a
 * running game. Most tests call Offers, which initializes the tables from Data, builds a factory
 * with a seeded Random and returns offers bound to the test's rig and save. Offers also assigns
 * Received, so a test must call it before reading that property. SetCounts and Count write and
 * read the pity counters by rarity, which lets a test start right at or below a limit. xUnit makes
 * a new instance for each test case, so balances, boost amounts and counters do not carry over
 * from one to the next.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.Boosts.Mystery.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Boosts.Mystery;

/// <summary>
/// The mystery draw with pity over small hand-made tables: one small mystery boost yielding a common 2x, a rare 5x
/// and an epic 10x of weight 1 each, with limits of 3 draws for rare and 5 for epic; both currencies sell it.
/// </summary>
public sealed class MysteryBoostDrawTests : IDisposable
{
    /// <summary>
    /// Named after the rarity the rig's model of each type has to carry: the pity expectations
    /// below hold only while the boost table agrees.
    /// </summary>
    private const ConsumableBoostType Common = ConsumableBoostType.Factor_2x_600s;
    private const ConsumableBoostType Rare = ConsumableBoostType.Factor_5x_600s;
    private const ConsumableBoostType Epic = ConsumableBoostType.Factor_10x_600s;

    private readonly BoostRig _rig = new();
    private readonly CompositeDisposable _d = new();
    /// <summary>
    /// The pity list starts empty on purpose, so the counters a test finds in it were added when
    /// the offers were created. Type 0 matches the id 0 of the hand-made tables.
    /// </summary>
    private readonly AllMysteryBoostSavegame _save = new(new AllMysteryBoostSavegameData
    {
        AllMysteryBoostSavegames = [new MysteryBoostSavegameData { MysteryBoostType = 0, MysteryBoostPityCountSavegames = [] }],
    });

    /// <summary>
    /// Every row gets mystery id 0, so all rows compete in the same draw. Weights are relative: 6,
    /// 3 and 1 mean chances of 0.6, 0.3 and 0.1.
    /// </summary>
    private static MysteryBoostContentEntity Content(params (ConsumableBoostType Boost, float Weight)[] rows) =>
        new() { Params = rows.Select(r => new MysteryBoostContentEntity.Param { MysteryBoostId = 0, BoostId = (int)r.Boost, Weight = r.Weight }).ToList() };

    /// <summary>
    /// Called without rows it gives an empty table, which leaves a content fault as the only one
    /// the loader can meet.
    /// </summary>
    private static MysteryBoostPityValuesEntity Pity(params (ConsumableBoostRarity Rarity, int MaxTries)[] rows) =>
        new() { Params = rows.Select(r => new MysteryBoostPityValuesEntity.Param { Id = 0, RarityId = (int)r.Rarity, MaxTries = r.MaxTries }).ToList() };

    /// <summary>
    /// One price row per currency for id 0 yields two offers, at 10 super cash and 20 event
    /// tickets. The boost items come from the shipped table, so content rows are checked against
    /// real boosts. The importer is returned uninitialized, so that a test can catch what
    /// Initialize throws.
    /// </summary>
    private static MysteryBoostDataImporter Data(MysteryBoostContentEntity content, MysteryBoostPityValuesEntity pity) =>
        new(content, pity, new MysteryBoostsForSuperCashEntity { Params = [new() { Id = 0, Price = 10 }] },
            new MysteryBoostsForEventTicketsEntity { Params = [new() { Id = 0, Price = 20 }] }, SavegameKit.TableSet.Value.Get<BoostItemsEntity>());

    /// <summary>
    /// The fixed seed makes each run draw the same sequence.
    /// </summary>
    private List<McBundle<MysteryBoostModel, MysteryBoostController>> Offers(int seed = 1, MysteryBoostDataImporter? data = null, ITutorialModel? tutorial = null)
    {
        var factory = new MysteryBoostFactory((data ?? Data(Content((Common, 1), (Rare, 1), (Epic, 1)), Pity((ConsumableBoostRarity.Rare, 3), (ConsumableBoostRarity.Epic, 5)))).Initialize(), _d)
            { Random = new Random(seed) };
        // Has to come before the offers, whose controllers take the received controller as the
        // place to report a draw.
        Received = factory.CreateMysteryBoostReceivedMcBundle();
        return factory.CreateAllMysteryBoostMcBundles(_rig.Models, _rig.Controllers, _rig.SuperCashController, _rig.SuperCash, _rig.EventTicketsController,
            _rig.EventTickets, Received.Controller, _save, tutorial);
    }

    /// <summary>
    /// Null until Offers has run; each further call replaces it.
    /// </summary>
    private McBundle<MysteryBoostReceivedModel, MysteryBoostReceivedController> Received { get; set; } = null!;

    /// <summary>
    /// Single throws when a rarity has no counter or more than one, so a wrong set of counters
    /// fails here too.
    /// </summary>
    private static int Count(MysteryBoostController c, ConsumableBoostRarity r) => c.PityCounters.Single(p => p.Rarity == r).Count.Count.CurrentValue;

    private static void SetCounts(MysteryBoostController c, int rare, int epic)
    {
        c.PityCounters.Single(p => p.Rarity == ConsumableBoostRarity.Rare).Count.SetCount(rare);
        c.PityCounters.Single(p => p.Rarity == ConsumableBoostRarity.Epic).Count.SetCount(epic);
    }

    /// <summary>
    /// The limits are 3 for rare and 5 for epic. Counts of 2 and 4 are both one short, so nothing
    /// is restricted; 3 reaches the rare limit exactly; 7 and 9 exceed both, and epic wins as the
    /// higher rarity.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ConsumableBoostRarity.Common)]
    [InlineData(2, 4, ConsumableBoostRarity.Common)]
    [InlineData(3, 0, ConsumableBoostRarity.Rare)]
    [InlineData(0, 5, ConsumableBoostRarity.Epic)]
    [InlineData(7, 9, ConsumableBoostRarity.Epic)]
    public void A_counter_at_its_limit_restricts_the_draw_to_its_rarity_and_better_and_the_highest_such_rarity_wins(int rare, int epic, ConsumableBoostRarity minimum)
    {
        var offer = Offers()[0].Controller;
        // Without the restriction a third of the draws would be common, so 300 rounds make a
        // missing one all but certain to show.
        for (var i = 0; i < 300; i++)
        {
            // Set anew each round, so that each draw starts from the case's counts whatever the
            // previous one did.
            SetCounts(offer, rare, epic);
            Assert.Equal(minimum, offer.GetMinimumRarity());
            Assert.True(offer.Draw().Model.BoostRarity >= minimum);
        }
    }

    /// <summary>
    /// From counts of 1 and 2, a common raises both to 2 and 3, a rare clears its own and raises
    /// epic to 3, and an epic clears both.
    /// </summary>
    [Theory]
    [InlineData(Common, 2, 3)]
    [InlineData(Rare, 0, 3)]
    [InlineData(Epic, 0, 0)]
    public void After_a_draw_of_rarity_r_the_counters_of_r_and_below_are_0_and_those_above_grow_by_1(ConsumableBoostType drawn, int rareAfter, int epicAfter)
    {
        var offer = Offers()[0].Controller;
        SetCounts(offer, 1, 2);
        // Hands over a chosen content instead of drawing one, so the rarity does not depend on the
        // seed.
        offer.ReceiveMysteryBoost(new MysteryBoostContent(_rig.Models[drawn], _rig.Controllers[drawn], 1));
        Assert.Equal((rareAfter, epicAfter), (Count(offer, ConsumableBoostRarity.Rare), Count(offer, ConsumableBoostRarity.Epic)));
        Assert.Equal(1, _rig.Models[drawn].Amount.CurrentValue);
    }

    [Fact]
    public void The_super_cash_and_event_ticket_offers_of_a_kind_share_their_counters_in_the_save()
    {
        var offers = Offers();
        // Picked by purchase type, so the test does not rely on the order of the list.
        var (superCash, tickets) = (offers.Single(o => o.Model.PurchaseType == BundlePurchaseType.SupercashPurchase), offers.Single(o => o.Model.PurchaseType == BundlePurchaseType.EventTicketPurchase));
        Assert.Equal((CurrencySpendLocation.SmallMysteryBoost, CurrencySpendLocation.UnTracked), (superCash.Model.CurrencySpendLocation, tickets.Model.CurrencySpendLocation));
        _rig.SuperCash.SetAmount(1000);
        _rig.EventTickets.SetAmount(1000);
        // Two counters at 0 were added to a save made before the limits existed.
        Assert.Equal(2, _save.MysteryBoostSavegames[0].MysteryBoostPityCountSavegames.Count);
        // Written through one offer and read through the other, which works only if both use the
        // same count.
        SetCounts(superCash.Controller, 2, 0);
        Assert.Equal(2, Count(tickets.Controller, ConsumableBoostRarity.Rare));
        tickets.Controller.Purchase();
        superCash.Controller.Purchase();
        // What the two purchases draw is left to the seed, so the epic counts are compared with
        // each other and with the save, not with a fixed number.
        var stored = _save.MysteryBoostSavegames[0].MysteryBoostPityCountSavegames.Single(c => c.ConsumableBoostRarity == ConsumableBoostRarity.Epic).CountSavegame.Count.Value;
        Assert.Equal(Count(superCash.Controller, ConsumableBoostRarity.Epic), Count(tickets.Controller, ConsumableBoostRarity.Epic));
        Assert.Equal(Count(superCash.Controller, ConsumableBoostRarity.Epic), stored);
        Assert.Equal((990, 980), (_rig.SuperCash.Amount.CurrentValue, _rig.EventTickets.Amount.CurrentValue));
    }

    [Fact]
    public void Below_their_limits_seeded_draws_follow_the_weights()
    {
        // Limits far above the 20,000 draws keep pity from ever distorting the shares.
        var data = Data(Content((Common, 6), (Rare, 3), (Epic, 1)), Pity((ConsumableBoostRarity.Rare, 1_000_000), (ConsumableBoostRarity.Epic, 1_000_000)));
        var offer = Offers(seed: 7, data: data)[0].Controller;
        var counts = new Dictionary<ConsumableBoostType, int> { [Common] = 0, [Rare] = 0, [Epic] = 0 };
        const int draws = 20_000;
        for (var i = 0; i < draws; i++) counts[offer.Draw().Model.BoostType.CurrentValue]++;
        // Precision 2 rounds both sides to two decimals, so a share between roughly 0.595 and
        // 0.605 passes as 0.6.
        Assert.Equal(0.6, counts[Common] / (double)draws, 2);
        Assert.Equal(0.3, counts[Rare] / (double)draws, 2);
        Assert.Equal(0.1, counts[Epic] / (double)draws, 2);
    }

    [Fact]
    public void The_chances_of_all_rarities_of_the_shipped_offers_sum_to_1_and_a_rarity_without_content_has_none()
    {
        var factory = new MysteryBoostFactory(MysteryBoostDataImporter.From(SavegameKit.TableSet.Value).Initialize(), _d);
        var offers = factory.CreateAllMysteryBoostMcBundles(_rig.Models, _rig.Controllers, _rig.SuperCashController, _rig.SuperCash, _rig.EventTicketsController,
            _rig.EventTickets, factory.CreateMysteryBoostReceivedMcBundle().Controller, _rig.Payload.AllMysteryBoostSavegame, null);
        Assert.Equal(4, offers.Count);
        // The chances are floats, so their sum is compared to five decimals instead of exactly.
        foreach (var offer in offers)
            Assert.Equal(1f, Enum.GetValues<ConsumableBoostRarity>().Sum(r => offer.Model.GetChanceForRarity(r)), 5);
        var small = offers.First(o => o.Model.MysteryBoostType.CurrentValue == MysteryBoostType.SmallMysteryBoost);
        Assert.Equal(0f, small.Model.GetChanceForRarity(ConsumableBoostRarity.Mythic));
    }

    [Fact]
    public void While_the_buy_tutorial_runs_a_purchase_yields_the_tutorial_boost_and_moves_no_counter()
    {
        var tutorial = new TutorialBaseModel(Factory.D1_F0_IronOreFactory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.NoOverrides);
        _d.Add(tutorial);
        // Set before the offers are built, so they meet a tutorial that is already running.
        tutorial.SetCurrentState(TutorialState.TutorialRunning);
        var offer = Offers(tutorial: tutorial)[0];
        // At cost 0 the five purchases need no super cash in the rig.
        offer.Controller.SetCost(0);
        var reveals = new List<MysteryBoostModel?>();
        // Skip(1) drops the value delivered on subscribing, leaving only the reveals that
        // purchases cause.
        Received.Model.ReceivedMysteryBoostModel.Skip(1).Subscribe(reveals.Add).AddTo(_d);
        for (var i = 0; i < 5; i++) offer.Controller.Purchase();
        // Five random draws from three equal weights would all be 5x only once in 243 times, so
        // this result shows that the draw was bypassed.
        Assert.Equal(5, _rig.Models[ConsumableBoostType.Factor_5x_600s].Amount.CurrentValue);
        Assert.Equal((0, 0), (Count(offer.Controller, ConsumableBoostRarity.Rare), Count(offer.Controller, ConsumableBoostRarity.Epic)));
        // The same model must be announced for each purchase, even when it equals the previous
        // one.
        Assert.Equal(5, reveals.Count(r => r == offer.Model));
    }

    [Fact]
    public void A_purchase_that_cannot_be_paid_draws_nothing_and_a_draw_that_cannot_be_made_spends_nothing()
    {
        var offer = Offers()[0];
        // Half the price of 10, so the purchase must stop before it draws.
        _rig.SuperCash.SetAmount(5);
        offer.Controller.Purchase();
        Assert.False(offer.Model.CanAfford.CurrentValue);
        Assert.Equal(0, _rig.Models.Values.Sum(m => m.Amount.CurrentValue));
        Assert.Equal((0, 0), (Count(offer.Controller, ConsumableBoostRarity.Rare), Count(offer.Controller, ConsumableBoostRarity.Epic)));

        // A limit for a rarity no content has: the loader refuses such tables, and a controller given one anyway fails before paying.
        var mythic = new MysteryBoostPityCounter(ConsumableBoostRarity.Mythic, 1, new InMemoryCountModel(), new InMemoryCountController(new InMemoryCountModel()));
        // At its limit of 1 this counter demands a mythic, while the only content below is a
        // common: no row qualifies.
        mythic.Count.SetCount(1);
        var broken = new MysteryBoostController(offer.Model, [new MysteryBoostContent(_rig.Models[Common], _rig.Controllers[Common], 1)], [mythic],
            _rig.SuperCashController, _rig.SuperCash, Received.Controller, null, _rig.Controllers[Rare]);
        _d.Add(broken);
        // Enough for the price, so only the impossible draw can keep the balance at 100.
        _rig.SuperCash.SetAmount(100);
        Assert.Throws<InvalidOperationException>(broken.Purchase);
        Assert.Equal(100, _rig.SuperCash.Amount.CurrentValue);
    }

    /// <summary>
    /// Each case holds the table's path, the zero-based index of the faulty row and a word the
    /// message must contain.
    /// </summary>
    public static TheoryData<string, int, string> BadTables => new()
    {
        { MysteryBoostDataImporter.PityPath, 1, "Mythic" },
        { MysteryBoostDataImporter.ContentPath, 1, "weight" },
        { MysteryBoostDataImporter.ContentPath, 0, "boost table" },
    };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void The_loader_refuses_tables_that_break_the_draw_naming_the_table_and_row(string path, int row, string problem)
    {
        // Each table breaks one rule: a limit for a mythic that no content yields, a weight of 0,
        // or a boost type of None.
        var data = path == MysteryBoostDataImporter.PityPath
            ? Data(Content((Common, 1), (Rare, 1)), Pity((ConsumableBoostRarity.Rare, 3), (ConsumableBoostRarity.Mythic, 9)))
            : problem == "weight" ? Data(Content((Common, 1), (Rare, 0)), Pity()) : Data(Content((ConsumableBoostType.None, 1)), Pity());
        var error = Assert.Throws<BalancingTableException>(() => data.Initialize());
        Assert.Equal((path, row), (error.ResourcePath, error.Row));
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Subscriptions go first, so nothing still listens to the rig's models when the rig is
    /// disposed.
    /// </summary>
    public void Dispose()
    {
        _d.Dispose();
        _rig.Dispose();
    }
}
