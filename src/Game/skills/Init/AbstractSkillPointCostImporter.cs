using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using Engine.Injection;

namespace _Scripts.Entities.Skills.Init;

/// <summary>
/// The cash ladder of skill points: row n prices the n-th point bought with one district's cash, column Cost in the
/// first district and Cost2 in every higher one. A point beyond the last row is priced like the last row, so a
/// player who keeps buying never meets a missing row.
/// </summary>
public abstract class AbstractSkillPointCostImporter : AbstractImporter, IInitializable, ISkillPointCostData
{
    private readonly SkillPointCostEntity? _entity;
    private SortedDictionary<int, SkillPointCostEntity.Param>? _params;

    protected AbstractSkillPointCostImporter(SkillPointCostEntity entity) => _entity = entity;

    public void Initialize()
    {
        var entity = _entity ?? throw new NullReferenceException("_entity is Null");
        _params = new SortedDictionary<int, SkillPointCostEntity.Param>();
        foreach (var row in entity.Params)
            if (!_params.TryAdd(row.SkillPointNumber, row))
                throw new ArgumentException($"SkillPointCostEntity contains duplicate point number: {row.SkillPointNumber}");
    }

    public double GetSkillPointCost(int amount, District currentDistrict)
    {
        var rows = _params ?? throw new NullReferenceException("_params is Null");
        if (!rows.TryGetValue(amount, out var row))
        {
            if (rows.Count == 0 || amount < rows.Keys.First()) throw new KeyNotFoundException($"The skill point ladder has no row {amount}");
            row = rows[rows.Keys.Last()];
        }
        return (int)currentDistrict > (int)District.GeneralDistrict ? row.Cost2 : row.Cost;
    }
}
