using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Restarts the tutorial of the trophy building.</summary>
public sealed class MigratorV106 : IMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV106()
    {
        _beforeTutorial = 1;
    }

    public int VersionToMigrateTo => 106;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.Obj("AllTutorialsSavegameData").Set("HasOpenedTrophyBuildingTutorialSavegameData", Node.Tutorial(_beforeTutorial));
        return doc.ToJson();
    }
}
