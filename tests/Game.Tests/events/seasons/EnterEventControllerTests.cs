/*
 * Checks where the season screen's enter-event button sends the player by running
 * EnterEventController against a fake scene service. Each row sets a state for the food event
 * factory and the factory the player comes from, then calls EnterEvent once. RecordingScenes turns
 * the two scene requests that matter into text, "Game" or "Map " plus the focused factory, and the
 * test compares that list with the expected entry.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Entities.Events.Seasons.Scene;
using Engine.Injection;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Events.Seasons;

/// <summary>The season screen's enter-event button: back into the running event's factory, else to the map at the first event factory.</summary>
public sealed class EnterEventControllerTests
{
    /// <summary>
    /// The rows differ from the first by one input at a time. With the event running but the iron
    /// ore factory current, the map must open at the event factory, not at the current one; with
    /// the event completed, even standing in the event factory leads to the map.
    /// </summary>
    [Theory]
    [InlineData(EventFactoryState.Running, Factory.DE1_F0_FoodEventFactory, "Game")]
    [InlineData(EventFactoryState.Running, Factory.D1_F0_IronOreFactory, "Map DE1_F0_FoodEventFactory")]
    [InlineData(EventFactoryState.Completed, Factory.DE1_F0_FoodEventFactory, "Map DE1_F0_FoodEventFactory")]
    public void Entering_the_event_goes_back_into_a_running_event_factory_or_to_the_map(EventFactoryState state, Factory current, string expected)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
        using var events = new EventSelectorRig(clock);
        events.SetCurrentEvent(Factory.DE1_F0_FoodEventFactory, state);
        var scenes = new RecordingScenes();
        using var controller = new EnterEventController(new SceneManagementFacade(scenes, Scenes.EventSeason, current), events.Model, current);

        controller.EnterEvent();

        // Comparing the whole list also fails on a second request, or on none at all.
        Assert.Equal([expected], scenes.Requests);
    }

    private sealed class RecordingScenes : ISceneManagementService
    {
        public List<string> Requests { get; } = [];
        public Scenes CurrentScene => Scenes.EventSeason;
        public bool IsProcessingLoadRequest => false;
        public bool IsLoadingFactory => false;
        public SceneLoadState GetLoadState(Scenes scene) => SceneLoadState.Loaded;
        public void SetGlobalSceneLoader(SceneContextLoader loader) { }
        public void SetGamePlaySceneLoader(SceneContextLoader loader) { }
        public void UnloadInitScene() { }
        public void LoadLoadingScreenScene() { }
        public void UnloadLoadingScreenScene() { }
        public void LoadGamePlayParentScene() { }
        public void UnloadGamePlayParentScene() { }
        /// <summary>
        /// Loading a factory directly is refused and leaves no record, so a controller taking that
        /// route would fail on an empty list.
        /// </summary>
        public bool LoadFactory(Factory factory) => false;
        public bool SwitchToGameScene(Scenes fromScene)
        {
            Requests.Add("Game");
            return true;
        }
        public void UnloadGameScene() { }
        public void LoadGameScene(Scenes fromScene) { }
        public bool LoadPrestigeScene(Scenes fromScene, Factory factory) => false;
        /// <summary>
        /// Only the focused factory is recorded; the scene left and the map action are not checked
        /// here.
        /// </summary>
        public bool LoadMapScene(Scenes fromScene, Factory focusedFactory, MapSceneAction sceneAction)
        {
            Requests.Add("Map " + focusedFactory);
            return true;
        }
        public bool LoadSkillTreeScene(Scenes fromScene, Factory factory, SkillTreeSceneAction sceneAction) => false;
        public bool LoadRecipeUpgradesScene(Scenes fromScene, District district) => false;
        public bool LoadEventSeasonScene(Scenes fromScene, Factory currentFactory, EventSeasonSceneAction sceneAction) => false;
        public void BeginFactoryLoad(IDisposable routine) { }
        public void AbortFactoryLoad() { }
    }
}
