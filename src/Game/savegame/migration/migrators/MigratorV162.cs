using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 162: the slot-unlock tutorial, already done unless the player is still in the first factory with neither
/// a prestige level nor 6 unlocked slots.
/// </summary>
public sealed class MigratorV162 : AbstractMigrator
{
    private const int BeforeTutorial = 1;
    private const int AfterTutorial = 3;
    private const int FirstFactory = 1; // D1_F0_IronOreFactory
    private const int HighestTutorialSlot = 6;

    public override int VersionToMigrateTo => 162;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddUnlockSlotsTutorialSavegameData(document.Root);
    }

    private static void MigrateAddUnlockSlotsTutorialSavegameData(JsonObject payload)
    {
        var tutorials = payload.Obj("AllTutorialsSavegameData");
        tutorials.Set("UnlockSlotsTutorialSavegameData", Node.Tutorial(GetMigratorTutorialState(payload)));
    }

    private static int GetMigratorTutorialState(JsonObject payload)
    {
        var factories = payload.Obj("AllFactoriesSavegameData");
        var lastOpenFactory = factories.Obj("OpenFactorySavegameData").ReadInt("LastOpenFactory");
        if (lastOpenFactory > FirstFactory) return AfterTutorial;

        // No factory has an id below 1: a save that names none (0) was last in the first factory, where every
        // game starts. Should even that be missing, the player is no beginner to be taught.
        var factory = factories.Arr("AllFactories").FindByInt("Factory", FirstFactory);
        if (factory is null) return AfterTutorial;
        var isBeginner = factory.ObjAt("PrestigeSavegameData.PrestigeLevelSavegameData").ReadInt("Level") < 1
            && factory.ObjAt("SlotsSavegameData.LevelSavegameData").ReadInt("Level") < HighestTutorialSlot;
        return isBeginner ? BeforeTutorial : AfterTutorial;
    }
}
