using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Adds the tutorials for buying and for using a consumable boost.</summary>
public sealed class MigratorV62 : IMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV62()
    {
        _beforeTutorial = 1;
    }

    public int VersionToMigrateTo => 62;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
        tutorials.Set("BuyConsumableBoostTutorialSavegameData", Node.Tutorial(_beforeTutorial));
        tutorials.Set("UseConsumableBoostTutorialSavegameData", Node.Tutorial(_beforeTutorial));
        return doc.ToJson();
    }
}
