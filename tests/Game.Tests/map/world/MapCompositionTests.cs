/*
 * Checks what the map, the prestige room and the recipe research screen build, by comparing it
 * with what factory and district numbers predict. The order test reads a static list and needs no
 * game. The others start a session past the tutorials, enter a scene through
 * SceneCompositionTests.Enter, cast the result to that scene's initializer, and read its
 * collections or resolve further steps from the scene's context. That context is asked for only
 * after the scene has been entered. The tests share no state, as each one starts and disposes its
 * own session.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Map.Research;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Skills.Research;
using Game.Tests.Support;

namespace Game.Tests.Map.World;

/// <summary>How the map places what it builds over its 36 factories, and what the research screen builds per recipe.</summary>
public sealed class MapCompositionTests
{
    [Fact]
    public void The_map_shows_each_districts_first_factory_then_its_five_others()
    {
        // A district's first factory is numbered by the district alone and the other five by the
        // district followed by 1 to 5, so district 2 reads 2, 21, 22, 23, 24, 25. The comparison
        // is by sequence, so the right factories in another order fail too.
        int[] expected = [1, 11, 12, 13, 14, 15, 2, 21, 22, 23, 24, 25, 3, 31, 32, 33, 34, 35, 4, 41, 42, 43, 44, 45, 5, 51, 52, 53, 54, 55, 6, 61, 62, 63, 64, 65];
        Assert.Equal(expected, MapSceneInitializer.SupportedFactoriesInMap.Select(f => (int)f));
    }

    [Fact]
    public void Islands_research_buildings_and_cash_rows_stand_where_their_district_and_index_put_them()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var map = (MapSceneInitializer)Game.Tests.Startup.ChildScenes.SceneCompositionTests.Enter(game, Scenes.MapScene);
        var research = game.Root.ContextOf(Scenes.MapScene)!.Resolve<DistrictResearchBuildingMapSceneStep>();

        foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
        {
            var view = map.DistrictViews[district];
            // Filtering keeps the map's order, so a position in this list is also the island's
            // place in the district: factory 23 is at index 3 of district 2.
            var factories = MapSceneInitializer.SupportedFactoriesInMap.Where(f => f.ToDistrict() == district).ToList();
            // Indexes 0 to 5 in map order, restarting with each district.
            for (var index = 0; index < factories.Count; index++)
                Assert.Same(view.GetFactoryParent(index), map.Islands[factories[index]].Transform.Parent);
            // Odd districts' research buildings at the normal anchor, even ones at the flipped one.
            var anchor = (int)district % 2 == 1 ? view.ResearchBuildingParent : view.ResearchBuildingFlippedParent;
            Assert.Same(anchor, research.Buildings[district].Transform.Parent);
            // Districts 1 to 3 in the HUD's upper cash row, 4 to 6 in the lower one.
            var row = (int)district <= 3 ? map.Hud!.TopHudParentUpper : map.Hud!.TopHudParentLower;
            Assert.Same(row, map.DistrictCashViews[district].Transform.Parent);
        }
    }

    [Fact]
    public void Each_island_gets_the_ownership_of_the_factory_before_it_in_map_order_as_its_previous_one()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var map = (MapSceneInitializer)Game.Tests.Startup.ChildScenes.SceneCompositionTests.Enter(game, Scenes.MapScene);

        // Factory 1 opens the map order, so it has no predecessor.
        Assert.Null(map.PreviousOwnerships[Factory.D1_F0_IronOreFactory]);
        // The first factory of district 2 follows the last factory of district 1.
        Assert.Same(map.FactoryOwnershipModels[(Factory)15], map.PreviousOwnerships[Factory.D2_F0_PipesFactory]);
        // Inside a district the predecessor is simply the neighbour in the list.
        Assert.Same(map.FactoryOwnershipModels[Factory.D1_F0_IronOreFactory], map.PreviousOwnerships[Factory.D1_F1_CopperFactory]);
        // The same step across a district border: 55 closes district 5 and 6 opens the next.
        Assert.Same(map.FactoryOwnershipModels[(Factory)55], map.PreviousOwnerships[(Factory)6]);
    }

    [Fact]
    public void Both_trophy_sets_and_the_trophy_room_spend_the_one_stored_prestige_currency()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // This is the save game's own property, kept so that the later asserts read what the
        // models write into it. It is set before the map is entered, so the trophy sets are built
        // over a balance of 100.
        var stored = game.Savegame.Loaded!.PayloadSavegame.RegularTrophiesSavegame.PrestigeCurrencySavegame.Amount;
        stored.Value = 100;
        Game.Tests.Startup.ChildScenes.SceneCompositionTests.Enter(game, Scenes.MapScene);
        var trophies = game.Root.ContextOf(Scenes.MapScene)!.Resolve<TrophiesMapSceneStep>();

        // A spend through the event set is seen by the regular set, the game-wide counter and the save game alike.
        trophies.Event!.PrestigeCurrencyModel.DeductAmount(30);
        // 100 - 30 = 70, read through three different holders; a set with its own copy of the
        // balance would still say 100.
        Assert.Equal(70, trophies.Regular!.PrestigeCurrencyModel.Amount.CurrentValue);
        Assert.Equal(70, game.Root.ContextOf(Scenes.Game)!.Resolve<McBundle<PrestigeCurrencyModel, PrestigeCurrencyController>>().Model.Amount.CurrentValue);
        Assert.Equal(70, stored.Value);

        var room = (PrestigeSceneInitializer)Game.Tests.Startup.ChildScenes.SceneCompositionTests.Enter(game, Scenes.Prestige);
        room.Bundle!.PrestigeCurrencyModel.DeductAmount(20);
        // 70 - 20 = 50. The trophies were resolved before the room was entered, so their model has
        // to follow a spend made in another scene.
        Assert.Equal(50, trophies.Regular.PrestigeCurrencyModel.Amount.CurrentValue);
        Assert.Equal(50, stored.Value);
    }

    [Fact]
    public void Every_researchable_recipe_of_the_district_gets_a_level_item_from_bronze_to_ruby_and_none_for_the_base()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var screen = (RecipeUpgradesSceneInitializer)Game.Tests.Startup.ChildScenes.SceneCompositionTests.Enter(game, Scenes.RecipeUpgrades);

        RecipeUpgradeLevel[] levels = [RecipeUpgradeLevel.Bronze, RecipeUpgradeLevel.Silver, RecipeUpgradeLevel.Gold, RecipeUpgradeLevel.Jade, RecipeUpgradeLevel.Ruby];
        var rows = screen.ResearchPanels.Values.SelectMany(p => p.View.RecipeTransforms.Values).ToList();
        Assert.Equal(6, screen.ResearchPanels.Count);
        // Matching the count to the research models catches a recipe without a row. It also guards
        // the next assert, since Assert.All passes on an empty list.
        Assert.Equal(screen.Research!.Models.Count, rows.Count);
        // The levels are compared in order and in number, so an extra item for the base level
        // would fail here.
        Assert.All(rows, row => Assert.Equal(levels, row.Items.Select(i => i.RecipeUpgradeLevel)));
    }
}
