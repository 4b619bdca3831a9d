/*
 * Wires saved offer state to running schedules. A typical Create method builds a chooser over the
 * savegame, files it in a dictionary under its LimitedOfferType, and passes that with the saved
 * start and expiry times to a new schedule, which SetUp then starts. Buying is a separate path:
 * the caller hands the finished schedule to CreateLimitedOfferController, whose controller marks
 * the offer bought when the purchase completes. The factory keeps no schedule, so each call makes
 * a new one and the caller must hold on to it.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.Offers;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Offers.Choosers;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Offers;
using R3;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>
/// Builds the limited offers' schedules with their choosers, the offers' controllers and the standard bundle
/// processors of the offer bundles. Each schedule is set up (<see cref="AbstractLimitedOfferScheduleModel.Setup"/>) and
/// added to the given disposer, the scene's or the factory load's, so it stops with it. All schedules read the time
/// service's local time, the vantor schedule its UTC time.
/// </summary>
public sealed class LimitedOffersFactory(
    IapConfig iapConfig,
    InstantAndSuperCashOfferConfig instantAndSuperCashConfig,
    TrophiesLimitedOfferConfig trophiesConfig,
    PurchaseData purchaseData,
    IEventBus eventBus,
    IIapService iapService,
    ITimeService time,
    TimeProvider clock,
    ILogger logger)
{
    /// <summary>
    /// One processor factory serves all bundles of this instance, so standard processors share the
    /// same purchase data, store service and event bus.
    /// </summary>
    private readonly BundleProcessorFactory _bundleProcessors = new(purchaseData, iapService, eventBus);

    /// <summary>
    /// The schedule may be null for an offer without one: the controller then still buys the bundle
    /// and closes the panel, but checks no validity and marks nothing as bought. It listens for
    /// completed purchases from its construction until the disposer goes, so create it before a
    /// purchase can finish.
    /// </summary>
    public LimitedOfferController CreateLimitedOfferController(IapBundleModel bundle, AbstractLimitedOfferScheduleModel? schedule, IVisibleController panel,
        CompositeDisposable disposer) =>
        new LimitedOfferController(bundle, iapService, schedule, panel, eventBus).AddTo(disposer);

    /// <summary>Registers the standard bundle processor of <paramref name="bundleId"/> and returns it.</summary>
    public BundleProcessor CreateLimitedOfferBundleProcessor(BundleId bundleId) => _bundleProcessors.CreateBundleProcessor(bundleId);

    /// <summary>The standard bundle processors of the six trophy offers.</summary>
    public void CreateTrophyOfferBundleProcessors()
    {
        // The returned processors are dropped on purpose, as registering them is all that is
        // needed here.
        foreach (var id in TrophiesOfferChooser.TrophyOffers) CreateLimitedOfferBundleProcessor(id);
    }

    /// <summary>
    /// Two offer types share one schedule and one saved window here, so the schedule gets a chooser
    /// for each.
    /// </summary>
    public InstantAndSuperCashLimitedOfferScheduleModel CreateInstantAndSuperCashLimitedOfferScheduler(LimitedOfferSavegame savegame,
        TimedSavegame districtLastInstantCashPurchase, ReadOnlyReactiveProperty<int> factoryOneUnlockedSlots, ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
        Func<bool> superCashFeaturesUnlocked, ReadOnlyReactiveProperty<int> factoryOnePrestigeLevel, District district, CompositeDisposable disposer)
    {
        // The dictionary key tells the schedule which chooser answers for which type. The
        // super-cash chooser gets the prestige level as a live property, the instant-cash one as a
        // function that reads the current value each time it is asked; neither is fixed at
        // creation.
        var choosers = new Dictionary<LimitedOfferType, IOfferChooser>
        {
            [LimitedOfferType.SuperCash] = new SuperCashOfferChooser(savegame.LastBoughtSuperCashOfferTier, savegame.SuperCashOfferBoughtTimestamp, iapConfig,
                factoryOneUnlockedSlots, factoryOnePrestigeLevel, savegame.SuperCashOfferOwnership, time, logger),
            [LimitedOfferType.InstantCash] = new InstantCashOfferChooser(district, districtLastInstantCashPurchase, iapConfig, superCashFeaturesUnlocked,
                () => factoryOnePrestigeLevel.CurrentValue, time),
        };
        // The start moment is stored in a timed savegame too, so its ExpirationTime holds when the
        // offer starts. The order of the two arguments matters: start first, then expiry.
        return SetUp(new InstantAndSuperCashLimitedOfferScheduleModel(savegame.OfferStartTimeInTicks.ExpirationTime, savegame.OfferExpirationTimeInTicks.ExpirationTime,
            savegameCreatedDate, choosers, instantAndSuperCashConfig, time, clock), disposer);
    }

    public TrophiesLimitedOfferScheduleModel CreateTrophiesLimitedOfferScheduleModel(ReadOnlyReactiveProperty<DateTime> savegameCreatedDate, TrophiesSavegame trophies,
        IReadOnlyList<LevelSavegame> prestigeLevels, Func<bool> superCashFeaturesUnlocked, Func<bool> trophyUpgradeTutorialFinished, CompositeDisposable disposer)
    {
        // Prestige is checked anew on each call, not once here. Levels 0, 0 and 2 give true; all
        // zeros or an empty list give false.
        var chooser = new TrophiesOfferChooser(trophies, () => prestigeLevels.Any(l => l.Level.Value > 0), trophyUpgradeTutorialFinished, superCashFeaturesUnlocked);
        return SetUp(new TrophiesLimitedOfferScheduleModel(trophies.TrophyOfferStartTime.ExpirationTime, trophies.TrophyOfferExpirationTime.ExpirationTime,
            savegameCreatedDate, new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.Trophies] = chooser }, trophiesConfig, time, clock), disposer);
    }

    /// <summary>
    /// Makes the schedule of a single boost bundle, so call it once for each bundle, with that
    /// bundle's own window.
    /// </summary>
    public ConsumableBoostOfferSchedulerModel CreateConsumableBoostOfferSchedulerModel(BundleId bundle, ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
        ScheduleLimitedOfferSavegame window, Func<bool> useBoostsTutorialFinished, CompositeDisposable disposer)
    {
        // Chooser and schedule must get the same bundle and window, since both work on that one
        // saved offer.
        var chooser = new ConsumableBoostsOfferChooser(bundle, window, useBoostsTutorialFinished, time);
        return SetUp(new ConsumableBoostOfferSchedulerModel(bundle, window.OfferStartTimedSavegame.ExpirationTime, window.OfferExpirationTimedSavegame.ExpirationTime,
            savegameCreatedDate, new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.ConsumableBoosts] = chooser }, time, clock), disposer);
    }

    /// <summary>
    /// One schedule per stored super-gem offer, in the collection's order, over one shared chooser. An offer of a
    /// bundle this build does not have stays in the save and is skipped.
    /// </summary>
    public IReadOnlyList<SuperGemOfferSchedulerModel> CreateSuperGemOfferSchedulerModels(ScheduledOffersCollectionSavegame offers,
        ReadOnlyReactiveProperty<DateTime> savegameCreatedDate, Func<bool> buySuperGemsTutorialFinished, CompositeDisposable disposer)
    {
        // The list is fixed here: an offer stored later gets no schedule until this method is
        // called again. With three stored offers, one of them of an undefined bundle, two
        // schedules result.
        var known = offers.AllScheduledOfferSavegames.Where(o => Enum.IsDefined(o.OfferBundleId)).ToList();
        // Bundle ids must be unique among the known offers, as a repeated one makes ToDictionary
        // throw before any schedule exists.
        var windows = known.ToDictionary(o => o.OfferBundleId, o => o.ScheduleLimitedOfferSavegame);
        // The shared chooser sees the windows of all known offers, while each schedule below gets
        // only its own start and expiry.
        var choosers = new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.SuperGems] = new SuperGemOfferChooser(time, windows, buySuperGemsTutorialFinished) };
        // ToList runs the setup now and once. A bare Select would set nothing up until someone
        // enumerated it, and would create and start new schedules on every further pass.
        return known.Select(o => SetUp(new SuperGemOfferSchedulerModel(o.OfferBundleId,
            o.ScheduleLimitedOfferSavegame.OfferStartTimedSavegame.ExpirationTime, o.ScheduleLimitedOfferSavegame.OfferExpirationTimedSavegame.ExpirationTime,
            savegameCreatedDate, choosers, time, clock), disposer)).ToList();
    }

    /// <summary>
    /// The tutorial and manager conditions are passed on as functions without being called here, so
    /// the chooser can read their state when it needs it.
    /// </summary>
    public WeekendWidgetOfferSchedulerModel CreateWeekendWidgetOfferSchedulerModel(WeekendWidgetOfferSavegame savegame, District district,
        ReadOnlyReactiveProperty<DateTime> savegameCreatedDate, Func<bool> useBoostsTutorialFinished, Func<bool> bothManagersActive, CompositeDisposable disposer)
    {
        var chooser = new WeekendWidgetOfferChooser(savegame, district, time, useBoostsTutorialFinished, bothManagersActive);
        return SetUp(new WeekendWidgetOfferSchedulerModel(savegame.WeekendWidgetOfferStartTimedSavegame.ExpirationTime,
            savegame.WeekendWidgetOfferExpirationTimedSavegame.ExpirationTime, savegameCreatedDate,
            new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.WeekendWidget] = chooser }, time, clock), disposer);
    }

    /// <summary>The one-time chest (<see cref="LimitedOfferType.Chest"/>) or boost (<see cref="LimitedOfferType.ConsumableBoosts"/>) offer's schedule.</summary>
    public OneTimeOfferSchedulerModel CreateOneTimeOfferSchedulerModel(LimitedOfferType type, OneTimeTimeLimitedOfferSavegame savegame,
        ReadOnlyReactiveProperty<DateTime> savegameCreatedDate, IapPackageAvailabilityModel availability, CompositeDisposable disposer)
    {
        // Both flags use the same ownership savegame type, so "expired" is also read through
        // IsPurchased. Keep their order when passing them on, because the choosers take bought
        // first.
        var bought = savegame.HasPurchasedOfferOwnershipSavegame.IsPurchased;
        var expired = savegame.HasExpiredOfferOwnershipSavegame.IsPurchased;
        // Another type throws here, before a schedule is created or added to the disposer.
        IOfferChooser chooser = type switch
        {
            LimitedOfferType.Chest => new ChestOneTimeOfferChooser(bought, expired),
            LimitedOfferType.ConsumableBoosts => new BoostOneTimeOfferChooser(bought, expired),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No one-time offer of this type."),
        };
        // The chooser is filed under the same type that selected it. The saved "has shown" flag
        // goes to the schedule, not to the chooser.
        return SetUp(new OneTimeOfferSchedulerModel(savegame.OfferStartTimedSavegame.ExpirationTime, savegame.OfferExpirationTimedSavegame.ExpirationTime,
            savegameCreatedDate, new Dictionary<LimitedOfferType, IOfferChooser> { [type] = chooser }, availability, savegame.HasShownOfferOwnershipSavegame.IsPurchased,
            time, clock), disposer);
    }

    /// <summary>
    /// The running event goes to both the chooser and the schedule, so both must be given the same
    /// instance.
    /// </summary>
    public VantorLimitedOfferScheduleModel CreateVantorLimitedOfferScheduleModel(TimeLimitedOfferSavegame savegame, ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
        IRunningEventFactory runningEvent, CompositeDisposable disposer)
    {
        var chooser = new VantorOfferChooser(savegame.HasPurchasedOfferOwnershipSavegame.IsPurchased, runningEvent, time);
        return SetUp(new VantorLimitedOfferScheduleModel(savegame.OfferStartTimedSavegame.ExpirationTime, savegame.OfferExpirationTimedSavegame.ExpirationTime,
            savegameCreatedDate, new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.VantorOffer] = chooser }, runningEvent, time, clock), disposer);
    }

    /// <summary>
    /// Its chooser is filed under SuperCash, as one of the instant-and-super-cash schedule's is.
    /// They do not collide, because each schedule has its own dictionary.
    /// </summary>
    public SuperCashConversionOfferSchedulerModel CreateSuperCashConversionOfferSchedulerModel(TimeLimitedOfferSavegame savegame,
        ReadOnlyReactiveProperty<DateTime> savegameCreatedDate, CompositeDisposable disposer)
    {
        var chooser = new SuperCashConversionOfferChooser(savegame.HasPurchasedOfferOwnershipSavegame.IsPurchased);
        return SetUp(new SuperCashConversionOfferSchedulerModel(savegame.OfferStartTimedSavegame.ExpirationTime, savegame.OfferExpirationTimedSavegame.ExpirationTime,
            savegameCreatedDate, new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.SuperCash] = chooser }, time, clock), disposer);
    }

    /// <summary>
    /// Every schedule made here passes through this method; T keeps its concrete type for the
    /// caller.
    /// </summary>
    private static T SetUp<T>(T schedule, CompositeDisposable disposer) where T : AbstractLimitedOfferScheduleModel
    {
        // Added to the disposer before Setup, so a schedule whose setup throws is still disposed
        // with its owner.
        schedule.AddTo(disposer);
        schedule.Setup();
        return schedule;
    }
}
