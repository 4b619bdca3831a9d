/*
 * Checks how the ad and purchase histories are trimmed as entries are added, and what the models
 * report afterwards. Each test builds an empty savegame, fills it through the model's add method
 * and then reads both the model's reactive values and the savegame's list. The two histories
 * differ in one rule: age removes ads but not purchases.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Statistics;
using _Scripts.Entities.Shop.Statistics;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Offers;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Shop.Purchases;

/// <summary>The local histories: ads keep the newest 40 of the last 7 days, purchases the newest 40 of any age.</summary>
public sealed class LocalStatisticsTests
{
    private static readonly DateTime Start = new(2026, 12, 1, 12, 0, 0, DateTimeKind.Utc);

    private static AllAdStatisticsSavegame Ads() => new(new AllAdStatisticsSavegameData { AllAdStatistics = new() });
    private static AllIapStatisticsSavegame Purchases() => new(new AllIapStatisticsSavegameData { AllIapStatistics = new() });

    /// <summary>
    /// For (5, 8, 1), four ads fall within minutes 0 to 3 and the fifth eight days later, so only
    /// the fifth is under seven days old. For (3, 6.9, 3) the oldest is still inside the window.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 40)]
    [InlineData(41, 0, 40)]
    [InlineData(5, 8, 1)]
    [InlineData(3, 6.9, 3)]
    public void Ads_keep_the_newest_forty_of_the_last_seven_days(int videos, double daysBeforeTheLast, int kept)
    {
        // The clock stays at Start while the last ad may be stamped eight days later, so the
        // expected counts follow the timestamps passed in.
        var time = new FakeTimeProvider(new DateTimeOffset(Start));
        var savegame = Ads();
        var ads = new LocalAdStatisticsModel(savegame, new TimeService(time), new ReactiveEventBus());
        for (var i = 0; i < videos - 1; i++) ads.AddAdWatched(AdLocation.IdleCash, Start.AddMinutes(i));
        var last = Start.AddMinutes(videos).AddDays(daysBeforeTheLast);
        ads.AddAdWatched(AdLocation.FreeSuperCash, last);
        Assert.Equal(last, ads.LastAdWatchedTimestamp.CurrentValue);
        Assert.Equal(last, ads.GetLastAdWatchedTimestamp(AdLocation.FreeSuperCash));
        Assert.Equal(kept, savegame.AdStatisticsSavegames.Count);
    }

    [Fact]
    public void Purchases_keep_the_newest_forty_however_old_and_a_record_stays_bought()
    {
        var savegame = Purchases();
        // Built before any purchase exists, so the later asserts also show that the model follows
        // entries the static Add writes to the savegame.
        var model = new LocalIapStatisticsModel(savegame);
        Assert.False(model.HasPurchasedAnyIap.CurrentValue);
        for (var i = 0; i < 50; i++) LocalIapStatisticsModel.Add(savegame, BundleId.SuperCashBundleSmall, Start.AddYears(-2).AddDays(i), "t" + i);
        Assert.Equal(40, savegame.IapStatisticsSavegames.Count);
        // Fifty entries t0 to t49 less the oldest ten leaves t10 to t49, still in the order they
        // were added.
        Assert.Equal(Enumerable.Range(10, 40).Select(i => "t" + i), savegame.IapStatisticsSavegames.Select(e => e.TransactionId));
        Assert.True(model.HasPurchasedAnyIap.CurrentValue);
        Assert.Equal(Start.AddYears(-2).AddDays(49), model.LastIapBoughtTimeStamp.CurrentValue);
    }
}
