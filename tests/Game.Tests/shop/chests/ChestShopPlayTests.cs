/*
 * Plays the super-worker chests in a running session with a fixed start time, which keeps the
 * countdowns and the cooldown predictable. Most tests begin in OpenAtTheChests, which opens the
 * shop and scrolls to the chests. The bubble test starts on the HUD, and the midnight test needs
 * no session. Tutorial and ownership states are written straight into the savegame to reach later
 * stages, and waits come before taps so that the target is drawn.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Shop.Chests;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Shop.Chests;

/// <summary>The shop's super-worker chests played by tapping what the player sees, on a fixed start time.</summary>
public sealed class ChestShopPlayTests
{
    /// <summary>
    /// Ten in the morning UTC, a whole second, so that each run begins at the same point of the
    /// day.
    /// </summary>
    internal static readonly DateTimeOffset Start = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);
    private const string RewardPanel = ChestRewardPanelTemplate.RootName;
    private const string FreeChest = "Free Chest";

    /// <summary>
    /// Returns a running session that the caller must dispose. Extra bindings are passed on to the
    /// session's start.
    /// </summary>
    internal static GameSession OpenAtTheChests(Action<Engine.Injection.DiContainer>? bindings = null)
    {
        var game = GameSession.StartPastTheFloorTutorials(extraBindings: bindings, startUtc: Start);
        game.Tap(ShopPlayTests.HudShopButton);
        var fastScroll = ShopPanelTemplates.FastScrollButtonName(IapShopSection.SuperWorkerHeader);
        // The row's button has to be on the screen before it can be tapped, and opening the shop
        // takes some frames.
        game.RunUntil("the shop's fast-scroll row drawn", () => Game.Tests.Ui.PanelsAtRest.Drawn(game, fastScroll), 10);
        game.Tap(fastScroll);
        // Waits for the scroll to end as well, so that callers can tap a chest at once.
        game.RunUntil("the shop scrolled to the super workers", () => ShopPlayTests.ScrolledTo(game, IapShopSection.SuperWorkerHeader), 30);
        return game;
    }

    [Fact]
    public void A_small_chest_bought_with_exactly_its_price_in_super_cash_opens_its_cards_at_once()
    {
        using var game = OpenAtTheChests();
        var superCash = game.Frames.Production!.SuperCash;
        const string Item = "Small Chest Item/" + ChestShopItemTemplates.PurchaseButtonName;
        // The price is read from the item's model, so the test keeps working when the chest table
        // changes.
        var price = game.Frames.Step<ChestShopLoadStep>().Bundle!.ChestShopItemMcBundles[ChestType.Small].Model.ConfirmCost;
        Assert.Equal(LocalizationService.SupercashAmount(price), game.TextOf(Item + "/Label"));
        // The narrow row holds the narrow chests in config order and the free chest last; the large chest is the wide row's.
        var narrow = game.Find(ShopPanelTemplates.SectionName(IapShopSection.SuperWorkerChestItemsSmall)).Children.Select(o => o.Name);
        Assert.Equal(["Small Chest Item", "Medium Chest Item", FreeChest], narrow);
        // Compares the whole list of children, so an extra chest in the wide row fails as surely
        // as a missing one.
        Assert.Equal(["Large Chest Item"], game.Find(ShopPanelTemplates.SectionName(IapShopSection.SuperWorkerChestItemsLarge)).Children.Select(o => o.Name));
        // The balance equals the price, so the zero awaited below means that exactly the price was
        // charged.
        superCash.SetAmount(price);
        // Gives the button time to be drawn with the new balance before it is tapped.
        game.RunUntil("the chest's buy button drawn", () => Game.Tests.Ui.PanelsAtRest.Drawn(game, Item), 1);
        game.Tap(Item);
        game.Tap("Confirm Purchase Overlay/Card/Confirm Button");
        // Three things must hold together: the chest is paid, the panel is open and at least one
        // card is visible. An empty panel does not end the wait.
        game.RunUntil("the chest's reward shown", () => superCash.Amount.CurrentValue == 0 && game.Find(RewardPanel).ActiveInHierarchy
            && game.Frames.Step<ChestsLoadStep>().RewardCards.Any(c => c.SceneObject.ActiveInHierarchy), 5);
        Assert.Equal(0, superCash.Amount.CurrentValue);
        Assert.True(game.Find(RewardPanel).ActiveInHierarchy);
        Assert.Contains(game.Frames.Step<ChestsLoadStep>().RewardCards, c => c.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_daily_deals_rarity_reads_on_its_card()
    {
        using var game = OpenAtTheChests();
        foreach (var deal in new[] { ChestType.CommonDailyDealChest, ChestType.RareDailyDealChest })
        {
            var card = game.Find(ChestShopItemTemplates.DailyDealName(deal));
            var rarity = game.Find(ChestShopItemTemplates.DailyDealName(deal) + "/Rarity").GetComponent<Engine.UI.Text>()!;
            Assert.False(string.IsNullOrWhiteSpace(rarity.Value), deal.ToString());
            // The contrast is measured against the card's own background colour. The result lists
            // what cannot be read, so it must be empty, and the message names the deal and the
            // entries.
            var unreadable = TextContrast.Unreadable(rarity, card.GetComponent<Engine.UI.Image>()!.Color);
            Assert.True(unreadable.Count == 0, $"{deal}: {string.Join(", ", unreadable)}");
        }
    }

    /// <summary>
    /// Past the first claimed chest a bubble beside the HUD counts down to the daily deals' change and opens them, and the
    /// free chest's bubble opens the shop at the free chest.
    /// </summary>
    [Fact]
    public void Past_the_first_chest_the_daily_deal_bubble_counts_down_to_midnight_and_opens_the_deals_and_the_free_chest_bubble_opens_the_chests()
    {
        // Starts on the HUD and not in the shop, because the bubbles under test sit beside the
        // HUD.
        using var game = GameSession.StartPastTheFloorTutorials(startUtc: Start);
        const string Bubble = SuperWorkerDailyDealBubbleView.ObjectName;
        Assert.False(game.Find(Bubble).ActiveSelf);
        // Writing the state stands for a claimed first chest without playing the claim.
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.RunUntil("the daily deal bubble shown", () => game.Find(Bubble).ActiveSelf, 35);
        Assert.True(game.Find(Bubble).ActiveSelf);
        var now = game.Project.Resolve<_Scripts.Core.Services.Time.ITimeService>().ClientLocalNow;
        // The time to the next local midnight: at 10:00 local time, 14 hours or 50400 seconds
        // remain.
        var left = (now.Date.AddDays(1) - now).TotalSeconds;
        // The label may have been written up to a second before the clock was read, so one second
        // more is accepted too.
        Assert.Contains(game.TextOf(Bubble + "/" + _Scripts.Entities.Ui.Hud.AbstractHudBubbleView.LabelName), new[] { LocalizationService.Time(left, 2), LocalizationService.Time(left + 1, 2) });

        // The column holds four bubbles, the most important first; with the others out of the way it has room for this one.
        foreach (var other in game.Find(Bubble).Transform.Parent!.SceneObject.Children.Where(b => b.Name != Bubble)) other.SetActive(false);
        game.RunUntil("the daily deal bubble drawn", () => Game.Tests.Ui.PanelsAtRest.Drawn(game, Bubble), 2);
        game.Tap(Bubble);
        // Waits for the model's section only and not for the end of the scroll, since nothing
        // inside the shop is tapped here apart from its close button.
        game.RunUntil("the shop open at the daily deals", () => game.Find(ShopPlayTests.Window).ActiveInHierarchy
            && game.Frames.Context.Get<_Scripts.Entities.Shop.Ui.ShopModel>().ActiveIapShopSection.CurrentValue == IapShopSection.SuperWorkerDailyDeals, 10);
        Assert.True(game.Find(ShopPlayTests.Window).ActiveInHierarchy);
        Assert.Equal(IapShopSection.SuperWorkerDailyDeals, game.Frames.Context.Get<_Scripts.Entities.Shop.Ui.ShopModel>().ActiveIapShopSection.CurrentValue);

        // The free chest's bubble opens the shop at the free chest, where its video button is.
        game.Tap(ShopPanelTemplates.PanelName + "/Window/" + ShopPanelTemplates.CloseButtonName);
        // The second bubble can be tried only from the HUD, so the shop has to be gone first.
        game.RunUntil("the shop closed", () => !game.Find(ShopPlayTests.Window).ActiveInHierarchy, 5);
        var freeChestBubble = game.Find(FreeChestBubbleView.ObjectName);
        // Compares the objects themselves and leaves only this bubble active in the column, which
        // also switches off the daily deals' bubble.
        foreach (var other in freeChestBubble.Transform.Parent!.SceneObject.Children.Where(b => b != freeChestBubble)) other.SetActive(false);
        // Set aside above, it shows again as soon as it asks (a video is ready).
        game.RunUntil("the free chest's bubble shows", () =>
        {
            // This condition also acts: each check asks the bubble to decide on its visibility
            // again, until a ready video lets it show.
            freeChestBubble.GetComponent<FreeChestBubbleView>()!.UpdateBubbleVisibility();
            return freeChestBubble.ActiveSelf;
        }, 30 * 5);
        game.RunUntil("the free chest's bubble drawn", () => Game.Tests.Ui.PanelsAtRest.Drawn(game, FreeChestBubbleView.ObjectName), 2);
        game.Tap(FreeChestBubbleView.ObjectName);
        game.RunUntil("the shop open at the chests", () => game.Find(ShopPlayTests.Window).ActiveInHierarchy
            && game.Frames.Context.Get<_Scripts.Entities.Shop.Ui.ShopModel>().ActiveIapShopSection.CurrentValue == IapShopSection.SuperWorkerChestItemsSmall, 10);
        Assert.True(game.Find(ShopPlayTests.Window).ActiveInHierarchy);
        Assert.Equal(IapShopSection.SuperWorkerChestItemsSmall, game.Frames.Context.Get<_Scripts.Entities.Shop.Ui.ShopModel>().ActiveIapShopSection.CurrentValue);

        // With both deals bought there is nothing to announce.
        foreach (var deal in game.Frames.Context.Get<SuperWorkerChests>().DailyDeals) deal.Model.SetIsPurchased(true);
        game.RunUntil("the daily deal bubble hidden", () => !game.Find(Bubble).ActiveSelf, 2);
        Assert.False(game.Find(Bubble).ActiveSelf);
    }

    [Fact]
    public void The_daily_deals_header_counts_down_to_the_next_local_midnight_above_their_row_and_hides_with_it()
    {
        using var game = OpenAtTheChests();
        const string Header = ShopPanelTemplates.DailyDealsHeaderName;
        var time = game.Root.ContextOf(_Scripts.Core.SceneSwitching.Scenes.Game)!.Resolve<_Scripts.Core.Services.Time.ITimeService>();
        // Left reads this variable each time it is called, so refreshing it in the wait below
        // moves both accepted texts along with the clock.
        var now = time.ClientLocalNow;
        // Written at the last whole-second tick, up to a second before now.
        string Left(double ago) => LocalizationService.DailyDealsSectionDescription(_Scripts.Entities.Shop.Ui.DailyDealsSectionHeaderView.SecondsUntilNextDay(now.AddSeconds(-ago)));
        game.RunUntil("the countdown written at a whole-second tick", () =>
        {
            now = time.ClientLocalNow;
            // "is var d" always matches and only names the text, so one reading is compared with
            // both candidates. Left(0) is the text for now, Left(1) the one for a second ago.
            return game.Find(Header).ActiveInHierarchy && game.TextOf(Header + "/Description") is var d && (d == Left(0) || d == Left(1));
        }, 31);
        Assert.True(game.Find(Header).ActiveInHierarchy);
        Assert.Equal(LocalizationService.DailyDeals(), game.TextOf(Header + "/Title"));
        // Uses the time stored by the wait's last check, which belongs to the text accepted there.
        Assert.Contains(game.TextOf(Header + "/Description"), new[] { Left(0), Left(1) });
        var header = game.Find(Header);
        var row = game.Find(ShopPanelTemplates.SectionName(IapShopSection.SuperWorkerDailyDeals));
        // The header comes directly before its row among the siblings, with nothing in between.
        Assert.Equal(header.SiblingIndex + 1, row.SiblingIndex);

        // Only the row is hidden by the test. The header has to notice and follow by itself.
        row.SetActive(false);
        game.RunUntil("the countdown hidden with its row", () => !header.ActiveSelf, 2);
        Assert.False(header.ActiveSelf, "no countdown over a hidden row");
    }

    /// <summary>
    /// One second before midnight gives 1, noon gives 43200, and midnight itself gives a whole day
    /// of 86400 and not 0, since the new day has already begun.
    /// </summary>
    [Theory]
    [InlineData(23, 59, 59, 1)]
    [InlineData(0, 0, 0, 86400)]
    [InlineData(12, 0, 0, 43200)]
    public void The_daily_deals_change_at_the_next_local_midnight(int hour, int minute, int second, double seconds)
    {
        Assert.Equal(seconds, _Scripts.Entities.Shop.Ui.DailyDealsSectionHeaderView.SecondsUntilNextDay(new DateTime(2026, 3, 14, hour, minute, second)));
    }

    [Fact]
    public void The_free_chest_is_claimed_once_free_then_through_a_watched_video_which_starts_its_cooldown()
    {
        using var game = OpenAtTheChests();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var chests = game.Frames.Step<ChestsLoadStep>();
        // The same timer is checked twice: idle after the free claim, running after the watched
        // video.
        var timer = chests.FreeChestTimer!;
        Assert.False(game.Find(FreeChest + "/" + ChestShopItemTemplates.WatchVideoButtonName).ActiveSelf);
        game.Tap(FreeChest + "/" + ChestShopItemTemplates.FreeChestButtonName);
        Assert.True(game.Find(RewardPanel).ActiveInHierarchy);
        // The first claim is recorded in the savegame, while the cooldown stays off: only the
        // video starts it.
        Assert.True(payload.RegularRewardSavegame.ClaimedFreeChestOnceOwnershipSavegame.IsPurchased.Value);
        Assert.False(timer.IsActive.CurrentValue);
        const string Close = RewardPanel + "/" + ChestRewardPanelTemplate.CloseButtonName;
        // The close button is not there as soon as the panel opens, so the test waits for it
        // before tapping.
        game.RunUntil("the reward panel can be closed", () => game.Find(Close).ActiveInHierarchy, 30 * 10);
        game.Tap(Close);

        // Past the chest tutorial the video button takes the claim button's place.
        payload.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.RunUntil("the claim button gone", () => !game.Find(FreeChest + "/" + ChestShopItemTemplates.FreeChestButtonName).ActiveSelf, 1);
        var video = FreeChest + "/" + ChestShopItemTemplates.WatchVideoButtonName;
        Assert.False(game.Find(FreeChest + "/" + ChestShopItemTemplates.FreeChestButtonName).ActiveSelf);
        Assert.Equal("Watch", game.TextOf(video + "/Label"));
        // The video must be ready before the tap. Readiness is asked of the service and not read
        // from the button.
        game.RunUntil("a video is ready", () => game.Project.Resolve<IRewardedVideoService>().State.CurrentValue == VideoState.Ready, 30 * 5);
        game.Tap(video);
        game.RunUntil("the watched video opens the chest", () => game.Find(RewardPanel).ActiveInHierarchy, 30 * 10);
        // The time comes from the session's own clock, which the expiry is compared with, and not
        // from the machine's.
        var now = game.Host.Clock.GetUtcNow().UtcDateTime;
        Assert.True(timer.IsActive.CurrentValue);
        // The cooldown lasts 14400 seconds, or four hours. Up to one second may have passed since
        // it began, so 14399.5 is accepted and 14401 is not.
        Assert.InRange((timer.ExpirationTime.CurrentValue - now).TotalSeconds, 14400 - 1, 14400);
        Assert.False(game.Find(video).GetComponent<Engine.UI.Button>()!.Interactable);
        Assert.True(game.Find(FreeChest + "/Cooldown").ActiveSelf);
    }

    [Fact]
    public void A_failed_free_chest_video_opens_no_chest_and_starts_no_cooldown()
    {
        using var game = OpenAtTheChests();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        // Marks the free claim as used and the tutorial as done, so the video is the way left to
        // open the chest.
        payload.RegularRewardSavegame.ClaimedFreeChestOnceOwnershipSavegame.IsPurchased.Value = true;
        payload.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.RunUntil("a video is ready", () => game.Project.Resolve<IRewardedVideoService>().State.CurrentValue == VideoState.Ready, 30 * 5);
        // Set once a video is ready, so that the showing fails and not the loading.
        game.Project.Resolve<LocalAdMediationService>().Failure = LocalAdFailure.DisplayFailure;
        var states = new List<VideoState>();
        // Subscribed before the tap so that the error is recorded even if the state has moved on
        // by the next check. The wait then searches the whole list.
        using var watched = game.Project.Resolve<IRewardedVideoService>().State.Subscribe(states.Add);
        game.Tap(FreeChest + "/" + ChestShopItemTemplates.WatchVideoButtonName);
        // The failed show is what would otherwise have paid: once it is reported there is nothing left to come.
        game.RunUntil("the failed show reported", () => states.Contains(VideoState.Error), 30 * 8);
        Assert.False(game.Find(RewardPanel).ActiveInHierarchy);
        // Without a reward there must be no cooldown either, so the player does not lose the
        // chance to try again.
        Assert.False(game.Frames.Step<ChestsLoadStep>().FreeChestTimer!.IsActive.CurrentValue);
    }
}
