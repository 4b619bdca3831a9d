using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 144: the unlock tutorial of the like-us feature, not yet started.</summary>
public sealed class MigratorV144 : AbstractMigrator
{
    public override int VersionToMigrateTo => 144;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddFacebookLikeUsTutorialSavegameData(document.Root);
    }

    private static void MigrateAddFacebookLikeUsTutorialSavegameData(JsonObject payload) =>
        payload.Obj("AllTutorialsSavegameData").Set("LikeUsOnFacebookUnlockTutorialSavegameData", Node.Tutorial(1));
}
