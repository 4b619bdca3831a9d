/*
 * Lets a running event expire while the skill tree covers the event's factory, and follows the end
 * screen out to the first factory. The test enters the tree with the event factory as its origin,
 * moves the stored end time close to now, publishes the update and waits for the completed state.
 * Selector, stored event and scene service are fetched once and read again after each step, so
 * they show the changes as they happen.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.Skills.Tree;
using Game.Tests.Support;

namespace Game.Tests.Skills.Tree;

/// <summary>An event that ends while the player is in the skill tree, entered from the event's factory.</summary>
public sealed class SkillTreeEventEndPlayTests
{
    [Fact]
    public void The_end_screen_shows_over_the_tree_and_its_continue_leads_to_the_first_factory()
    {
        using var game = Game.Tests.Events.EventTicketDoublerPlayTests.StartInTheEventFactory();
        var selector = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<EventFactorySelectorModel>();
        var eventFactory = selector.CurrentEvent.CurrentValue!.EventTheme.Value.ToEventFactory();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // Goes through the scene service directly, since the factory given as the origin must be
        // the event's own, derived from its current theme.
        Assert.True(scenes.LoadSkillTreeScene(Scenes.Game, eventFactory, SkillTreeSceneAction.None));
        game.RunUntil("the skill tree is shown", () => game.Root.ContextOf(Scenes.SkillTree) != null && scenes.CurrentScene == Scenes.SkillTree, 30);
        var tree = game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SkillTreeSceneInitializer>();
        var end = tree.EventEndView!;
        // Hidden while the event still runs, which makes its later appearance a result of the
        // expiry.
        Assert.False(end.SceneObject.ActiveInHierarchy);

        // The event ends two seconds from now.
        var stored = game.Savegame.Loaded!.PayloadSavegame.AllEventsSavegame.AllEvents.Single();
        // Uses the game's own `TimeProvider` and not the system clock, so the two seconds are
        // counted on the time the session runs by.
        stored.EndTime.ExpirationTime.Value = game.Project.Resolve<TimeProvider>().GetUtcNow().UtcDateTime.AddSeconds(2);
        // The end time was written straight into the savegame, so the change is announced by hand.
        game.Project.Resolve<IEventBus>().Publish(new EventFactoryDataUpdatedEvent());
        game.RunUntil("the event ends", () => selector.CurrentEventState.CurrentValue == EventFactoryState.Completed && end.SceneObject.ActiveInHierarchy, 90);
        Assert.Equal(EventFactoryState.Completed, selector.CurrentEventState.CurrentValue);
        Assert.True(end.SceneObject.ActiveInHierarchy);

        // The game scene's copy under the tree only closes; this one leads on.
        var next = end.SceneObject.FindChild(AbstractEventFactoryStateChangeView.ContinueButtonName)!.GetComponent<Engine.UI.RectTransform>()!;
        game.Input.Tap(next.ScreenRect.Center);
        // `IsLoadingFactory` may still be false just after the tap, before loading begins;
        // requiring the first factory and a vanished tree context keeps the wait from ending too
        // early.
        game.RunUntil("the first factory loads", () => !scenes.IsLoadingFactory && game.Frames.Factory == Factory.D1_F0_IronOreFactory
            && game.Root.ContextOf(Scenes.SkillTree) == null, GameSession.FactoryLoadFrameLimit * 2);
        Assert.True(stored.HasSeenEventEndScreen.Value);
    }
}
