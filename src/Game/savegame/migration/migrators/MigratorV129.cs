/*
 * Runs two independent steps on the root: one appends the new boost type to the inventory and to
 * the active boosts, the other sets the weekend offer. Only the type number is saved; the boost's
 * factor and duration are not written here.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 129: the consumable boost type 13 (10x for 300 s) and the weekend widget offer.</summary>
public sealed class MigratorV129 : AbstractMigrator
{
    private readonly IReadOnlyList<int> _consumableBoostTypesToAdd;

    public MigratorV129()
    {
        _consumableBoostTypesToAdd = [13];
    }

    public override int VersionToMigrateTo => 129;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddConsumableBoost(document.Root);
        MigrateAddWeekendWidgetOfferSavegameData(document.Root);
    }

    private void MigrateAddConsumableBoost(JsonObject payload)
    {
        var items = payload.ArrAt("AllConsumableBoostsSavegameData.AllConsumableBoostItems");
        var activeBoosts = payload.ArrAt("AllActiveBoostsSavegameData.AllActiveBoosts");
        foreach (var type in _consumableBoostTypesToAdd)
        {
            // The inventory names the type "ConsumableBoostType" and the active boosts name it
            // "BoostType"; both entries must carry the same number.
            items.Append(Node.Obj(("ConsumableBoostType", Node.Int(type)), ("Amount", Node.Int(0))));
            activeBoosts.Append(Node.Obj(("BoostType", Node.Int(type)), ("DurationSavegameData", Node.DurationWithDoubleSeconds(0, 0.0))));
        }
    }

    /// <summary>
    /// Start and expiration both begin at 0, but the offer count begins at 1.
    /// </summary>
    private static void MigrateAddWeekendWidgetOfferSavegameData(JsonObject payload) =>
        payload.Set("WeekendWidgetOfferSavegameData", Node.Obj(
            ("WeekendWidgetOfferExpirationTimedSavegameData", Node.Timed(0)),
            ("WeekendWidgetOfferStartTimedSavegameData", Node.Timed(0)),
            ("LastWeekendWidgetOfferCountSavegameData", Node.Count(1))));
}
