/*
 * Brings two item lists to one shape, both built through CreateInventoryItem. The instant-cash
 * list is created from scratch at the root with amounts of 0, while the boost list is rebuilt from
 * the items in the save. The two steps touch different members and do not depend on each other.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 160: the consumable inventory. An empty stock of the four instant-cash items, and every consumable boost
/// item rewritten as an inventory item (type, amount, marked new).
/// </summary>
public sealed class MigratorV160 : AbstractMigrator
{
    private readonly IReadOnlyList<int> _instantCashItemTypes;

    public MigratorV160()
    {
        // InstantCashItemType: IC_30m, IC_1h, IC_5h, IC_12h.
        _instantCashItemTypes = [0, 1, 2, 3];
    }

    public override int VersionToMigrateTo => 160;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddInstantCashInventorySavegameDataToPayloadSavegameData(document.Root);
        MigrateConvertConsumableBoostItemSavegameDataToInventoryItemSavegameData(document.Root);
    }

    private void MigrateAddInstantCashInventorySavegameDataToPayloadSavegameData(JsonObject payload) =>
        payload.Set("InstantCashInventorySavegameData", CreateInstantCashInventorySavegameData());

    private JsonObject CreateInstantCashInventorySavegameData()
    {
        var items = Node.Arr();
        foreach (var type in _instantCashItemTypes) items.Append(CreateInventoryItem(type, 0, hasNovelty: false));
        return Node.Obj(("InstantCashItemSavegames", items));
    }

    private static void MigrateConvertConsumableBoostItemSavegameDataToInventoryItemSavegameData(JsonObject payload)
    {
        var consumableBoosts = payload.Obj("AllConsumableBoostsSavegameData");
        var inventory = Node.Arr();
        // Each old item is read into a new object: ConsumableBoostType 3 with Amount 5 becomes
        // InventoryItemType 3 with Amount 5, and members other than these two are not carried
        // over. Items with an amount of 0 are kept and marked new as well.
        foreach (var item in consumableBoosts.Arr("AllConsumableBoostItems").Objects())
            inventory.Append(CreateInventoryItem(item.ReadInt("ConsumableBoostType"), item.ReadInt("Amount"), hasNovelty: true));
        // Replaces the list under the name it was read from, so the converted items are collected
        // in a separate array first.
        consumableBoosts.Set("AllConsumableBoostItems", inventory);
    }

    private static JsonObject CreateInventoryItem(int type, int amount, bool hasNovelty) => Node.Obj(
        ("InventoryItemType", Node.Int(type)),
        ("Amount", Node.Int(amount)),
        ("HasNoveltyOwnershipSavegameData", Node.Ownership(hasNovelty)));
}
