using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Goals;

/// <summary>The daily goals and the countdown to their next refresh.</summary>
public class DailyGoalsObjectiveSavegameData : AbstractSavegameData
{
    public DurationSavegameData? DailyGoalsRefreshDurationSavegameData;

    [global::_Scripts.Services.Savegame.Data.KeyedList("InSessionGoalDifficulty")]
    public List<DailyGoalObjectiveSavegameData>? AllDailyGoalObjectives;
}
