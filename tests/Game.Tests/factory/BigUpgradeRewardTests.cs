/*
 * Tests how super cash for big upgrades is listed ahead and paid out. A change of level or step
 * makes the controller rebuild the pending list on the next frame, from the levels within reach
 * that lie above the record. A claim pays the crossed upgrades and raises the record to the level
 * reached, which stops the same upgrade from paying twice. The Rig wires level, step, record,
 * wallet and a hand-driven frame provider together, so each test decides when a frame passes.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.BigUpgrades.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace Game.Tests.factory;

public class BigUpgradeRewardTests
{
    /// <summary>
    /// The amount is fractional on purpose, to expose truncation: level 50 gives 5.9 and is listed
    /// as 5, level 75 gives 8.4 and is listed as 8.
    /// </summary>
    private sealed class RewardByLevel : IRewardData
    {
        public IReadOnlyList<IRewardItemModel> GetRewardItems(int id) => [new RewardItemModel(RewardProcessorType.SuperCash, 0, id / 10.0 + 0.9)];
    }

    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// Step and record are set before the controller is built, and without explicit big
        /// upgrades the table has them at 50 and 75.
        /// </summary>
        public Rig(int level, int step, int record, Factory factory = Factory.D1_F0_IronOreFactory, IRewardData? rewards = null, params int[] bigUpgrades)
        {
            Table = new TableData(100, _ => 1, bigUpgrades.Length > 0 ? bigUpgrades : [50, 75]);
            Level = new LevelRig(Table, level, 0);
            Step.UpdateLevelsToLevelup(step);
            Record = Economy.Level(record);
            Model = new BigUpgradeRewardModel(factory, rewards ?? new RewardByLevel(), Record);
            Controller = new BigUpgradeRewardController(Model, Level.Model, Step, SuperCash, CurrencyGainLocation.WorkstationBigUpgrade, Frames);
            Model.SuperCashRewardWasClaimed.Subscribe(Claims.Add);
            // The pending list is computed on a frame, so one is run here; otherwise tests would
            // start with an empty list.
            Frames.Advance();
        }

        public TableData Table { get; }
        public LevelRig Level { get; }
        public MultiLevelUpModel Step { get; } = new();
        public LevelSavegame Record { get; }
        public InMemoryCurrencyModel SuperCashModel { get; } = new();
        /// <summary>
        /// A property initializer cannot refer to another instance member, so the controller is
        /// made on first use and then kept, with one wallet behind it.
        /// </summary>
        public DefaultCurrencyController SuperCash => _superCash ??= new DefaultCurrencyController(SuperCashModel);
        private DefaultCurrencyController? _superCash;
        public FakeFrameProvider Frames { get; } = new();
        public BigUpgradeRewardModel Model { get; }
        public BigUpgradeRewardController Controller { get; }
        public List<double> Claims { get; } = [];

        public void Dispose() => Controller.Dispose();
    }

    [Fact]
    public void Level_48_with_step_10_and_record_40_pays_the_reward_of_50_once_and_records_58()
    {
        using var rig = new Rig(48, 10, 40);

        Assert.Equal([5], rig.Model.SuperCashRewards); // 50 / 10 + 0.9 truncated
        rig.Level.CashController.Earn(100, CurrencyGainLocation.UnTracked);
        Assert.True(rig.Level.Controller.LevelUpWithCash(10, CurrencySpendLocation.UnTracked));
        // The claim comes after the level-up, with the step just taken: the level is now 58, so
        // levels from 48 up are examined and 50 is paid. The record moves to 58, the level
        // reached, not to 50.
        rig.Controller.ClaimReward(10);
        Assert.Equal(5, rig.SuperCashModel.Amount.CurrentValue);
        Assert.Equal(58, rig.Record.Level.Value);
        Assert.Equal([5.0], rig.Claims);

        // The list is refreshed on the next frame. From 58 with step 10 the reach is 68, short of
        // the upgrade at 75, so nothing is pending.
        rig.Frames.Advance();
        Assert.Empty(rig.Model.SuperCashRewards);
    }

    [Fact]
    public void A_claim_before_the_level_has_risen_pays_nothing_ahead_and_leaves_the_reward_pending()
    {
        using var rig = new Rig(48, 10, 40);

        rig.Controller.ClaimReward(10);
        Assert.False(rig.Level.Controller.LevelUpWithCash(10, CurrencySpendLocation.UnTracked)); // no cash: the spend is refused

        Assert.Equal(0, rig.SuperCashModel.Amount.CurrentValue);
        Assert.Equal(40, rig.Record.Level.Value);
        Assert.Empty(rig.Claims);
        Assert.Equal([5], rig.Model.SuperCashRewards);
    }

    /// <summary>
    /// Each row gives level, step, record and the expected amounts. The starting level itself
    /// counts, while an upgrade at or below the record does not.
    /// </summary>
    [Theory]
    [InlineData(48, 10, 60, new int[0])]     // the record already covers 50
    [InlineData(50, 1, 40, new[] { 5 })]     // the current level was reached unpaid
    [InlineData(45, 40, 0, new[] { 5, 8 })]  // 50 and 75 in the range
    [InlineData(95, 20, 0, new int[0])]      // the table ends at 100: levels past it are not looked at
    public void The_pending_list_holds_the_big_upgrades_from_the_level_to_level_plus_step_above_the_record(int level, int step, int record, int[] pending)
    {
        using var rig = new Rig(level, step, record);

        Assert.Equal(pending, rig.Model.SuperCashRewards);
    }

    [Fact]
    public void An_event_factory_pays_nothing()
    {
        using var rig = new Rig(48, 10, 40, Factory.DE1_F0_FoodEventFactory);

        rig.Controller.ClaimReward(10);
        // Both ways of claiming are tried, with numbers that would cross the upgrade at 50 in an
        // ordinary factory.
        rig.Controller.ClaimRewardsOfLevelUp(48, 10);

        Assert.Empty(rig.Model.SuperCashRewards);
        Assert.Equal(0, rig.SuperCashModel.Amount.CurrentValue);
        Assert.Equal(40, rig.Record.Level.Value);
    }

    [Fact]
    public void The_warehouse_pays_one_super_cash_per_crossed_big_upgrade()
    {
        // From 9 with step 20 the reach is 29, which crosses 10, 15 and 25 but not 40: three
        // rewards of 1, and a record of 29.
        using var rig = new Rig(9, 20, 0, Factory.D1_F0_IronOreFactory, new WarehouseMarketBigUpgradeRewardImporter(), 10, 15, 25, 40);

        Assert.Equal([1, 1, 1], rig.Model.SuperCashRewards);
        // This claim is given the starting level and the step, so it pays although the rig's level
        // model still stands at 9.
        rig.Controller.ClaimRewardsOfLevelUp(9, 20);
        Assert.Equal(3, rig.SuperCashModel.Amount.CurrentValue);
        Assert.Equal(29, rig.Record.Level.Value);
    }

    [Fact]
    public void Changes_of_step_and_level_within_one_frame_recompute_once()
    {
        // From 40 with step 1 no upgrade is in reach, so the list starts empty and the add counter
        // sees just the later recompute.
        using var rig = new Rig(40, 1, 0);
        var adds = 0;
        using var _ = rig.Model.SuperCashRewards.ObserveAdd().Subscribe(_ => adds++);

        rig.Step.UpdateLevelsToLevelup(10);
        rig.Level.Model.UpdateLevel(45);
        // Either change alone already brings 50 into reach, yet nothing is listed until the frame
        // runs.
        Assert.Empty(rig.Model.SuperCashRewards);
        rig.Frames.Advance();

        Assert.Equal([5], rig.Model.SuperCashRewards);
        Assert.Equal(1, adds);
    }

    [Fact]
    public void A_workstation_level_without_a_reward_row_pays_nothing()
    {
        var importer = new WorkstationBigUpgradeRewardImporter(new WorkstationBigUpgradesRewardEntity
        {
            Params = [new() { Level = 50, Type = 0, Amount = 4.7 }],
        });

        // The importer hands on the fractional 4.7 untouched. A level without a row yields one
        // item of amount 0 and not an empty list, so code that takes the first item still works.
        Assert.Equal(4.7, importer.GetRewardItems(50)[0].Amount);
        Assert.Equal(0, Assert.Single(importer.GetRewardItems(75)).Amount);
    }
}
