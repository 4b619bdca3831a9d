using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Map.Idle;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Boosts.Factories;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Skills;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// The idle cash of the map's factories for one map visit: each owned regular factory other than the one open in the
/// game gets its idle model and map idle controller over its saved production and session, made once and shared by
/// its island and the idle-cash panel. The open factory keeps running in the game scene, and a factory not owned has
/// no time away, so both show nothing. Collecting pays into the factory's district cash. The event factory's (asked for
/// by any event factory's value: the save game's event factory, whatever its theme) is made whenever its save game
/// exists and it is not the open one, paying into its event district's cash, made here over the stored currency; it
/// counts no prestige boost, its district no income skills, and its ad campaign is its own.
/// </summary>
public sealed class MapFactoryIdleCashSource : IMapIdleCashSource, IMapPendingIdleCashSource
{
    private readonly BaseSavegame _savegame;
    private readonly IReadOnlyDictionary<District, McBundle<CashModel, CashController>> _districtCash;
    private readonly MapIdleBundleFactory _bundles;
    private readonly ITimeService _timeService;
    private readonly ILogger _logger;
    private readonly Dictionary<Factory, IMapFactoryPendingIdleCash> _made = new();
    private LegacyMaxIdleTimeModel? _legacyMaxIdleTime;
    private IOwnershipModel? _hasBoughtIdleTimeManager;
    private IdleCashCollectedModel? _collected;
    private IConsumableIncomeBoost? _consumableBoost;
    private readonly List<SalesModifierModel> _sharedModifiers = [];
    private readonly Dictionary<District, SalesModifierModel> _districtModifiers = new();
    private IReadOnlyDictionary<Factory, TemporarySalesModifierBundle>? _campaigns;
    private IReadOnlyDictionary<SalesModifierName, IOwnershipModel>? _clockOwnerships;

    public MapFactoryIdleCashSource(BaseSavegame savegame, Dictionary<District, McBundle<CashModel, CashController>> districtCash, BalancingTableSet tables,
        Dictionary<int, SkillBundle> skills, IVipSubscriptionState vip, ITimeService timeService, TimeProvider clock, FrameProvider frames, ILogger logger,
        Dictionary<Factory, PrestigeBundle>? prestige = null)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _districtCash = districtCash ?? throw new ArgumentNullException(nameof(districtCash));
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _bundles = new MapIdleBundleFactory(tables, skills, vip, timeService, clock, frames, logger, prestige);
    }

    /// <summary>
    /// The map's own boost history and the collection signal that purges it, for the factories made from now on;
    /// until given, the source builds a history of its own.
    /// </summary>
    public void UseBoostFactors(IdleCashCollectedModel collected, IConsumableIncomeBoost consumableBoost)
    {
        _collected = collected ?? throw new ArgumentNullException(nameof(collected));
        _consumableBoost = consumableBoost ?? throw new ArgumentNullException(nameof(consumableBoost));
    }

    /// <summary>
    /// A modifier of the whole map visit (the friends' bonus, VIP) that every factory's idle cash made from now on counts,
    /// as it does in the factory.
    /// </summary>
    public void UseSalesModifier(SalesModifierModel modifier) =>
        _sharedModifiers.Add(modifier ?? throw new ArgumentNullException(nameof(modifier)));

    /// <summary>
    /// A modifier of one district (its income skills) that the idle cash of that district's factories made from now on
    /// counts, as the factory counts its district's.
    /// </summary>
    public void UseDistrictSalesModifier(District district, SalesModifierModel modifier) =>
        _districtModifiers[district] = modifier ?? throw new ArgumentNullException(nameof(modifier));

    /// <summary>
    /// The ad campaigns, with their skills, that the idle cash of the factories made from now on counts (each factory
    /// its own), as the factory counts its campaign; until given, each factory's campaign is the table's.
    /// </summary>
    public void UseAdCampaigns(IReadOnlyDictionary<Factory, TemporarySalesModifierBundle> campaigns) =>
        _campaigns = campaigns ?? throw new ArgumentNullException(nameof(campaigns));

    /// <summary>
    /// The saved ownerships of the clocks, whose modifiers were given by <see cref="UseSalesModifier"/>, for the factories
    /// made from now on: buying one then pays the new amounts at once, as in the factory.
    /// </summary>
    public void UseClockOwnerships(IReadOnlyDictionary<SalesModifierName, IOwnershipModel> ownerships) =>
        _clockOwnerships = ownerships ?? throw new ArgumentNullException(nameof(ownerships));

    IMapFactoryIdleCash IMapIdleCashSource.For(Factory factory, CompositeDisposable mapDisposer) => For(factory, mapDisposer);

    public IMapFactoryPendingIdleCash For(Factory factory, CompositeDisposable mapDisposer)
    {
        ArgumentNullException.ThrowIfNull(mapDisposer);
        if (_made.TryGetValue(factory, out var made)) return made;
        var result = Make(factory, mapDisposer);
        _made[factory] = result;
        return result;
    }

    private IMapFactoryPendingIdleCash Make(Factory factory, CompositeDisposable disposer)
    {
        var payload = _savegame.PayloadSavegame;
        if (factory.IsEventFactory()) return MakeEvent(payload, disposer);
        var factorySavegame = payload.GetFactorySavegame(factory);
        if (factorySavegame == null || !factorySavegame.OwnershipSavegame.IsPurchased.Value
            || factory == payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value
            || !_districtCash.TryGetValue(factory.ToDistrict(), out var cash))
            return new MapFactoryIdleCashSource.NoPendingIdleCash();

        return MakeBundle(factory, factorySavegame, cash.Controller, disposer);
    }

    /// <summary>The event factory's idle cash, over its event district's cash; none without its save game or while it is the open factory.</summary>
    private IMapFactoryPendingIdleCash MakeEvent(PayloadSavegame payload, CompositeDisposable disposer)
    {
        var saved = payload.GetEventFactorySavegame();
        if (saved == null || saved.Factory.Value == payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value)
            return new MapFactoryIdleCashSource.NoPendingIdleCash();
        var factory = saved.Factory.Value;
        var district = factory.ToDistrict();
        var districtSavegame = payload.GetDistrictSavegame(district) ?? throw new InvalidOperationException($"The save game has no district {district}.");
        var cash = new CashModel(districtSavegame.CurrencySavegame, district).AddTo(disposer);
        EventCash = new McBundle<CashModel, CashController>(cash, new CashController(cash).AddTo(disposer));
        return MakeBundle(factory, saved, EventCash.Controller, disposer, withDistrictModifier: false);
    }

    /// <summary>The event district's cash that the event factory's idle cash pays into, once that is made.</summary>
    public McBundle<CashModel, CashController>? EventCash { get; private set; }

    private IMapFactoryPendingIdleCash MakeBundle(Factory factory, FactorySavegame factorySavegame, ICurrencyController cash, CompositeDisposable disposer,
        bool withDistrictModifier = true)
    {
        var payload = _savegame.PayloadSavegame;
        if (_legacyMaxIdleTime == null)
        {
            _legacyMaxIdleTime = new LegacyMaxIdleTimeModel().AddTo(disposer);
            new LegacyMaxIdleTimeController(_legacyMaxIdleTime, _savegame.MetaSavegame, _logger).AddTo(disposer);
            _hasBoughtIdleTimeManager = new OwnershipModel(payload.HasBoughtIdleTimeManagerOfferOwnershipSavegame).AddTo(disposer);
            _collected ??= new IdleCashCollectedModel().AddTo(disposer);
            // No boost runs on the map; the boosts that ran while the factory was away still count.
            _consumableBoost ??= new TimedBoostFactorFactory(disposer).CreateHistoryOnlyIncomeBoost(payload.AllActiveBoostsSavegame, _timeService);
        }

        // The map moves no session time of its own: the session here only carries the idle-time cap, and the stored
        // times it reads are the same ones the factory writes.
        var session = new FactorySessionModel(factorySavegame.FactorySessionSavegame, factorySavegame.FactoryIdleCashSavegame, _timeService).AddTo(disposer);
        new OnMapFactorySessionController(session, _hasBoughtIdleTimeManager!, _legacyMaxIdleTime).AddTo(disposer);
        var modifiers = new List<SalesModifierModel>(_sharedModifiers);
        if (withDistrictModifier && _districtModifiers.TryGetValue(factory.ToDistrict(), out var district)) modifiers.Add(district);
        if (_campaigns != null && _campaigns.TryGetValue(factory, out var campaign)) modifiers.Add(campaign.SalesModifierModel);
        var bundle = _bundles.CreateMapIdleBundle(factory, factorySavegame, session, cash, _collected!, _consumableBoost!, disposer, modifiers, _clockOwnerships);
        return new MapFactoryIdleCashSource.MapFactoryPendingIdleCash(bundle.Model, bundle.Controller);
    }

    private sealed class MapFactoryPendingIdleCash(IdleModel model, MapIdleController controller) : IMapFactoryPendingIdleCash
    {
        public ReadOnlyReactiveProperty<double> TotalIdleCashToCollect => model.TotalIdleCashToCollect;
        public ReadOnlyReactiveProperty<double> BoostedIdleCashPerSecond => model.BoostedIdleCashPerSecond;
        public double TotalMultiplicativeBoostFactor => model.TotalMultiplicativeBoostFactor.CurrentValue;
        public double CollectAdBoostedIdleCash() => controller.CollectAdBoostedIdleCash();
    }

    private sealed class NoPendingIdleCash : IMapFactoryPendingIdleCash
    {
        public ReadOnlyReactiveProperty<double> TotalIdleCashToCollect { get; } = new ReactiveProperty<double>(0);
        public double TotalMultiplicativeBoostFactor => 1;
        public double CollectAdBoostedIdleCash() => 0;
    }
}
