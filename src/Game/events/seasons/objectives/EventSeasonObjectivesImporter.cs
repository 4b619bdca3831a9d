/*
 * Turns four balancing tables into lookups by objective id for the free and the premium track. The
 * constructor does the table reading: it indexes the rows, finds the badge ids, then wraps the
 * data in small adapters behind the interfaces. The objective adapters of both tracks read the
 * same rows through their owner and differ only in their badge ids, while rewards come from
 * separate tables and the pass requirement is a constant. An unknown id throws for objective data
 * and cost, but gives an empty list for rewards.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Events.Enums;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>
/// Reads the season objectives, both reward tables and the skip costs once. The last row of each badge tier (Bronze to
/// Elite, in row order) is that tier's badge objective, on the free track only; each tier must appear. Ids keep row
/// order; a repeated id fails.
/// </summary>
public sealed class EventSeasonObjectivesImporter : IEventSeasonObjectivesImporter
{
    private readonly Dictionary<int, EventSeasonObjectivesEntity.Param> _eventSeasonObjectivesEntityParams = new();
    private readonly Dictionary<int, SeasonObjectiveSkipCostsEntity.Param> _seasonObjectiveSkipCostsEntityParams = new();
    /// <summary>
    /// Row order is kept apart because a Dictionary does not promise any order when enumerated.
    /// </summary>
    private readonly List<int> _order = new();

    public EventSeasonObjectivesImporter(EventSeasonObjectivesEntity objectives, SeasonObjectiveRewardsEntity freeRewards,
        SeasonObjectivePremiumRewardsEntity premiumRewards, SeasonObjectiveSkipCostsEntity skipCosts)
    {
        ArgumentNullException.ThrowIfNull(objectives);
        ArgumentNullException.ThrowIfNull(freeRewards);
        ArgumentNullException.ThrowIfNull(premiumRewards);
        ArgumentNullException.ThrowIfNull(skipCosts);
        foreach (var row in objectives.Params)
        {
            // Add throws on an id already present, where the indexer would let a later row
            // silently replace an earlier one.
            _eventSeasonObjectivesEntityParams.Add(row.Id, row);
            _order.Add(row.Id);
        }
        foreach (var row in skipCosts.Params) _seasonObjectiveSkipCostsEntityParams.Add(row.Id, row);
        var badgeIds = new List<int>();
        // Rows with ids 1 to 6 and tiers Bronze, Bronze, Silver, Silver, Gold, Elite give the
        // badge ids 2, 4, 5 and 6. Last throws when a tier has no row, so a table lacking a tier
        // stops the import here.
        foreach (var tier in new[] { EventSeasonBadgeTier.Bronze, EventSeasonBadgeTier.Silver, EventSeasonBadgeTier.Gold, EventSeasonBadgeTier.Elite })
            badgeIds.Add(objectives.Params.Last(p => p.BadgeTier == (int)tier).Id);
        FreeTierObjectiveData = new EventSeasonObjectivesImporter.EventSeasonObjectiveAdapter(this, badgeIds);
        // With no badge ids, GetIsBadgeObjective is false for every premium id, so claiming a
        // premium objective never raises the badge tier.
        PremiumTierObjectiveData = new EventSeasonObjectivesImporter.EventSeasonObjectiveAdapter(this, []);
        // The two reward tables have separate row types, so each is projected to the same tuple
        // before Group; the table name goes along for RewardItemModel.FromTableRow.
        FreeTierRewardData = new EventSeasonObjectivesImporter.SeasonObjectiveRewardsAdapter(Group(nameof(SeasonObjectiveRewardsEntity), freeRewards.Params.Select(p => (p.ObjectiveId, p.RewardType, p.RewardSubType, p.Amount))));
        PremiumTierRewardData = new EventSeasonObjectivesImporter.SeasonObjectiveRewardsAdapter(Group(nameof(SeasonObjectivePremiumRewardsEntity), premiumRewards.Params.Select(p => (p.ObjectiveId, p.RewardType, p.RewardSubType, p.Amount))));
        FreeTierSeasonPassRequirementData = new EventSeasonObjectivesImporter.StaticRequirementDataAdapter(false);
        PremiumTierSeasonPassRequirementData = new EventSeasonObjectivesImporter.StaticRequirementDataAdapter(true);
    }

    public IEventSeasonObjectiveData FreeTierObjectiveData { get; }
    public IEventSeasonObjectiveData PremiumTierObjectiveData { get; }
    public IRewardData FreeTierRewardData { get; }
    public IRewardData PremiumTierRewardData { get; }
    public IObjectiveRequirementData<bool> FreeTierSeasonPassRequirementData { get; }
    public IObjectiveRequirementData<bool> PremiumTierSeasonPassRequirementData { get; }

    /// <summary>
    /// Returns a new list each time, so a caller that sorts or edits it cannot disturb the stored
    /// order.
    /// </summary>
    public List<int> GetObjectiveIds() => new(_order);

    /// <summary>
    /// Row runs first, so an id missing from the objectives table gives an ArgumentException that
    /// names it; an objective without a skip cost row fails in the cost dictionary with a
    /// KeyNotFoundException.
    /// </summary>
    public double GetCost(int id) => _seasonObjectiveSkipCostsEntityParams[Row(id).Id].SkipCost;

    private EventSeasonObjectivesEntity.Param Row(int id) =>
        _eventSeasonObjectivesEntityParams.TryGetValue(id, out var row) ? row : throw new ArgumentException($"No EventSeasonObjectivesEntity.Param defined for ID [{id}]", nameof(id));

    /// <summary>
    /// Collects the rows of one id in table order, even when they are not adjacent: rows A for id
    /// 5, B for id 7 and C for id 5 give 5 the list A, C and 7 the list B. That order is also the
    /// order in which a claim grants them.
    /// </summary>
    private static Dictionary<int, List<IRewardItemModel>> Group(string table, IEnumerable<(int Id, int Type, int SubType, int Amount)> rows)
    {
        var byId = new Dictionary<int, List<IRewardItemModel>>();
        foreach (var (id, type, sub, amount) in rows)
        {
            if (!byId.TryGetValue(id, out var list)) byId[id] = list = new();
            list.Add(RewardItemModel.FromTableRow(table, id, type, sub, amount));
        }
        return byId;
    }

    private sealed class EventSeasonObjectiveAdapter(EventSeasonObjectivesImporter owner, List<int> badgeIds) : IEventSeasonObjectiveData
    {
        public EventSeasonObjectiveRequirementType GetRequirementType(int id) => (EventSeasonObjectiveRequirementType)owner.Row(id).RequirementType;
        /// <summary>
        /// Both tracks report the tier of the row; GetIsBadgeObjective decides whether a claim acts
        /// on it.
        /// </summary>
        public EventSeasonBadgeTier GetEventSeasonBadgeTier(int id) => (EventSeasonBadgeTier)owner.Row(id).BadgeTier;
        public bool GetIsBadgeObjective(int id) => badgeIds.Contains(id);
    }

    private sealed class SeasonObjectiveRewardsAdapter(Dictionary<int, List<IRewardItemModel>> byId) : IRewardData
    {
        public IReadOnlyList<IRewardItemModel> GetRewardItems(int id)
        {
            // An id without reward rows gets an empty list, which is stored so that later calls
            // return the same instance. Callers can therefore count and loop without a null check.
            if (!byId.TryGetValue(id, out var list)) byId[id] = list = new();
            return list;
        }
    }

    private sealed class StaticRequirementDataAdapter(bool value) : IObjectiveRequirementData<bool>
    {
        public bool GetObjectiveRequirement(int id) => value;
    }
}
