namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The daily goals and the countdown to their next refresh.</summary>
public class DailyGoalsObjectiveSavegameData : AbstractSavegameData
{
    public DurationSavegameData? DailyGoalsRefreshDurationSavegameData;

    [KeyedList("InSessionGoalDifficulty")]
    public List<DailyGoalObjectiveSavegameData>? AllDailyGoalObjectives;
}
