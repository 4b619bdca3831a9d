/*
 * Checks the event shop's boost calendar and its ticket purchases at two levels. The first tests
 * call the availability rule directly with fixed dates and with the boosts that the balancing
 * tables sell. The last test plays a whole session: it puts tickets into the loaded savegame,
 * opens the event tab, scrolls to an offer and taps it, then compares tickets and owned amounts
 * with the values read before the tap. The load step returned by the opening helper gives the test
 * the live views, models and importer behind the screen. The scrolling helper also serves the
 * event shop's play tests.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.Shop.EventShop;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using Game.Tests.Shop.Chests;
using Game.Tests.Support;

namespace Game.Tests.Shop.EventShop;

/// <summary>The event shop's boost offers by the day of the month, and skill points and mystery boosts bought with tickets.</summary>
public sealed class EventShopBoostOffersTests
{
    /// <summary>
    /// The rule goes by the number of the day within its month, so the rows cross a month's end: 31
    /// January and 1 February are both odd, and the 4x and 3x pair is expected on both of these
    /// successive days.
    /// </summary>
    public static TheoryData<ConsumableBoostType, int, int, bool> Days => new()
    {
        { ConsumableBoostType.Factor_4x_14400s, 1, 13, true },
        { ConsumableBoostType.Factor_3x_259200s, 1, 31, true },
        { ConsumableBoostType.Factor_4x_14400s, 2, 1, true },
        { ConsumableBoostType.Factor_3x_259200s, 3, 14, false },
        { ConsumableBoostType.Factor_6x_7200s, 1, 31, false },
        { ConsumableBoostType.Factor_7x_604800s, 2, 1, false },
        { ConsumableBoostType.Factor_6x_7200s, 2, 28, true },
        { ConsumableBoostType.Factor_7x_604800s, 3, 14, true },
    };

    /// <summary>
    /// The time is 23:59 local, so the last minute of a day must still count as that day. A rule
    /// that converted the date or rounded it up would flip the parity and fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Days))]
    public void The_4x_and_3x_boosts_are_offered_on_odd_days_and_the_6x_and_7x_on_even_days(ConsumableBoostType type, int month, int day, bool offered) =>
        Assert.Equal(offered, EventChestAvailabilityController.ShowEventBoostOfferForCurrentDay(type, new DateTime(2027, month, day, 23, 59, 0, DateTimeKind.Local)));

    [Fact]
    public void Every_boost_the_ticket_table_sells_has_a_day_and_a_boost_without_one_fails()
    {
        var tables = Game.Tests.Savegame.SavegameKit.TableSet.Value;
        var importer = new ConsumableBoostDataImporter(tables.Get<BoostItemsEntity>(), tables.Get<BoostsForSuperCashPurchasesEntity>(),
            tables.Get<BoostsForEventTicketsPurchasesEntity>());
        importer.Initialize();
        // A purchase id is the numeric value of its boost type, so the cast needs no lookup; the
        // play test below casts the other way to ask for a price.
        var sold = importer.GetIdsForBundlePurchaseType(BundlePurchaseType.EventTicketPurchase).Select(id => (ConsumableBoostType)id).ToList();
        Assert.Equal(4, sold.Count);
        // 1 January is odd and the day after it is even, so these two dates cover both sides of
        // the calendar. Counting calls the rule for all four sold types on both dates, and a sold
        // type without a day would throw here.
        var day = new DateTime(2027, 1, 1, 12, 0, 0, DateTimeKind.Local);
        // Two kinds on each day of the month.
        Assert.Equal([2, 2], new[] { day, day.AddDays(1) }.Select(d => sold.Count(t => EventChestAvailabilityController.ShowEventBoostOfferForCurrentDay(t, d))));
        // The 5x boost has no day in the calendar. The rule must refuse it by naming the argument,
        // not answer false, which would look the same as a boost that is merely off today.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => EventChestAvailabilityController.ShowEventBoostOfferForCurrentDay(ConsumableBoostType.Factor_5x_300s, day));
        Assert.Equal("consumableBoostType", error.ParamName);
    }

    /// <summary>
    /// Reads the live savegame on each call, so a test has to store the amount before a purchase if
    /// it wants to compare afterwards.
    /// </summary>
    private static double Tickets(GameSession game) => game.Savegame.Loaded!.PayloadSavegame.EventTicketsCurrencySavegame.Amount.Value;

    /// <summary>The shop's event tab, opened from the HUD with the player holding <paramref name="tickets"/>.</summary>
    private static EventShopLoadStep OpenEventShop(GameSession game, double tickets)
    {
        // The tickets go in before the shop opens because the event tab stays hidden for a player
        // who has had none, and the wait for that tab would then run out.
        game.Savegame.Loaded!.PayloadSavegame.EventTicketsCurrencySavegame.Amount.Value = tickets;
        game.RunUntil("the shop button shown", () => game.Find(ShopPlayTests.HudShopButton).ActiveInHierarchy, 2);
        game.Tap(ShopPlayTests.HudShopButton);
        EventShopPlayTests.OpensWithTheEventTab(game);
        game.Tap(EventShopPlayTests.EventTab);
        return game.Frames.Step<EventShopLoadStep>();
    }

    /// <summary>Scrolls the event shop until <paramref name="path"/> stands inside its list's window, then taps it.</summary>
    internal static void ScrollToAndTap(GameSession game, EventShopLoadStep step, string path)
    {
        var scroll = step.View!.Scroll!;
        var window = scroll.GetComponent<RectTransform>()!.ScreenRect;
        var target = game.Find(path).GetComponent<RectTransform>()!;
        // Walks the list from position 1 down to 0 in steps of 0.05, about twenty stops, and ends
        // at the first one where the target fits the window from top to bottom. Sideways fit is
        // not tested. If no stop fits, the tap is still made from the last position.
        for (var at = 1f; at >= 0f; at -= 0.05f)
        {
            scroll.VerticalNormalizedPosition = at;
            // One frame has to pass so that the new scroll position reaches the layout; without it
            // the rectangle read next would belong to the previous stop.
            game.RunFrames(1);
            var r = target.ScreenRect;
            if (r.Y >= window.Y && r.Y + r.Height <= window.Y + window.Height) break;
        }
        game.Tap(path);
    }

    [Fact]
    public void On_an_even_day_the_shop_offers_the_6x_and_7x_boosts_with_the_time_to_midnight_and_sells_skill_points_and_a_mystery_boost_for_tickets()
    {
        // Saturday 14 March 2026, 10:00 UTC, local time UTC: an even day, just under 14 hours to the next offers.
        using var game = GameSession.Start(startUtc: ChestShopPlayTests.Start, localTimeZone: TimeZoneInfo.Utc);
        game.CompleteFloorTutorials();
        var skillPoints = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SkillPointModel, SkillPointController>>().Model;
        var boosts = game.Frames.Step<ConsumableItemsLoadStep>().BoostModels;
        // Sums all boost types because the test does not know which one the mystery boost will
        // give; whichever it is, the total rises by one.
        double Owned() => boosts.Values.Sum(b => b.Amount.CurrentValue);
        var step = OpenEventShop(game, 1_000);
        // The list also holds offers hidden today, so it is filtered to those active on screen.
        // The expected order is 6x, then 7x.
        Assert.Equal([ConsumableBoostType.Factor_6x_7200s, ConsumableBoostType.Factor_7x_604800s],
            step.BoostOffers.Where(o => o.View.SceneObject.ActiveInHierarchy).Select(o => o.View.BoostType));
        // From 10:00 to midnight is 14 hours, and the frames already run take a little off, so the
        // timer has dropped to 13h 59m.
        Assert.Contains("13h 59m", step.BoostOffersTimer!.TimerText!.Value);

        var points = skillPoints.Amount.CurrentValue;
        var five = step.SkillPointOffers.Single(o => o.Model.Amount.CurrentValue == 5).Model;
        // The offer's price is five times the cost of the single skill point item, with no
        // discount for the bundle.
        Assert.Equal(5 * step.Importer!.GetCost(EventShopImporter.SkillPointInventoryId), five.Cost.CurrentValue);
        ScrollToAndTap(game, step, EventShopTemplates.SkillPointOfferName(5) + "/" + EventShopTemplates.PurchaseButtonName);
        // Points and tickets are compared as one pair, so a purchase that pays without granting,
        // or grants without paying, fails.
        Assert.Equal((points + 5, 1_000 - five.Cost.CurrentValue), (skillPoints.Amount.CurrentValue, Tickets(game)));

        var small = step.MysteryBoostItems.Single(i => i.Model!.MysteryBoostType.CurrentValue == MysteryBoostType.SmallMysteryBoost);
        var before = Tickets(game);
        var owned = Owned();
        ScrollToAndTap(game, step, small.SceneObject.Name + "/" + MysteryBoostsTemplates.PurchaseButtonName);
        // Waits for the payment and the boost together, since either could arrive in an earlier
        // frame than the other.
        game.RunUntil("the mystery boost bought", () => Tickets(game) == before - small.Model!.ConfirmCost && Owned() == owned + 1, 5);
        Assert.Equal(before - small.Model!.ConfirmCost, Tickets(game));
        Assert.Equal(owned + 1, Owned());

        // Past the mystery boost's reveal, a boost of the day at its ticket price.
        var received = game.Frames.Step<ConsumableItemsLoadStep>().BoostReceivedPanel!.Model;
        Assert.True(received.Visible.CurrentValue);
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        // The key press is queued, so the wait also needs the input queue to be empty; otherwise
        // leftover input could reach the taps that follow.
        game.RunUntil("the boost received panel closed", () => game.Input.Pending == 0 && !received.Visible.CurrentValue, 30);
        Assert.False(received.Visible.CurrentValue);
        // The shop may or may not still be open once the panel has closed, so it is reopened only
        // when its event tab is no longer on screen.
        if (!game.Find(EventShopPlayTests.EventTab).ActiveInHierarchy)
        {
            game.Tap(ShopPlayTests.HudShopButton);
            EventShopPlayTests.OpensWithTheEventTab(game);
            game.Tap(EventShopPlayTests.EventTab);
        }
        var mega = step.BoostOffers.Single(o => o.View.BoostType == ConsumableBoostType.Factor_6x_7200s).View;
        var price = game.Frames.Step<ConsumableItemsLoadStep>().Importer!.GetCost((int)ConsumableBoostType.Factor_6x_7200s);
        // With a price of zero the ticket comparison at the end would hold even if nothing had
        // been charged.
        Assert.True(price > 0);
        Assert.Equal(LocalizationService.EventTicketsAmount(price), mega.PriceText!.Value);
        before = Tickets(game);
        ScrollToAndTap(game, step, mega.SceneObject.Name + "/Purchase Button");
        Assert.Equal((before - price, 1.0), (Tickets(game), mega.Model!.Amount.CurrentValue));
    }
}
