using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Goals.AchievementTracking;
using Engine.Injection;

namespace _Scripts.Entities.Goals.AchievementTracking;

/// <summary>
/// The achievements table by achievement. Initialize keeps the rows by <c>Id</c> and checks them: every row names an
/// achievement of <see cref="global::_Scripts.Core.Goals.AchievementTracking.Achievements"/> with an identifier of its own, and every achievement has a row, so no
/// report can miss its identifier later.
/// </summary>
public abstract class AbstractAchievementImporter : AbstractImporter, IInitializable, IAchievementData
{
    private readonly AchievementEntity? _entity;
    private Dictionary<Achievements, AchievementEntity.Param>? _params;

    protected AbstractAchievementImporter(AchievementEntity? entity) => _entity = entity;

    public void Initialize()
    {
        var entity = _entity ?? throw new NullReferenceException("_entity is Null");
        var rows = new Dictionary<Achievements, AchievementEntity.Param>();
        foreach (var row in entity.Params)
        {
            var achievement = (Achievements)row.Id;
            if (!Enum.IsDefined(achievement)) throw new ArgumentException($"AchievementEntity: row {row.Id} is no achievement.");
            if (string.IsNullOrWhiteSpace(row.AchievementId)) throw new ArgumentException($"AchievementEntity: {achievement} ({row.Id}) has no AchievementId.");
            if (!rows.TryAdd(achievement, row)) throw new ArgumentException($"AchievementEntity: {achievement} ({row.Id}) has two rows.");
        }
        var duplicate = rows.Values.GroupBy(r => r.AchievementId).FirstOrDefault(g => g.Count() > 1);
        if (duplicate != null) throw new ArgumentException($"AchievementEntity: AchievementId '{duplicate.Key}' names two achievements.");
        var missing = Enum.GetValues<Achievements>().Where(a => !rows.ContainsKey(a)).ToList();
        if (missing.Count > 0) throw new ArgumentException("AchievementEntity has no row for " + string.Join(", ", missing) + ".");
        _params = rows;
    }

    /// <summary>The achievement a platform identifier belongs to, or null.</summary>
    public Achievements? AchievementOf(string achievementId) =>
        (_params ?? throw new NullReferenceException("_params is Null")).Values.FirstOrDefault(r => r.AchievementId == achievementId) is { } row ? (Achievements)row.Id : null;

    public string AchievementId(Achievements achievement)
    {
        var rows = _params ?? throw new NullReferenceException("_params is Null");
        return rows.TryGetValue(achievement, out var row) ? row.AchievementId! : throw new KeyNotFoundException($"The achievements table has no {achievement}.");
    }
}
