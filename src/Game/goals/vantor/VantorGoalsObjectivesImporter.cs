using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.InSession;
using Engine.Injection;

namespace _Scripts.Entities.Goals.Vantor;

/// <summary>
/// The Vantor chain's goal and reward tables, the same for every factory: goal rows by id, and each id's reward items
/// in row order. A lookup of an id the tables do not hold fails, naming the table and the id.
/// </summary>
public sealed class VantorGoalsObjectivesImporter : AbstractImporter, IInitializable, ISessionGoalObjectiveData, IRewardData
{
    private readonly VantorGoalsEntity _goals;
    private readonly VantorGoalsRewardsEntity _rewards;
    private Dictionary<int, VantorGoalsEntity.Param> _rows = new();
    private Dictionary<int, IReadOnlyList<IRewardItemModel>> _rewardItems = new();
    private bool _initialized;

    public VantorGoalsObjectivesImporter(VantorGoalsEntity goals, VantorGoalsRewardsEntity rewards)
    {
        _goals = goals ?? throw new ArgumentNullException(nameof(goals));
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
    }

    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _rows = _goals.Params.ToDictionary(p => p.Id);
        _rewardItems = _rewards.Params.GroupBy(p => p.Id).ToDictionary(g => g.Key,
            g => (IReadOnlyList<IRewardItemModel>)g.Select(p => RewardItemModel.FromTableRow(nameof(VantorGoalsRewardsEntity), p.Id, p.RewardType, p.RewardSubType, p.RewardAmount)).ToList());
    }

    public IReadOnlyList<int> GetObjectiveIds()
    {
        Initialize();
        return _goals.Params.Select(p => p.Id).ToList();
    }

    /// <summary>Whether the table has the goal (a save game may hold one a later table took out).</summary>
    public bool Has(int id)
    {
        Initialize();
        return _rows.ContainsKey(id);
    }

    public InSessionGoalRequirementType GetInSessionGoalRequirementType(int objectiveId) => (InSessionGoalRequirementType)Row(objectiveId).RequirementType;

    public IReadOnlyList<IRewardItemModel> GetRewardItems(int id)
    {
        Initialize();
        return _rewardItems.TryGetValue(id, out var items) ? items : [];
    }

    private VantorGoalsEntity.Param Row(int id)
    {
        Initialize();
        return _rows.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"{nameof(VantorGoalsEntity)} has no goal {id}.");
    }
}
