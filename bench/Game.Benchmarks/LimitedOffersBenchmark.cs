using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Shop.Offers;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using BenchmarkDotNet.Attributes;
using Engine.Runtime;
using R3;

namespace Brightworks.Benchmarks;

/// <summary>
/// The limited offers' cost in a late-game frame (30 workstations, buildings at level 1600), two games in one run on the
/// headless host: one without offers (every schedule of the load disposed, the boost-offer bubble hidden; the baseline)
/// and one with a schedule of each of the eight families checking every 0.25 s (instant and super cash, trophies, the
/// three consumable-boost offers, the two super-gem offers, weekend, the two one-time offers, vantor and super-cash
/// conversion), the boost offers running with their HUD bubble counting down. Targets: the second within 1.1 times the
/// first (the Ratio column) and within the 33 ms frame budget (the Mean column, per frame).
/// </summary>
[MemoryDiagnoser]
public class LimitedOffersBenchmark
{
    private const int FramesPerInvoke = 300;

    private readonly LateGameSessions _games = new();
    private readonly CompositeDisposable _extra = new();
    private HeadlessHost _plain = null!;
    private HeadlessHost _offers = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (plainHost, plainGame) = StartLateGame();
        _plain = plainHost;
        var plain = Load(plainGame);
        var schedules = plain.Get<LimitedOffersLoadStep>();
        schedules.TrophiesOfferSchedule?.Dispose();
        schedules.LimitedOfferSchedule?.Dispose();
        foreach (var s in schedules.ConsumableBoostOfferSchedules) s.Dispose();
        plain.Find<MysteryBoostsLoadStep>()?.OfferBubble?.SceneObject.SetActive(false);
        _plain.RunFrames(30);

        var (offersHost, offersGame) = StartLateGame();
        _offers = offersHost;
        var load = Load(offersGame);
        var scene = offersGame.ContextOf(Scenes.Game)!;
        var factory = scene.Resolve<LimitedOffersFactory>();
        var time = scene.Resolve<ITimeService>();
        var payload = offersGame.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!.PayloadSavegame;
        var created = offersGame.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!.MetaSavegame.SavegameCreatedTimestamp;
        factory.CreateSuperGemOfferSchedulerModels(payload.SuperGemScheduledOffersCollectionSavegame, created, () => true, _extra);
        factory.CreateWeekendWidgetOfferSchedulerModel(payload.WeekendWidgetOfferSavegame, District.GeneralDistrict, created, () => true, () => true, _extra);
        var available = new IapPackageAvailabilityModel().AddTo(_extra);
        available.UpdateIsAvailable(true);
        factory.CreateOneTimeOfferSchedulerModel(LimitedOfferType.Chest, payload.AllTimeLimitedOffersSavegame.ChestOneTimeOfferTimeLimitedOfferSavegame, created, available, _extra);
        factory.CreateOneTimeOfferSchedulerModel(LimitedOfferType.ConsumableBoosts, payload.AllTimeLimitedOffersSavegame.BoostOneTimeOfferTimeLimitedOfferSavegame, created,
            available, _extra);
        factory.CreateVantorLimitedOfferScheduleModel(payload.AllTimeLimitedOffersSavegame.VantorTimeLimitedOfferSavegame, created, new NoEvent(), _extra);
        factory.CreateSuperCashConversionOfferSchedulerModel(payload.SuperCashConversionTimeLimitedOfferSavegame, created, _extra);
        // The boost offers run, so their bubble shows and counts down. The headless game has no store to sell them,
        // so their availability is set as a signed-in store would.
        foreach (var offer in load.Find<MysteryBoostsLoadStep>()?.OfferAvailability ?? []) offer.UpdateIsAvailable(true);
        var now = time.ClientLocalNow;
        foreach (var s in load.Get<LimitedOffersLoadStep>().ConsumableBoostOfferSchedules) s.SetWindow(now, now.AddHours(10));
        _offers.RunFrames(30);
        if (load.Find<MysteryBoostsLoadStep>()?.OfferBubble is not { } bubble || !bubble.SceneObject.ActiveInHierarchy)
            throw new InvalidOperationException("The boost offers' bubble is not shown: availability "
                + string.Join(",", (load.Find<MysteryBoostsLoadStep>()?.OfferAvailability ?? []).Select(a => a.IsAvailable.CurrentValue))
                + "; valid " + string.Join(",", load.Get<LimitedOffersLoadStep>().ConsumableBoostOfferSchedules.Select(x => x.IsCurrentOfferValid.CurrentValue))
                + "; bubble shown by itself " + (load.Find<MysteryBoostsLoadStep>()?.OfferBubble?.SceneObject.ActiveSelf.ToString() ?? "none")
                + " (the bubbles hide while a panel is open)");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _extra.Dispose();
        _games.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke, Description = "Late-game frame without offers")]
    public void PlainFrame() => _plain.RunFrames(FramesPerInvoke);

    [Benchmark(OperationsPerInvoke = FramesPerInvoke, Description = "Late-game frame, eight offer families checking, boost bubble")]
    public void OffersFrame() => _offers.RunFrames(FramesPerInvoke);

    private static FactoryLoadingContext Load(GameCompositionRoot game) => game.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>().CurrentFrames!.Context;

    private sealed class NoEvent : IRunningEventFactory
    {
        public bool IsEventRunning => false;
        public DateTime? CurrentEventEndUtc => null;
    }

    // The tutorials that would otherwise cover the floor are done.
    private (HeadlessHost Host, GameCompositionRoot Game) StartLateGame() => _games.Start("brightworks-offers-", savegame =>
    {
        var t = savegame.PayloadSavegame.AllTutorialsSavegame;
        foreach (var tutorial in new[] { t.UseConsumableBoostTutorialSavegame, t.UnlockSuperCashFeaturesTutorialSavegame, t.UpgradeTrophyTutorialSavegame, t.BuySuperGemsTutorialSavegame })
            tutorial.TutorialState.Value = TutorialState.AfterTutorial;
        // The VIP pop-up was just shown, so it does not open over the floor (and hide the bubbles) at the load.
        savegame.PayloadSavegame.VipSubscriptionSavegame.VipOfferPopUpTimeStampSavegame.SetDateTime(HeadlessHost.DeterministicStart.UtcDateTime);
    });
}
