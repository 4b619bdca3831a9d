/*
 * Maps recipe, sales modifier and prestige records to JSON. A recipe nests its upgrade state and
 * flags, and lists wrap recipes, categories and modifiers in records of their own. Timers, flags
 * and levels are borrowed from LeavesJsonSchemas. Element and nested schemas are passed as values
 * while the static fields are being initialized from top to bottom, so each has to be assigned
 * before the field that uses it.
 */
using _Scripts.Services.Savegame.Data.Recipes;

namespace _Scripts.Services.Savegame.Json.Schemas;

/// <summary>JSON layouts of the recipes records. A layout is declared after the layouts it nests.</summary>
internal static class RecipesJsonSchemas
{
    /// <summary>
    /// IsPurchased lies directly on this record as a Bool, whereas Recipe nests the same kind of
    /// flag in an Ownership record. The JSON depth differs, so the two are not interchangeable.
    /// </summary>
    public static readonly RecordSchema<RecipeCategorySavegameData> RecipeCategory = new RecordSchemaBuilder<RecipeCategorySavegameData>()
        .Int("CategoryResource", d => d.CategoryResource, (d, v) => d.CategoryResource = v)
        .Bool("IsPurchased", d => d.IsPurchased, (d, v) => d.IsPurchased = v)
        .Build();

    public static readonly RecordSchema<AllRecipeCategoriesSavegameData> AllRecipeCategories = new RecordSchemaBuilder<AllRecipeCategoriesSavegameData>()
        .List("AllRecipeCategories", d => d.AllRecipeCategories, (d, v) => d.AllRecipeCategories = v, RecipeCategory)
        .Build();

    /// <summary>
    /// The upgrading flag and the timer are stored separately and the layout does not link them, so
    /// code that changes one has to keep the other in step.
    /// </summary>
    public static readonly RecordSchema<RecipeUpgradeSavegameData> RecipeUpgrade = new RecordSchemaBuilder<RecipeUpgradeSavegameData>()
        .Int("RecipeUpgradeLevel", d => d.RecipeUpgradeLevel, (d, v) => d.RecipeUpgradeLevel = v)
        .Bool("IsUpgrading", d => d.IsUpgrading, (d, v) => d.IsUpgrading = v)
        .Node("RecipeUpgradeTimedSavegameData", d => d.RecipeUpgradeTimedSavegameData, (d, v) => d.RecipeUpgradeTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Build();

    /// <summary>
    /// Two Ownership nodes keep current ownership and the purchased-once flag apart; both end in an
    /// inner IsPurchased key. The upgrade level lies one level down, in RecipeUpgradeSavegameData.
    /// </summary>
    public static readonly RecordSchema<RecipeSavegameData> Recipe = new RecordSchemaBuilder<RecipeSavegameData>()
        .Int("Output", d => d.Output, (d, v) => d.Output = v)
        .Node("RecipeUpgradeSavegameData", d => d.RecipeUpgradeSavegameData, (d, v) => d.RecipeUpgradeSavegameData = v, RecipeUpgrade)
        .Node("OwnershipSavegameData", d => d.OwnershipSavegameData, (d, v) => d.OwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("HasPurchasedOnceSavegameData", d => d.HasPurchasedOnceSavegameData, (d, v) => d.HasPurchasedOnceSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    public static readonly RecordSchema<AllRecipesSavegameData> AllRecipes = new RecordSchemaBuilder<AllRecipesSavegameData>()
        .List("AllRecipes", d => d.AllRecipes, (d, v) => d.AllRecipes = v, Recipe)
        .Build();

    /// <summary>
    /// Differs from PermanentSalesModifier in its second member: this one carries a timer, the
    /// other an ownership flag.
    /// </summary>
    public static readonly RecordSchema<TemporarySalesModifierSavegameData> TemporarySalesModifier = new RecordSchemaBuilder<TemporarySalesModifierSavegameData>()
        .Int("SalesModifierName", d => d.SalesModifierName, (d, v) => d.SalesModifierName = v)
        .Node("TimedSavegameData", d => d.TimedSavegameData, (d, v) => d.TimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Build();

    public static readonly RecordSchema<PermanentSalesModifierSavegameData> PermanentSalesModifier = new RecordSchemaBuilder<PermanentSalesModifierSavegameData>()
        .Int("SalesModifierName", d => d.SalesModifierName, (d, v) => d.SalesModifierName = v)
        .Node("OwnershipSavegameData", d => d.OwnershipSavegameData, (d, v) => d.OwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    /// <summary>
    /// Keeps the two kinds in separate lists because their element layouts differ, so the list a
    /// modifier is in tells its kind and no type key is needed.
    /// </summary>
    public static readonly RecordSchema<SalesModifierListSavegameData> SalesModifierList = new RecordSchemaBuilder<SalesModifierListSavegameData>()
        .List("TemporarySalesModifiers", d => d.TemporarySalesModifiers, (d, v) => d.TemporarySalesModifiers = v, TemporarySalesModifier)
        .List("PermanentSalesModifiers", d => d.PermanentSalesModifiers, (d, v) => d.PermanentSalesModifiers = v, PermanentSalesModifier)
        .Build();

    /// <summary>
    /// Reuses Ownership for the banner flag, so whether to show it is stored as IsPurchased inside
    /// ShouldShowBannerSavegameData.
    /// </summary>
    public static readonly RecordSchema<PrestigeSavegameData> Prestige = new RecordSchemaBuilder<PrestigeSavegameData>()
        .Node("PrestigeLevelSavegameData", d => d.PrestigeLevelSavegameData, (d, v) => d.PrestigeLevelSavegameData = v, LeavesJsonSchemas.Level)
        .Node("ShouldShowBannerSavegameData", d => d.ShouldShowBannerSavegameData, (d, v) => d.ShouldShowBannerSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();
}
