/*
 * Checks the recipe table lookups and the ownership that follows from unlocked slots. The first
 * two tests hand a RecipeImporter small tables and call Initialize before they query it. The third
 * wires a recipe controller per output and a category controller per input around the fixture's
 * data, then lets RecipeOwnershipController react to a changing slot count. Its effects are read
 * from the event bus, the recipe pool and the ownership models.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Recipes.Init;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using R3;

namespace Game.Tests.Production.Recipes;

public class RecipeTests
{
    [Fact]
    public void Twelve_categories_start_unlocked_whatever_the_table_says()
    {
        // The table is given no recipe rows, so the unlocked categories can't come from it.
        var importer = new RecipeImporter([new RecipeEntity()]);
        importer.Initialize();
        Resource[] expected =
        [
            Resource.IronOre, Resource.Copper, Resource.Barrel, Resource.ElectricDevice, Resource.RubberDistrict1, Resource.Pipe,
            Resource.Paper, Resource.SteelDistrict4, Resource.Aluminium, Resource.Claves, Resource.FabricDistrict6, Resource.EF_Resource_01,
        ];

        // Enum.GetValues sorts by numeric value, so the expected list has to be in that order too.
        Assert.Equal(expected, Enum.GetValues<Resource>().Where(importer.InputStartsUnlocked));
    }

    [Fact]
    public void Recipes_are_listed_by_output_and_event_factories_share_the_first_ones()
    {
        // The rows put output 3 before output 2, so the expected Steel, Can order shows sorting by
        // output rather than by row.
        var importer = new RecipeImporter([new RecipeEntity { Params =
        [
            new() { Factory = 1, InputResourceId = 2, OutputResourceId = 3 },
            new() { Factory = 1, InputResourceId = 1, OutputResourceId = 2 },
            new() { Factory = 1000, InputResourceId = 1001, OutputResourceId = 1002 },
        ] }]);
        importer.Initialize();

        Assert.Equal([Resource.Steel, Resource.Can], importer.GetRecipesInFactory(Factory.D1_F0_IronOreFactory).Select(r => r.Output));
        // Factory 2000 has no rows of its own and gets those of factory 1000, here output 1002.
        Assert.Equal([Resource.EF_Resource_02], importer.GetRecipesInFactory((Factory)2000).Select(r => r.Output));
        Assert.Throws<InvalidOperationException>(() => importer.GetRecipeForOutput(Resource.Oven));
    }

    [Fact]
    public void Unlocking_slots_owns_their_recipes_and_categories_in_slot_order_and_announces_each_once()
    {
        using var f = new FactoryFixture();
        var recipes = new RecipeSystemModel(f.Recipes, f.Factory);
        var pool = new RecipePoolController(new RecipePoolModel());
        var announced = new List<Resource>();
        // Subscribed before the ownership controller exists, so that events raised while it starts
        // up are caught too.
        f.Bus.Receive<RecipePurchasedEvent>().Subscribe(e => announced.Add(e.RecipeOutputResource));
        var controllers = new Dictionary<Resource, RecipeController>();
        var categories = new Dictionary<Resource, RecipeCategoryUnlockController>();
        var owned = new Dictionary<Resource, OwnershipModel>();
        foreach (var recipe in recipes.GetRecipesInCurrentFactory())
        {
            // The two models hold separate savegames with the same start: Steel is already
            // purchased in both, the other outputs in neither.
            var purchasedOnce = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = recipe.Output == Resource.Steel }));
            owned[recipe.Output] = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = recipe.Output == Resource.Steel }));
            controllers[recipe.Output] = f.Add(new RecipeController(f.Bus, new RecipeModel(recipe), owned[recipe.Output], purchasedOnce, pool));
            // Recipes may share an input; TryAdd keeps the first controller for that category.
            categories.TryAdd(recipe.Input, new RecipeCategoryUnlockController(new RecipeCategoryUnlockModel(
                new RecipeCategorySavegame(new RecipeCategorySavegameData { CategoryResource = (int)recipe.Input }))));
        }

        var slots = new ReactiveProperty<int>(3);
        f.Add(new RecipeOwnershipController(f.Factory, slots, f.Resources, recipes, categories, controllers));
        // A copy is needed, because announced keeps growing when more slots unlock.
        var afterLoad = announced.ToList();
        slots.Value = 7;                                   // slots 4 to 7: 6 and 7 make the next product
        slots.Value = 7;

        var can = f.Resources.GetSlotResource(f.Factory, 6);
        Assert.Equal(f.Resources.GetSlotResource(f.Factory, 7), can);
        Assert.Empty(afterLoad);                           // slot 1's recipe was bought in an earlier session
        Assert.Equal([can], announced);                    // once, though two slots make it
        Assert.Equal(can, pool.Model.LastRecipePurchased.Value);
        Assert.True(IsOwned(can));
        Assert.True(categories[f.Recipes.GetRecipeForOutput(can).Input].Model.IsPurchased.CurrentValue);
        // Slot 11 lies beyond the seven unlocked slots, so its product must stay unowned.
        Assert.False(IsOwned(f.Resources.GetSlotResource(f.Factory, 11)));

        bool IsOwned(Resource output) => owned[output].IsPurchased.CurrentValue;
    }
}
