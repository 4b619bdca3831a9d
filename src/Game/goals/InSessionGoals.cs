using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Vantor;

namespace _Scripts.Entities.Goals;

/// <summary>The in-session goals of a factory load (frame 46): the selected vantor goal with its objectives, and the daily goals.</summary>
public sealed record InSessionGoals(VantorGoalSelectionModel VantorSelection, IReadOnlyList<VantorGoalObjectiveBundle> VantorBundles,
    IReadOnlyList<DailyGoalObjectiveBundle> DailyBundles);
