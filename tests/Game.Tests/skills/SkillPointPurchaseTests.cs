/*
 * Checks the price and the effect of buying skill points with cash, on models and controllers
 * without a game session. A price is a run of ladder rows that starts after the points already
 * bought with cash and is as long as the amount, multiplied by the share the discount leaves. The
 * nested Purchase wires a model and its controller to fresh balances, and Rows computes the
 * expected sums from the same ladder.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Skills.Effects;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using BalancingData;
using R3;

namespace Game.Tests.Skills;

public class SkillPointPurchaseTests
{
    /// <summary>
    /// Shared by the tests of this class, which only look prices up in it.
    /// </summary>
    private static readonly SkillPointCostImporter Ladder = Shipped();

    private static SkillPointCostImporter Shipped()
    {
        var table = (SkillPointCostEntity)SkillGenerator.GenerateTables().Single(t => t.Name == "SkillPointCostEntity").Table;
        var importer = new SkillPointCostImporter(table);
        // Has to run before the first price lookup, so the importer is handed out already
        // initialized.
        importer.Initialize();
        return importer;
    }

    /// <summary>
    /// Both ends are included: Rows(2, 11) takes 11 - 2 + 1 = 10 rows.
    /// </summary>
    private static double Rows(int from, int to, District d) => Enumerable.Range(from, to - from + 1).Sum(n => Ladder.GetSkillPointCost(n, d));

    private sealed class Purchase
    {
        /// <summary>
        /// Points and bought total start at zero, so the price begins at row 1 of the ladder. The
        /// default discount of 1 means the full price.
        /// </summary>
        public Purchase(int amount, District district, double cash, double discount = 1)
        {
            Model = new CashSkillPointPurchaseModel(Ladder, amount, district);
            Model.SetTotalDiscount(discount);
            Cash = new CashModel(new CurrencySavegame(new CurrencySavegameData { Amount = cash }), district);
            Points = new SkillPointModel(new CurrencySavegame(new CurrencySavegameData()));
            Bought = new TotalSkillPointsBoughtWithCashModel(new CurrencySavegame(new CurrencySavegameData()));
            Controller = new CashSkillPointPurchaseController(Model, new SkillPointController(Points), Cash, new CashController(Cash), Bought);
        }

        public CashSkillPointPurchaseModel Model { get; }
        public CashModel Cash { get; }
        public SkillPointModel Points { get; }
        public TotalSkillPointsBoughtWithCashModel Bought { get; }
        public CashSkillPointPurchaseController Controller { get; }
    }

    [Theory]
    [InlineData(1, District.GeneralDistrict, 1, 1)]
    [InlineData(10, District.GeneralDistrict, 1, 10)]
    [InlineData(10, District.ToyDistrict, 1, 10)]
    public void A_purchase_costs_the_ladder_rows_of_its_points(int amount, District district, int from, int to) =>
        Assert.Equal(Rows(from, to, district), new Purchase(amount, district, 0).Model.Cost.CurrentValue, 6);

    [Fact]
    public void Higher_districts_pay_the_second_column()
    {
        Assert.Equal(SkillGenerator.FirstPointCost, Ladder.GetSkillPointCost(1, District.GeneralDistrict));
        Assert.Equal(SkillGenerator.FirstPointCost * SkillGenerator.DistrictCostFactor, Ladder.GetSkillPointCost(1, District.ToyDistrict));
    }

    [Fact]
    public void Buying_pays_credits_the_points_and_moves_the_ladder_on_a_refused_spend_changes_nothing()
    {
        var p = new Purchase(1, District.GeneralDistrict, cash: Rows(1, 1, District.GeneralDistrict));
        // This second purchase shares the cash, the points and the bought total with the first, so
        // buying through one must also move the price of the other.
        var ten = new CashSkillPointPurchaseModel(Ladder, 10, District.GeneralDistrict);
        using var tenController = new CashSkillPointPurchaseController(ten, new SkillPointController(p.Points), p.Cash, new CashController(p.Cash), p.Bought);
        var completed = 0;
        using var sub = p.Controller.OnPurchaseComplete.Subscribe(_ => completed++);

        Assert.True(p.Model.CanAfford.CurrentValue);                   // exactly enough is enough
        p.Controller.Purchase();
        // The starting cash was the very sum the price is made of, so it comes down to exactly
        // zero.
        Assert.Equal((0.0, 1.0, 1.0, 1), (p.Cash.Amount.CurrentValue, p.Points.Amount.CurrentValue, p.Bought.Amount.CurrentValue, completed));
        // One point is now bought, so the ten-point run has moved from rows 1 to 10 to rows 2 to
        // 11.
        Assert.Equal(Rows(2, 11, District.GeneralDistrict), ten.Cost.CurrentValue, 6);
        Assert.False(p.Model.CanAfford.CurrentValue);

        // Called although the cash is gone: the spend is refused, so no points, no bought total
        // and no completion event follow.
        p.Controller.Purchase();
        Assert.Equal((0.0, 1.0, 1.0, 1), (p.Cash.Amount.CurrentValue, p.Points.Amount.CurrentValue, p.Bought.Amount.CurrentValue, completed));
    }

    /// <summary>
    /// The share paid is 2 minus the discount, held at 0.01 or above: 1.2 leaves 0.8, while 2.0
    /// would leave 0 and 2.5 would leave -0.5, and both are raised to 0.01.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0)]     // no discount skill: the full price, not double
    [InlineData(1.2, 0.8)]
    [InlineData(2.0, 0.01)]    // never free ...
    [InlineData(2.5, 0.01)]    // ... and never a negative price
    public void The_discount_lowers_the_price_to_no_less_than_one_percent(double discount, double share) =>
        Assert.Equal(Rows(1, 10, District.GeneralDistrict) * share, new Purchase(10, District.GeneralDistrict, 0, discount).Model.Cost.CurrentValue, 6);

    [Fact]
    public void A_new_purchase_has_no_discount_and_the_discount_skills_set_it()
    {
        var model = new CashSkillPointPurchaseModel(Ladder, 1, District.GeneralDistrict);
        Assert.Equal(1, model.TotalDiscount.CurrentValue);
        var t = new SkillTables(SkillTables.Factor(1011, SkillType.SkillPointsDiscount, 1.1), SkillTables.Factor(2011, SkillType.SkillPointsDiscount, 1.1));
        SkillPointsDiscountSkillModel[] skills = [new(1011, t.Skills, t.Levels), new(2011, t.Skills, t.Levels)];
        foreach (var s in skills) s.UpdateLevel(1);
        // The levels are set before the controller exists, so it has to write the discount when it
        // is constructed. The gains add up: 1 + 0.1 + 0.1 = 1.2, not 1.21.
        using var c = new SkillPointsDiscountSkillEffectController(skills, model);
        Assert.Equal(1.2, model.TotalDiscount.CurrentValue, 9);
    }

    [Fact]
    public void A_point_beyond_the_ladder_is_priced_like_its_last_row()
    {
        var rows = ((SkillPointCostEntity)SkillGenerator.GenerateTables().Single(t => t.Name == "SkillPointCostEntity").Table).Params;
        // A point number past the end gets the last row's price instead of failing, so buying can
        // go on without limit.
        Assert.Equal(rows[^1].Cost, Ladder.GetSkillPointCost(rows.Count + 100, District.GeneralDistrict));
    }
}
