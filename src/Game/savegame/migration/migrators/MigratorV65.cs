using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Adds the daily-rewards tutorial.</summary>
public sealed class MigratorV65 : IMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV65()
    {
        _beforeTutorial = 1;
    }

    public int VersionToMigrateTo => 65;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.Obj("AllTutorialsSavegameData").Set("DailyRewardsTutorialSavegameData", Node.Tutorial(_beforeTutorial));
        return doc.ToJson();
    }
}
