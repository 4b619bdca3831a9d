using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Game.Tests.Support;

namespace Game.Tests.Skills.Tree;

/// <summary>
/// A player of the first factory past the floor tutorials with the map shown, the skill tree and research tutorials
/// done and <see cref="District1Cash"/> of the first district's cash; or, with <c>tutorialsDone</c> false, the skill
/// tutorials still ahead.
/// </summary>
internal static class SkillTreePathFixture
{
    public const double District1Cash = 5e6;

    public static IEnumerable<TutorialSavegame> SkillAndResearchTutorials(AllTutorialsSavegame t) =>
    [
        t.UnlockSkillTreeTutorialSavegame, t.BuySkillpointTutorialSavegame, t.UnlockFirstSkillTutorialSavegame, t.UnlockSkillShopShortcutTutorialSavegame,
        t.UseFirstSkillTutorialSavegame, t.RecipeUpgradesTutorialSavegame, t.RecipeUpgradesButtonTutorialArrowSavegame, t.DrillRecipeUpgradeTutorialSavegame,
        t.SkipThirdRecipeResearchTutorialSavegame,
    ];

    public static GameSession Start(bool tutorialsDone = true, Action<Engine.Injection.DiContainer>? extraBindings = null)
    {
        var game = GameSession.Start(extraBindings: extraBindings);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        payload.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        if (tutorialsDone)
            foreach (var tutorial in SkillAndResearchTutorials(payload.AllTutorialsSavegame)) tutorial.TutorialState.Value = TutorialState.AfterTutorial;
        payload.GetDistrictSavegame(District.GeneralDistrict)!.CurrencySavegame.Amount.Value = District1Cash;
        game.CompleteFloorTutorials();
        if (!tutorialsDone)
        {
            // The floor's own set marks the first skill tutorials done; these players have them ahead.
            foreach (var tutorial in SkillAndResearchTutorials(payload.AllTutorialsSavegame).Take(5)) tutorial.TutorialState.Value = TutorialState.BeforeTutorial;
            Reload(game);
        }
        return game;
    }

    /// <summary>Loads the open factory again, as a player coming back to it would.</summary>
    public static void Reload(GameSession game)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(scenes.LoadFactory(game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value));
        game.RunUntil("the factory is loaded again", () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
    }

    public static SkillTreeSceneInitializer Tree(GameSession game) => game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SkillTreeSceneInitializer>();

    /// <summary>
    /// The tree's camera can move sideways: the tree is wider than the camera's view, so what its sides cut comes into
    /// view by a drag (the layout check then judges the tree as a view that scrolls sideways).
    /// </summary>
    public static bool ScrollsSideways(GameSession game)
    {
        var scroll = game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SkillTreeFactory>().ScrollStrategy!;
        // The strategy's bounds are already narrowed by half the camera's half width at each side (see its clamp).
        return scroll.Bounds.MaxX - scroll.Bounds.MinX > scroll.CameraWidth + 0.01f;
    }

    public static void WaitFor(GameSession game, Scenes scene)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the " + scene + " scene is shown", () => game.Root.ContextOf(scene) != null && scenes.CurrentScene == scene, 30);
        game.RunFrames(5);
    }

    /// <summary>Taps the close button of the current scene's HUD, whatever else is named so.</summary>
    public static void TapSceneClose(GameSession game, Scenes scene)
    {
        var button = SceneCloseButton(game, scene);
        game.Input.Tap(button.ScreenRect.Center);
        game.RunFrames(3);
    }

    private static Engine.UI.RectTransform SceneCloseButton(GameSession game, Scenes scene)
    {
        var root = game.Root.ContextOf(scene)!.Resolve<SceneRoot>().SceneObject;
        return root.GetComponentsInChildren<SceneCloseView>(false).Single().SceneObject.GetComponent<Engine.UI.RectTransform>()!;
    }
}
