namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The Vantor goals, in the goal table's order.</summary>
public class VantorGoalsObjectiveSavegameData : AbstractSavegameData
{
    [KeyedList("ClaimableObjectiveSavegameData.ObjectiveSavegameData.ObjectiveId")]
    public List<VantorGoalObjectiveSavegameData>? AllVantorGoalObjectives;
}
