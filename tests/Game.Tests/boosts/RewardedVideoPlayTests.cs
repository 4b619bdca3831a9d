/*
 * Plays a rewarded video in a running game session, once on the map and once in the research
 * scene. Each test enters the scene, waits until the service reports Ready, calls Show with a list
 * as the handler, and follows the scene's panel until a result arrives. Exactly one Rewarded
 * result and a closed panel are expected at the end. Waiting for Ready comes first because both
 * tests need a loaded video.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Map.RewardedVideo;
using Game.Tests.Support;

namespace Game.Tests.Boosts;

/// <summary>The test video of the local ad network in the scenes a player asks for videos in.</summary>
public sealed class RewardedVideoPlayTests
{
    [Fact]
    public void On_the_map_a_video_shows_its_test_panel_and_pays_when_it_ends()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // The switch must be accepted before it is worth waiting for the map scene.
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToMap());
        game.RunUntil("the map", () => scenes.CurrentScene == Scenes.MapScene, 60);
        var video = game.Project.Resolve<IRewardedVideoService>();
        game.RunUntil("a video is ready", () => video.State.CurrentValue == VideoState.Ready, 30 * 5);

        var results = new List<RewardResult>();
        video.Show(AdLocation.IdleCash, results.Add);
        // The factory's own panel stays closed under the map; the map's shows the video.
        RewardedVideoPanelView? MapPanel() => game.Root.ContextOf(Scenes.MapScene)?.Resolve<RewardedVideoPanelMapSceneStep>().PanelView;
        // Waits for the current video as well as the visible panel, because the placement is read
        // from that video right after. A missing panel compares as not visible.
        game.RunUntil("the map's video panel shows", () => MapPanel()?.Panel?.IsVisible == true && MapPanel()!.Network?.CurrentVideo.CurrentValue != null, 30);
        var onTheMap = MapPanel()!;
        var inTheFactory = game.Frames.Step<RewardedVideoLoadStep>().PanelView!;
        Assert.True(onTheMap.Panel!.IsVisible);
        Assert.False(inTheFactory.Panel!.IsVisible);
        // The network uses its own name for the location: IdleCash is requested and IdleDollar
        // arrives.
        Assert.Equal("IdleDollar", onTheMap.Network!.CurrentVideo.CurrentValue!.Placement);
        // The placement is the network's internal id: no line of the panel shows it.
        Assert.DoesNotContain(onTheMap.SceneObject.GetComponentsInChildren<Engine.UI.Text>(), t => t.Value.Contains("IdleDollar"));
        game.RunUntil("the video pays", () => results.Count > 0, 30 * 7);

        // Comparing the whole list also catches a handler that is called twice.
        Assert.Equal([RewardResult.Rewarded], results);
        Assert.False(onTheMap.Panel.IsVisible);
    }

    [Fact]
    public void In_the_research_scene_a_video_shows_the_scene_s_own_test_panel_and_pays_when_it_ends()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        Game.Tests.Startup.ChildScenes.SceneCompositionTests.Enter(game, Scenes.RecipeUpgrades);
        var video = game.Project.Resolve<IRewardedVideoService>();
        game.RunUntil("a video is ready", () => video.State.CurrentValue == VideoState.Ready, 30 * 5);
        // Taken from the research scene's own context, so the visibility checked below is that of
        // this panel and not of another scene's.
        var inTheResearch = game.Root.ContextOf(Scenes.RecipeUpgrades)!.Resolve<ResearchTestVideoPanel>().PanelView!;

        var results = new List<RewardResult>();
        video.Show(AdLocation.SkipResearch, results.Add);
        game.RunUntil("the research scene's panel shows the video", () => inTheResearch.Panel?.IsVisible == true, 30);
        // Shows that the request reached the network under the placement belonging to
        // SkipResearch.
        Assert.Equal("SkipResearchTime", inTheResearch.Network!.CurrentVideo.CurrentValue!.Placement);
        game.RunUntil("the video pays", () => results.Count > 0, 30 * 7);

        Assert.Equal([RewardResult.Rewarded], results);
        Assert.False(inTheResearch.Panel!.IsVisible);
    }
}
