using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Services.Logging;

namespace _Scripts.Entities.Prestige.Levels.Init;

/// <summary>
/// The prestige levels of every factory from <see cref="global::_Scripts.Core.Balancing.Tables.PrestigeLevelEntity"/>, indexed once by factory key and then
/// level. Every event factory reads the rows of key 1000; every other factory is its own key. A factory's rows must be
/// the levels 0 to N without gaps or repeats, or the table is refused. A regular factory without rows has no levels
/// (it cannot prestige, its factor is 1 and it pays nothing) and is reported as a warning, so a missing table block
/// does not stop the game.
/// </summary>
public sealed class PrestigeImporter : AbstractPrestigeImporter
{
    private readonly PrestigeLevelEntity _table;
    private readonly ILogger? _logger;
    private readonly Dictionary<int, PrestigeLevelEntity.Param[]> _rows = new();

    public PrestigeImporter(PrestigeLevelEntity table, ILogger? logger = null)
    {
        _table = table ?? throw new ArgumentNullException(nameof(table));
        _logger = logger;
    }

    public override void Initialize()
    {
        _rows.Clear();
        foreach (var group in _table.Params.GroupBy(r => r.Factory))
        {
            var byLevel = new SortedDictionary<int, PrestigeLevelEntity.Param>();
            foreach (var row in group)
                if (!byLevel.TryAdd(row.PrestigeLevel, row))
                    throw new InvalidDataException($"PrestigeLevelEntity: factory {group.Key} has level {row.PrestigeLevel} twice.");
            var expected = 0;
            foreach (var level in byLevel.Keys)
            {
                if (level != expected)
                    throw new InvalidDataException($"PrestigeLevelEntity: the levels of factory {group.Key} must run from 0 without gaps; level {expected} is missing.");
                expected++;
            }
            _rows[group.Key] = byLevel.Values.ToArray();
        }
        foreach (var factory in Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()))
            if (!_rows.ContainsKey((int)factory))
                _logger?.Warning("The prestige table has no levels for {0}; it cannot be prestiged.", factory);
        if (!_rows.ContainsKey(EventFactoryKey))
            _logger?.Warning("The prestige table has no levels for the event factories; they cannot be prestiged.");
    }

    public override double GetPrestigeCurrencyReward(Factory factory, int level) => Row(factory, level)?.StarReward ?? 0;

    public override List<IRewardItemModel> GetRewardItemsForFactoryAndLevel(Factory factory, int level)
    {
        var row = Row(factory, level);
        if (row is null || row.ChestRewardAmount <= 0) return new List<IRewardItemModel>();
        return [RewardItemModel.FromTableRow(nameof(PrestigeLevelEntity), level, (int)RewardProcessorType.Chest, row.ChestRewardType, row.ChestRewardAmount)];
    }

    /// <summary>The factor of the level; 1 for a factory without levels.</summary>
    public override double GetPrestigeBoostFactor(Factory factory, int prestigeLevel) => Row(factory, prestigeLevel)?.PrestigeFactor ?? 1;

    public override double GetCost(Factory factory, int level) =>
        Row(factory, level)?.Cost ?? throw new KeyNotFoundException($"The prestige table has no level {level} for {factory}.");

    public override bool HasLevel(Factory factory, int level) => Row(factory, level) is not null;

    public override int MaxLevel(Factory factory) => _rows.TryGetValue(AsEventSafeFactory(factory), out var rows) ? rows.Length - 1 : -1;

    private PrestigeLevelEntity.Param? Row(Factory factory, int level) =>
        _rows.TryGetValue(AsEventSafeFactory(factory), out var rows) && level >= 0 && level < rows.Length ? rows[level] : null;
}
