/*
 * Loads the daily-reward table into a lookup by day and rejects a table that breaks its rules.
 * Initialize must run before any getter: the lookup stays null until every check has passed, and
 * the Params property throws while it is null. The getters then read type, subtype and amount
 * through Row, which throws for a day outside the table.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using Engine.Injection;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// The daily-reward table by day. Initialize keeps the rows by <c>Id</c> and checks the table the cycle arithmetic
/// relies on: days run from 0 without a gap, and each reward is of a kind the daily rewards can show and grant.
/// </summary>
public abstract class AbstractDailyRewardImporter : AbstractImporter, IInitializable, IDailyRewardData, IRewardItemData
{
    /// <summary>The reward kinds a day may give.</summary>
    public static readonly IReadOnlySet<RewardProcessorType> SupportedTypes = new HashSet<RewardProcessorType>
    {
        RewardProcessorType.SuperCash, RewardProcessorType.SkillPoint, RewardProcessorType.Chest, RewardProcessorType.Boost, RewardProcessorType.SuperGem,
    };

    private readonly DailyRewardsEntity? _entity;
    private Dictionary<int, DailyRewardsEntity.Param>? _params;

    /// <summary>
    /// A null table is accepted here and only fails once Initialize runs.
    /// </summary>
    protected AbstractDailyRewardImporter(DailyRewardsEntity? entity) => _entity = entity;

    public void Initialize()
    {
        var entity = _entity ?? throw new NullReferenceException("_entity is Null");
        var rows = new Dictionary<int, DailyRewardsEntity.Param>();
        foreach (var row in entity.Params)
        {
            if (!rows.TryAdd(row.Id, row)) throw new ArgumentException($"DailyRewardsEntity: day {row.Id} has two rows.");
            // Checked before the subtype, because the subtype's meaning depends on the kind. Only
            // chests and boosts have their subtype checked below.
            if (!SupportedTypes.Contains((RewardProcessorType)row.Type))
                throw new ArgumentException($"DailyRewardsEntity: day {row.Id} has reward type {row.Type}; a day gives one of {string.Join(", ", SupportedTypes.Select(t => $"{t} ({(int)t})"))}.");
            // Written as a negated comparison so that NaN is rejected too: NaN > 0 is false,
            // whereas a test for row.Amount <= 0 would let it through.
            if (!(row.Amount > 0) || double.IsInfinity(row.Amount)) throw new ArgumentException($"DailyRewardsEntity: day {row.Id} has amount {row.Amount}; it must be above 0.");
            if ((RewardProcessorType)row.Type == RewardProcessorType.Chest && !Enum.IsDefined((ChestType)row.SubType))
                throw new ArgumentException($"DailyRewardsEntity: day {row.Id} gives chest type {row.SubType}, which does not exist.");
            // None is a defined enum member, so IsDefined alone would accept it; it needs its own
            // test.
            if ((RewardProcessorType)row.Type == RewardProcessorType.Boost && ((ConsumableBoostType)row.SubType == ConsumableBoostType.None || !Enum.IsDefined((ConsumableBoostType)row.SubType)))
                throw new ArgumentException($"DailyRewardsEntity: day {row.Id} gives boost type {row.SubType}, which does not exist.");
        }
        if (rows.Count == 0) throw new ArgumentException("DailyRewardsEntity has no days.");
        // The ids are distinct, so finding 0 to Count - 1 also proves there is no other id. With
        // days 0, 1 and 3 the count is 3 and day 2 is reported missing.
        for (var day = 0; day < rows.Count; day++)
            if (!rows.ContainsKey(day)) throw new ArgumentException($"DailyRewardsEntity: the days must run from 0 without a gap; day {day} is missing.");
        // Assigned last, so a table that fails a check is never published to the getters.
        _params = rows;
    }

    private Dictionary<int, DailyRewardsEntity.Param> Params => _params ?? throw new NullReferenceException("_params is Null");

    public int GetMinDay() => Params.Keys.Min();

    /// <summary>
    /// Equals GetDaysCount() - 1, since the checked days start at 0 and have no gap.
    /// </summary>
    public int GetMaxDay() => Params.Keys.Max();

    public int GetDaysCount() => Params.Count;

    public int GetType(int day) => Row(day).Type;

    public int GetSubType(int day) => Row(day).SubType;

    public double GetAmount(int day) => Row(day).Amount;

    private DailyRewardsEntity.Param Row(int day) =>
        Params.TryGetValue(day, out var row) ? row : throw new KeyNotFoundException($"The daily-reward table has no day {day}.");
}
