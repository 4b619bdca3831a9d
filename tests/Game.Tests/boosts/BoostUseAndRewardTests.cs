/*
 * Drives the boost and instant-cash controllers directly: a test that needs state makes its own
 * BoostRig, acts through its controllers or its reward facade, and reads wallets, item models and
 * the open and close counts of panels. A use takes two steps, OpenFor to pick the item and Consume
 * to spend the chosen amount, and a refused use leaves the received panel shut. Rewards enter
 * through Facade.Process, which picks the processor by RewardProcessorType. The last tests cover
 * reading reward rows from tables and the flying particle of a reward kind.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Goals.Rewards;

namespace Game.Tests.Boosts;

/// <summary>Buying, using and receiving boosts and instant-cash items, and the reward processors that grant them.</summary>
public sealed class BoostUseAndRewardTests
{
    private const ConsumableBoostType TwoX = ConsumableBoostType.Factor_2x_600s;

    [Fact]
    public void Using_three_boosts_of_600_s_runs_one_1800_s_countdown_takes_three_and_shows_them_used()
    {
        using var r = new BoostRig();
        r.Own(TwoX, 5);
        r.Consumption.OpenFor(TwoX);
        // OpenFor starts the amount at 1, so two increments choose 3.
        r.Consumption.IncrementAmountToConsume();
        r.Consumption.IncrementAmountToConsume();
        r.Consumption.Consume();
        Assert.Equal(2, r.Models[TwoX].Amount.CurrentValue);
        // The three uses add up in one entry: 3 x 600 = 1800 seconds.
        Assert.Equal(1800, r.Entries[TwoX].RemainingSeconds.CurrentValue, 6);
        Assert.Equal((1, 1), (r.UsePanel.Closed, r.ReceivedPanel.Opened));
        Assert.Equal(ConsumableItemReceiveMode.Consumed, r.Received.Model.BoostReceivedMode.CurrentValue);
    }

    [Fact]
    public void The_use_panel_never_goes_below_1_and_a_use_of_more_than_owned_changes_nothing()
    {
        using var r = new BoostRig();
        r.Own(TwoX, 1);
        r.Consumption.OpenFor(TwoX);
        r.Consumption.DecrementAmountToConsume();
        Assert.Equal(1, r.Consumption.Model.AmountToConsume.CurrentValue);
        // The amount goes to 2 with one boost owned. This controller lets it pass the owned count,
        // and the refusal comes in Consume; had the increment stopped at 1, the use would have
        // gone through.
        r.Consumption.IncrementAmountToConsume();
        r.Consumption.Consume();
        Assert.Equal((1, false, 0), (r.Models[TwoX].Amount.CurrentValue, r.TotalModel.IsActive.CurrentValue, r.ReceivedPanel.Opened));
    }

    [Theory]
    [InlineData(10, true, 0, 1)]     // exactly the price: bought, nothing left
    [InlineData(9.5, false, 9.5, 0)] // short of it: nothing happens
    public void Buying_a_boost_pays_its_price_adds_it_and_offers_it_for_use(double wallet, bool canAfford, double left, int owned)
    {
        using var r = new BoostRig();
        r.SuperCash.SetAmount(wallet);
        var controller = r.Controllers[TwoX];
        // The rows above hold while the importer's price for this boost is 10 super cash.
        controller.SetPurchaseCost(r.Importer.GetCost((int)TwoX));
        Assert.Equal(canAfford, r.Models[TwoX].CanAfford.CurrentValue);
        controller.ConfirmAction();
        // The value owned is compared twice: a purchase adds one boost and opens one use prompt, a
        // refused one does neither.
        Assert.Equal((left, owned, owned), (r.SuperCash.Amount.CurrentValue, r.Models[TwoX].Amount.CurrentValue, r.UsePrompt.Opened));
        Assert.Equal(0, r.ReceivedPanel.Opened);
    }

    [Fact]
    public void Three_instant_cash_items_of_value_V_pay_3V_and_the_used_panel_speaks_of_3_worth_V_each()
    {
        using var r = new BoostRig(idleCashPerSecond: 100, idleCashFactor: 0.5);
        // One item is worth the idle rate with the idle factor divided out, over its 1800 seconds:
        // 100 / 0.5 * 1800 = 360,000 cash.
        const double v = 100 / 0.5 * 1800;
        r.InstantCashReceive.ReceiveAmount(InstantCashItemType.IC_30m, 4);
        r.InstantCashConsumption.OpenFor(InstantCashItemType.IC_30m);
        Assert.Equal(v, r.InstantCashConsumption.Model.CashAmount.CurrentValue, 6);
        // Four are owned and the amount starts at 1, so the third increment reaches 4 and the last
        // two change nothing.
        for (var i = 0; i < 5; i++) r.InstantCashConsumption.IncrementAmountToConsume();
        Assert.Equal(4, r.InstantCashConsumption.Model.AmountToConsume.CurrentValue);
        r.InstantCashConsumption.DecrementAmountToConsume();
        r.InstantCashConsumption.Consume();
        Assert.Equal(3 * v, r.Cash.Amount.CurrentValue, 6);
        Assert.Equal(1, r.InstantCashModels[InstantCashItemType.IC_30m].Amount.CurrentValue);
        var shown = r.InstantCashReceive.Model;
        Assert.Equal((ConsumableItemReceiveMode.Consumed, 3, 1), (shown.ItemReceiveMode.CurrentValue, shown.Amount.CurrentValue, r.InstantCashReceivedPanel.Opened));
        // The model carries the worth of one item, not the 1,080,000 paid for three; the count
        // stands beside it in Amount.
        Assert.Equal(v, shown.CashAmount.CurrentValue, 6);
    }

    [Fact]
    public void A_use_that_would_pay_nothing_or_more_than_owned_is_refused_keeps_the_items_and_shows_no_used_panel()
    {
        using var r = new BoostRig(idleCashPerSecond: 0);
        var item = r.InstantCashControllers[InstantCashItemType.IC_1h];
        r.InstantCashReceive.ReceiveAmount(InstantCashItemType.IC_1h, 2);
        // At an idle rate of 0 the item is worth nothing, so it is refused though two are owned.
        Assert.Equal(InstantCashUseOutcome.NothingToPay, item.Consume(1));
        // With a rate above zero the item has a worth again, which leaves the owned count as the
        // reason for the next refusal.
        r.Idle.Rate.Value = 10;
        Assert.Equal(InstantCashUseOutcome.NotEnoughOwned, item.Consume(3));
        r.InstantCashConsumption.OpenFor(InstantCashItemType.IC_1h);
        // The rate falls after the panel has opened, so the refusal must rest on the worth at the
        // moment of use, not on the one at opening.
        r.Idle.Rate.Value = 0;
        r.InstantCashConsumption.Consume();
        // The use panel stays open after a refusal: its close count is 0.
        Assert.Equal((2, 0.0, 0, 0), (r.InstantCashModels[InstantCashItemType.IC_1h].Amount.CurrentValue, r.Cash.Amount.CurrentValue,
            r.InstantCashReceivedPanel.Opened, r.InstantCashUsePanel.Closed));
        // An amount of 0 adds nothing and opens no prompt.
        r.InstantCashReceive.ReceiveWithUsagePrompt(InstantCashItemType.IC_1h, 0);
        Assert.Equal((2, 0), (r.InstantCashModels[InstantCashItemType.IC_1h].Amount.CurrentValue, r.InstantCashPrompt.Opened));
    }

    [Fact]
    public void The_instant_cash_prompt_keeps_an_item_for_later_and_shows_the_used_panel_only_after_a_use_that_paid()
    {
        using var r = new BoostRig(idleCashPerSecond: 0);
        var model = r.InstantCashModels[InstantCashItemType.IC_30m];
        // The item enters the inventory on receipt, before the player answers the prompt, so
        // storing it later has nothing left to add.
        r.InstantCashReceive.ReceiveWithUsagePrompt(InstantCashItemType.IC_30m, 1);
        Assert.Equal((1, 1), (model.Amount.CurrentValue, r.InstantCashPrompt.Opened));
        // A use that pays nothing still closes the prompt, but the item stays owned and no used
        // panel opens.
        r.InstantCashReceive.Consume();
        Assert.Equal((1, 0, 1), (model.Amount.CurrentValue, r.InstantCashReceivedPanel.Opened, r.InstantCashPrompt.Closed));

        r.InstantCashReceive.ReceiveWithUsagePrompt(InstantCashItemType.IC_30m, 1);
        r.InstantCashReceive.Store();
        Assert.Equal((2, 1), (model.Amount.CurrentValue, r.InstantCashReceivedPanel.Opened));
        // The model shows the 1 item just received, not the 2 now owned.
        Assert.Equal((ConsumableItemReceiveMode.StoredInInventory, 1), (r.InstantCashReceive.Model.ItemReceiveMode.CurrentValue, r.InstantCashReceive.Model.Amount.CurrentValue));

        r.Idle.Rate.Value = 100;
        // Consume spends the amount last received, which is 1, so one of the two items remains.
        r.InstantCashReceive.Consume();
        Assert.Equal((1, 2, ConsumableItemReceiveMode.Consumed), (model.Amount.CurrentValue, r.InstantCashReceivedPanel.Opened, r.InstantCashReceive.Model.ItemReceiveMode.CurrentValue));
    }

    [Fact]
    public void A_boost_reward_of_2_9_adds_2_with_the_use_now_prompt_and_instant_cash_3_7_adds_3_silently()
    {
        using var r = new BoostRig();
        // The fraction is dropped, not rounded: 2.9 gives 2 boosts, and 3.7 below gives 3 items.
        r.Facade.Process(new RewardItemModel(RewardProcessorType.Boost, (int)TwoX, 2.9));
        Assert.Equal((2, 1), (r.Models[TwoX].Amount.CurrentValue, r.UsePrompt.Opened));
        Assert.Equal(TwoX, r.Received.Model.ReceivedBoostModel.CurrentValue!.BoostType.CurrentValue);
        r.Facade.Process(new RewardItemModel(RewardProcessorType.InstantCash, (int)InstantCashItemType.IC_5h, 3.7));
        Assert.Equal(3, r.InstantCashModels[InstantCashItemType.IC_5h].Amount.CurrentValue);
        Assert.Equal((0, 0), (r.InstantCashPrompt.Opened, r.InstantCashReceivedPanel.Opened));
    }

    [Theory]
    [InlineData(RewardProcessorType.SuperCash, 1)]
    [InlineData(RewardProcessorType.SkillPoint, 1)]
    [InlineData(RewardProcessorType.Boost, 1)]
    [InlineData(RewardProcessorType.EventTicket, 1)]
    [InlineData(RewardProcessorType.SuperGem, 1)]
    [InlineData(RewardProcessorType.SeasonPoint, 0)]
    [InlineData(RewardProcessorType.InstantCash, 0)]
    [InlineData(RewardProcessorType.Chest, 0)]
    public void Five_kinds_play_the_big_fanfare_once_per_item_the_others_none(RewardProcessorType type, int fanfares)
    {
        using var r = new BoostRig();
        r.Facade.Process(new RewardItemModel(type, 0, 1));
        Assert.Equal(fanfares, r.Sounds.Count(s => s.Audio == AudioName.BigTaDah));
    }

    [Fact]
    public void A_kind_without_a_processor_stops_a_sequence_there_naming_its_number()
    {
        using var r = new BoostRig();
        // No processor has the number 9. The super-cash items around it show that processing goes
        // in order and that what came before the failure stays granted: the wallet ends at 5, not
        // at 0 or 12.
        var items = new[] { new RewardItemModel(RewardProcessorType.SuperCash, 0, 5), new RewardItemModel((RewardProcessorType)9, 0, 1), new RewardItemModel(RewardProcessorType.SuperCash, 0, 7) };
        var error = Assert.Throws<ArgumentException>(() => r.Facade.Process(items));
        Assert.Contains("[9]", error.Message);
        Assert.Equal(5, r.SuperCash.Amount.CurrentValue);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(2.5, 3)]
    public void A_chest_reward_opens_one_chest_per_whole_unit_and_one_for_a_fraction(double amount, int chests)
    {
        using var r = new BoostRig();
        r.Facade.Process(new RewardItemModel(RewardProcessorType.Chest, (int)ChestType.Medium, amount));
        // Chests round up where boosts and instant cash round down: 2.5 opens 3, while 0 and -1
        // open none.
        Assert.Equal(chests, r.OpenedChests.Count);
    }

    [Theory]
    [InlineData(RewardProcessorType.Chest, 1.5, true)]
    [InlineData(RewardProcessorType.Boost, 2.9, true)]
    [InlineData(RewardProcessorType.InstantCash, 0.5, true)]
    [InlineData(RewardProcessorType.Boost, 3, false)]
    [InlineData(RewardProcessorType.SuperCash, 2.5, false)]
    public void A_table_row_with_part_of_a_chest_boost_or_instant_cash_item_fails_naming_table_and_row(RewardProcessorType type, double amount, bool fails)
    {
        // Process accepts a fraction of such an item and rounds it, so the table reader is where a
        // fractional amount is turned away. Super cash can be split, and its 2.5 passes unchanged.
        var read = () => RewardItemModel.FromTableRow("SomeRewardEntity", 12, (int)type, 0, amount);
        if (!fails)
        {
            Assert.Equal(amount, read().Amount);
            return;
        }
        var error = Assert.Throws<InvalidDataException>(read);
        Assert.Contains("SomeRewardEntity", error.Message);
        Assert.Contains("row 12", error.Message);
    }

    [Fact]
    public void Only_the_five_currency_kinds_have_a_flying_particle()
    {
        Assert.Equal(FlyingParticleType.SeasonPoints, RewardProcessorType.SeasonPoint.ToFlyingParticleType());
        Assert.False(RewardProcessorType.Chest.HasFlyingParticle());
        // The conversion throws for a kind without a particle; HasFlyingParticle is the way to ask
        // beforehand.
        Assert.Throws<NotSupportedException>(() => RewardProcessorType.Chest.ToFlyingParticleType());
    }
}
