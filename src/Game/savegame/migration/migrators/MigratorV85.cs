/*
 * Rebuilds the quest list of the main and event factories without a fixed set of quest ids,
 * leaving the other members of the quest data in place.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Drops the quests the game no longer uses from every factory.</summary>
public sealed class MigratorV85 : AbstractMigrator
{
    private readonly HashSet<int> _questsToRemove;

    public MigratorV85()
    {
        _questsToRemove = [11, 16, 31, 36, 51, 56, 71, 76, 1011, 1016, 91, 96, 111, 116];
    }

    public override int VersionToMigrateTo => 85;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.MainFactories()) MigrateRemoveUnusedQuestsInFactorySavegame(factory);
        foreach (var factory in doc.EventFactories()) MigrateRemoveUnusedQuestsInFactorySavegame(factory);
    }

    private void MigrateRemoveUnusedQuestsInFactorySavegame(JsonObject factory)
    {
        var quests = factory.Obj("AllQuestsSavegameData");
        // Survivors go into a new array in their old order, so nothing is taken out of the list
        // while it is being walked; with no match the same quests are written back.
        var kept = new JsonArray();
        foreach (var quest in quests.Arr("AllQuestSavegames").Objects())
            if (!_questsToRemove.Contains(quest.ReadInt("QuestId"))) kept.Append(quest);
        quests.Set("AllQuestSavegames", kept);
    }
}
