/*
 * Buys the IdleCashClock permanent boost from start to finish against a local backend started for
 * the test. The shop's card leads to the full-screen offer, its buy button to the purchase sheet,
 * and confirming there to a delivery recorded in the save game, after which the offer must close
 * by itself. Signing in with the store comes first, as the purchase is answered by the backend.
 */
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Views;
using _Scripts.Services.Localization.Service;
using Brightworks.Backend;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>The full-screen offer in play, against a backend on 127.0.0.1: opened from the shop's permanent-boost card and bought through the purchase sheet.</summary>
public sealed class FullScreenOfferPlayTests : IAsyncLifetime
{
    private const string Offer = FullScreenOfferTemplates.PanelName;
    /// <summary>
    /// Object paths start at the panel's name, so the label and button lookups below depend on this
    /// hierarchy.
    /// </summary>
    private const string Buy = Offer + "/Limited Offer/" + FullScreenOfferTemplates.BuyButtonName;
    private const string SheetWindow = "Purchase Sheet/Window/";
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private RunningBackend _backend = null!;

    public async Task InitializeAsync() => _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });

    /// <summary>
    /// The backend is stopped before its data folder is deleted, because it may still hold files
    /// there while running.
    /// </summary>
    public async Task DisposeAsync()
    {
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
    }

    [Fact]
    public void The_permanent_boost_card_opens_its_full_screen_offer_whose_confirmed_purchase_grants_it_and_closes_the_offer()
    {
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: GameSession.AgainstBackend(_backend));
        game.RunUntilSignedInWithTheStore();
        // The delivery is recorded with the save game's purchases (the boost's own effect is its feature's).
        var purchases = game.Savegame.Loaded!.PayloadSavegame.AllIapStatisticsSavegame.IapStatisticsSavegames;
        Assert.False(game.Find(Offer).ActiveInHierarchy);

        // Opens the shop through its controller, straight at the section with the card, so the
        // test doesn't depend on the HUD or on scrolling.
        game.Frames.Step<ShopPanelLoadStep>().Controller!.Open(IapShopSection.PermanentBoosts);
        // An active button may still be moving with its panel, so the tap waits until the shop has
        // settled too.
        game.RunUntil("the shop open at the permanent boosts", () => game.Find("Permanent Boost IdleCashClock/" + ShopPackageTemplates.BuyButtonName).ActiveInHierarchy
            && ShopPlayTests.Settled(game), 30);
        game.Tap("Permanent Boost IdleCashClock/" + ShopPackageTemplates.BuyButtonName);
        game.RunUntil("the full-screen offer opens", () => game.Find(Offer).ActiveInHierarchy && Game.Tests.Ui.PanelsAtRest.NoneAnimating(game), 30);
        Assert.True(game.Find(Offer).ActiveInHierarchy);
        Assert.Equal(LocalizationService.IapPackageTitle(BundleId.IdleCashClock), game.TextOf(Offer + "/Banner/Header"));
        Assert.True(game.Find(Offer + "/Clocks").ActiveSelf);
        // A permanent boost is not sold against a deadline, so the timer stays off, and its single
        // reward leaves the second slot hidden.
        Assert.False(game.Find(Offer + "/Limited Offer/" + FullScreenOfferTemplates.TimerName).ActiveSelf);
        Assert.True(game.Find(Offer + "/Limited Offer/Rewards/Reward 1").ActiveSelf);
        Assert.False(game.Find(Offer + "/Limited Offer/Rewards/Reward 2").ActiveSelf);
        // Kept to compare with the purchase sheet, which must ask for the same price the offer
        // showed.
        var price = game.TextOf(Buy + "/Label");
        Assert.StartsWith("$", price);
        Assert.True(game.Find(Buy).GetComponent<Button>()!.Interactable);

        game.Tap(Buy);
        game.RunUntil("the purchase sheet opens", () => game.Find("Purchase Sheet").ActiveInHierarchy, 2);
        Assert.True(game.Find("Purchase Sheet").ActiveInHierarchy);
        Assert.Equal(price, game.TextOf(SheetWindow + "Price"));
        game.Tap(SheetWindow + "Confirm Button");
        // Delivery depends on the backend's answer, so this waits for the recorded purchase
        // instead of assuming it right after the tap. The offer closes only as a consequence,
        // hence the separate wait that follows.
        game.RunUntilAnswered("the purchase is delivered", () => purchases.Any(p => p.BundleId == BundleId.IdleCashClock));
        game.RunUntil("the bought offer closes", () => !game.Find(Offer).ActiveInHierarchy, 10);
        Assert.False(game.Find(Offer).ActiveInHierarchy);
    }
}
