/*
 * Rewrites old member shapes in place: a value is read from its old member before that member is
 * removed, and is stored under the new name. Migrate walks the main factories three times, for
 * managers, then for active recipes and currencies, then for recipe purchases. MigrateManager and
 * MigrateCurrency hold the conversions that several owners share; the latter also converts the
 * super cash that MigratorV5 creates.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 6: managers become owned items, currencies move from "Cash" to "Amount", the active recipe from
/// "RecipeId" to "RecipeOutputResource", and each recipe's purchase flag into an ownership node.
/// </summary>
public sealed class MigratorV6 : AbstractMigrator
{
    public override int VersionToMigrateTo => 6;

    protected override void Migrate(MigrationDocument doc)
    {
        var factories = doc.MainFactories();
        foreach (var factory in factories)
        {
            MigrateManager(factory.Obj("WarehouseSavegameData"));
            MigrateManager(factory.Obj("MarketSavegameData"));
            foreach (var workstation in factory.ObjAt("SlotsSavegameData").Arr("WorkstationsSavegameData").Objects()) MigrateManager(workstation);
        }
        MigrateCurrency(doc.Root.Obj("SuperCashSavegameData"));
        foreach (var factory in factories)
        {
            var workstations = factory.ObjAt("SlotsSavegameData").Arr("WorkstationsSavegameData").Objects();
            foreach (var workstation in workstations)
            {
                var active = workstation.Obj("ActiveRecipeSavegameData");
                // The id has to be copied before RecipeId is removed, or the workstation's choice
                // of recipe would be lost.
                active.Set("RecipeOutputResource", Node.Int(active.ReadInt("RecipeId")));
                active.RemoveMember("RecipeId");
            }
            MigrateCurrency(factory.ObjAt("MarketSavegameData.CashSavegameData"));
            MigrateCurrency(factory.Obj("CashSavegameData"));
            foreach (var workstation in workstations) MigrateCurrency(workstation.Obj("SellOutputCashSavegameData"));
        }
        foreach (var factory in factories)
            foreach (var recipe in factory.ArrAt("AllRecipesSavegameData.AllRecipes").Objects())
            {
                var purchased = recipe.ReadBool("IsPurchased");
                recipe.RemoveMember("IsPurchased");
                recipe.Set("OwnershipSavegameData", Node.Ownership(purchased));
            }
    }

    /// <summary>
    /// An active manager (IsActive true) becomes an owned one and an inactive one becomes unowned;
    /// the rest of the old manager record is dropped.
    /// </summary>
    private static void MigrateManager(JsonObject owner)
    {
        var active = owner.Obj("ManagerSavegameData").ReadBool("IsActive");
        owner.RemoveMember("ManagerSavegameData");
        owner.Set("ManagerOwnershipSavegameData", Node.Ownership(active));
    }

    /// <summary>
    /// A balance stored as Cash 12.5 ends as Amount 12.5 with no Cash member left.
    /// </summary>
    private static void MigrateCurrency(JsonObject currency)
    {
        var amount = currency.ReadDouble("Cash");
        currency.Set("Amount", Node.Double(amount));
        currency.RemoveMember("Cash");
    }
}
