/*
 * Extends the trophy list of each regular district by two entries at level 1; event districts are
 * not touched. The entries are appended to a deep copy that then replaces the stored list. Nothing
 * checks whether the ids are already present, so the step expects a save that does not have them
 * yet.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the trophies 11 and 12, not owned, to every regular district.</summary>
public sealed class MigratorV112 : AbstractMigrator
{
    private readonly int[] _newTrophies;

    public MigratorV112()
    {
        _newTrophies = [11 /* WorkstationPower */, 12 /* WorkstationLevelUpDiscount */];
    }

    public override int VersionToMigrateTo => 112;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var district in doc.Root.ArrAt("AllDistrictsSavegameData.AllDistricts").Objects())
        {
            var holder = district.Obj("AllTrophiesSavegameData");
            var trophies = (JsonArray)holder.Arr("AllTrophies").DeepCopy()!;
            foreach (var trophy in _newTrophies)
                trophies.Append(Node.Obj(("Trophy", Node.Int(trophy)), ("OwnershipSavegameData", Node.Ownership(false)), ("LevelSavegameData", Node.Level(1))));
            holder.Set("AllTrophies", trophies);
        }
    }
}
