/*
 * Introduces sales modifier lists, one for the whole save and one per factory. The global list
 * starts with two permanent boosts that are not owned. Each factory gets a temporary ad campaign
 * modifier with its timer at 0, then the old campaign's expiration is copied into it, and only
 * then is the old record removed.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 4: sales modifiers; each factory's ad campaign timer becomes its ad campaign modifier.</summary>
public sealed class MigratorV4 : AbstractMigrator
{
    private const int PermanentIdleCashBoost = 1, PermanentSalesBoost = 2, AdCampaign = 3;

    public override int VersionToMigrateTo => 4;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Set("GlobalSalesModifierListSavegameData", Node.Obj(
            ("TemporarySalesModifiers", new JsonArray()),
            ("PermanentSalesModifiers", Node.Arr(Permanent(PermanentIdleCashBoost), Permanent(PermanentSalesBoost)))));
        var factories = doc.MainFactories();
        foreach (var factory in factories)
            factory.Set("FactorySalesModifierListSavegameData", Node.Obj(
                ("TemporarySalesModifiers", Node.Arr(Node.Obj(("SalesModifierName", Node.Int(AdCampaign)), ("TimedSavegameData", Node.Timed(0))))),
                ("PermanentSalesModifiers", new JsonArray())));
        foreach (var factory in factories)
        {
            // The expiration is carried over in ticks unchanged, so a campaign still running at
            // migration ends at the same time as before.
            var expiration = factory.Obj("AdCampaignSavegameData").ReadLong("ExpirationTimeInTicks");
            // The modifier is found by its name value, not by its position in the list.
            foreach (var modifier in factory.ObjAt("FactorySalesModifierListSavegameData").Arr("TemporarySalesModifiers").Objects())
                if (modifier.ReadInt("SalesModifierName") == AdCampaign)
                    modifier.Obj("TimedSavegameData").Set("ExpirationTimeInTicks", Node.Int(expiration));
        }
        foreach (var factory in factories) factory.RemoveMember("AdCampaignSavegameData");
    }

    private static JsonObject Permanent(int name) =>
        Node.Obj(("SalesModifierName", Node.Int(name)), ("PurchaseSavegameData", Node.Ownership(false)));
}
