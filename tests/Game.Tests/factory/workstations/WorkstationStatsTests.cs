/*
 * Covers the numbers shown about a workstation's earnings: the income share with its increase, and
 * the statistics per minute of one workstation and of all together. The share tests call pure
 * functions. The statistics test drives real workstations over a small table whose batch sizes are
 * easy to work out by hand.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.FactoryFloor.Workstations;
using R3;

namespace Game.Tests.Production.Workstations;

public class WorkstationStatsTests
{
    /// <summary>
    /// The increase is the difference of the truncated values: 12.40 - 12.34 gives 0.06, not the
    /// 0.051 between the raw shares. It does not go negative in the first row, where next lies
    /// below the raised share.
    /// </summary>
    [Theory]
    [InlineData(0.004, 0.004, false, 0.01, 0)]        // a tiny earner still shows 0.01 %
    [InlineData(12.349, 12.40, false, 12.34, 0.06)]
    [InlineData(12.349, 12.345, false, 12.34, 0)]     // both truncate to 12.34: no increase
    [InlineData(12.349, 20, true, 12.34, 0)]          // at the maximum level no increase is shown
    public void The_income_share_is_truncated_to_two_decimals(double share, double next, bool atMax, double shown, double increase)
    {
        Assert.Equal((shown, increase), Round(IncomeShare.Shown(Math.Max(share, IncomeShare.MinimumIncomeContribution), next, atMax)));
    }

    [Fact]
    public void The_income_share_texts_use_the_percentage_terms()
    {
        using var _ = new Game.Tests.localization.LocalizationFixture();
        Assert.Equal("12.34% <color=#2E7D32FF>+0.06%</color>", WorkstationLevelUpTexts.IncomeShare(12.349, 12.40, false));
        // 0.004 of a total of 100 is 0.004 %, which is lifted to the minimum; at the maximum level
        // the text has no increase part.
        Assert.Equal("0.01%", WorkstationLevelUpTexts.IncomeShareFromCash(0.004, 0.004, 100, true));
    }

    /// <summary>
    /// With a total of 0 a plain division would give NaN for 0 / 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 5, 0)]
    public void A_factory_that_earns_nothing_gives_a_share_of_0_not_NaN(double current, double next, double total)
    {
        var (share, increase) = IncomeShare.FromCash(current, next, total, false);

        Assert.Equal(0, share);
        Assert.False(double.IsNaN(increase));
    }

    [Fact]
    public void Statistics_follow_level_step_and_sell_value_ability_and_the_totals_follow_every_workstation()
    {
        using var f = new FactoryFixture(workstationTable: MultiSlotTable());
        var w = f.BuildWorkstation();
        var stats = w.WorkstationStatsModel;
        var sell = f.Resources.GetSellValue(w.ActiveRecipeModel.GetOutputResource());

        // Level 1 of slot 1 makes 10 items in 2 seconds, so 300 a minute.
        Assert.Equal(60.0 * 10 / 2, stats.CurrentOutputAmountPerMinute.CurrentValue, 9);
        w.MultiLevelUpModel.UpdateLevelsToLevelup(10);       // level 1 + 10 is past the 3 levels: next = max
        // Level 3 makes 30 items per cycle, so 900 a minute times the sell value.
        Assert.Equal(60.0 * 30 / 2 * sell, stats.NextCashPerMinute.CurrentValue, 9);

        w.ProductionController.SetSellValueWorkerAbilityFactor(1.5);
        Assert.True(stats.IsSellValueBoostedByWorkerEffect.CurrentValue);
        Assert.Equal(1.5 * 300 * sell, stats.CurrentCashPerMinute.CurrentValue, 9);
        Assert.Equal(1.5 * sell, stats.TotalSellValue.CurrentValue, 9);

        var totals = f.Shared.AllWorkstationsStatsModel;
        // The controller starts on an empty list and hears of workstations through this subject.
        // Each one is put into the list before it is announced, so the list is up to date when the
        // controller reacts.
        var added = new Subject<WorkstationParts>();
        var list = new List<WorkstationParts>();
        using var controller = new AllWorkstationsStatsController(totals, list, added);
        foreach (var slot in new[] { 1, 2, 3 })
        {
            list.Add(slot == 1 ? w : f.BuildWorkstation(slot));
            added.OnNext(list[^1]);
        }

        Assert.Equal(list.Sum(x => x.WorkstationStatsModel.CurrentNeedsPerMinute.CurrentValue), totals.CurrentTotalNeedsPerMinute.CurrentValue, 9);
        Assert.Equal(list.Max(x => x.WorkstationStatsModel.CurrentNeedsPerMinute.CurrentValue), totals.HighestNeedsPerMinute.CurrentValue, 9);
        Assert.Equal(list.Sum(x => x.WorkstationStatsModel.CurrentCashPerMinute.CurrentValue), totals.TotalCashProducedPerMinute.CurrentValue, 9);
    }

    private static WorkstationEntity MultiSlotTable()
    {
        // Batch sizes grow with level and slot, so slot 3 makes 30 items at level 1 where slot 1
        // makes 10.
        var table = new WorkstationEntity();
        foreach (var slot in new[] { 1, 2, 3 })
            for (var level = 1; level <= 3; level++)
                table.Params.Add(new() { Slot = slot, Level = level, Cost = 10, OutputBatchSize = 10 * level * slot, ProductionTime = 2 });
        return table;
    }

    /// <summary>
    /// Rounding removes binary noise such as that in 12.40 - 12.34, so the tuples can be compared
    /// exactly.
    /// </summary>
    private static (double, double) Round((double A, double B) v) => (Math.Round(v.A, 9), Math.Round(v.B, 9));
}
