/*
 * Checks the price ladder of an upgrade: which table entry is priced at a step, when it can be
 * afforded and what a spend changes. A CostLadderController links the model to a step owner and to
 * cash, and the tests read the outcome from the model. StepOwner stands for whoever owns the step;
 * the ladder only reads it, so a test moves it by hand after a spend.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace Game.Tests.factory;

public class CostLadderTests
{
    private sealed class StepOwner(int step) : ICostLadderStepModel
    {
        public ReactiveProperty<int> Value { get; } = new(step);
        public ReadOnlyReactiveProperty<int> Step => Value;
    }

    // Entries 1 to 5 cost 100, 200, …, 500.
    private static readonly TableData Five = new(5, k => 100 * k);

    [Fact]
    public void A_fresh_ladder_prices_entry_one()
    {
        var model = new CostLadderModel(Five);

        Assert.Equal(100, model.Cost.CurrentValue);
        // No controller connects this model to a step or to cash, so it shows its starting state.
        Assert.False(model.CanAfford.CurrentValue);
    }

    [Theory]
    [InlineData(0, 100, true)]
    [InlineData(3, 400, true)]
    [InlineData(4, 500, true)]
    [InlineData(5, 500, false)]
    [InlineData(6, 500, false)]
    [InlineData(20, 500, false)]
    public void A_step_prices_the_next_entry_and_never_past_the_table(int step, double cost, bool available)
    {
        // Step n prices entry n + 1: step 3 gives entry 4 at 400. From step 5 on there is no next
        // entry, so the price stays at the last one, 500.
        var model = new CostLadderModel(Five);
        var cash = Economy.Cash(10_000);
        using var controller = new CostLadderController(model, new StepOwner(step), cash.Model, cash.Controller);

        Assert.Equal(cost, model.Cost.CurrentValue);
        // CanAfford compares cash with the price only and stays true past the end of the table, so
        // IsStepAvailable has to be read as well.
        Assert.True(model.CanAfford.CurrentValue);
        Assert.Equal(available, model.IsStepAvailable.CurrentValue);
    }

    [Fact]
    public void Spending_pays_the_price_but_the_step_moves_only_with_its_owner()
    {
        var model = new CostLadderModel(Five);
        var cash = Economy.Cash(300);
        var step = new StepOwner(1);
        using var controller = new CostLadderController(model, step, cash.Model, cash.Controller);
        Assert.True(model.CanAfford.CurrentValue);

        Assert.True(controller.TrySpend(CurrencySpendLocation.UnTracked));
        // Paying 200 of 300 leaves 100, but the price is unchanged as the owner has not moved, so
        // a second spend is refused.
        Assert.Equal(200, model.Cost.CurrentValue);
        Assert.False(model.CanAfford.CurrentValue);
        Assert.False(controller.TrySpend(CurrencySpendLocation.UnTracked));

        step.Value.Value = 2;
        cash.Controller.Earn(200, CurrencyGainLocation.UnTracked);
        Assert.Equal(300, model.Cost.CurrentValue);
        Assert.True(model.CanAfford.CurrentValue);
        Assert.Equal(300, cash.Model.Amount.CurrentValue);
    }
}
