/*
 * Writes a root object with one purchase entry for each of the themes 0 and 1, both marked as not
 * bought. MigratorV66 later reads these entries to decide its single package flag.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds one unbought starter pack per live-event theme.</summary>
public sealed class MigratorV58 : AbstractMigrator
{
    /// <summary>
    /// MigratorV59 renumbers only the themes in AllEvents, so the entries built from these ids keep
    /// 0 and 1.
    /// </summary>
    private readonly int[] _eventThemes;

    public MigratorV58()
    {
        _eventThemes = [0 /* Food */, 1 /* Space */];
    }

    public override int VersionToMigrateTo => 58;

    protected override void Migrate(MigrationDocument doc)
    {
        MigrateAllEventStarterPacksSavegameData(doc.Root);
    }

    private void MigrateAllEventStarterPacksSavegameData(JsonObject payload) =>
        payload.AddMember("AllEventStarterPacksSavegameData", Node.Obj(("AllEventStarterPurchases", CreateAllEventStarterPurchases())));

    private JsonArray CreateAllEventStarterPurchases()
    {
        var purchases = new JsonArray();
        foreach (var theme in _eventThemes)
            purchases.Append(Node.Obj(("EventTheme", Node.Int(theme)), ("HasPurchasedStarterPack", Node.Ownership(false))));
        return purchases;
    }
}
