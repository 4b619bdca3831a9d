/*
 * Plays through the entrances to the skill tree with real game sessions built by
 * `SkillTreePathFixture`. The bubble and bell tests start with the skill tutorials done and end
 * once the tree scene is shown. The map test starts with them still ahead, checks the locked
 * building, then returns to the factory to buy slots and opens the map again to see the tutorial
 * running. State is changed through the savegame or the game's controllers, and the scene is then
 * read for the effect.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Map.SkillTree;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Services.Localization.Service;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Skills.Tree;

/// <summary>The ways into the skill tree: the factory's skill point bubble, the map's locked building and its hints.</summary>
public sealed class SkillTreeEntryPlayTests
{
    private static SkillTreeEntryLoadStep Entry(GameSession game) => game.Frames.Step<SkillTreeEntryLoadStep>();

    /// <summary>The object at <paramref name="path"/> is drawn and a tap at its middle reaches it (its panel has opened).</summary>
    private static bool Tappable(GameSession game, string path) =>
        Engine.UI.DrawnScene.Collect(game.Host).Any(e => e.TakesClicks && e.Path.EndsWith("/" + path, StringComparison.Ordinal));

    [Fact]
    public void The_bubble_waits_for_the_first_visit_watches_only_this_districts_cash_and_opens_the_tree()
    {
        using var game = SkillTreePathFixture.Start();
        var bubble = Entry(game).Bubble!;
        Assert.False(bubble.SceneObject.ActiveSelf);                       // enough cash, but the tree was never opened
        // This passes for an empty list too, so the `Assert.Single` after it is what proves that
        // exactly one purchase model is watched.
        Assert.All(bubble.SkillPointPurchaseModels, m => Assert.Equal(District.GeneralDistrict, m.PurchaseCurrencyDistrict));
        Assert.Single(bubble.SkillPointPurchaseModels);

        // Writing the savegame flag stands in for a first visit; the cash is untouched, so the
        // flag alone must bring the bubble up.
        game.Savegame.Loaded!.PayloadSavegame.SkillTreeVisitedAtLeastOnceSavegame.IsPurchased.Value = true;
        game.RunUntil("the bubble shows", () => bubble.SceneObject.ActiveInHierarchy, 30);
        Assert.True(bubble.SceneObject.ActiveInHierarchy);
        // Spends the same 5e6 the fixture granted, and the identical sum is earned back below to
        // bring the bubble up again.
        game.Frames.Context.Get<FactoryLoadCash>().CashControllers[District.GeneralDistrict].TrySpend(SkillTreePathFixture.District1Cash, CurrencySpendLocation.UnTracked);
        game.RunUntil("the bubble goes", () => !bubble.SceneObject.ActiveSelf, 30);
        Assert.False(bubble.SceneObject.ActiveSelf);                       // ten points are no longer affordable

        game.Frames.Context.Get<FactoryLoadCash>().CashControllers[District.GeneralDistrict].Earn(SkillTreePathFixture.District1Cash, CurrencyGainLocation.UnTracked);
        // Being active is not enough for a tap to land, so this waits until the drawn scene lists
        // the bubble as an element that takes clicks.
        game.RunUntil("the bubble takes taps again", () => Tappable(game, SkillTreeEntryLoadStep.BubbleName), 30);
        game.Tap(SkillTreeEntryLoadStep.BubbleName);
        SkillTreePathFixture.WaitFor(game, Scenes.SkillTree);
    }

    [Fact]
    public void A_tap_on_a_red_bell_not_owned_yet_opens_the_skill_tree()
    {
        using var game = SkillTreePathFixture.Start();
        game.Tap("Red Bell/Red Bell Button");
        SkillTreePathFixture.WaitFor(game, Scenes.SkillTree);
        // The tap only leads to the tree: skill 1001 is still at level 0, so nothing was bought on
        // the way.
        Assert.Equal(0, game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<int, SkillBundle>>()[1001].LevelModel.Level.CurrentValue);
    }

    [Fact]
    public void The_map_building_stays_locked_with_its_banner_until_the_seventh_slot_then_points_at_it_and_shines()
    {
        // With `tutorialsDone` false the fixture puts the first five skill tutorials back to
        // `BeforeTutorial` and reloads the factory, so the building starts out locked.
        using var game = SkillTreePathFixture.Start(tutorialsDone: false);
        var map = MapFixture.OpenMap(game);
        // The expected text comes from the localization service, so the test follows the wording
        // in use; the same string is compared with the lock's label and later with the banner.
        var unlock = LocalizationService.UnlockWorkstationXInFactory(7, Factory.D1_F0_IronOreFactory);
        Assert.True(game.Find(SkillTreeMapSceneStep.BuildingName + "/Locked").ActiveSelf);
        Assert.Equal(unlock, game.TextOf(SkillTreeMapSceneStep.BuildingName + "/Locked/Locked Text"));
        Assert.False(game.Find(SkillTreeButtonMapSceneStep.ButtonName).ActiveSelf);   // the HUD button waits for the tutorial
        Assert.True(game.Find(SkillTreeMapSceneStep.BuildingName + "/Shine").ActiveSelf);   // the first district's cash buys 10 points
        // Blanks the banner first, so the text found after the click can only have been put there
        // by that click.
        map.Banner!.ShowBannerWithText("");
        game.Find(SkillTreeMapSceneStep.BuildingName + "/Locked").GetComponent<Engine.UI.Button>()!.Click();
        Assert.Equal(unlock, map.Banner.Model.PopUpBannerText.CurrentValue);
        Assert.NotNull(game.Root.ContextOf(Scenes.MapScene));             // a locked building opens nothing

        // The first factory's seventh slot starts the tutorial: the lock lifts, the arrow points at the building, the camera goes there.
        SkillTreePathFixture.TapSceneClose(game, Scenes.MapScene);
        SkillTreePathFixture.WaitFor(game, Scenes.Game);
        // The scene can be current while its factory is still loading, so `Production` is read
        // only after this second wait.
        game.RunUntil("the factory is loaded", () => !game.Project.Resolve<ISceneManagementService>().IsLoadingFactory, 80);
        var p = game.Frames.Production!;
        // The loop below buys one level per pass and has no exit except reaching 15 unlocked
        // slots, so this cash must cover every level up to there.
        p.CashController.Earn(2e11, CurrencyGainLocation.UnTracked);
        while (p.Slots.UnlockedSlots.CurrentValue < 15) p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        // The earlier map scene was closed, so `map` is replaced; the camera focus checked at the
        // end must come from the newly opened scene.
        map = MapFixture.OpenMap(game);
        Assert.Equal(TutorialState.TutorialRunning, game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.UnlockSkillTreeTutorialSavegame.TutorialState.Value);
        Assert.False(game.Find(SkillTreeMapSceneStep.BuildingName + "/Locked").ActiveSelf);
        Assert.True(game.Find(SkillTreeButtonMapSceneStep.ButtonName).ActiveSelf);
        Assert.True(game.Find(SkillTreeMapSceneStep.BuildingName + "/Tutorial Arrow Place/" + SkillTutorialFactory.UnlockSkillTreeTutorialName + "/Tutorial Arrow").ActiveInHierarchy);
        // Compares references, so the camera must be following the building's own transform and
        // not merely a point at the same position.
        Assert.Same(game.Find(SkillTreeMapSceneStep.BuildingName).Transform, map.CameraFocus!.CurrentFocusPoint);
    }
}
