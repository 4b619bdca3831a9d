using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.FactoryFloor.SuperGems.Enums;
using _Scripts.Entities.FactoryFloor.SuperGems.Init;
using _Scripts.Entities.Shop.Offers.Choosers;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.SuperGems;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Hud;
using Engine.UI;
using R3;

namespace Game.Tests.factory;

public class SuperGemShopTests : IDisposable
{
    private readonly UiSession _session = new();

    public void Dispose() => _session.Dispose();

    private sealed class FixedTime(DateTime local) : ITimeService
    {
        public DateTime ClientUtcNow => local;
        public DateTime ClientLocalNow => local;
    }

    private static readonly SuperGemsShopItemsImporter Shipped = new(BalancingTableFiles.Load<SuperGemsShopItemsEntity>());

    [Fact]
    public void Super_cash_equal_to_the_price_buys_the_package_and_leaves_nothing()
    {
        var superCash = new SuperCashModel(Economy.Currency(100));
        var gems = new InMemoryCurrencyModel();
        var model = new SuperGemPurchaseModel(SuperGemsShopItem.Handful, Shipped);
        using var controller = new SuperGemPurchaseController(model, new DefaultCurrencyController(gems),
            new SuperCashController(superCash, new AnalyticsServiceStandin()), superCash);
        var confirmed = 0;
        controller.OnPurchaseConfirmed.Subscribe(_ => confirmed++);

        Assert.True(model.CanAfford.CurrentValue);
        controller.ConfirmAction();
        controller.ConfirmAction();

        Assert.Equal((0.0, 10.0, 1), (superCash.Amount.CurrentValue, gems.Amount.CurrentValue, confirmed));
        Assert.False(model.CanAfford.CurrentValue);
        Assert.Equal("Buy 10 super gems", model.ConfirmDescription);
    }

    [Fact]
    public void The_tutorial_makes_the_handful_free_and_afterwards_the_table_prices_return()
    {
        var model = new SuperGemPurchaseModel(SuperGemsShopItem.Handful, Shipped);
        model.OverrideCost(0);
        model.OverrideAmount(100);
        Assert.Equal(0, model.ConfirmCost);

        model.ResetData();
        Assert.Equal((100.0, 10.0), (model.Cost.CurrentValue, model.Amount.CurrentValue));
    }

    [Theory]
    [InlineData(SuperGemsShopItem.Bundle, false, "20% free")]
    [InlineData(SuperGemsShopItem.Box, false, "60% free")]
    [InlineData(SuperGemsShopItem.Handful, false, "")]
    [InlineData(SuperGemsShopItem.Handful, true, "Free")]
    [InlineData(SuperGemsShopItem.Bundle, true, "Free")]
    public void The_ribbon_shows_the_bonus_share_free_packs_as_free_and_no_zero_percent(SuperGemsShopItem item, bool tutorialFree, string ribbon)
    {
        var model = new SuperGemPurchaseModel(item, Shipped);
        if (tutorialFree) model.OverrideCost(0);
        Assert.Equal(ribbon, model.RibbonText);
    }

    [Theory]
    [InlineData(DayOfWeek.Sunday, BundleId.SuperGem_Offer_Big)]
    [InlineData(DayOfWeek.Monday, BundleId.SuperGem_Offer_Small)]
    [InlineData(DayOfWeek.Tuesday, BundleId.SuperGem_Offer_Big)]
    [InlineData(DayOfWeek.Wednesday, BundleId.SuperGem_Offer_Small)]
    [InlineData(DayOfWeek.Thursday, BundleId.SuperGem_Offer_Big)]
    [InlineData(DayOfWeek.Friday, BundleId.SuperGem_Offer_Small)]
    [InlineData(DayOfWeek.Saturday, BundleId.SuperGem_Offer_Big)]
    public void Each_weekday_offers_its_bundle(DayOfWeek day, BundleId bundle)
    {
        Assert.Equal(bundle, SuperGemOfferChooser.GetBundleOfDay(day));
    }

    [Fact]
    public void No_offer_before_the_tutorial_or_once_todays_offer_was_bought()
    {
        var wednesday = new FixedTime(new DateTime(2026, 12, 23, 10, 0, 0));
        var windows = new[] { BundleId.SuperGem_Offer_Small, BundleId.SuperGem_Offer_Big }
            .ToDictionary(b => b, _ => Game.Tests.Shop.Offers.OfferSaves.Window());
        var tutorialDone = false;
        var chooser = new SuperGemOfferChooser(wednesday, windows, () => tutorialDone);

        Assert.False(chooser.HasOffer());
        tutorialDone = true;
        Assert.True(chooser.HasOffer());
        Assert.Equal(BundleId.SuperGem_Offer_Small, chooser.GetOffer().PackageName);
        // Today's window, opened this morning: buying ends it, and the offer is gone for the day.
        windows[BundleId.SuperGem_Offer_Small].OfferStartTimedSavegame.ExpirationTime.Value = wednesday.ClientLocalNow.Date.AddHours(8);
        chooser.SetBought();
        Assert.False(chooser.HasOffer());
    }

    [Fact]
    public void The_bubble_counts_down_the_valid_offer_with_most_time_left_and_a_tap_opens_the_days_offer()
    {
        var now = new DateTime(2026, 12, 23, 10, 0, 0);
        var time = new FixedTime(now);
        var small = Schedule(BundleId.SuperGem_Offer_Small, time);
        var big = Schedule(BundleId.SuperGem_Offer_Big, time);
        small.SetWindow(now, now.AddHours(5));
        big.SetWindow(now, now.AddHours(9));
        var availability = new IapPackageAvailabilityModel();
        var opened = new List<BundleId>();
        var text = UiBuilder.CreateText(_session.Canvas, "Timer", "", 30, new(200, 40));
        var view = text.SceneObject.AddComponent<SuperGemOfferBubbleView>();
        view.AvailabilityModels = [availability];
        view.SuperGemOfferSchedulerModels = [small, big];
        view.TimeService = time;
        view.OfferSelectionController = new OfferOpener(opened);
        view.TimerText = text;
        var bubbles = new HudBubbleSystemModel(new HudBubbleDismissalStore());
        view.HudBubbleSystemModel = bubbles;
        view.HudBubbleSystemController = new HudBubbleSystemController(bubbles, new Game.Tests.Online.NoSessions()).AddTo(_session.Disposer);
        view.Initialize(_session.Disposer);
        Assert.False(view.SceneObject.ActiveSelf);

        availability.UpdateIsAvailable(true);
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.Same(big, view.CountedDown);
        var shown = text.Value;
        big.SetWindow(now, now.AddHours(8));
        Assert.NotEqual(shown, text.Value);

        view.Tap();
        Assert.Equal([BundleId.SuperGem_Offer_Small], opened);
    }

    private SuperGemOfferSchedulerModel Schedule(BundleId bundle, ITimeService time) =>
        new SuperGemOfferSchedulerModel(bundle, new ReactiveProperty<DateTime>(), new ReactiveProperty<DateTime>(), new ReactiveProperty<DateTime>(),
            new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.SuperGems] = new Game.Tests.Shop.Offers.StubChooser(bundle) }, time, TimeProvider.System)
            .AddTo(_session.Disposer);

    private sealed class OfferOpener(List<BundleId> opened) : IOfferSelectionController
    {
        public void OpenOffer(BundleId bundleId) => opened.Add(bundleId);
    }
}
