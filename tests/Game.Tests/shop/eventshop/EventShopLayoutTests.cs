/*
 * Measures the event shop's layout in a running session. The first test reads the screen
 * rectangles of the mystery boost cards and compares them with each other and with their banners.
 * The second brings up the tutorial arrow on the event tab and hands the picture to a layout
 * session for checking. Both wait for the shop to reach a steady state before measuring.
 */
using _Scripts.Entities.Shop.EventShop;
using Engine;
using Engine.UI;
using Game.Tests.Shop.Chests;
using Game.Tests.Support;

namespace Game.Tests.Shop.EventShop;

/// <summary>How the event shop's offer cards sit beside one another.</summary>
public sealed class EventShopLayoutTests
{
    [Fact]
    public void The_mystery_boost_cards_hold_their_banners_and_lie_apart_from_one_another()
    {
        using var game = GameSession.StartPastTheFloorTutorials(startUtc: ChestShopPlayTests.Start);
        game.Savegame.Loaded!.PayloadSavegame.EventTicketsCurrencySavegame.Amount.Value = 1500;
        game.RunUntil("the shop button shown", () => game.Find(ShopPlayTests.HudShopButton).ActiveInHierarchy, 2);
        game.Tap(ShopPlayTests.HudShopButton);
        game.Tap(EventShopPlayTests.EventTab);
        // Rectangles taken while the shop is still growing in would not be the final ones, so the
        // wait asks for a settled shop as well as two visible cards.
        game.RunUntil("the mystery boost cards shown", () => game.Find(EventShopTemplates.MysteryBoostOffersName).Children.Count(o => o.ActiveInHierarchy) == 2
            && ShopPlayTests.Settled(game), 30);

        var cards = game.Find(EventShopTemplates.MysteryBoostOffersName).Children
            .Where(o => o.ActiveInHierarchy).ToList();
        Assert.Equal(2, cards.Count);
        var rects = cards.Select(Screen).ToList();
        Assert.False(rects[0].Overlaps(rects[1]), $"the cards {rects[0]} and {rects[1]} overlap");
        foreach (var (card, rect) in cards.Zip(rects))
        {
            var banner = Screen(card.Children.First(o => o.Name == "Banner"));
            // Only the left and right edges are checked, with half a unit of tolerance: for a card
            // starting at 100, a banner at 99.6 passes and one at 99.4 fails.
            Assert.True(banner.X >= rect.X - 0.5f && banner.XMax <= rect.XMax + 0.5f, $"'{card.Name}': its banner {banner} runs out of the card {rect}");
        }
    }

    /// <summary>
    /// The event shop's tutorial, started by the first tickets, points at the shop's event tab from beside it: its
    /// arrow stood under the tab over the shop's counters.
    /// </summary>
    [Fact]
    public void The_event_tabs_tutorial_arrow_keeps_clear_of_the_shops_counters()
    {
        using var s = LayoutSession.Around(r => GameSession.StartPastTheFloorTutorials(renderer: r, startUtc: ChestShopPlayTests.Start));
        var game = s.Game;
        var step = game.Frames.Step<EventShopLoadStep>();
        game.Tap(ShopPlayTests.HudShopButton);
        // The tickets arrive after the shop button is tapped, so the tutorial has to start over a
        // shop the player has already opened.
        game.Savegame.Loaded!.PayloadSavegame.EventTicketsCurrencySavegame.Amount.Value = 1500;
        game.RunUntil("the event shop's tutorial runs", () => step.TutorialController!.IsRunning && game.Find(EventShopLoadStep.TabArrowName + "/Tutorial Arrow").ActiveInHierarchy, 30);
        // Gives the arrow some frames on screen before the layout is checked.
        game.RunFrames(15);
        s.Check("the shop with the event tab's tutorial arrow");
        s.AssertHolds();
    }

    private static Rect Screen(SceneObject o) => o.GetComponent<RectTransform>()!.ScreenRect;
}
