/*
 * Adds two records that start at zero. The timestamp goes into the
 * ConsumableBoostOffersSavegameData object, while the mystery boosts get a new object at the root,
 * nested as a list of boosts with one counter per rarity in each. The table filled in the
 * constructor decides which counters exist.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 163: a timestamp of the event boost offer's items, and the pity counters of the mystery boosts at 0.</summary>
public sealed class MigratorV163 : AbstractMigrator
{
    /// <summary>
    /// Pairs a mystery boost type with the rarities that get a counter: two for type 0 and three
    /// for type 1, five counters in total. The order here is the order in the save.
    /// </summary>
    private readonly IReadOnlyList<(int MysteryBoostType, IReadOnlyList<int> Rarities)> _migratorMysteryBoostPityRarities;

    public MigratorV163()
    {
        // SmallMysteryBoost: Rare, Epic; SuperMysteryBoost: Epic, Legendary, Mythic.
        _migratorMysteryBoostPityRarities = [(0, [1, 2]), (1, [2, 3, 4])];
    }

    public override int VersionToMigrateTo => 163;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddEventboostOfferItemsTimestampSavegameData(document.Root);
        MigrateAddAllMysteryBoostSavegameData(document.Root);
    }

    private static void MigrateAddEventboostOfferItemsTimestampSavegameData(JsonObject payload) =>
        payload.Obj("ConsumableBoostOffersSavegameData").Set("EventBoostOfferItemsTimestampSavegameData", Node.Timestamp(0));

    private void MigrateAddAllMysteryBoostSavegameData(JsonObject payload) =>
        payload.Set("AllMysteryBoostSavegameData", CreateAllMysteryBoostSavegameData());

    private JsonObject CreateAllMysteryBoostSavegameData() => Node.Obj(("AllMysteryBoostSavegames", CreateAllMysteryBoostSavegames()));

    private JsonArray CreateAllMysteryBoostSavegames()
    {
        var boosts = Node.Arr();
        foreach (var (type, rarities) in _migratorMysteryBoostPityRarities)
            boosts.Append(Node.Obj(("MysteryBoostType", Node.Int(type)), ("MysteryBoostPityCountSavegames", CreateMysteryBoostPityCountSavegames(rarities))));
        return boosts;
    }

    /// <summary>
    /// Called once per boost, so counters are not shared between types: rarity 2 gets one counter
    /// under type 0 and another under type 1.
    /// </summary>
    private static JsonArray CreateMysteryBoostPityCountSavegames(IReadOnlyList<int> rarities)
    {
        var counters = Node.Arr();
        foreach (var rarity in rarities)
            counters.Append(Node.Obj(("Rarity", Node.Int(rarity)), ("PityCountSavegameData", Node.Count(0))));
        return counters;
    }
}
