using _Scripts.Entities.Map;
using _Scripts.Services.Savegame.SavegameData;
using _Scripts.Services.SceneManagement;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Map.World;

/// <summary>
/// A map building locked by its feature's tutorial: the skill tree building shows its lock and the map's locked shade
/// until the unlock-skill-tree tutorial starts, and its hint once the tutorial before it (unlock super workers) has
/// started; the saved tutorial states drive it while the map is open.
/// </summary>
public sealed class MapLockedBuildingsPlayTests
{
    private const string Building = "Skill Tree Building";
    private const string Lock = Building + "/" + MapLockedBuildingsStepBuild.LockName;
    private const string Hint = Building + "/" + MapLockedBuildingsStepBuild.HintName;

    [Fact]
    public void The_skill_tree_building_is_locked_until_its_tutorial_starts_and_hints_once_the_previous_one_has()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var tutorials = game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame;
        // Past the floor's tutorials the skill tree's own has run too: put it and the one before it back before their start.
        tutorials.UnlockSkillTreeTutorialSavegame.TutorialState.Value = TutorialState.BeforeTutorial;
        tutorials.ChestClaimedOnceTutorialSavegame.TutorialState.Value = TutorialState.BeforeTutorial;
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToMap());
        game.RunUntil("the map is shown", () => game.Root.ContextOf(Scenes.MapScene) != null && scenes.CurrentScene == Scenes.MapScene, 10);
        game.RunFrames(3);
        var config = game.Root.ContextOf(Scenes.MapScene)!.Resolve<MapConfig>();
        var image = game.Find(Building).GetComponent<Image>()!;
        var own = Engine.Rendering.SpriteLibrary.Purple;

        Assert.True(game.Find(Lock).ActiveInHierarchy);
        Assert.False(game.Find(Hint).ActiveInHierarchy);
        Assert.Equal(own.R * config.GetSpriteColor(false).R, image.Color.R, 4);

        tutorials.ChestClaimedOnceTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        Assert.True(game.Find(Hint).ActiveInHierarchy, "the tutorial before it has started");

        tutorials.UnlockSkillTreeTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        Assert.False(game.Find(Lock).ActiveInHierarchy);
        Assert.False(game.Find(Hint).ActiveInHierarchy);
        Assert.Equal(own, image.Color);
    }
}
