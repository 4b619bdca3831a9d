/*
 * Plays the two ways into the research panel: the row on a workstation's level-up panel, and the
 * tutorial arrows on the floor. Each test first sets savegame or production values directly, then
 * acts by tapping object paths and waits with RunUntil for the result. The tutorial test builds
 * its sessions with BeforeResearchTutorials, which rewinds saved tutorial states and loads the
 * factory again, and it fetches the load steps after that. Visibility is judged by the active
 * state in the hierarchy, and scrolling by comparing screen rectangles.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Skills.Research;

/// <summary>
/// The ways into research on the floor: a workstation's level-up panel opens the research panel on its recipe, and
/// the research tutorials of a first factory that has not had them yet point at the research button and the first level.
/// </summary>
public sealed class ResearchRowAndTutorialsPlayTests
{
    private static RecipeResearchViewsLoadStep Views(GameSession game) => game.Frames.Step<RecipeResearchViewsLoadStep>();

    /// <summary>
    /// The pattern gives false both for a view without an arrow and for an arrow that is inactive
    /// itself or through a parent, so callers need no null check.
    /// </summary>
    private static bool ArrowShown(GameSession game, string tutorialView) =>
        game.Find(tutorialView).GetComponent<TutorialView>()!.Arrow is { ActiveInHierarchy: true };

    /// <summary>
    /// Brings rows and the list into one coordinate space so that their edges can be compared; YMax
    /// is the upper edge.
    /// </summary>
    private static Rect Screen(Engine.SceneObject o) => o.GetComponent<RectTransform>()!.ScreenRect;

    [Fact]
    public void The_level_up_panels_research_row_opens_the_research_panel_with_the_workstations_recipe_at_the_top_of_the_list()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // Every recipe bought once, so the list is longer than the panel and the focus has to scroll to a later row.
        foreach (var r in game.Frames.Context.FactorySavegame.AllRecipesSavegame.AllRecipes) r.HasPurchasedOnceOwnershipSavegame.IsPurchased.Value = true;
        var workstation = game.Frames.Production.Slots.UnlockedWorkstations[0];
        var recipe = game.Frames.Production.RecipeUpgrades.Keys.Last();
        // Set straight on the model, so the level panel's row has to name this recipe and not the
        // one the workstation had before.
        workstation.ActiveRecipeModel.ActiveRecipe.Value = game.Frames.Production.Recipes.GetRecipeForOutput(recipe);
        game.RunUntil("the level button shows", () => game.Find("Workstation 1/Level Button").ActiveInHierarchy, 30);

        game.Tap("Workstation 1/Level Button");
        var row = "Workstation 1 Level Panel/" + OpenRecipeUpgradeListView.RowName;
        // Name and level are looked for separately, which leaves the wording between them free.
        Assert.Contains(LocalizationService.ResourceSingular(recipe), game.TextOf(row + "/Research Level"));
        Assert.Contains(LocalizationService.UpgradeLevel(RecipeUpgradeLevel.Base), game.TextOf(row + "/Research Level"));
        game.Tap(row + "/" + OpenRecipeUpgradeListView.ButtonName);
        // The tap closes one panel and opens another, so both changes are awaited together before
        // any rectangle is read.
        game.RunUntil("the research panel opens over the level panel", () => !game.Find("Workstation 1 Level Panel").ActiveInHierarchy && Views(game).Panel!.Model.Visible.CurrentValue, 30);

        Assert.False(game.Find("Workstation 1 Level Panel").ActiveInHierarchy);
        Assert.True(Views(game).Panel!.Model.Visible.CurrentValue);
        var list = Screen(Views(game).PanelView!.ScrollView!.SceneObject);
        var focused = Screen(Views(game).PanelView!.RecipeTransforms[recipe].SceneObject);
        // The last row is shown whole at the list's bottom (the list scrolls no further); the first one is out of view.
        Assert.InRange(focused.YMin, list.YMin - 0.5f, list.YMax);
        // The outer edges get half a unit of slack for rounding: with the list's top at 500, a row
        // whose top is at 500.4 still counts as inside, one at 500.6 does not.
        Assert.InRange(focused.YMax, list.YMin, list.YMax + 0.5f);
        // A row has left the view upwards once its lower edge reaches the list's top. With that
        // top at 500, the first row's lower edge must lie above 499.
        Assert.True(Screen(Views(game).PanelView!.RecipeTransforms.First().Value.SceneObject).YMin > list.YMax - 1);

        // Opened again on the second recipe, that row stands at the list's top.
        Views(game).Panel!.Controller.Close(CloseSource.UiInteraction);
        // The panel has to be closed first, so that the next focus comes from a new opening and
        // not from the scroll position left behind.
        game.RunUntil("the research panel closes", () => !Views(game).Panel!.Model.Visible.CurrentValue, 30);
        // The second row is used because the first stands at the top of an unscrolled list and
        // would not show that focusing moved anything.
        var second = Views(game).PanelView!.RecipeTransforms.Keys.Skip(1).First();
        Views(game).OpenFocused(second);
        // The gap is measured from the list's top down to the row's top. With the list's top at
        // 500, a row top from 470 to 500 passes; a negative gap would mean the row is partly cut
        // off above.
        game.RunUntil("the second recipe's row stands at the list's top", () =>
            list.YMax - Screen(Views(game).PanelView!.RecipeTransforms[second].SceneObject).YMax is >= 0 and <= 30, 30);
        var top = Screen(Views(game).PanelView!.RecipeTransforms[second].SceneObject).YMax;
        Assert.InRange(list.YMax - top, 0, 30);
    }

    /// <summary>A first factory past its floor tutorials but before the research tutorials, with the tutorial recipe and <paramref name="slots"/> slots.</summary>
    private static GameSession BeforeResearchTutorials(int slots)
    {
        // Starting past the floor tutorials and rewinding four research states leaves the floor
        // tutorials done, so they do not get in the way of the research ones.
        var game = GameSession.StartPastTheFloorTutorials();
        var t = game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame;
        foreach (var s in new[] { t.RecipeUpgradesTutorialSavegame, t.RecipeUpgradesButtonTutorialArrowSavegame, t.DrillRecipeUpgradeTutorialSavegame,
                     t.SkipThirdRecipeResearchTutorialSavegame })
            s.TutorialState.Value = TutorialState.BeforeTutorial;
        var can = game.Frames.Context.FactorySavegame.AllRecipesSavegame.AllRecipes.First(r => r.Output.Value == TutorialConstants.RecipeUpgradeTutorialResource);
        can.OwnershipSavegame.IsPurchased.Value = true;
        // Being owned and having been bought once are separate flags in the savegame, so both are
        // set for the tutorial recipe.
        can.HasPurchasedOnceOwnershipSavegame.IsPurchased.Value = true;
        var p = game.Frames.Production;
        // The loop below ends when the slot count reaches the wanted number, so the cash must
        // cover each slot it buys. A session that already has enough slots buys none.
        p.CashController.Earn(2e9, CurrencyGainLocation.UnTracked);
        while (p.Slots.UnlockedSlots.CurrentValue < slots) p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        Game.Tests.Online.LikeUs.LikeUsPlayTests.MarkShown(game);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // The same factory is loaded again so that its load steps build the research button and
        // the tutorials from the rewound states and the new slot count.
        Assert.True(scenes.LoadFactory(Factory.D1_F0_IronOreFactory));
        game.RunUntil("the factory reloaded", () => !scenes.IsLoadingFactory, 200);
        // A few more frames let the reloaded floor settle before a test looks at its buttons and
        // arrows.
        game.RunFrames(3);
        return game;
    }

    [Fact]
    public void The_research_button_shows_with_its_arrow_from_ten_slots_and_the_first_research_ends_the_research_tutorials()
    {
        // One slot below the threshold, which is nine if the threshold is the ten of the test's
        // name. The block disposes this session before the second one starts.
        using (var early = BeforeResearchTutorials(TutorialConstants.RecipeUpgradeTutorialSlot - 1))
        {
            Assert.False(Views(early).Button!.SceneObject.ActiveInHierarchy);
            // The tutorial exists but has not begun, which a hidden button alone would not show.
            Assert.Equal(TutorialState.BeforeTutorial, early.Frames.Step<RecipeResearchTutorialsLoadStep>().ButtonArrowTutorial!.CurrentState.CurrentValue);
        }

        using var game = BeforeResearchTutorials(TutorialConstants.RecipeUpgradeTutorialSlot);
        var tutorials = game.Frames.Step<RecipeResearchTutorialsLoadStep>();
        Assert.True(game.Find(RecipeUpgradeButtonView.ButtonName).ActiveInHierarchy);
        Assert.True(ArrowShown(game, RecipeTutorialFactory.ButtonArrowTutorialName));

        game.Tap(RecipeUpgradeButtonView.ButtonName);
        // Until the research tutorial is over the first factory lists only the tutorial recipe, whose first level carries the arrow.
        var rows = Views(game).PanelView!.RecipeTransforms;
        // The dictionary also holds rows that are hidden, so it is filtered by active state.
        // Comparing the whole sequence fails on an extra row as well as on a missing one.
        Assert.Equal([TutorialConstants.RecipeUpgradeTutorialResource], rows.Where(r => r.Value.SceneObject.ActiveInHierarchy).Select(r => r.Key));
        var bronze = "Research " + TutorialConstants.RecipeUpgradeTutorialResource + "/Levels/Bronze Item/Upgrade Button";
        Assert.True(ArrowShown(game, bronze + "/" + RecipeTutorialFactory.FirstResearchTutorialName));

        game.Tap(bronze);
        var research = game.Frames.Context.Get<DistrictResearch>();
        var can = research.Models[TutorialConstants.RecipeUpgradeTutorialResource];
        // The tap must have started the countdown, or the skip below would have nothing to end.
        Assert.True(can.IsUpgrading.CurrentValue);
        // Ends the countdown at once, so the test need not run the game for the whole research
        // time.
        research.Controllers[can.OutputResource].SkipCountdown();
        // The level, the tutorial's completion and the arrow need not change in the same frame, so
        // all three are awaited.
        game.RunUntil("the research ends the tutorial", () => can.RecipeUpgradeLevel.CurrentValue == RecipeUpgradeLevel.Bronze
            && tutorials.RecipeUpgradeTutorialController!.IsCompleted && !ArrowShown(game, RecipeTutorialFactory.ButtonArrowTutorialName), 30);

        Assert.Equal(RecipeUpgradeLevel.Bronze, can.RecipeUpgradeLevel.CurrentValue);
        Assert.True(tutorials.RecipeUpgradeTutorialController!.IsCompleted);
        Assert.Equal(TutorialState.AfterTutorial, tutorials.ButtonArrowTutorial!.CurrentState.CurrentValue);
        // This tutorial is not acted on anywhere in the test; finishing the first research moves
        // it to its end as well.
        Assert.Equal(TutorialState.AfterTutorial, tutorials.SkipThirdRecipeResearchTutorial!.CurrentState.CurrentValue);
        Assert.False(ArrowShown(game, RecipeTutorialFactory.ButtonArrowTutorialName));
        // The other recipes bought so far join the list.
        Assert.True(rows.Count(r => r.Value.SceneObject.ActiveInHierarchy) > 1);
    }
}
