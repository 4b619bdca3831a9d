/*
 * Buys a super-cash package end to end, from the HUD button to the delivered currency. xUnit
 * creates a new instance of the class for each test case, so each case gets its own backend and
 * data folder, started before the test and removed after it. The tests bind the session to that
 * backend, wait for the store sign-in, and then open the shop with the paths and the scroll check
 * of ShopPlayTests.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Localization.Service;
using _Scripts.Entities.Shop.Views;
using Brightworks.Backend;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Shop;

/// <summary>Buying a super-cash package from the shop against a backend on 127.0.0.1, by tapping the HUD's shop button, the package and the purchase sheet.</summary>
public sealed class ShopPurchasePlayTests : IAsyncLifetime
{
    private const string SheetWindow = "Purchase Sheet/Window/";
    private const string SmallPackageBuy = "Super Cash Package 3/" + ShopPackageTemplates.BuyButtonName;
    /// <summary>
    /// Created while the instance is built, before InitializeAsync hands it to the backend as its
    /// data directory.
    /// </summary>
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test body runs. The constructor must
    /// not use it.
    /// </summary>
    private RunningBackend _backend = null!;

    public async Task InitializeAsync() => _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });

    public async Task DisposeAsync()
    {
        // The backend has to stop before its folder goes, because it keeps its data there.
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
    }

    [Fact]
    public void The_shops_super_cash_package_shows_its_amount_and_price_and_the_confirmed_sheet_adds_its_super_cash()
    {
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: GameSession.AgainstBackend(_backend));
        game.RunUntilSignedInWithTheStore();
        var superCash = game.Frames.Production!.SuperCash;
        // The starting balance is not fixed by this test, so the delivery is checked as a
        // difference of 340 from this value.
        var before = superCash.Amount.CurrentValue;

        game.Tap(ShopPlayTests.HudShopButton);
        game.RunUntil("the shop open at the super cash", () => ShopPlayTests.ScrolledTo(game, _Scripts.Core.Shop.Enums.IapShopSection.SuperCashHeader), 30);
        // Keeps only what follows the last space or '>', so words or a markup tag before the
        // number do not matter: "<b>340" gives "340".
        Assert.Equal("340", game.TextOf("Super Cash Package 3/Title").Split(' ', '>').Last());
        Assert.Equal("$1.99", game.TextOf(SmallPackageBuy + "/Label"));
        Assert.True(game.Find(SmallPackageBuy).GetComponent<Button>()!.Interactable);

        game.Tap(SmallPackageBuy);
        game.RunUntil("the purchase sheet opens", () => game.Find("Purchase Sheet").ActiveInHierarchy && game.Frames.Step<IdleLoadStep>().LoadingForeground!.Model.Visible.CurrentValue, 2);
        var foreground = game.Frames.Step<IdleLoadStep>().LoadingForeground!.Model;
        Assert.True(foreground.Visible.CurrentValue, "the screen is blocked while the purchase is under way");
        Assert.True(game.Find("Purchase Sheet").ActiveInHierarchy);
        var loading = game.Frames.Step<IdleLoadStep>().LoadingForegroundView!;
        Assert.False(loading.LoadingText!.SceneObject.ActiveInHierarchy || loading.Spinner!.SceneObject.ActiveInHierarchy,
            "while the sheet asks, the blocker behind it shows no spinner: one overlay at a time");
        Assert.Equal("Handful of Super Cash", game.TextOf(SheetWindow + "Product"));
        Assert.Equal("$1.99", game.TextOf(SheetWindow + "Price"));
        game.Tap(SheetWindow + "Confirm Button");
        // Any increase ends the wait. The exact amount is checked afterwards, so a wrong delivery
        // fails with its number and not as a timeout.
        game.RunUntilAnswered("the purchase is delivered", () => superCash.Amount.CurrentValue > before);
        Assert.Equal(before + 340, superCash.Amount.CurrentValue);
        Assert.False(foreground.Visible.CurrentValue);
        Assert.True(game.Find(ShopPlayTests.Window).ActiveInHierarchy, "the shop stays open after the purchase");
        // ActiveSelf is needed here: the blocker around them is hidden again, so their hierarchy
        // state says nothing about what the next wait will show.
        Assert.True(loading.LoadingText.SceneObject.ActiveSelf && loading.Spinner.SceneObject.ActiveSelf, "the next wait shows the spinner again");
    }

    [Theory]
    [InlineData(Language.German, "Eine Handvoll Supergeld")]
    [InlineData(Language.Japanese, "スーパーキャッシュ・スモール")]
    public void The_purchase_sheet_names_the_product_in_the_players_language(Language language, string title)
    {
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: GameSession.AgainstBackend(_backend));
        // The language is set before the sheet opens, so that the product's name is written in it.
        LocalizationService.SetLanguage(language);
        game.RunUntilSignedInWithTheStore();
        game.Tap(ShopPlayTests.HudShopButton);
        game.RunUntil("the shop open at the super cash", () => ShopPlayTests.ScrolledTo(game, _Scripts.Core.Shop.Enums.IapShopSection.SuperCashHeader), 30);
        game.Tap(SmallPackageBuy);
        game.RunUntil("the purchase sheet opens", () => game.Find("Purchase Sheet").ActiveInHierarchy, 30);
        Assert.Equal(title, game.TextOf(SheetWindow + "Product"));
        game.Tap(SheetWindow + "Cancel Button");
    }
}
