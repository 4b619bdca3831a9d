/*
 * Raises the balance that MigratorV36 placed inside the save-wide skill tree by 10, so 18 becomes
 * 28; the tree's skills and their levels are not touched.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 38: ten skill points for everyone.</summary>
public sealed class MigratorV38 : AbstractMigrator
{
    private const double AmountOfSkillPointsToAdd = 10.0;

    public override int VersionToMigrateTo => 38;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var points = root.ObjAt("SkillTreeSavegameData.SkillPointsSavegameData");
        points.Set("Amount", Node.Double(points.ReadDouble("Amount") + AmountOfSkillPointsToAdd));
    }
}
