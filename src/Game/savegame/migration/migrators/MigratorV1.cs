using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 1: the ad campaign's tutorial (in the early two-flag form) and its timer.</summary>
public sealed class MigratorV1 : AbstractMigrator
{
    public override int VersionToMigrateTo => 1;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Obj("AllTutorialsSavegameData").Set("AdCampaignTutorialSavegameData",
            Node.Obj(("FeatureUnlocked", Node.Bool(false)), ("TutorialRunning", Node.Bool(false))));
        doc.Root.Set("AdCampaignSavegameData", Node.Timed(0));
    }
}
