/*
 * Indexes three balancing tables by objective id and answers lookups from the indexes. Initialize
 * has to run first: before it the id list is empty and the row lookups throw. It also picks the
 * badge objectives, which the rest of the event code tells from milestones through
 * IsBadgeObjective. Repeated ids and empty tiers fail during Initialize, while a missing
 * workstation or reward row shows only when that id is asked for.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using Engine.Injection;

namespace _Scripts.Entities.Events.Objectives.Init;

/// <summary>
/// The objective tables of every event factory. For each badge tier from participation to elite the first objective row
/// of that tier (in table order) is the tier's badge objective; the others are milestones listed under their tier. A
/// repeated id, a tier without any objective, or an id asked for without a row of the table asked is an error.
/// </summary>
public sealed class EventObjectiveImporter : IInitializable, IEventObjectiveData, IWorkstationObjectiveData
{
    private readonly EventObjectivesEntity _objectives;
    private readonly EventObjectivesWSRequirementsEntity _workstations;
    private readonly EventObjectivesRewardsEntity _rewards;
    private readonly Dictionary<int, EventObjectivesEntity.Param> _rows = new();
    private readonly Dictionary<int, EventObjectivesWSRequirementsEntity.Param> _workstationRows = new();
    private readonly Dictionary<int, IReadOnlyList<IRewardItemModel>> _rewardItems = new();
    /// <summary>
    /// One id for each tier except None, in ascending tier order.
    /// </summary>
    private readonly List<int> _badgeObjectiveIds = [];
    /// <summary>
    /// Keeps the table order, which the objective models are later created in.
    /// </summary>
    private readonly List<int> _ids = [];

    public EventObjectiveImporter(EventObjectivesEntity objectives, EventObjectivesWSRequirementsEntity workstations, EventObjectivesRewardsEntity rewards)
    {
        _objectives = objectives ?? throw new ArgumentNullException(nameof(objectives));
        _workstations = workstations ?? throw new ArgumentNullException(nameof(workstations));
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
    }

    /// <summary>
    /// Each index is cleared before it is filled, so a second call rebuilds them instead of failing
    /// on repeated ids.
    /// </summary>
    public void Initialize()
    {
        _rows.Clear();
        _ids.Clear();
        foreach (var row in _objectives.Params)
        {
            if (!_rows.TryAdd(row.Id, row)) throw new InvalidOperationException($"EventObjectivesEntity: the id {row.Id} is repeated.");
            _ids.Add(row.Id);
        }
        // Not each objective needs a row here, so none is demanded; only workstation objectives
        // ask for one.
        _workstationRows.Clear();
        foreach (var row in _workstations.Params)
            if (!_workstationRows.TryAdd(row.EventObjectiveId, row))
                throw new InvalidOperationException($"EventObjectivesWSRequirementsEntity: the objective {row.EventObjectiveId} is repeated.");
        _badgeObjectiveIds.Clear();
        foreach (var tier in Enum.GetValues<EventBadgeTier>().Where(t => t != EventBadgeTier.None).OrderBy(t => (int)t))
        {
            // The row order decides: if rows 7, 8 and 9 share a tier in that order, 7 becomes its
            // badge objective and 8 and 9 are milestones. Reordering the table can thus change
            // which one raises the badge.
            var first = _objectives.Params.FirstOrDefault(r => r.BadgeTier == (int)tier)
                ?? throw new InvalidOperationException($"EventObjectivesEntity: no objective has the badge tier {tier}.");
            _badgeObjectiveIds.Add(first.Id);
        }
        // An objective may have several reward rows; grouping gathers them into one list in table
        // order. For example, a ticket row and a season point row for objective 7 become two items
        // under key 7.
        _rewardItems.Clear();
        foreach (var group in _rewards.Params.GroupBy(r => r.EventObjectiveId))
            _rewardItems[group.Key] = group.Select(r => (IRewardItemModel)new RewardItemModel((RewardProcessorType)r.RewardType, r.RewardSubType, r.Amount)).ToList();
    }

    public IReadOnlyList<int> GetObjectiveIds() => _ids;

    /// <summary>
    /// An unknown id gives false here, whereas the row lookups throw.
    /// </summary>
    public bool IsBadgeObjective(int id) => _badgeObjectiveIds.Contains(id);

    /// <summary>
    /// The cast accepts any number; an undefined type is refused only when EventObjectiveFactory
    /// picks the model class.
    /// </summary>
    public EventFactoryObjectiveRequirementType GetRequirementType(int id) => (EventFactoryObjectiveRequirementType)Row(id).RequirementType;

    public EventBadgeTier GetEventBadgeTier(int id) => (EventBadgeTier)Row(id).BadgeTier;

    public int GetRequiredWorkstation(int id) => WorkstationRow(id).RequiredWorkstation;

    public int GetRequiredLevel(int id) => WorkstationRow(id).RequiredLevel;

    /// <summary>
    /// Model construction calls this, so an objective without reward rows stops the loading of the
    /// event's objectives.
    /// </summary>
    public IReadOnlyList<IRewardItemModel> GetRewardItems(int id) =>
        _rewardItems.TryGetValue(id, out var items) ? items : throw new KeyNotFoundException($"EventObjectivesRewardsEntity has no reward for the objective {id}.");

    private EventObjectivesEntity.Param Row(int id) =>
        _rows.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"EventObjectivesEntity has no objective {id}.");

    private EventObjectivesWSRequirementsEntity.Param WorkstationRow(int id) =>
        _workstationRows.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"EventObjectivesWSRequirementsEntity has no row for the objective {id}.");
}
