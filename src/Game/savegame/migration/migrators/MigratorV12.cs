/*
 * Makes two passes over the main factories with the tutorial step between them. The first pass
 * gives each one a production rate of 0, and the second marks only the factory numbered 2. The new
 * tutorial's state is derived from one the save already holds.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 12: the idle-cash production rate per factory, the enter-map tutorial and factory 2's balancing marker.</summary>
public sealed class MigratorV12 : AbstractMigrator
{
    private const int BeforeTutorial = 1, AfterTutorial = 3;
    private const int AutomotiveFactory = 2;

    public override int VersionToMigrateTo => 12;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.MainFactories())
            factory.Set("IdleCashCalculationSavegameData", Node.Obj(("FactoryProductionPerMinute", Node.Double(0))));
        var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
        var choose = tutorials.Obj("ChooseFactoryPanelSavegameData").ReadInt("TutorialState");
        // State 1 of the choose-factory tutorial gives 1 here; any other value, 2 included, gives
        // 3, so a tutorial already under way counts as past.
        tutorials.Set("EnterMapOnceTutorialSavegameData", Node.Tutorial(choose == BeforeTutorial ? BeforeTutorial : AfterTutorial));
        foreach (var factory in doc.MainFactories())
            if (factory.ReadInt("Factory") == AutomotiveFactory)
                factory.Set("BalancingChangeFactory2Migrator12SavegameData", Node.Obj(("BalancingChangeFixApplied", Node.Bool(false))));
    }
}
