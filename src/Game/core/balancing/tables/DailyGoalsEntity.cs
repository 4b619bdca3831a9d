namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// The pool of daily goals, keyed by Id; a goal is offered when its difficulty matches and its requirement type is among the allowed ones.
/// </summary>
public sealed class DailyGoalsEntity: IBalancingTable
{
    public List<DailyGoalsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>goal number</summary>
        public int Id;
        /// <summary>difficulty (InSessionGoalDifficulty: Easy 1, Medium 2, Hard 3)</summary>
        public int DifficultyLevel;
        /// <summary>what has to be done (InSessionGoalRequirementType value)</summary>
        public int RequirementType;
    }
}
