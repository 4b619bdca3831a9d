/*
 * Plays a session inside a running event and follows the vantor offer's bubble from appearing in
 * the HUD to opening its offer. What the bubble shows is checked against the offer's config entry
 * and its live schedule, then one tap must both open the full-screen panel on this offer and
 * switch the bubble off.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.OneTime;
using _Scripts.Services.Localization.Service;

namespace Game.Tests.Shop.Offers;

/// <summary>The full-screen offers' HUD bubble in play: the vantor offer's, in a regular factory while an event runs.</summary>
public sealed class FullScreenOfferBubblePlayTests : IDisposable
{
    /// <summary>
    /// Holds the session's data. The game is disposed when the test method ends, before xUnit calls
    /// Dispose, so the folder is no longer in use when it is deleted.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("full-screen-bubble-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_vantor_bubble_shows_the_offers_picture_and_time_left_and_a_tap_opens_the_offer_and_puts_the_bubble_away_for_the_session()
    {
        using var game = Game.Tests.Events.EventFactoryPlayTests.StartInsideAnEvent(_folder);
        TrophyOfferPlayTests.CloseStartPanels(game);
        var step = game.Frames.Step<OneTimeOffersLoadStep>();
        var bubble = step.VantorBubble!;
        game.RunUntil("the event offer's bubble shown", () => bubble.SceneObject.ActiveInHierarchy, 5);
        Assert.True(bubble.SceneObject.ActiveInHierarchy, "the running event's offer has its bubble");
        var setting = game.Root.ContextOf(Scenes.Game)!.Resolve<FullScreenOffersConfig>().GetFullScreenOfferSettingForBundleId(BundleId.Vantor_Offer);
        Assert.Equal(setting.BubbleSprite, bubble.BubbleImage!.Sprite!.Name);
        var schedule = step.Offers[BundleId.Vantor_Offer].Schedule;
        // The expected text is built from whole seconds, rounded down: 3599.7 seconds left counts
        // as 3599.
        Assert.Equal(LocalizationService.TimeWithInlineSprite(Math.Floor(schedule.CurrentOfferTimeLeft.CurrentValue.TotalSeconds), 2),
            game.TextOf(OneTimeOffersTemplates.VantorBubbleName + "/Timer Text"));

        game.Tap(OneTimeOffersTemplates.VantorBubbleName);
        // Waits for panel, selected offer and bubble together, since the panel alone could be open
        // on another offer. ActiveSelf shows that the bubble itself was switched off, where
        // ActiveInHierarchy would also be false under a hidden parent.
        game.RunUntil("the full-screen offer opens", () => game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy
            && game.Frames.Step<FullScreenOffersLoadStep>().Selection!.SelectedBundleId.CurrentValue == BundleId.Vantor_Offer && !bubble.SceneObject.ActiveSelf, 5);
        Assert.True(game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy, "the bubble opens the full-screen offer");
        Assert.Equal(BundleId.Vantor_Offer, game.Frames.Step<FullScreenOffersLoadStep>().Selection!.SelectedBundleId.CurrentValue);
        Assert.False(bubble.SceneObject.ActiveSelf, "a tap puts the bubble away until the next session");
    }
}
