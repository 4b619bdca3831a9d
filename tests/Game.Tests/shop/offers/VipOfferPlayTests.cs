using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Shop.Offers.Vip;
using _Scripts.Services.Localization.Service;
using Brightworks.Backend;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>The VIP offer played against a backend on 127.0.0.1: the bubble, the panel with both prices, the purchase through the sheet.</summary>
public sealed class VipOfferPlayTests : IAsyncLifetime
{
    private const string Panel = VipOfferTemplates.PanelName + "/Window/";
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private readonly string _folder = Directory.CreateTempSubdirectory("offers-").FullName;
    private RunningBackend _backend = null!;

    public async Task InitializeAsync()
    {
        _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });
        OfferKindsFixture.Write(_folder);
    }

    public async Task DisposeAsync()
    {
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
        Directory.Delete(_folder, recursive: true);
    }

    private GameSession StartWithStore()
    {
        var game = GameSession.Start(_folder, GameSession.AgainstBackend(_backend), startUtc: OfferKindsFixture.Saturday);
        game.RunUntilSignedInWithTheStore();
        return game;
    }

    [Fact]
    public void The_vip_bubble_opens_the_panel_with_both_prices_and_the_monthly_purchase_makes_the_player_vip_and_closes_everything()
    {
        using var game = StartWithStore();
        Assert.True(game.Find(VipOfferTemplates.BubbleName).ActiveInHierarchy, "the bubble shows while VIP can be bought");
        game.Tap(VipOfferTemplates.BubbleName);
        game.RunUntil("the VIP panel opens", () => game.Find(VipOfferTemplates.PanelName).ActiveInHierarchy, 5);
        Assert.True(game.Find(VipOfferTemplates.PanelName).ActiveInHierarchy);
        Assert.Equal("$4.99", game.TextOf(Panel + "Weekly Offer/" + VipOfferTemplates.WeeklyBuyButtonName + "/Label"));
        Assert.Contains("$4.99", game.TextOf(Panel + "Weekly Offer/Price Per Week"));
        // $9.99 a month: a quarter of it, cut to whole cents, per week; before the first VIP the monthly button offers the trial.
        Assert.Contains("2.49", game.TextOf(Panel + "Monthly Offer/Price Per Week"));
        Assert.Equal(LocalizationService.TryForFree(), game.TextOf(Panel + "Monthly Offer/" + VipOfferTemplates.MonthlyBuyButtonName + "/Label"));
        // The amount a month is billed stands beside its price per week, and the subscription's terms read as well as the
        // panel's other texts: no small print below WCAG's contrast for normal text.
        Assert.Equal(LocalizationService.PricePerMonth("$9.99"), game.TextOf(Panel + "Monthly Offer/Sub Text"));
        var rules = new LayoutRules { MinSmallPrintContrast = LayoutRules.SmallPrintWcag };
        Assert.DoesNotContain(LayoutCheck.Faults(Engine.UI.DrawnScene.Collect(game.Host), "the VIP offer", rules), f => f.Contains("Legal Text", StringComparison.Ordinal));

        game.Tap(Panel + "Monthly Offer/" + VipOfferTemplates.MonthlyBuyButtonName);
        game.RunUntil("the purchase sheet opens", () => game.Find("Purchase Sheet").ActiveInHierarchy, 60);
        game.Tap("Purchase Sheet/Window/Confirm Button");
        var vip = game.Project.Resolve<IVipSubscriptionState>().VipOwnership;
        game.RunUntilAnswered("the subscription is delivered", () => vip.IsPurchased.CurrentValue);
        game.RunUntil("the VIP offer closed", () => !game.Find(VipOfferTemplates.PanelName).ActiveInHierarchy && !game.Find(VipOfferTemplates.BubbleName).ActiveInHierarchy, 3);
        Assert.False(game.Find(VipOfferTemplates.PanelName).ActiveInHierarchy, "buying VIP closes the offer");
        Assert.False(game.Find(VipOfferTemplates.BubbleName).ActiveInHierarchy, "the bubble hides once VIP is owned");
        Assert.True(game.Savegame.Loaded!.PayloadSavegame.VipSubscriptionSavegame.HasPurchasedFreeVipSubscriptionOfferOwnershipSavegame.IsPurchased.Value);
    }
}
