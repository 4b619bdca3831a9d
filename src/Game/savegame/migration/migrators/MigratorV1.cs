using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 1: the ad campaign's tutorial (in the early two-flag form) and its timer.</summary>
public sealed class MigratorV1 : IMigrator
{
    public int VersionToMigrateTo => 1;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.Obj("AllTutorialsSavegameData").Set("AdCampaignTutorialSavegameData",
            Node.Obj(("FeatureUnlocked", Node.Bool(false)), ("TutorialRunning", Node.Bool(false))));
        doc.Root.Set("AdCampaignSavegameData", Node.Timed(0));
        return doc.ToJson();
    }
}
