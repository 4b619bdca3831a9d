using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Events.Seasons;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Workers;
using R3;

namespace Game.Tests.factory;

public class CurrencyTests
{
    [Theory]
    [InlineData(10, 10, true, 0)]
    [InlineData(10, 11, false, 10)]
    [InlineData(10, 10.000001, false, 10)]
    [InlineData(0, 0, true, 0)]
    public void A_spend_succeeds_exactly_when_the_balance_covers_it(double balance, double spend, bool spent, double left)
    {
        // The record is kept in a variable so the test can see that the model writes the new
        // balance through to it.
        var data = new CurrencySavegameData { Amount = balance };
        var model = new CashModel(new CurrencySavegame(data), District.ToyDistrict);
        var controller = new CashController(model);

        // The comparison is exact and includes equality: 10 covers 10, but not 10.000001, and 0
        // covers a spend of 0.
        Assert.Equal(spent, controller.TrySpend(spend, CurrencySpendLocation.UnTracked));
        Assert.Equal(left, model.Amount.CurrentValue);
        Assert.Equal(left, data.Amount);
    }

    /// <summary>
    /// NaN compares false with every number, so a check for negative amounts alone would let it
    /// pass; infinities need refusing for the same reason of not being a usable amount.
    /// </summary>
    public static TheoryData<string, double> RefusedAmounts => new()
    {
        { "earn", -5 }, { "spend", -5 }, { "add", -5 }, { "deduct", -5 },
        { "earn", double.NaN }, { "spend", double.NaN }, { "add", double.PositiveInfinity }, { "deduct", double.NegativeInfinity },
        { "spend", double.PositiveInfinity },
    };

    [Theory]
    [MemberData(nameof(RefusedAmounts))]
    public void Negative_and_non_finite_amounts_are_refused_and_the_balance_stays(string operation, double amount)
    {
        var (model, controller) = Economy.Cash(3);
        // The call is wrapped so that it runs inside Assert.Throws. The last arm takes whatever is
        // not named above, which for these rows is "deduct".
        Action act = operation switch
        {
            "earn" => () => controller.Earn(amount, CurrencyGainLocation.UnTracked),
            "spend" => () => controller.TrySpend(amount, CurrencySpendLocation.UnTracked),
            "add" => () => model.AddAmount(amount),
            _ => () => model.DeductAmount(amount),
        };

        Assert.Throws<ArgumentOutOfRangeException>(act);
        Assert.Equal(3, model.Amount.CurrentValue);
    }

    [Fact]
    public void Unchanged_amounts_notify_nobody_but_setting_the_same_amount_notifies_once()
    {
        var (model, controller) = Economy.Cash(7);
        var seen = new List<double>();
        // Skip(1) drops the replay of the current value on subscribing, so the list holds later
        // notifications only.
        using var _ = model.Amount.Skip(1).Subscribe(seen.Add);

        controller.Earn(0, CurrencyGainLocation.UnTracked);
        controller.TrySpend(0, CurrencySpendLocation.UnTracked);
        Assert.Empty(seen);
        // SetAmount notifies even when the value is equal, unlike earning or spending 0 above.
        model.SetAmount(7);
        Assert.Equal([7.0], seen);
        // DeductAmount does not check the balance, so 7 - 10 gives -3. Cover is checked in
        // TrySpend, and code calling the model directly has to do it itself.
        model.DeductAmount(10);
        Assert.Equal(-3, model.Amount.CurrentValue);
    }

    [Fact]
    public void An_in_memory_currency_starts_at_zero_and_obeys_the_same_rules()
    {
        var model = new InMemoryCurrencyModel();
        var controller = new DefaultCurrencyController(model);
        // The balance is 4: a spend of 5 is refused and leaves it alone, then 4 empties it. The
        // refused negative gain must not change that 0.
        controller.Earn(4, CurrencyGainLocation.UnTracked);

        Assert.False(controller.TrySpend(5, CurrencySpendLocation.UnTracked));
        Assert.True(controller.TrySpend(4, CurrencySpendLocation.UnTracked));
        Assert.Throws<ArgumentOutOfRangeException>(() => controller.Earn(-1, CurrencyGainLocation.UnTracked));
        Assert.Equal(0, model.Amount.CurrentValue);
    }

    private static (SuperCashModel Model, SuperCashController Controller, AnalyticsServiceStandin Analytics) SuperCash(double amount)
    {
        var analytics = new AnalyticsServiceStandin();
        var model = new SuperCashModel(Economy.Currency(amount));
        return (model, new SuperCashController(model, analytics), analytics);
    }

    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(7.4, 7)]
    public void Super_cash_spends_are_reported_rounded_half_to_even(double spend, int reported)
    {
        var (model, controller, analytics) = SuperCash(10);

        Assert.True(controller.TrySpend(spend, CurrencySpendLocation.Chest));
        // Only the report is rounded. The balance loses the exact amount, so spending 2.5 leaves
        // 7.5 although 2 is reported.
        Assert.Equal(10 - spend, model.Amount.CurrentValue, 9);
        Assert.Equal([(reported, CurrencySpendLocation.Chest)], analytics.TrackedSpends);
    }

    [Fact]
    public void A_free_super_cash_spend_succeeds_and_reports_nothing_an_unaffordable_one_reports_nothing_either()
    {
        var (model, controller, analytics) = SuperCash(3);

        // A spend of 0 is allowed but not worth a report, so success alone does not imply a
        // tracked spend.
        Assert.True(controller.TrySpend(0, CurrencySpendLocation.Chest));
        Assert.False(controller.TrySpend(4, CurrencySpendLocation.Chest));
        Assert.Empty(analytics.TrackedSpends);
        Assert.Equal(3, model.Amount.CurrentValue);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(1)]
    public void An_untracked_super_cash_spend_is_an_error_whether_or_not_it_could_be_paid(double balance)
    {
        var (model, controller, analytics) = SuperCash(balance);

        // The balance of 1 could not pay 5, yet the call throws instead of returning false, so the
        // location is checked before the balance. The unchanged amount shows that it also happens
        // before any deduction.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => controller.TrySpend(5, CurrencySpendLocation.UnTracked));

        Assert.Equal("spendLocation", error.ParamName);
        Assert.StartsWith("Please provide a proper spend location! Was UnTracked", error.Message);
        Assert.Equal(balance, model.Amount.CurrentValue);
        Assert.Empty(analytics.TrackedSpends);
    }

    [Fact]
    public void A_failing_report_neither_undoes_nor_hides_the_spend()
    {
        var analytics = new AnalyticsServiceStandin { FailReports = true };
        var model = new SuperCashModel(Economy.Currency(10));
        var log = new Game.Tests.Savegame.Tree.RecordingLogger();

        // The report fails after the deduction. The caller still gets true and the balance drops
        // to 6, so the failure surfaces only in the log.
        Assert.True(new SuperCashController(model, analytics, log).TrySpend(4, CurrencySpendLocation.Chest));

        Assert.Equal(6, model.Amount.CurrentValue);
        Assert.Contains(log.Errors, e => e.Contains("spend stands"));
    }

    [Fact]
    public void Season_points_are_never_spendable()
    {
        var model = new SeasonPointCurrencyModel(Economy.Currency(50));
        var controller = new SeasonPointCurrencyController(model);

        // Even a spend of 0 is refused, where the other currencies accept it. Earning works as
        // usual, 50 + 5 = 55.
        Assert.False(controller.TrySpend(0, CurrencySpendLocation.UnTracked));
        Assert.False(controller.TrySpend(10, CurrencySpendLocation.SkipEventSeasonMilestone));
        controller.Earn(5, CurrencyGainLocation.UnTracked);
        Assert.Equal(55, model.Amount.CurrentValue);
    }

    [Fact]
    public void A_card_currency_belongs_to_the_super_worker_of_its_record()
    {
        // The record stores the worker as an int, and the controller answers IsForSuperWorker from
        // it.
        var card = new SuperWorkerCardSavegame(new SuperWorkerCardSavegameData
        {
            SuperWorker = (int)WorkerId.R_Tony, CurrencySavegameData = new CurrencySavegameData { Amount = 3 },
        });
        var model = new SuperWorkerCardModel(card);
        var controller = new SuperWorkerCardController(model);

        Assert.True(controller.IsForSuperWorker(WorkerId.R_Tony));
        Assert.False(controller.IsForSuperWorker(WorkerId.None));
        Assert.True(controller.TrySpend(3, CurrencySpendLocation.SuperWorkerLevelUp));
        // Read from the card's savegame and not from the model, to show that the spend reached the
        // record.
        Assert.Equal(0, card.CurrencySavegame.Value.Amount.Value);
    }

    [Fact]
    public void Only_a_districts_own_cash_passes_for_its_cash_and_a_card_currency_passes_for_none()
    {
        var card = new SuperWorkerCardController(new SuperWorkerCardModel(new SuperWorkerCardSavegame(new SuperWorkerCardSavegameData
        {
            SuperWorker = (int)WorkerId.R_Tony, CurrencySavegameData = new CurrencySavegameData(),
        })));
        var toys = new CashController(new CashModel(new CurrencySavegame(new CurrencySavegameData()), District.ToyDistrict));
        var cash = new DistrictCashControllers();

        // A card has no district, and this null is what keeps it from passing as the cash of one.
        Assert.Null(card.District);
        Assert.Contains("is not the cash of ToyDistrict", Assert.Throws<ArgumentException>(() => cash[District.ToyDistrict] = card).Message);
        // The key must match the controller's own district: toy cash is refused under
        // SportDistrict although it is a cash controller.
        Assert.Throws<ArgumentException>(() => cash[District.SportDistrict] = toys);
        // Both refused assignments must leave no entry behind.
        Assert.Empty(cash);
        cash[District.ToyDistrict] = toys;
        Assert.Same(toys, cash[District.ToyDistrict]);
        Assert.False(cash.TryGetValue(District.SportDistrict, out _));
    }
}
