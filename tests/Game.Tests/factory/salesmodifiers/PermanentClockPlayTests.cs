using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Views;
using Brightworks.Backend;
using Game.Tests.Map.Idle;
using Game.Tests.Support;

namespace Game.Tests.SalesModifiers;

/// <summary>
/// A clock bought in the shop against a backend on 127.0.0.1 (its card, the full-screen offer, the confirmed purchase
/// sheet) raises what its type of sale says at once, and a restart three hours later still owns it and pays it.
/// </summary>
public sealed class PermanentClockPlayTests : IAsyncLifetime
{
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private RunningBackend _backend = null!;

    public async Task InitializeAsync() => _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });

    public async Task DisposeAsync()
    {
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
    }

    /// <summary>Each clock, its modifier, and the factors it puts on the factory's sales and on its idle cash.</summary>
    public static TheoryData<BundleId, SalesModifierName, double, double> Clocks => new()
    {
        // The table's production clock multiplies sales only; the idle-cash clock idle cash only.
        { BundleId.ProductionClock, SalesModifierName.PermanentSalesBoost, 2, 1 },
        { BundleId.IdleCashClock, SalesModifierName.PermanentIdleCashBoost, 1, 2 },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_clock_bought_through_the_sheet_raises_sales_or_idle_cash_and_stays_owned_after_a_restart(BundleId bundle, SalesModifierName name,
        double salesFactor, double idleFactor)
    {
        using var game = IdlePlay.Automate(GameSession.StartPastTheFloorTutorials(extraBindings: GameSession.AgainstBackend(_backend)));
        WaitForStore(game);
        var sales = game.Frames.Logistics.SaleFactor;
        var salesBefore = sales.SalesBoostFactor;
        var ownership = game.Frames.Step<PermanentSalesModifiersLoadStep>().Ownerships[name];
        Assert.False(ownership.IsPurchased.CurrentValue);

        game.Frames.Step<ShopPanelLoadStep>().Controller!.Open(IapShopSection.PermanentBoosts);
        game.RunUntil("the shop open at the permanent boosts", () => game.Find("Permanent Boost " + bundle + "/" + ShopPackageTemplates.BuyButtonName).ActiveInHierarchy
            && Game.Tests.Shop.ShopPlayTests.Settled(game), 30);
        game.Tap("Permanent Boost " + bundle + "/" + ShopPackageTemplates.BuyButtonName);
        game.RunUntil("the full-screen offer opens", () => game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy, 5);
        const string buy = FullScreenOfferTemplates.PanelName + "/Limited Offer/" + FullScreenOfferTemplates.BuyButtonName;
        game.RunUntil("the offer's buy button", () => game.Find(buy).GetComponent<Engine.UI.Button>()!.Interactable, 60);
        game.Tap(buy);
        game.RunUntil("the purchase sheet opens", () => game.Find("Purchase Sheet").ActiveInHierarchy, 60);
        game.Tap("Purchase Sheet/Window/Confirm Button");
        game.RunUntilAnswered("the clock is delivered", () => ownership.IsPurchased.CurrentValue);
        Assert.Equal(salesBefore * salesFactor, sales.SalesBoostFactor, 6);

        game.Restart(TimeSpan.FromHours(3));
        Assert.True(game.Frames.Step<PermanentSalesModifiersLoadStep>().Ownerships[name].IsPurchased.CurrentValue, "the save keeps the clock");
        Assert.Equal(salesBefore * salesFactor, game.Frames.Logistics.SaleFactor.SalesBoostFactor, 6);
        var idle = game.Frames.Step<IdleLoadStep>();
        Assert.True((bundle == BundleId.IdleCashClock ? idle.Boosts!.IdleClockOwnership : idle.Boosts!.ProductionClockOwnership).IsPurchased.CurrentValue,
            "the idle panel's offers see the clock owned");
        var rate = game.Frames.Production.IdleCash.IdleCashPerSecond.CurrentValue;
        Assert.Equal(rate * IdleConstants.DefaultMaxIdleTimeInSeconds * idleFactor, idle.IdleModel!.TotalIdleCashToCollect.CurrentValue, 6);
    }

    /// <summary>
    /// The window script tools/inputs/map-idle-cash-clock.txt's game, written into <paramref name="folder"/>: the map
    /// idle-cash game (<see cref="MapIdleIncomeParityPlayTests.Write"/>) owning the idle-cash clock.
    /// </summary>
    internal static void Write(string folder)
    {
        MapIdleIncomeParityPlayTests.Write(folder);
        using var game = GameSession.Start(folder, startUtc: Game.Tests.Shop.Offers.OfferKindsFixture.Saturday.AddHours(-1));
        game.Savegame.Loaded!.PayloadSavegame.GlobalSalesModifierListSavegame.PermanentSalesModifiers
            .Single(m => m.SalesModifierName.Value == SalesModifierName.PermanentIdleCashBoost).OwnershipSavegame.IsPurchased.Value = true;
    }

    private static void WaitForStore(GameSession game)
    {
        game.RunUntilSignedInWithTheStore();
    }
}
