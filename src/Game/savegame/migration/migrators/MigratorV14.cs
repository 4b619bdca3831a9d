/*
 * Changes the save in three stages. It first fills factory 4 with categories and recipes taken
 * from two tables and points its workstations at a recipe from them. It then appends a complete
 * factory 5 in its starting state, if none is there. Last come two reward flags and the super-cash
 * conversion on the root. The injected clock serves only the session times of the new factory.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 14: factory 4 becomes the sport factory, a fifth factory is appended, the social-network reward flags are
/// added and super cash is multiplied by ten.
/// </summary>
public sealed class MigratorV14 : AbstractMigrator
{
    private const int SportFactory = 4, FactoryFive = 5;
    private const int Steel = 2, Kettlebell = 74;
    private const int RecipeUpgradeBase = 1, AdCampaign = 3;
    private readonly IMigrationClock _clock;
    /// <summary>
    /// Each row becomes a recipe category of factory 4, and only 73 starts purchased. Together with
    /// the recipe table below, the numbers cover 73 to 96 without overlap.
    /// </summary>
    private readonly (int Resource, bool StartsUnlocked)[] _sportFactoryImportResources =
        [(73, true), (78, false), (83, false), (88, false), (93, false)];
    /// <summary>
    /// Each of the 19 rows becomes a recipe; only 74 starts owned. That has to stay the recipe set
    /// on the workstations, or they would be producing one the player does not own.
    /// </summary>
    private readonly (int Resource, bool StartsUnlocked)[] _sportFactoryRecipes =
        [(74, true), .. new[] { 75, 76, 77, 79, 80, 81, 82, 84, 85, 86, 87, 89, 90, 91, 92, 94, 95, 96 }.Select(r => (r, false))];

    public MigratorV14(IMigrationClock clock) => _clock = clock ?? throw new ArgumentNullException(nameof(clock));

    public override int VersionToMigrateTo => 14;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        // Collected into a list once, as the three loops below all use it. If the save has no
        // factory 4, the list is empty and they do nothing.
        var sport = doc.MainFactories().Where(f => f.ReadInt("Factory") == SportFactory).ToList();
        foreach (var factory in sport)
        {
            var categories = factory.ArrAt("AllRecipeCategoriesSavegameData.AllRecipeCategories");
            foreach (var (resource, unlocked) in _sportFactoryImportResources)
                categories.Append(Node.Obj(("CategoryResource", Node.Int(resource)), ("IsPurchased", Node.Bool(unlocked))));
        }
        foreach (var factory in sport)
        {
            var recipes = factory.ArrAt("AllRecipesSavegameData.AllRecipes");
            // Locked recipes get upgrade level 1 too; only the ownership flag tells them from the
            // unlocked one.
            foreach (var (resource, unlocked) in _sportFactoryRecipes)
                recipes.Append(Node.Obj(
                    ("Output", Node.Int(resource)),
                    ("RecipeUpgradeSavegameData", Node.Obj(("RecipeUpgradeLevel", Node.Int(RecipeUpgradeBase)))),
                    ("OwnershipSavegameData", Node.Ownership(unlocked))));
        }
        // Every existing workstation is switched to recipe 74, whatever it was producing before.
        foreach (var factory in sport)
            foreach (var workstation in factory.ArrAt("SlotsSavegameData.WorkstationsSavegameData").Objects())
                workstation.Obj("ActiveRecipeSavegameData").Set("RecipeOutputResource", Node.Int(Kettlebell));

        // A payload that already holds factory 5 keeps it alone: a second one would be two records of one factory.
        var list = root.ArrAt("AllFactoriesSavegameData.AllFactories");
        if (list.FindByInt("Factory", FactoryFive) is null) list.Append(CreateEmptyFactorySavegame(FactoryFive));

        var rewards = root.Obj("RegularRewardSavegameData");
        rewards.Set("LikeUsOnFacebookRewardSavegameData", Node.Ownership(false));
        rewards.Set("LikeUsOnFacebookPanelOpenedSavegameData", Node.Ownership(false));
        var superCash = root.Obj("SuperCashSavegameData");
        // A balance of 25 becomes 250. The factor applies to whatever is stored, so a second run
        // on the same save would multiply it again.
        superCash.Set("Amount", Node.Double(superCash.ReadDouble("Amount") * 10.0));
    }

    /// <summary>
    /// Builds the whole record, including the idle-cash and balancing members that version 12 adds
    /// to the main factories, because that version runs before this factory exists.
    /// </summary>
    private JsonObject CreateEmptyFactorySavegame(int factory)
    {
        // Start and end are both taken from the current UTC time, so the new factory begins with a
        // session of practically no length.
        var start = _clock.UtcNow.Ticks;
        var end = _clock.UtcNow.Ticks;
        // A function and not a shared object: the workstation needs three empty storages, and a
        // JSON node can have only one parent.
        var storage = () => Node.Obj(("ResourceAmounts", new JsonArray()));
        // The single workstation sits in slot 1 at level 1, has no manager, makes resource 2 and
        // sends its output to sale.
        var workstation = Node.Obj(
            ("Slot", Node.Int(1)),
            ("LevelSavegameData", Node.Level(1)),
            ("ManagerOwnershipSavegameData", Node.Ownership(false)),
            ("ActiveRecipeSavegameData", Node.Obj(("RecipeOutputResource", Node.Int(Steel)))),
            ("ChooseOutputStorageSavegameData", Node.Obj(("UseSellOutput", Node.Bool(true)))),
            ("InputStorageSavegameData", storage()),
            ("SellOutputCashSavegameData", Node.Currency(0)),
            ("ReimportOutpuStorageSavegameData", storage()),
            ("ProductionStorageSavegameData", storage()));
        var skills = new JsonArray();
        foreach (var skill in new[] { 1, 2, 3, 4 })
            skills.Append(Node.Obj(("Skill", Node.Int(skill)), ("ActiveTimedSavegameData", Node.Timed(0)), ("CooldownTimedSavegameData", Node.Timed(0)), ("LevelSavegameData", Node.Level(0))));
        // The factory starts unowned, with 10 in the market's cash and 0 in its own. Its balancing
        // marker is true, whereas version 12 gives factory 2 a false one.
        return Node.Obj(
            ("Factory", Node.Int(factory)),
            ("AllRecipeCategoriesSavegameData", Node.Obj(("AllRecipeCategories", new JsonArray()))),
            ("AllRecipesSavegameData", Node.Obj(("AllRecipes", new JsonArray()))),
            ("WarehouseSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("ManagerOwnershipSavegameData", Node.Ownership(false)))),
            ("SlotsSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("WorkstationsSavegameData", Node.Arr(workstation)))),
            ("MarketSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("ManagerOwnershipSavegameData", Node.Ownership(false)), ("CashSavegameData", Node.Currency(10)))),
            ("CashSavegameData", Node.Currency(0)),
            ("SkillPointSavegameData", Node.Currency(0)),
            ("TotalSkillPointsBoughtWithCashSavegameData", Node.Currency(0)),
            ("FactorySessionSavegameData", Node.Obj(("SessionStartTimestampTicks", Node.Int(start)), ("SessionEndTimestampTicks", Node.Int(end)))),
            ("OwnershipSavegameData", Node.Ownership(false)),
            ("FactoryIdleCashSavegameData", Node.Obj(("TotalUnclaimedIdleCashTime", Node.Double(0)))),
            ("FactorySalesModifierListSavegameData", Node.Obj(
                ("TemporarySalesModifiers", Node.Arr(Node.Obj(("SalesModifierName", Node.Int(AdCampaign)), ("TimedSavegameData", Node.Timed(0))))),
                ("PermanentSalesModifiers", new JsonArray()))),
            ("SkillTreeSavegameData", Node.Obj(("AllSkills", skills))),
            ("TierSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)))),
            ("IdleCashCalculationSavegameData", Node.Obj(("FactoryProductionPerMinute", Node.Int(0)))),
            ("BalancingChangeFactory2Migrator12SavegameData", Node.Obj(("BalancingChangeFixApplied", Node.Bool(true)))));
    }
}
