/*
 * Wraps the list of daily goals together with the countdown to their refresh.
 */
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Goals;

/// <summary>The daily goals and the countdown to their next refresh. The goal list never changes length.</summary>
public sealed class DailyGoalsObjectiveSavegame : AbstractSavegame
{
    public DailyGoalsObjectiveSavegame(DailyGoalsObjectiveSavegameData? data)
        : base(data)
    {
        var d = data!;
        DailyGoalsRefreshDurationSavegame = new DurationSavegame(d.DailyGoalsRefreshDurationSavegameData);
        // ToList copies the wrapped collection into a plain list, exposed as read-only. The goals
        // in it still write to their records, so a goal is changed in place rather than replaced
        // or added.
        AllDailyGoalObjectives = WrapList(d.AllDailyGoalObjectives, nameof(d.AllDailyGoalObjectives), e => new DailyGoalObjectiveSavegame(e)).ToList();
    }

    public DurationSavegame DailyGoalsRefreshDurationSavegame { get; }

    public IReadOnlyList<DailyGoalObjectiveSavegame> AllDailyGoalObjectives { get; }
}
