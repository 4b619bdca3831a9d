using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Adds the event shop tutorial.</summary>
public sealed class MigratorV77 : IMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV77()
    {
        _beforeTutorial = 1;
    }

    public int VersionToMigrateTo => 77;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.Obj("AllTutorialsSavegameData").Set("EventShopTutorialSavegameData", Node.Tutorial(_beforeTutorial));
        return doc.ToJson();
    }
}
