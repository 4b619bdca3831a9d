/*
 * Plays the HUD bubbles of the starter package and the super-cash offer in full game sessions that
 * share a save folder. The constructor creates the save with an early start date and prepares
 * slots and tutorial state; Play then opens the same folder on the later Saturday. Each test waits
 * for its bubble, taps it and checks the pop-up it opens. Dispose deletes the folder, so the
 * sessions using it have to be closed by then.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Offers.Starter;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// The offers' HUD bubbles in play, on a game made three days before a fixed Saturday (UTC zone): factory 1 has nine
/// slots (the starter package unlocked), so the third day since creation runs the super-cash offer.
/// </summary>
public sealed class OfferBubblesPlayTests : IDisposable
{
    private static readonly DateTimeOffset Created = OfferKindsFixture.Saturday.AddDays(-3);
    /// <summary>
    /// Carries the savegame from the constructor's session to the one Play starts. The temporary
    /// directory gets a unique name per test instance, so tests don't see each other's saves.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("offer-bubbles-").FullName;

    /// <summary>
    /// Runs before each test, since xUnit builds a new instance for each. The session is disposed
    /// when the constructor ends, before Play opens the folder again.
    /// </summary>
    public OfferBubblesPlayTests()
    {
        using var game = GameSession.StartPastTheFloorTutorials(_folder, startUtc: Created);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var builder = game.Project.Resolve<SavegameBuilder>();
        var slots = payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.SlotsSavegame;
        SlotsFixture.BuildUpTo(slots, builder, 9);
        payload.AllTutorialsSavegame.StarterPackageTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        // Comes after the slots and the tutorial state are written, so the game starts again with
        // both in place.
        game.Restart();
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>The game on Saturday with the panels of its start (the idle cash, the pop-ups it brings) closed, so the HUD's bubbles show.</summary>
    private GameSession Play()
    {
        // The zone is pinned to UTC so that the local day, and with it the offer of the day,
        // doesn't depend on the machine running the test.
        var game = GameSession.Start(_folder, startUtc: OfferKindsFixture.Saturday, localTimeZone: TimeZoneInfo.Utc);
        TrophyOfferPlayTests.CloseStartPanels(game);
        return game;
    }

    [Fact]
    public void The_starter_package_bubble_opens_its_pop_up_and_goes_once_the_package_is_owned()
    {
        using var game = Play();
        game.RunUntil("the starter package's bubble shown", () => game.Find(OfferBubbleTemplates.StarterPackageBubbleName).ActiveInHierarchy, 5);
        Assert.True(game.Find(OfferBubbleTemplates.StarterPackageBubbleName).ActiveInHierarchy);
        game.Tap(OfferBubbleTemplates.StarterPackageBubbleName);
        game.RunUntil("the starter package pop-up opens", () => game.Find(StarterPackageLoadStep.PopUpName).ActiveInHierarchy, 60);
        Assert.Equal("Starter Package", game.TextOf(StarterPackageLoadStep.PopUpName + "/Content/" + OfferPanelTemplates.PanelName + "/Banner/Title"));

        // Sets ownership directly on the model, without a store purchase, so only the bubble's
        // reaction to it is tested.
        game.Frames.Step<StarterPackageLoadStep>().Ownership!.SetIsPurchased(true);
        game.RunUntil("the owned package's bubble gone", () => !game.Find(OfferBubbleTemplates.StarterPackageBubbleName).ActiveInHierarchy, 5);
        Assert.False(game.Find(OfferBubbleTemplates.StarterPackageBubbleName).ActiveInHierarchy, "an owned package has no bubble");
    }

    [Fact]
    public void The_super_cash_offer_bubble_counts_down_the_window_and_opens_the_offer()
    {
        using var game = Play();
        var schedule = game.Frames.Step<OfferShopSectionsLoadStep>().SuperCashOfferSchedule!;
        // The label must also match the model before the wait ends, as a bubble can be visible
        // before its text is filled in. Time left is cut to whole seconds: 50399.6 seconds are
        // formatted as 50399. The asserts below run without another frame in between, so they see
        // the same moment.
        game.RunUntil("the super-cash offer's bubble counting down", () => schedule.CurrentOfferType.CurrentValue == LimitedOfferType.SuperCash
            && game.Find(OfferBubbleTemplates.SuperCashOfferBubbleName).ActiveInHierarchy
            && game.TextOf(OfferBubbleTemplates.SuperCashOfferBubbleName + "/Timer Text") == LocalizationService.TimeWithInlineSprite(Math.Floor(schedule.CurrentOfferTimeLeft.CurrentValue.TotalSeconds), 2), 5);
        Assert.Equal(LimitedOfferType.SuperCash, schedule.CurrentOfferType.CurrentValue);
        Assert.True(game.Find(OfferBubbleTemplates.SuperCashOfferBubbleName).ActiveInHierarchy);
        Assert.Equal(LocalizationService.TimeWithInlineSprite(Math.Floor(schedule.CurrentOfferTimeLeft.CurrentValue.TotalSeconds), 2),
            game.TextOf(OfferBubbleTemplates.SuperCashOfferBubbleName + "/Timer Text"));
        Assert.True(schedule.CurrentOfferTimeLeft.CurrentValue > TimeSpan.FromHours(13), "the window runs to the end of the day at least");

        game.Tap(OfferBubbleTemplates.SuperCashOfferBubbleName);
        game.RunUntil("the super-cash offer opens", () => game.Find(OfferShopSectionsLoadStep.SuperCashOfferPopUpName).ActiveInHierarchy, 60);
        // Looks at the pop-up through the load step's own view as well, which ties the object
        // found by name to the view that the step holds.
        Assert.True(game.Frames.Step<OfferShopSectionsLoadStep>().SuperCashOfferPopUpView!.SceneObject.ActiveInHierarchy);
    }
}
