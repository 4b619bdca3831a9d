using _Scripts.Services.Localization.Service;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Upgrade;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>The super-worker screen holds the layout rules: the HUD with its button, the list at its top and scrolled, and the worker panel of a super worker.</summary>
public sealed class SuperWorkerScreenLayoutTests
{
    /// <summary>
    /// The legendary teaser cards read as cards of workers to come: pictures of the atlas in their own colours (a
    /// mystery figure on the rarity's background, its question mark, an hourglass) and "Coming soon" in the name band,
    /// never a black cut-out on grey.
    /// </summary>
    [Fact]
    public void The_coming_soon_cards_show_their_pictures_and_say_coming_soon_in_their_name_band()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = SuperWorkerScreenPlayTests.OwningOneCard(s.Game);
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        // The cards in view punch in one after another: the layout is read once they stand.
        game.RunFrames(60);
        var cards = game.Find(SuperWorkerOverviewTemplates.PanelName).GetComponentsInChildren<SuperWorkerComingSoonItemView>(false);
        Assert.Equal(2, cards.Count);
        var drawn = s.Drawn();
        foreach (var card in cards)
        {
            Assert.Equal(WorkerRarity.Legendary, card.Rarity);
            foreach (var (image, sprite) in new[] { (card.AvatarImage!, "ComingSoonAvatar"), (card.MarkImage!, "ComingSoonMark"), (card.HourglassImage!, "ComingSoonHourglass") })
            {
                Assert.Equal(sprite, image.Sprite!.Name);
                Assert.NotNull(image.Sprite.Region);
                Assert.Equal(Engine.Color.White, image.Color);
            }
            var label = drawn.Single(e => e.Object == card.ComingSoonText!.SceneObject);
            Assert.Equal(SuperWorkerViewTerms.ComingSoon(), label.Text);
            // The name band: the card's width above the avatar's background.
            var cardRect = drawn.Single(e => e.Object == card.SceneObject).ScreenRect;
            var avatarTop = drawn.Single(e => e.Object == card.AvatarBackgroundImage!.SceneObject).ScreenRect.Y;
            var band = Engine.Rect.MinMax(cardRect.X, cardRect.Y, cardRect.XMax, avatarTop);
            Assert.True(label.Visible && Inside(label.TextBox!.Value, band), $"'{label.Text}' {label.TextBox} stands in the name band {band}");
        }
        s.Check("the coming-soon cards");
        s.AssertHolds();
    }

    private static bool Inside(Engine.Rect inner, Engine.Rect outer) =>
        inner.X >= outer.X - 1 && inner.Y >= outer.Y - 1 && inner.XMax <= outer.XMax + 1 && inner.YMax <= outer.YMax + 1;

    [Fact]
    public void The_screen_its_cards_and_the_worker_panel_hold_their_layout()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = SuperWorkerScreenPlayTests.OwningOneCard(s.Game, cards: 5, superGems: 500);
        s.Check("the floor with the super workers button and its badge");
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        // The cards in view punch in one after another: the layout is read once they stand.
        game.RunFrames(60);
        s.Check("the screen at its top");
        foreach (var worker in new[] { WorkerId.E_Thunder, SuperWorkerScreenPlayTests.Owned, WorkerId.C_Rick, WorkerId.C_FunkySimon })
        {
            SuperWorkerScreenPlayTests.ScrollIntoView(game, SuperWorkerScreenPlayTests.Card(worker));
            s.Check($"the screen scrolled to {worker}");
        }
        game.Find(SuperWorkerOverviewTemplates.PanelName).GetComponent<SuperWorkerPanelView>()!.ScrollRect!.VerticalNormalizedPosition = 0;
        game.RunFrames(2);
        s.Check("the screen at its bottom");

        SuperWorkerScreenPlayTests.ScrollIntoView(game, SuperWorkerScreenPlayTests.Card(SuperWorkerScreenPlayTests.Owned));
        game.Tap(SuperWorkerScreenPlayTests.Card(SuperWorkerScreenPlayTests.Owned));
        game.RunFrames(15);
        s.Check("the worker panel of an owned super worker that can level up");
        game.Tap("Worker Info Panel/Card/Super Worker Info/Level Up Button");
        game.RunFrames(30);
        s.Check("the worker panel after a level-up");
        game.Tap("Worker Info Panel/Card/Close Button");
        SuperWorkerScreenPlayTests.ScrollIntoView(game, SuperWorkerScreenPlayTests.Card(WorkerId.L_DrGenius));
        game.Tap(SuperWorkerScreenPlayTests.Card(WorkerId.L_DrGenius));
        game.RunFrames(15);
        s.Check("the worker panel of a locked super worker");
        // It covers the screen behind it whole: no title, close button or list header of the screen shows around it.
        var drawn = Engine.UI.DrawnScene.Collect(game.Host);
        Engine.Rect Drawn(string end) => drawn.Single(e => e.Path.EndsWith(end, StringComparison.Ordinal)).ScreenRect;
        var (behind, frame) = (Drawn("/" + SuperWorkerOverviewTemplates.PanelName + "/Window"), Drawn("/" + SuperWorkerUpgradeTemplates.PanelName + "/Frame"));
        Assert.True(frame.X <= behind.X && frame.Y <= behind.Y && frame.XMax >= behind.XMax && frame.YMax >= behind.YMax,
            $"the worker panel {frame} leaves the screen's window {behind} showing around it");
        s.AssertHolds();
    }
}

/// <summary>A locked super worker's panel: the locked-card notice, whose store button leads to the shop.</summary>
public sealed class LockedSuperWorkerNoticeTests
{
    private const string Notice = SuperWorkerUpgradeTemplates.PanelName + "/Card/Super Worker Info/Open Chest";

    [Fact]
    public void A_locked_card_says_so_and_how_to_unlock_it_and_its_store_button_opens_the_shop()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = SuperWorkerScreenPlayTests.OwningOneCard(s.Game);
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        // The cards in view punch in one after another: the layout is read once they stand.
        game.RunFrames(60);
        SuperWorkerScreenPlayTests.ScrollIntoView(game, SuperWorkerScreenPlayTests.Card(WorkerId.C_Rick));
        game.Tap(SuperWorkerScreenPlayTests.Card(WorkerId.C_Rick));
        // The worker panel's opening plays out before it is read.
        game.RunUntil("the worker panel stands open", () => Game.Tests.Ui.PanelsAtRest.Shown(game, Notice), 30);
        Assert.True(game.Find(Notice).ActiveInHierarchy);
        Assert.Equal(LocalizationService.CardLocked(), game.TextOf(Notice + "/Card Locked Title"));
        Assert.Equal(LocalizationService.CardLockedInstruction(), game.TextOf(Notice + "/Card Locked Instructions"));
        Assert.Equal(LocalizationService.OpenStore(), game.TextOf(Notice + "/" + SuperWorkerUpgradeTemplates.OpenStoreButtonName + "/Label"));
        s.Check("the worker panel of a locked super worker with its notice");

        game.Tap(Notice + "/" + SuperWorkerUpgradeTemplates.OpenStoreButtonName);
        game.RunUntil("the shop opens in the worker panel's place", () => !game.Find(SuperWorkerUpgradeTemplates.PanelName).ActiveInHierarchy
            && game.Find("Shop Panel").ActiveInHierarchy, 30);
        Assert.False(game.Find(SuperWorkerUpgradeTemplates.PanelName).ActiveInHierarchy);
        Assert.True(game.Find("Shop Panel").ActiveInHierarchy);
        s.AssertHolds();
    }
}
