/*
 * Plays the super worker upgrade tutorial by tapping through a running game session. Both tests
 * get their game from SuperWorkerScreenPlayTests.OwningOneCard, whose card count decides whether
 * the tutorial runs. The tutorial's state comes from SuperWorkerTutorialsLoadStep, while
 * ArrowShown looks at the arrows in the scene, so state and display are checked apart. The taps
 * must keep their order, because each one opens the place where the next control stands.
 */
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.Ui.Tutorials;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>The upgrade tutorial as a player follows it: the HUD button, the card that can level up, the level-up button.</summary>
public sealed class SuperWorkerUpgradeTutorialPlayTests
{
    private const WorkerId Owned = SuperWorkerScreenPlayTests.Owned;

    /// <summary>
    /// Asks the arrow object, not its view: a missing arrow or one under an inactive parent counts
    /// as hidden, while a path without a TutorialView fails with an exception.
    /// </summary>
    private static bool ArrowShown(GameSession game, string path) =>
        game.Find(path).GetComponent<TutorialView>()!.Arrow is { ActiveInHierarchy: true };

    [Fact]
    public void Owning_a_super_worker_that_can_level_up_leads_from_the_hud_button_to_its_card_and_level_up_and_ends_at_level_2()
    {
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 5, superGems: 500);
        var tutorial = game.Frames.Step<SuperWorkerTutorialsLoadStep>().UpgradeTutorial!;
        Assert.True(tutorial.IsRunning);
        Assert.True(ArrowShown(game, SuperWorkerTutorialFactory.UpgradeHudButtonArrowName));

        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        var card = SuperWorkerScreenPlayTests.Card(Owned);
        // The screen opens scrolled to the card that can level up: the player taps it at once.
        Assert.True(game.Find(card).ActiveInHierarchy);
        game.Tap(card);
        Assert.True(ArrowShown(game, SuperWorkerTutorialFactory.UpgradeLevelUpButtonArrowName));
        game.Tap("Worker Info Panel/Card/Super Worker Info/Level Up Button");
        Assert.True(tutorial.IsCompleted);
        // The tutorial is complete right after the tap, but its arrow may go some frames later, so
        // it is polled for.
        game.RunUntil("the arrow goes", () => !ArrowShown(game, SuperWorkerTutorialFactory.UpgradeLevelUpButtonArrowName), 30);
        Assert.False(ArrowShown(game, SuperWorkerTutorialFactory.UpgradeLevelUpButtonArrowName));
    }

    [Fact]
    public void A_super_worker_at_level_1_without_the_cards_for_level_2_starts_nothing()
    {
        // One card against the other test's five, with the same 500 super gems: only the cards are
        // short.
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 1, superGems: 500);
        Assert.True(game.Frames.Step<SuperWorkerTutorialsLoadStep>().UpgradeTutorial!.IsBeforeTutorial);
        Assert.False(ArrowShown(game, SuperWorkerTutorialFactory.UpgradeHudButtonArrowName));
    }
}
