using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Map.World;
using _Scripts.Services.Savegame.Wrappers.Root;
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
    private const string Lock = Building + "/" + LockedBuildingsMapSceneStep.LockName;
    private const string Hint = Building + "/" + LockedBuildingsMapSceneStep.HintName;

    [Fact]
    public void The_locked_skill_tree_building_keeps_its_lock_hint_shine_and_text_apart()
    {
        using var fonts = new Engine.Desktop.FontMeasuringRenderer();
        using var game = GameSession.StartPastTheFloorTutorials(renderer: fonts);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        payload.AllTutorialsSavegame.UnlockSkillTreeTutorialSavegame.TutorialState.Value = TutorialState.BeforeTutorial;
        payload.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        payload.GetDistrictSavegame(District.GeneralDistrict)!.CurrencySavegame.Amount.Value = 1e12;
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToMap());
        game.RunUntil("the map is shown", () => game.Root.ContextOf(Scenes.MapScene) != null && scenes.CurrentScene == Scenes.MapScene, 10);
        MapFixture.Map(game).CameraFocus!.SetFocusPoint(game.Find(Building).Transform, true);
        game.RunUntil("the building hints", () => game.Find(Hint).ActiveInHierarchy && game.Find(Building + "/Shine").ActiveInHierarchy, 30);
        // A second, in which the shine's first pulse and the camera's jump settle before the marks are measured.
        game.RunFrames(30);
        Assert.True(game.Find(Hint).ActiveInHierarchy);
        Assert.True(game.Find(Building + "/Shine").ActiveInHierarchy);
        var marks = new[] { Lock, Hint, Building + "/Shine", Building + "/Locked/Locked Text" }
            .Select(path => (path, rect: game.Find(path).GetComponent<RectTransform>()!.ScreenRect)).ToList();
        var overlapping = marks.SelectMany((a, i) => marks.Skip(i + 1).Where(b => a.rect.Overlaps(b.rect)).Select(b => a.path + " over " + b.path)).ToList();
        Assert.True(overlapping.Count == 0, string.Join("\n", overlapping));
        var faults = LayoutCheck.Faults(DrawnScene.Collect(game.Host), "the locked skill tree building", new LayoutRules())
            .Where(f => f.Contains(Building)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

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
        game.RunUntil("the building shows locked", () => game.Find(Lock).ActiveInHierarchy && game.Find(Building + "/Locked/Locked Text").ActiveInHierarchy, 30);
        var config = game.Root.ContextOf(Scenes.MapScene)!.Resolve<MapConfig>();
        var image = game.Find(Building).GetComponent<Image>()!;
        // The building is its plot's picture, drawn in its own colours until the lock shades it.
        var own = Engine.Color.White;

        Assert.True(game.Find(Lock).ActiveInHierarchy);
        Assert.False(game.Find(Hint).ActiveInHierarchy);
        // One locked look: the map's lock and shade, the text of what unlocks it in place of the building's icon and name.
        Assert.True(game.Find(Building + "/Locked/Locked Text").ActiveInHierarchy);
        Assert.False(game.Find(Building + "/Building Icon").ActiveInHierarchy);
        Assert.False(game.Find(Building + "/Label Plate").ActiveInHierarchy);
        Assert.Single(game.Find(Building).GetComponentsInChildren<Image>(false), i => i.SceneObject.ActiveInHierarchy && i.Sprite == Engine.Rendering.SpriteLibrary.Get("lock"));
        Assert.Equal(own.R * config.GetSpriteColor(false).R, image.Color.R, 4);

        tutorials.ChestClaimedOnceTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        Assert.True(game.Find(Hint).ActiveInHierarchy, "the tutorial before it has started");

        tutorials.UnlockSkillTreeTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        Assert.False(game.Find(Lock).ActiveInHierarchy);
        Assert.False(game.Find(Hint).ActiveInHierarchy);
        Assert.Equal(own, image.Color);
        Assert.True(game.Find(Building + "/Building Icon").ActiveInHierarchy);
        Assert.True(game.Find(Building + "/Building Label").ActiveInHierarchy);
        Assert.True(game.Find(Building + "/Label Plate").ActiveInHierarchy);
    }
}
