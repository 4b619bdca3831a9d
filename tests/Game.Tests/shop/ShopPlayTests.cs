/*
 * Plays the in-app shop through a running game session: each test taps scene objects by path, lets
 * the game run until a condition holds, then asserts on those objects and on the shop's model. One
 * test starts before the boost tutorials, the others past the floor tutorials. The path constants
 * and the ScrolledTo and Settled checks are shared with the other shop tests, so changing what
 * counts as settled also changes when those tests move on. A tap that follows an opening or a
 * scroll waits for rest first, because the tap and the rectangle checks depend on where things
 * stand on the screen.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Shop.Views;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Startup.Device;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Shop;

/// <summary>The shop played from the HUD by tapping what the player sees: its buttons, tabs, fast-scroll row, sections and packages.</summary>
public sealed class ShopPlayTests
{
    /// <summary>
    /// Paths join template names with literal parents such as "TopBar/" and "/Window". A renamed
    /// template constant carries through by itself, but a renamed literal parent has to be changed
    /// here by hand.
    /// </summary>
    internal const string HudShopButton = "TopBar/" + ShopPanelTemplates.ShopButtonName;
    internal const string Window = ShopPanelTemplates.PanelName + "/Window";
    private const string Sections = Window + "/In-App Shop/" + ShopPanelTemplates.ScrollName + "/Content";

    /// <summary>
    /// Reads the hierarchy state, so an object that is active itself but sits under an inactive
    /// parent counts as not shown.
    /// </summary>
    private static bool Shown(GameSession game, string path) => game.Find(path).ActiveInHierarchy;

    private static ShopModel Model(GameSession game) => game.Frames.Context.Get<ShopModel>();

    /// <summary>Whether the in-app shop is open at <paramref name="section"/> with its scroll to it finished.</summary>
    internal static bool ScrolledTo(GameSession game, IapShopSection section) =>
        Model(game).ActiveIapShopSection.CurrentValue == section && Settled(game);

    /// <summary>Whether the in-app shop is open, grown in and not scrolling.</summary>
    internal static bool Settled(GameSession game) =>
        Game.Tests.Ui.PanelsAtRest.Shown(game, Window) && !Engine.Tweening.Tweens.IsTweening(game.Frames.Step<ShopPanelLoadStep>().IapShop!.ContentParent!);

    /// <summary>
    /// The wait demands both the section and a finished scroll, so the title and the buy buttons
    /// are read from a shop at rest.
    /// </summary>
    [Fact]
    public void The_hud_shop_button_opens_the_shop_at_the_super_cash_section_with_the_six_packages()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        Assert.True(Shown(game, HudShopButton));
        game.Tap(HudShopButton);
        game.RunUntil("the shop open at the super cash", () => ScrolledTo(game, IapShopSection.SuperCashHeader), 30);
        Assert.True(Shown(game, Window));
        Assert.Equal(ShopType.IapShop, Model(game).ActiveShopType.CurrentValue);
        Assert.Equal(IapShopSection.SuperCashHeader, Model(game).ActiveIapShopSection.CurrentValue);
        Assert.Equal("Super cash", game.TextOf(Sections + "/Super Cash Category/Header/Title"));
        // Ids 3 to 8 inclusive make the six packages. Each is found by its own name, without the
        // window's path in front.
        for (var id = 3; id <= 8; id++) Assert.True(Shown(game, $"Super Cash Package {id}/{ShopPackageTemplates.BuyButtonName}"));
    }

    /// <summary>The shop unlocks with the second workstation: the super cash and the HUD's shop button appear, and a ring grows out of the button and fades.</summary>
    [Fact]
    public void Buying_the_second_workstation_reveals_the_super_cash_and_the_shop_button_with_a_ring_growing_out_of_it()
    {
        // Past the floor tutorials the shop button is already on the HUD, so this test needs the
        // earlier start to see it appear.
        using var game = Game.Tests.Boosts.Mystery.MysteryBoostTutorialPlayTests.StartBeforeTheBoostTutorials();
        const string Ring = HudShopButton + "/Grow Out";
        // The object is taken from its view and kept, so the same object is checked before and
        // after the purchase.
        var superCash = game.Frames.Context.Get<_Scripts.Entities.FactoryFloor.Shell.HudSuperCash>().View.SceneObject;
        Assert.False(Shown(game, HudShopButton));
        Assert.False(superCash.ActiveInHierarchy);

        game.Tap("Buy Next Workstation/Buttons/Buy Button");
        game.RunUntil("the shop button shows", () => Shown(game, HudShopButton), 30);
        Assert.True(superCash.ActiveInHierarchy);
        Assert.True(Shown(game, Ring));
        // The ring is kept in a variable because the two waits below follow this one object from
        // growing to switched off.
        var ring = game.Find(Ring);
        // Growth is measured from the scale found when the ring is first seen, on the X axis only:
        // a start of 1 has to pass 2.
        var start = ring.Transform.LocalScale.X;
        game.RunUntil("the ring has grown", () => ring.Transform.LocalScale.X > start + 1, 30);
        // ActiveSelf shows that the ring itself was switched off. A hidden parent would not
        // satisfy this wait.
        game.RunUntil("the ring has faded away", () => !ring.ActiveSelf, 60);
    }

    /// <summary>Before the player holds event tickets the tab bar has no tabs: the shop's title fills it instead, clear of the close button.</summary>
    [Fact]
    public void The_tab_bar_shows_the_shops_title_until_the_tabs_show()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        const string Title = Window + "/Tab Bar/" + ShopPanelTemplates.TitleName;
        const string IapTab = Window + "/Tab Bar/" + ShopPanelTemplates.IapTabName + " Parent";
        game.Tap(HudShopButton);
        game.RunUntil("the shop open", () => ScrolledTo(game, IapShopSection.SuperCashHeader), 30);
        Assert.False(Shown(game, IapTab));
        Assert.True(Shown(game, Title));
        Assert.Equal(LocalizationService.Shop(), game.TextOf(Title));
        // Screen rectangles put objects with different parents into one space, which the
        // containment and overlap checks below rely on.
        Engine.Rect RectOf(string path) => game.Find(path).GetComponent<RectTransform>()!.ScreenRect;
        var (title, bar) = (RectOf(Title), RectOf(Window + "/Tab Bar"));
        // All four edges must lie inside the bar, and touching an edge still counts as inside. The
        // message prints both rectangles, so a failure shows which side sticks out.
        Assert.True(title.YMin >= bar.YMin && title.YMax <= bar.YMax && title.XMin >= bar.XMin && title.XMax <= bar.XMax, $"the title {title} leaves the bar {bar}");
        Assert.False(title.Overlaps(RectOf(Window + "/" + ShopPanelTemplates.CloseButtonName)));

        // The tickets arrive while the shop is already open, so the tab bar has to react to the
        // change and not only to being opened.
        game.Savegame.Loaded!.PayloadSavegame.EventTicketsCurrencySavegame.Amount.Value = 10;
        // Both halves of the swap are awaited together: a moment with tabs and title both visible
        // does not end the wait.
        game.RunUntil("the tabs shown", () => Shown(game, IapTab) && !Shown(game, Title), 3);
        Assert.True(Shown(game, IapTab));
        Assert.False(Shown(game, Title));
    }

    [Fact]
    public void The_tabs_switch_between_the_shops_and_the_fast_scroll_row_shows_only_in_the_in_app_shop_and_scrolls_to_its_category()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // The tabs show once the player holds event tickets.
        game.Savegame.Loaded!.PayloadSavegame.EventTicketsCurrencySavegame.Amount.Value = 10;
        game.Tap(HudShopButton);
        const string EventTab = Window + "/Tab Bar/" + ShopPanelTemplates.EventTabName + " Parent/" + ShopPanelTemplates.EventTabName;
        // The tab alone is not enough to go on: the opening scroll must also have ended, so that
        // the tab is tapped on a shop at rest.
        game.RunUntil("the event tab shown", () => Shown(game, EventTab) && ScrolledTo(game, IapShopSection.SuperCashHeader), 30);
        const string FastRow = Window + "/In-App Shop/" + ShopPanelTemplates.FastScrollName;
        game.Tap(Window + "/Tab Bar/" + ShopPanelTemplates.EventTabName + " Parent/" + ShopPanelTemplates.EventTabName);
        // Nothing waits between the tap and these checks, so the switch has to be complete by the
        // time Tap returns.
        Assert.True(Shown(game, Window + "/Event Shop/Event Shop Title"));
        Assert.False(Shown(game, FastRow));
        game.Tap(Window + "/Tab Bar/" + ShopPanelTemplates.IapTabName + " Parent/" + ShopPanelTemplates.IapTabName);
        Assert.True(Shown(game, FastRow));

        // The transforms are kept and not their rectangles, since ScreenRect is read once before
        // the scroll and again after it.
        var gems = game.Find(Sections + "/" + ShopPanelTemplates.CategoryName(IapShopSection.SuperGemHeader)).GetComponent<RectTransform>()!;
        var viewport = game.Find(Window + "/In-App Shop/" + ShopPanelTemplates.ScrollName).GetComponent<RectTransform>()!;
        // Y grows upwards here: the category's top edge lies under the viewport's bottom edge.
        // Without this check the test could pass with no scrolling at all.
        Assert.True(gems.ScreenRect.YMax < viewport.ScreenRect.Y, "the super gems start below the view");
        game.Tap(ShopPanelTemplates.FastScrollButtonName(IapShopSection.SuperGemHeader));
        game.RunUntil("scrolled to the super gems", () => ScrolledTo(game, IapShopSection.SuperGemHeader), 30);
        Assert.Equal(IapShopSection.SuperGemHeader, Model(game).ActiveIapShopSection.CurrentValue);
        // One unit of slack is allowed at both ends. With a viewport from 100 to 900, the category
        // may reach from 99 to 901, so it must fit in whole.
        Assert.True(gems.ScreenRect.Y >= viewport.ScreenRect.Y - 1 && gems.ScreenRect.YMax <= viewport.ScreenRect.YMax + 1, "the last category is scrolled fully into the view");
    }

    [Fact]
    public void The_cash_counters_shop_button_opens_the_instant_cash_items_and_a_confirmed_item_is_paid_and_offered_for_use()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var superCash = game.Frames.Production!.SuperCash;
        // A fixed balance makes the payment checkable: 40 less the item's price of 15 leaves the
        // 25 asserted after the confirmation.
        superCash.SetAmount(40);
        // This is the cash counter's own shop button. It leads to the instant-cash section, while
        // the HUD's button leads to the super cash.
        game.Tap("District Cash/" + ShopPanelTemplates.ShopButtonName);
        game.RunUntil("the shop open at the instant cash", () => ScrolledTo(game, IapShopSection.InstantCashItems), 30);
        Assert.Equal(IapShopSection.InstantCashItems, Model(game).ActiveIapShopSection.CurrentValue);
        const string Item = "Instant Cash IC_30m/" + ShopPackageTemplates.BuyButtonName;
        Assert.Equal(LocalizationService.SupercashAmount(15), game.TextOf(Item + "/Label"));
        game.Tap(Item);
        // The tap on the item only asks for confirmation. The balance is checked after this second
        // tap.
        game.Tap("Confirm Purchase Overlay/Card/Confirm Button");
        Assert.Equal(25, superCash.Amount.CurrentValue);
        Assert.True(Shown(game, ConsumableItemsTemplates.InstantCashPromptName + "/Window"));
        // The bought item is held in the model with an amount of 1 while the prompt offers it, so
        // buying it does not use it up.
        Assert.Equal(1, game.Frames.Step<ConsumableItemsLoadStep>().InstantCashModels[InstantCashItemType.IC_30m].Amount.CurrentValue);
    }

    [Fact]
    public void Without_a_store_that_sells_the_packages_stay_disabled_and_going_offline_hides_the_sections_that_need_the_internet()
    {
        // The probe is kept in a variable so that the test can cut the connection later, in the
        // middle of the running session.
        var probe = new Probe();
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IReachabilityProbe>(probe));
        game.Tap(HudShopButton);
        game.RunUntil("the shop open", () => ScrolledTo(game, IapShopSection.SuperCashHeader), 30);
        // This session has no backend bound to it, unlike those of the purchase tests, so the
        // package is listed but its button cannot be pressed.
        Assert.False(game.Find($"Super Cash Package 3/{ShopPackageTemplates.BuyButtonName}").GetComponent<Button>()!.Interactable);
        var shop = game.Frames.Step<ShopPanelLoadStep>().IapShop!;
        // Establishes that the section shows while online, so its later absence can be put down to
        // the lost connection.
        Assert.True(shop.IsShown(IapShopSection.SuperCashItems));
        probe.Reachability = NetworkReachability.NotReachable;
        // Changing the probe notifies nobody. The wait therefore covers both steps: the
        // connectivity service noticing the change and the shop hiding the section in response.
        game.RunUntil("the lost connection noticed", () => !game.Project.Resolve<IConnectivityService>().IsConnected.CurrentValue
            && !shop.IsShown(IapShopSection.SuperCashItems), 60);
        Assert.False(game.Project.Resolve<IConnectivityService>().IsConnected.CurrentValue);
        Assert.False(shop.IsShown(IapShopSection.SuperCashItems));
        Assert.False(shop.IsShown(IapShopSection.PermanentBoosts));
        // Not everything goes offline: the instant-cash items are paid with super cash, as the
        // cash counter's test shows, and they stay.
        Assert.True(shop.IsShown(IapShopSection.InstantCashItems));
        Assert.True(shop.IsShown(IapShopSection.SuperCashHeader), "the free rewards keep the super-cash category");
    }

    /// <summary>
    /// Answers each check with whatever was last set, starting as connected so that the shop opens
    /// with its online sections.
    /// </summary>
    private sealed class Probe : IReachabilityProbe
    {
        public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
        public NetworkReachability Check() => Reachability;
    }
}
