using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.SuperWorkers.DailyDeals;

/// <summary>
/// Chooses a daily deal's super worker once per local day: the position is the days since the save game was
/// created, modulo the super workers of the deal's rarity whose district the player owns, in roster order. It
/// checks once at start and then every second, and changes the deal when the day count passes that of the last
/// change; a change clears the bought-today flag. With no candidate the deal stays as it is (logged once) and is
/// chosen as soon as one exists; a saved deal that names no super worker is chosen anew at once.
/// </summary>
public sealed class DailyDealSuperWorkerSelectionController : AbstractController
{
    public static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    private readonly DailyDealSuperWorkerSelectionModel _model;
    private readonly IReadOnlyDictionary<Factory, IOwnershipModel> _factoryOwnership;
    private readonly ReadOnlyReactiveProperty<DateTime> _savegameCreated;
    private readonly ITimeService _time;
    private readonly TimeStampSavegame _lastSelectionUpdate;
    private readonly IOwnershipModel _isPurchased;
    private readonly IReadOnlyList<IWorkerModel> _superWorkers;
    private readonly ILogger _logger;
    private readonly TimeZoneInfo _localZone;
    private bool _loggedNoCandidates;

    public DailyDealSuperWorkerSelectionController(DailyDealSuperWorkerSelectionModel model, IReadOnlyDictionary<Factory, IOwnershipModel> factoryOwnership,
        ReadOnlyReactiveProperty<DateTime> savegameCreated, ITimeService time, TimeStampSavegame lastSelectionUpdate, IOwnershipModel isPurchased,
        IReadOnlyList<IWorkerModel> superWorkers, TimeProvider timeProvider, ILogger logger, TimeZoneInfo? localZone = null)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _factoryOwnership = factoryOwnership ?? throw new ArgumentNullException(nameof(factoryOwnership));
        _savegameCreated = savegameCreated ?? throw new ArgumentNullException(nameof(savegameCreated));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _lastSelectionUpdate = lastSelectionUpdate ?? throw new ArgumentNullException(nameof(lastSelectionUpdate));
        _isPurchased = isPurchased ?? throw new ArgumentNullException(nameof(isPurchased));
        _superWorkers = superWorkers ?? throw new ArgumentNullException(nameof(superWorkers));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _localZone = localZone ?? TimeZoneInfo.Local;
        ArgumentNullException.ThrowIfNull(timeProvider);

        _isPurchased.IsPurchased.Subscribe(_model.SetIsPurchased).AddTo(Disposer);
        if (!_superWorkers.Any(w => w.WorkerId.CurrentValue == _model.SuperWorkerId.CurrentValue && w.Rarity.CurrentValue == _model.WorkerRarity))
            UpdateSelection(GetDaysSinceSavegameCreated());
        Observable.Interval(CheckInterval, timeProvider).Select(_ => Unit.Default).Merge(_savegameCreated.Select(_ => Unit.Default))
            .Subscribe(_ => Check()).AddTo(Disposer);
    }

    /// <summary>Marks today's deal as bought (after a successful purchase).</summary>
    public void SetPurchasedToday() => _isPurchased.SetIsPurchased(true);

    private void Check()
    {
        var days = GetDaysSinceSavegameCreated();
        if (days > GetDaysSinceSavegameCreatedUntilLastUpdate()) UpdateSelection(days);
    }

    /// <summary>Whole days from the creation day, seen in local time, to today's local date.</summary>
    public int GetDaysSinceSavegameCreated() => (int)(_time.ClientLocalNow.Date - CreationDateInLocalTime()).TotalDays;

    /// <summary>Whole days from the creation day, seen in local time, to the date of the last change of deal.</summary>
    public int GetDaysSinceSavegameCreatedUntilLastUpdate()
    {
        var last = _lastSelectionUpdate.DateTime.CurrentValue.Date;
        var created = CreationDateInLocalTime();
        return last <= DateTime.MinValue.AddDays(1) ? int.MinValue : (int)(last - created).TotalDays;
    }

    public void UpdateSelection(int daysSinceSavegameCreated)
    {
        var candidates = GetAvailableSuperWorkers();
        if (candidates.Count == 0)
        {
            if (!_loggedNoCandidates) _logger.Warning("No {0} super worker of an owned district for the daily deal; the deal stays {1}.", _model.WorkerRarity, _model.SuperWorkerId.CurrentValue);
            _loggedNoCandidates = true;
            return;
        }
        var a = Math.Max(0, daysSinceSavegameCreated);
        _lastSelectionUpdate.SetDateTime(_time.ClientLocalNow.Date);
        _model.SetSuperWorkerId(candidates[a % candidates.Count]);
        _isPurchased.SetIsPurchased(false);
    }

    /// <summary>The super workers of the deal's rarity whose district has a bought factory, in roster order.</summary>
    public List<WorkerId> GetAvailableSuperWorkers()
    {
        var districts = _factoryOwnership.Where(f => f.Value.IsPurchased.CurrentValue).Select(f => f.Key.ToDistrict()).ToHashSet();
        return _superWorkers.Where(w => w.Rarity.CurrentValue == _model.WorkerRarity && districts.Contains(w.District.CurrentValue))
            .Select(w => w.WorkerId.CurrentValue).ToList();
    }

    private DateTime CreationDateInLocalTime() =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(_savegameCreated.CurrentValue.Date, DateTimeKind.Utc), _localZone);
}
