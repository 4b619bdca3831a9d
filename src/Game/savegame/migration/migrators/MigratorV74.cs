using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Adds the social panel tutorial.</summary>
public sealed class MigratorV74 : IMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV74()
    {
        _beforeTutorial = 1;
    }

    public int VersionToMigrateTo => 74;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.Obj("AllTutorialsSavegameData").Set("SocialPanelTutorialSavegameData", Node.Tutorial(_beforeTutorial));
        return doc.ToJson();
    }
}
