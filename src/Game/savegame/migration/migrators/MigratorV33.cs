/*
 * Sets HasClickedBubble to false on the entries of the list that MigratorV30 introduces; a save
 * without AllEventsSavegameData at its root passes through unchanged.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 33: a has-clicked-bubble flag on every event.</summary>
public sealed class MigratorV33 : AbstractMigrator
{

    public override int VersionToMigrateTo => 33;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        if (root.Has("AllEventsSavegameData"))
            foreach (var liveEvent in root.Obj("AllEventsSavegameData").Arr("AllEvents").Objects()) liveEvent.Set("HasClickedBubble", Node.Bool(false));
    }
}
