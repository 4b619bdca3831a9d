using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 144: the unlock tutorial of the like-us feature, not yet started.</summary>
public sealed class MigratorV144 : IMigrator
{
    public int VersionToMigrateTo => 144;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddFacebookLikeUsTutorialSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddFacebookLikeUsTutorialSavegameData(JsonObject payload) =>
        payload.Obj("AllTutorialsSavegameData").Set("LikeUsOnFacebookUnlockTutorialSavegameData", Node.Tutorial(1));
}
