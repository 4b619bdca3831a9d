/*
 * Checks super worker prices, unlocking and upgrades on real controllers and balancing tables,
 * without starting a game session. The constructor builds the bundles from a fresh savegame
 * feature and gives them one shared super gem balance. Tests earn cards through a bundle, set the
 * gems directly, open a worker in the upgrade controller and then call Upgrade. A worker must be
 * opened first, because the prices on the controller's model are those of the current worker.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels.Init;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Bundles.Init;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Selection;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Workers;
using Game.Tests.Savegame;
using Game.Tests.Workers;

namespace Game.Tests.superworkers;

public sealed class SuperWorkerUpgradeTests : IDisposable
{
    private readonly WorkersFixture _f = new();
    /// <summary>
    /// One balance serves all the bundles, so gems set here count for whichever worker is opened.
    /// </summary>
    private readonly InMemoryCurrencyModel _gems = new();
    private readonly List<SuperWorkerBundle> _bundles;
    private readonly SuperWorkerUpgradeController _upgrade;
    /// <summary>
    /// Expected prices are read from the same tables the importers use, so most checks follow a
    /// change in balancing without being edited.
    /// </summary>
    private readonly CardLevelUpEntity _cardTable = SavegameKit.TableSet.Value.Get<CardLevelUpEntity>();
    private readonly CardLevelUpSuperGemCostEntity _gemTable = SavegameKit.TableSet.Value.Get<CardLevelUpSuperGemCostEntity>();

    /// <summary>
    /// xUnit creates a new instance for each test, so levels, cards and gems do not carry over from
    /// one to the next.
    /// </summary>
    public SuperWorkerUpgradeTests()
    {
        var t = SavegameKit.TableSet.Value;
        List<ICardsLevelImporter> levels = [new CommonCardsLevelImporter(_cardTable), new RareCardsLevelImporter(_cardTable), new EpicCardsLevelImporter(_cardTable), new LegendaryCardsLevelImporter(_cardTable)];
        // The importers are initialised by hand before the factory gets them; the cast reaches
        // Initialize on their abstract base.
        foreach (var l in levels) ((AbstractCardsLevelImporter)l).Initialize();
        var gems = new SuperGemCostImporter(_gemTable);
        gems.Initialize();
        var factory = new SuperWorkerBundleFactory(_f.Disposal, Scenes.Game, _f.WorkersFactory, new LevelFactory(_f.Disposal, Scenes.Game, _f.Bus, _f.Root), _f.Workers, gems, levels);
        Feature = new SuperWorkerFeatureSavegame(_f.Builder.CreateSuperWorkerFeatureSavegameData());
        // The bundles are built on Feature, so a level change can be read back from the savegame
        // wrapper. The gem controller wraps the same model that the tests set.
        _bundles = factory.CreateSuperWorkerBundles(Feature, _gems, new DefaultCurrencyController(_gems));
        _upgrade = new SuperWorkerUpgradeController(new WorkerSelectionController(new WorkerSelectionModel()), new WorkerBundleController(_bundles.Cast<WorkerBundle>().ToList()), null);
    }

    private SuperWorkerFeatureSavegame Feature { get; }
    private SuperWorkerBundle Bundle(WorkerId id) => _bundles.Single(b => b.WorkerModel.WorkerId.CurrentValue == id);
    private int Level(WorkerId id) => Bundle(id).LevelMcBundle.Model.Level.CurrentValue;
    private double Cards(WorkerId id) => Bundle(id).CardCurrencyBundle.Model.Amount.CurrentValue;
    /// <summary>
    /// For a worker at level 0, earning also unlocks it at level 1, and several tests use a first
    /// card for just that.
    /// </summary>
    private void Earn(WorkerId id, double cards) => Bundle(id).CardCurrencyBundle.Controller.Earn(cards, CurrencyGainLocation.UnTracked);

    [Theory]
    [InlineData(WorkerId.R_Tony, 1)]
    [InlineData(WorkerId.C_Donna, 6)]
    [InlineData(WorkerId.E_Titania, 24)]
    public void The_prices_of_level_L_are_card_row_L_plus_1_and_gem_element_L_plus_1(WorkerId id, int level)
    {
        Bundle(id).LevelMcBundle.Model.UpdateLevel(level);
        _upgrade.OpenForSuperWorker(id);
        // Card rows are found by their CardLevel value, but gem rows by position in the list. At
        // level 1 that means the row with CardLevel 2 and the gem element at index 2, which is the
        // third. Min holds the index at the last element when the level runs past the list.
        var row = _cardTable.Params.Single(r => r.CardLevel == level + 1);
        var gemRow = _gemTable.Params[Math.Min(level + 1, _gemTable.Params.Count - 1)];
        // The last arm stands for Epic here. A legendary worker added to the cases would be
        // compared with epic prices, so it would need an arm of its own.
        var (cards, gems) = Bundle(id).WorkerModel.Rarity.CurrentValue switch
        {
            WorkerRarity.Common => (row.CommonCardLevelCost, gemRow.CommonCardLevelSuperGemCost),
            WorkerRarity.Rare => (row.RareCardLevelCost, gemRow.RareCardLevelSuperGemCost),
            _ => (row.EpicCardLevelCost, gemRow.EpicCardLevelSuperGemCost),
        };
        Assert.Equal((cards, gems), (_upgrade.Model.CardCost.CurrentValue, _upgrade.Model.SuperGemCost.CurrentValue));
        Assert.Equal(id, _upgrade.Model.CurrentSuperWorkerId.CurrentValue);
    }

    [Fact]
    public void The_first_card_unlocks_at_level_1_and_keeps_the_card()
    {
        Assert.Equal(0, Level(WorkerId.C_Lucy));
        Earn(WorkerId.C_Lucy, 1);
        Assert.Equal((1, 1.0), (Level(WorkerId.C_Lucy), Cards(WorkerId.C_Lucy)));
        // Only the first card raises the level by itself; 50 more leave it at 1 until an upgrade
        // is made.
        Earn(WorkerId.C_Lucy, 50);
        Assert.Equal(1, Level(WorkerId.C_Lucy));
        Assert.Equal(1, Feature.AllSuperWorkers.Single(w => w.Id.Value == WorkerId.C_Lucy).LevelSavegame.Level.Value);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void An_upgrade_spends_cards_and_gems_together_or_nothing(bool enoughCards, bool enoughGems)
    {
        // This card unlocks the worker and stays in the balance, so it counts towards the price
        // below.
        Earn(WorkerId.R_Mary, 1);
        _upgrade.OpenForSuperWorker(WorkerId.R_Mary);
        var cardPrice = _upgrade.Model.CardCost.CurrentValue;
        var gemPrice = _upgrade.Model.SuperGemCost.CurrentValue;
        // One card is already owned. With a price of 3, earning 2 reaches it exactly and earning 1
        // leaves the balance one short, so the test sits right on the boundary.
        Earn(WorkerId.R_Mary, enoughCards ? cardPrice - 1 : cardPrice - 2);
        _gems.SetAmount(enoughGems ? gemPrice : gemPrice - 1);
        // The balances changed after the panel was opened, so this also shows that affordability
        // follows them without reopening.
        Assert.Equal(enoughCards && enoughGems, _upgrade.Model.CanAfford.CurrentValue);
        var cardsBefore = Cards(WorkerId.R_Mary);

        var rose = _upgrade.Upgrade();

        Assert.Equal(enoughCards && enoughGems, rose);
        Assert.Equal(rose ? 2 : 1, Level(WorkerId.R_Mary));
        Assert.Equal(rose ? cardsBefore - cardPrice : cardsBefore, Cards(WorkerId.R_Mary));
        // The gems were set to the exact price, so a success leaves 0. A refusal must leave
        // whichever amount was set, even when the gems alone were enough.
        Assert.Equal(rose ? 0 : (enoughGems ? gemPrice : gemPrice - 1), _gems.Amount.CurrentValue);
    }

    [Fact]
    public void At_the_maximum_nothing_is_affordable_and_nothing_is_spent()
    {
        var model = Bundle(WorkerId.E_Titania).LevelMcBundle.Model;
        model.UpdateLevel(model.MaxLevel);
        Earn(WorkerId.E_Titania, 1000);
        _gems.SetAmount(100000);
        _upgrade.OpenForSuperWorker(WorkerId.E_Titania);
        // A cost of -1 marks that there is no next level. A bare comparison would find 1000 cards
        // enough for it, so the maximum has to be handled as a case of its own, as the next two
        // checks require.
        Assert.Equal(-1, _upgrade.Model.CardCost.CurrentValue);
        Assert.False(_upgrade.Model.CanAffordCardCost.CurrentValue);
        Assert.False(_upgrade.Upgrade());
        Assert.Equal((1000.0, 100000.0), (Cards(WorkerId.E_Titania), _gems.Amount.CurrentValue));
        Assert.Throws<ArgumentException>(() => _upgrade.OpenForSuperWorker(WorkerId.N_Ben));
    }

    [Fact]
    public void The_badge_shows_while_some_super_worker_has_both_prices()
    {
        using var availability = new SuperWorkersUpgradeAvailabilityModel();
        using var controller = new SuperWorkersUpgradeAvailabilityController(availability, _bundles);
        // The first card unlocks the worker at level 1; the second call adds the whole price of
        // level 2, so the cards suffice with one to spare.
        Earn(WorkerId.C_Donna, 1);
        Earn(WorkerId.C_Donna, _cardTable.Params.Single(r => r.CardLevel == 2).CommonCardLevelCost);
        Assert.False(availability.IsUpgradeAvailable.CurrentValue);
        // Index 2 is the gem price for going from level 1 to 2. The amount matches it exactly, so
        // the upgrade below empties the balance and the badge goes out.
        _gems.SetAmount(_gemTable.Params[2].CommonCardLevelSuperGemCost);
        Assert.True(availability.IsUpgradeAvailable.CurrentValue);
        _upgrade.OpenForSuperWorker(WorkerId.C_Donna);
        Assert.True(_upgrade.Upgrade());
        Assert.False(availability.IsUpgradeAvailable.CurrentValue);
    }

    [Fact]
    public void The_vip_worker_follows_its_ownership()
    {
        var vip = Bundle(WorkerId.L_DrGenius);
        // These cards raise the worker above level 0 first, so the zeros checked below come from
        // the binding and not from the starting state.
        Earn(WorkerId.L_DrGenius, 3);
        using var owned = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = false }));
        // Creating the binding applies the current ownership at once: not purchased means level 0
        // and no cards.
        using var binding = new BindSuperWorkerToOwnershipController(vip.LevelMcBundle.Controller, vip.CardCurrencyBundle.Controller, vip.CardCurrencyBundle.Model, owned, true);
        Assert.Equal((0, 0.0), (Level(WorkerId.L_DrGenius), Cards(WorkerId.L_DrGenius)));
        owned.SetIsPurchased(true);
        // Buying sets the maximum level and exactly one card; the three earned earlier do not come
        // back.
        Assert.Equal((vip.LevelMcBundle.Model.MaxLevel, 1.0), (Level(WorkerId.L_DrGenius), Cards(WorkerId.L_DrGenius)));
    }

    public void Dispose() => _f.Dispose();
}
