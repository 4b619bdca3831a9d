using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 12: the idle-cash production rate per factory, the enter-map tutorial and factory 2's balancing marker.</summary>
public sealed class MigratorV12 : IMigrator
{
    private const int BeforeTutorial = 1, AfterTutorial = 3;
    private const int AutomotiveFactory = 2;

    public int VersionToMigrateTo => 12;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        foreach (var factory in doc.MainFactories())
            factory.Set("IdleCashCalculationSavegameData", Node.Obj(("FactoryProductionPerMinute", Node.Double(0))));
        var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
        var choose = tutorials.Obj("ChooseFactoryPanelSavegameData").ReadInt("TutorialState");
        tutorials.Set("EnterMapOnceTutorialSavegameData", Node.Tutorial(choose == BeforeTutorial ? BeforeTutorial : AfterTutorial));
        foreach (var factory in doc.MainFactories())
            if (factory.ReadInt("Factory") == AutomotiveFactory)
                factory.Set("BalancingChangeFactory2Migrator12SavegameData", Node.Obj(("BalancingChangeFixApplied", Node.Bool(false))));
        return doc.ToJson();
    }
}
