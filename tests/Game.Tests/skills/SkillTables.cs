using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Skills.Models;

namespace Game.Tests.Skills;

/// <summary>Small hand-made skill tables: each skill with its type, parent and level rows (Param1 to Param4, cost = level).</summary>
internal sealed class SkillTables
{
    public SkillTables(params (int Id, SkillType Type, int Parent, double[][] Levels)[] skills)
    {
        var table = new SkillsEntity();
        var levels = new SkillLevelsEntity();
        foreach (var (id, type, parent, rows) in skills)
        {
            table.Params.Add(new SkillsEntity.Param { SkillId = id, ParentId = parent, EffectId = (int)type, MaxLevel = rows.Length - 1 });
            for (var level = 0; level < rows.Length; level++)
                levels.Params.Add(new SkillLevelsEntity.Param
                {
                    SkillID = id, SkillLevel = level, Param1 = rows[level][0], Param2 = rows[level].ElementAtOrDefault(1),
                    Param3 = rows[level].ElementAtOrDefault(2), Param4 = rows[level].ElementAtOrDefault(3), SkillPointsCost = level,
                });
        }
        Skills = new SkillImporter(table, new SkillParamEntity { Params = [new() { Name = "SkillSuperCash", Value = 20 }, new() { Name = "ResetPrice", Value = 200 }] });
        Skills.Initialize();
        Levels = new SkillLevelsImporter(levels);
        Levels.Initialize();
    }

    public SkillImporter Skills { get; }
    public SkillLevelsImporter Levels { get; }

    /// <summary>A factor skill: level 0 neutral, then the given Param1 per level.</summary>
    public static (int, SkillType, int, double[][]) Factor(int id, SkillType type, params double[] param1) =>
        (id, type, -1000, [[1], .. param1.Select(p => new[] { p })]);

    /// <summary>A red bell whose level 1 speeds the floor up by <paramref name="factor"/>; its model at rest.</summary>
    public static WorkFasterSkillModel RedBell(double factor = 2)
    {
        var t = new SkillTables((1001, SkillType.RedBell, -1000, [[1, 0, 60, 600], [factor, 0, 60, 600]]));
        var bell = new WorkFasterSkillModel(1001, t.Skills, t.Levels);
        bell.SetActive(false, 1);
        return bell;
    }

    /// <summary>A yellow bell ringing at <paramref name="factor"/>.</summary>
    public static RaisePricesSkillModel RingingYellowBell(double factor)
    {
        var t = new SkillTables((1002, SkillType.YellowBell, 1001, [[1, 0, 60, 600], [factor, 0, 60, 600]]));
        var bell = new RaisePricesSkillModel(1002, t.Skills, t.Levels);
        bell.SetActive(true, 1);
        return bell;
    }
}
