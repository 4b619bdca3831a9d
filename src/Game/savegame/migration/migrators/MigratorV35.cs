/*
 * Merges the factories' skill points into one amount at the root, which MigratorV36 later moves
 * into the save-wide tree. For each factory, its unspent balance and the levels bought with its
 * points are added, multiplied and rounded down, and the results are summed. The total must be
 * computed before the balances are removed. The factories' skill trees are only read here and stay
 * in place.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 35: every factory's unspent and spent skill points become one save-wide amount; cash-bought points are converted by the same factor; the factories' point balances and tiers are dropped.</summary>
public sealed class MigratorV35 : AbstractMigrator
{
    public const double DefaultSkillPointsMultiplier = 6.0;
    public const double ExceptionFactory2SkillPointsMultiplier = 3.75;
    private const int AutomotiveFactory = 2;
    /// <summary>
    /// The outer key is the factory whose points were spent, the inner key the factory whose tree
    /// holds the skills, and the array the skill ids. No skill of a tree stands in two rows, so its
    /// level is counted for one factory only.
    /// </summary>
    private readonly Dictionary<int, Dictionary<int, int[]>> _factoryRelatedSkills;

    public MigratorV35()
    {
        _factoryRelatedSkills = new()
        {
            [1] = new() { [1] = [1, 3], [2] = [2, 4] },
            [2] = new() { [1] = [2, 4], [2] = [1, 3], [3] = [2, 4] },
            [3] = new() { [3] = [1, 3], [4] = [2, 4] },
            [4] = new() { [4] = [1, 3] },
            [5] = new(),
        };
    }

    private static double Multiplier(int factory) => factory == AutomotiveFactory ? ExceptionFactory2SkillPointsMultiplier : DefaultSkillPointsMultiplier;

    private double CalculateTotalSkillPoints(IReadOnlyList<JsonObject> factories)
    {
        var total = 0.0;
        foreach (var factory in factories)
        {
            var id = factory.ReadInt("Factory");
            var unspent = factory.Obj("SkillPointSavegameData").ReadDouble("Amount");
            // Rounding down happens per factory, before the sum. Factory 2 with 3 unspent and 2
            // used points gives 3.75 * 5 = 18.75, so 18; factory 1 would give 30.
            total += Math.Floor(Multiplier(id) * (unspent + UsedSkillPoints(id, factories)));
        }
        return total;
    }

    private double UsedSkillPoints(int id, IReadOnlyList<JsonObject> factories)
    {
        // An id without a row ends the migration, while the empty row of factory 5 means that only
        // its unspent points count.
        if (!_factoryRelatedSkills.TryGetValue(id, out var row)) throw new MigrationException($"Factory {id} has no row in the skill points table");
        var used = 0.0;
        foreach (var other in factories)
        {
            if (!row.TryGetValue(other.ReadInt("Factory"), out var skills)) continue;
            var tree = other.Obj("SkillTreeSavegameData");
            foreach (var skill in tree.Arr("AllTimedSkills").Objects().Concat(tree.Arr("AllInstantSkills").Objects()))
                if (skills.Contains(skill.ReadInt("Skill"))) used += skill.Obj("LevelSavegameData").ReadInt("Level");
        }
        return used;
    }

    public override int VersionToMigrateTo => 35;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var factories = doc.MainFactories();
        root.Set("SkillPointsSavegameData", Node.Currency(CalculateTotalSkillPoints(factories)));
        foreach (var factory in factories) factory.RemoveMember("SkillPointSavegameData");
        foreach (var factory in factories)
        {
            var bought = factory.Obj("TotalSkillPointsBoughtWithCashSavegameData");
            // The bought amount stays per factory: 7 points in factory 2 become 26.25, stored as
            // 26.
            bought.Set("Amount", Node.Double(Math.Floor(Multiplier(factory.ReadInt("Factory")) * bought.ReadDouble("Amount"))));
        }
        foreach (var factory in factories) factory.RemoveMember("TierSavegameData");
    }
}
