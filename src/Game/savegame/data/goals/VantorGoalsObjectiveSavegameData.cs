using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Goals;

/// <summary>The Vantor goals, in the goal table's order.</summary>
public class VantorGoalsObjectiveSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("ClaimableObjectiveSavegameData.ObjectiveSavegameData.ObjectiveId")]
    public List<VantorGoalObjectiveSavegameData>? AllVantorGoalObjectives;
}
