/*
 * Builds the whole production floor of the first factory from the shipped balancing tables, a
 * savegame and separate cash models. The first test connects the announcement panel to the floor's
 * models and buys slots one by one to see when it opens. The second damages the saved recipes
 * before assembly and checks that the floor still builds and logs a warning for each problem.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.Assets;
using Engine.UI;

namespace Game.Tests.Production.Slots;

/// <summary>The first factory assembled as the loading does it, with the panel that announces new workstations.</summary>
public class WorkstationUnlockedPanelTests
{
    [Fact]
    public void Loading_opens_no_panel_and_the_first_slot_with_a_new_product_opens_it_once()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var f = new FactoryFixture();
        var tables = new BalancingTableLoader(new AssetLoader(AssetLoader.DefaultContentRoot)).LoadAll();
        var cash = new CashModel(new CurrencySavegame(new CurrencySavegameData { Amount = 1e9 }), f.Factory.ToDistrict());
        var superCash = new SuperCashModel(new CurrencySavegame(new CurrencySavegameData()));
        using var floor = new ProductionFloorAssembly(tables, f.Factory, f.FactorySavegame, f.Builder, f.Host.Clock, f.Bus, f.Log, cash, superCash);
        var panel = WorkstationUnlockedView.Create(RectTransform.Create("Panels").SceneObject);
        // The panel reads its models when it is initialized, so all of them are assigned before
        // Initialize is called.
        panel.SlotsModel = floor.Slots;
        panel.UnlockModel = floor.UnlockModel;
        panel.RecipePoolModel = floor.RecipePool;
        panel.Factory = f.Factory;
        panel.Initialize(floor.Scene);
        Assert.False(panel.IsOpen);

        var opened = new List<int>();
        // Starts at 2 because slot 1 comes from the save. Each pass buys one slot, so the loop
        // variable is also the number of the slot just bought.
        for (var slot = 2; slot <= 7; slot++)
        {
            floor.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
            if (!panel.IsOpen) continue;
            opened.Add(slot);
            // The panel stays open until tapped. Left open after slot 6, it would be counted again
            // for slot 7.
            panel.TapToClose.Click();
        }

        var product = f.Resources.GetSlotResource(f.Factory, 6);
        Assert.Equal([6], opened);                                  // slots 2 to 5 and 7 make products already bought
        Assert.Equal(product, floor.UnlockModel.UnlockedResource.Value);       // slot 7 makes the same product
        Assert.Equal(LocalizationService.CashAmount(f.Factory, f.Resources.GetSellValue(product), false), panel.Price.Value);
        Assert.Equal(7, floor.Slots.FilledSlots.CurrentValue);
        // The title has moved on to slot 7 although the panel did not open for it, so the text
        // follows each new workstation while opening depends on a new product.
        Assert.Equal("Workstation 7 unlocked!", panel.Title.Value);
    }

    [Fact]
    public void Saved_recipes_and_categories_that_no_table_knows_or_that_are_missing_are_skipped_with_a_warning()
    {
        using var f = new FactoryFixture();
        var recipes = f.FactorySavegame.AllRecipesSavegame.AllRecipes;
        // One change causes two warnings: the recipe for the unknown resource 777 is skipped, and
        // Steel, which slot 1 makes, is then left without a recipe.
        recipes.First(r => r.Output.Value == Resource.Steel).Output.Value = (Resource)777;   // slot 1's recipe is gone
        // Categories are checked separately from recipes, so a different unknown number shows
        // which of the two checks wrote the warning.
        f.FactorySavegame.AllRecipeCategoriesSavegame.AllRecipeCategories[0].CategoryResource.Value = (Resource)778;
        var tables = new BalancingTableLoader(new AssetLoader(AssetLoader.DefaultContentRoot)).LoadAll();
        var cash = new CashModel(new CurrencySavegame(new CurrencySavegameData()), f.Factory.ToDistrict());
        var superCash = new SuperCashModel(new CurrencySavegame(new CurrencySavegameData()));

        using var floor = new ProductionFloorAssembly(tables, f.Factory, f.FactorySavegame, f.Builder, f.Host.Clock, f.Bus, f.Log, cash, superCash);

        // Slot 1 is still filled although its saved recipe was lost, so a damaged recipe does not
        // cost the player a workstation.
        Assert.Equal(1, floor.Slots.FilledSlots.CurrentValue);
        Assert.Contains(f.Log.Lines, l => l.Level == "Warning" && l.Message.Contains("777"));
        Assert.Contains(f.Log.Lines, l => l.Level == "Warning" && l.Message.Contains("778"));
        Assert.Contains(f.Log.Lines, l => l.Level == "Warning" && l.Message.Contains("no recipe for Steel"));
    }
}
