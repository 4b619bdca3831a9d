/*
 * Turns the goal, requirement and reward tables into lookups by goal id and answers queries about
 * a goal's type, level, rewards and duration. Initialize builds the lookups once, and each query
 * that reads a table calls it first, directly or through Row, so callers need not wait for the
 * injection container to do so. A goal without a row or a level throws, while one without rewards
 * gives an empty list.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Timing;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.InSession;
using _Scripts.Entities.Goals.Objectives;
using Engine.Injection;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>
/// The daily goals' tables, the same for every factory: goal rows, required levels and reward items by id. Every
/// period of the daily goals (the shared refresh period and each slot's own) lasts 24 hours.
/// </summary>
public sealed class DailyGoalsObjectivesImporter : AbstractImporter, IInitializable, ISessionGoalObjectiveData, IRewardData, IObjectiveRequirementData<int>,
    IDurationData
{
    public const double PeriodSeconds = 86_400;

    private readonly DailyGoalsEntity _goals;
    private readonly DailyGoalsRequirementsEntity _requirements;
    private readonly DailyGoalsRewardsEntity _rewards;
    private Dictionary<int, DailyGoalsEntity.Param> _rows = new();
    private Dictionary<int, int> _levels = new();
    private Dictionary<int, IReadOnlyList<IRewardItemModel>> _rewardItems = new();
    private bool _initialized;

    public DailyGoalsObjectivesImporter(DailyGoalsEntity goals, DailyGoalsRequirementsEntity requirements, DailyGoalsRewardsEntity rewards)
    {
        _goals = goals ?? throw new ArgumentNullException(nameof(goals));
        _requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
    }

    public void Initialize()
    {
        // Both the container and the queries call this, so repeated calls must cost nothing and
        // must not rebuild the lookups.
        if (_initialized) return;
        _initialized = true;
        // ToDictionary throws on a repeated key, so a goal id may occur only once here, and
        // likewise in the requirements table below.
        _rows = _goals.Params.ToDictionary(p => p.Id);
        _levels = _requirements.Params.ToDictionary(p => p.Id, p => p.RequiredLevel);
        // Unlike the other two tables, this one may repeat an id: two rows with id 3 become one
        // list of two items under key 3, in table order.
        _rewardItems = _rewards.Params.GroupBy(p => p.Id).ToDictionary(g => g.Key,
            g => (IReadOnlyList<IRewardItemModel>)g.Select(p => RewardItemModel.FromTableRow(nameof(DailyGoalsRewardsEntity), p.Id, p.RewardType, p.RewardSubType, p.RewardAmount)).ToList());
    }

    public InSessionGoalRequirementType GetInSessionGoalRequirementType(int objectiveId) => (InSessionGoalRequirementType)Row(objectiveId).RequirementType;

    public int GetObjectiveRequirement(int id)
    {
        Initialize();
        return _levels.TryGetValue(id, out var level) ? level : throw new KeyNotFoundException($"{nameof(DailyGoalsRequirementsEntity)} has no goal {id}.");
    }

    public IReadOnlyList<IRewardItemModel> GetRewardItems(int id)
    {
        Initialize();
        return _rewardItems.TryGetValue(id, out var items) ? items : [];
    }

    public double GetDurationInSeconds(int dataIdentifier) => PeriodSeconds;

    /// <summary>Whether the goal table has a row of <paramref name="id"/>.</summary>
    public bool HasGoal(int id)
    {
        // Callers can test an id here before using the queries that throw for an unknown one.
        Initialize();
        return _rows.ContainsKey(id);
    }

    /// <summary>In table order, the ids of the rows of <paramref name="difficulty"/> whose type is one of <paramref name="requirementTypes"/>.</summary>
    public IReadOnlyList<int> GetAvailableObjectiveIds(IReadOnlyCollection<InSessionGoalRequirementType> requirementTypes, InSessionGoalDifficulty difficulty)
    {
        Initialize();
        // Reads the table rows, not the dictionary, whose order is not guaranteed. An empty set of
        // types matches nothing and gives an empty list.
        return _goals.Params.Where(p => p.DifficultyLevel == (int)difficulty && requirementTypes.Contains((InSessionGoalRequirementType)p.RequirementType))
            .Select(p => p.Id).ToList();
    }

    private DailyGoalsEntity.Param Row(int id)
    {
        Initialize();
        return _rows.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"{nameof(DailyGoalsEntity)} has no goal {id}.");
    }
}
