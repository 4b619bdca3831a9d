using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.Shop.Offers.OneTime;
using _Scripts.Services.Localization.Service;
using Brightworks.Backend;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// The super-cash conversion offer's HUD bubble, played against a backend on 127.0.0.1: its pop-up was shown an hour
/// ago and dismissed half an hour ago, so the offer is on sale and the bubble reopens it.
/// </summary>
[PlaysLong]
public sealed class ConversionOfferPlayTests : IAsyncLifetime
{
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private readonly string _folder = Directory.CreateTempSubdirectory("offers-").FullName;
    private RunningBackend _backend = null!;

    public async Task InitializeAsync()
    {
        _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });
    }

    public async Task DisposeAsync()
    {
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
        Directory.Delete(_folder, recursive: true);
    }

    private GameSession StartWithStore()
    {
        var game = GameSession.Start(_folder, GameSession.AgainstBackend(_backend), startUtc: OfferKindsFixture.Saturday, localTimeZone: TimeZoneInfo.Utc);
        game.RunUntilSignedInWithTheStore();
        return game;
    }

    [Fact]
    public void The_bubble_shows_the_discount_and_time_left_reopens_the_pop_up_and_hides_once_the_offer_is_bought()
    {
        OfferKindsFixture.WriteConversionWindow(_folder, TimeSpan.FromMinutes(30));
        using var game = StartWithStore();
        const string bubble = OneTimeOffersTemplates.ConversionBubbleName;
        game.RunUntil("the bubble shows", () => game.Find(bubble).ActiveInHierarchy, 60);
        Assert.Equal(LocalizationService.ValuePercentageReduced(80), game.TextOf(bubble + "/Discount Text"));
        // The window ends in 23 hours, less the seconds the sign-in took.
        Assert.Equal(LocalizationService.TimeWithInlineSprite(22 * 3600 + 59 * 60, 2), game.TextOf(bubble + "/Timer Text"));

        game.Tap(bubble);
        const string popUp = PopUpOfferTemplates.SuperCashConversionPopUpName;
        game.RunUntil("the conversion pop-up opens", () => game.Find(popUp).ActiveInHierarchy, 5);
        Assert.True(game.Find(popUp).ActiveInHierarchy, "the bubble reopens the conversion pop-up");
        // The description names the super cash the offer gives, with its icon, and the discount.
        var description = game.TextOf(popUp + "/Card/Description");
        Assert.Equal(LocalizationService.SuperCashConversionOfferDescription(600, 80), description);
        Assert.DoesNotContain("ticket", description, StringComparison.OrdinalIgnoreCase);
        var superCash = game.Frames.Production!.SuperCash;
        var before = superCash.Amount.CurrentValue;
        // The buy button comes in after the pop-up's reveal.
        var buy = game.Find(popUp + "/Card/" + PopUpOfferView.PurchaseButtonName);
        game.RunUntil("the pop-up's buy button", () => buy.ActiveInHierarchy && buy.GetComponent<Engine.UI.Button>()!.Interactable, 600);
        game.Tap(popUp + "/Card/" + PopUpOfferView.PurchaseButtonName);
        game.RunUntil("the purchase sheet opens", () => game.Find("Purchase Sheet").ActiveInHierarchy, 60);
        game.Tap("Purchase Sheet/Window/Confirm Button");
        game.RunUntilAnswered("the package is delivered", () => superCash.Amount.CurrentValue > before);
        game.RunUntil("the bought offer closed", () => !game.Find(popUp).ActiveInHierarchy && !game.Find(bubble).ActiveInHierarchy, 3);
        // It grants what its text promises.
        Assert.Equal(600, superCash.Amount.CurrentValue - before);
        Assert.False(game.Find(popUp).ActiveInHierarchy, "the bought offer closes its pop-up");
        Assert.False(game.Find(bubble).ActiveInHierarchy, "the bubble hides once the offer is bought");
    }

    [Fact]
    public void The_bubble_stays_hidden_24_hours_after_the_pop_up_was_dismissed()
    {
        // The stored window would still run, but a dismissal a day ago ends the offer.
        OfferKindsFixture.WriteConversionWindow(_folder, TimeSpan.FromHours(24));
        using var game = StartWithStore();
        // A second of play (the span is the input): a still running window would show its bubble within it.
        game.RunFrames(30);
        Assert.False(game.Find(OneTimeOffersTemplates.ConversionBubbleName).ActiveInHierarchy);
    }
}
