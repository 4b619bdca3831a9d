using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 44: every factory receives its quests, each with its progress at zero.</summary>
public sealed class MigratorV44 : AbstractMigrator
{
    private const int FoodEventFactory = 1000;
    private readonly Dictionary<int, int[]> _migratorFactoryQuestIds = new()
    {
        [1] = [.. Enumerable.Range(1, 20)],
        [2] = [.. Enumerable.Range(21, 20)],
        [3] = [.. Enumerable.Range(41, 20)],
        [4] = [.. Enumerable.Range(61, 20)],
        [5] = [.. Enumerable.Range(81, 20)],
        [FoodEventFactory] = [.. Enumerable.Range(1001, 20)],
    };

    private JsonObject CreateAllQuestsSavegameData(int factory)
    {
        var quests = new JsonArray();
        foreach (var id in _migratorFactoryQuestIds[factory]) quests.Append(Node.Obj(("QuestId", Node.Int(id)), ("CurrentAmount", Node.Double(0))));
        return Node.Obj(("AllQuestSavegames", quests));
    }

    public override int VersionToMigrateTo => 44;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        // Quests follow each factory's own id, so a list stored out of order gets the right quests; a factory this
        // version had no quests for gets an empty quest list instead of ending the load (later versions read the list).
        var main = doc.MainFactories();
        var events = doc.EventFactories();
        foreach (var factory in main)
        {
            var id = factory.ReadInt("Factory");
            factory.Set("AllQuestsSavegameData", id != FoodEventFactory && _migratorFactoryQuestIds.ContainsKey(id)
                ? CreateAllQuestsSavegameData(id)
                : Node.Obj(("AllQuestSavegames", new JsonArray())));
        }
        foreach (var factory in events) factory.Set("AllQuestsSavegameData", CreateAllQuestsSavegameData(FoodEventFactory));
    }
}
