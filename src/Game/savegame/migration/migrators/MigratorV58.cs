using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Adds one unbought starter pack per live-event theme.</summary>
public sealed class MigratorV58 : IMigrator
{
    private readonly int[] _eventThemes;

    public MigratorV58()
    {
        _eventThemes = [0 /* Food */, 1 /* Space */];
    }

    public int VersionToMigrateTo => 58;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        MigrateAllEventStarterPacksSavegameData(doc.Root);
        return doc.ToJson();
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
