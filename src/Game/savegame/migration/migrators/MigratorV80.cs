using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Restarts the skill tree unlock tutorial.</summary>
public sealed class MigratorV80 : IMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV80()
    {
        _beforeTutorial = 1;
    }

    public int VersionToMigrateTo => 80;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.ObjAt("AllTutorialsSavegameData.UnlockSkillTreeTutorialSavegameData").Set("TutorialState", Node.Int(_beforeTutorial));
        return doc.ToJson();
    }
}
