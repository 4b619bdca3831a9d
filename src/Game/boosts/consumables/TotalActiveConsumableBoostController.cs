using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>
/// Uses boosts and keeps the total of the running ones. A used boost lengthens the first running boost of exactly
/// its factor (of any kind) by its duration; when none runs, its own countdown starts now. Either way the period it
/// adds is recorded in the history: an extension from the old end, a start from now. Boosts of different factors
/// run side by side and add up (2x and 5x make 7x).
/// </summary>
public sealed class TotalActiveConsumableBoostController : AbstractController
{
    private readonly TotalActiveConsumableBoostModel _total;
    private readonly IReadOnlyDictionary<ConsumableBoostType, ActiveConsumableBoostModel> _models;
    private readonly IReadOnlyDictionary<ConsumableBoostType, ActiveConsumableBoostController> _controllers;
    private readonly IReadOnlyDictionary<ConsumableBoostType, DurationModel> _countdowns;
    private readonly TimedBoostFactorCollectionController _history;
    private readonly ITimeService _time;
    private readonly SerialDisposable _bestSubscriptions = new();

    public TotalActiveConsumableBoostController(TotalActiveConsumableBoostModel total, IReadOnlyDictionary<ConsumableBoostType, ActiveConsumableBoostModel> models,
        IReadOnlyDictionary<ConsumableBoostType, ActiveConsumableBoostController> controllers, IReadOnlyDictionary<ConsumableBoostType, DurationModel> countdowns,
        TimedBoostFactorCollectionController history, ITimeService time)
    {
        _total = total ?? throw new ArgumentNullException(nameof(total));
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _controllers = controllers ?? throw new ArgumentNullException(nameof(controllers));
        _countdowns = countdowns ?? throw new ArgumentNullException(nameof(countdowns));
        _history = history ?? throw new ArgumentNullException(nameof(history));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _bestSubscriptions.AddTo(Disposer);
        foreach (var model in _models.Values) SubscribeToModelIsActive(model);
    }

    public TotalActiveConsumableBoostModel Model => _total;

    public IReadOnlyDictionary<ConsumableBoostType, ActiveConsumableBoostModel> EntryModels => _models;

    public void ActivateBoost(ConsumableBoostType boostType)
    {
        if (boostType == ConsumableBoostType.None) return;
        var factor = _models[boostType].IncomeBoostFactor.CurrentValue;
        var seconds = GetBoostDurationSecondsFor(boostType);
        DateTime start;
        if (TryGetActiveBoostByFactor(factor, out var running))
        {
            var type = running.BoostType.CurrentValue;
            start = GetBoostEndTimeFor(type);
            _controllers[type].ExtendBoostBySeconds(seconds);
        }
        else
        {
            _controllers[boostType].ActivateBoost();
            start = _time.ClientUtcNow;
        }
        _history.AddTimedBoost(start, start.AddSeconds(seconds), factor);
        UpdateTotalBoostModel();
    }

    public double GetTotalBoostFactor()
    {
        var sum = 0.0;
        foreach (var model in _models.Values)
            if (model.IsActive.CurrentValue) sum += model.IncomeBoostFactor.CurrentValue;
        return Math.Max(1, sum);
    }

    public bool GetIsAnyActive() => _models.Values.Any(m => m.IsActive.CurrentValue);

    /// <summary>The running boost of the highest factor; ties go to the first in stored order.</summary>
    public ActiveConsumableBoostModel? GetBestActiveModel()
    {
        ActiveConsumableBoostModel? best = null;
        foreach (var model in _models.Values)
            if (model.IsActive.CurrentValue && (best == null || model.IncomeBoostFactor.CurrentValue > best.IncomeBoostFactor.CurrentValue)) best = model;
        return best;
    }

    /// <summary>The running boost that ends first; ties go to the first in stored order.</summary>
    public ActiveConsumableBoostModel? GetShortestActiveModel()
    {
        ActiveConsumableBoostModel? shortest = null;
        foreach (var model in _models.Values)
            if (model.IsActive.CurrentValue && (shortest == null || model.RemainingSeconds.CurrentValue < shortest.RemainingSeconds.CurrentValue)) shortest = model;
        return shortest;
    }

    /// <summary>The first running boost, in stored order, whose factor equals <paramref name="factor"/> exactly.</summary>
    public bool TryGetActiveBoostByFactor(double factor, out ActiveConsumableBoostModel model)
    {
        foreach (var candidate in _models.Values)
        {
            if (candidate.IsActive.CurrentValue && Math.Abs(candidate.IncomeBoostFactor.CurrentValue - factor) <= double.Epsilon)
            {
                model = candidate;
                return true;
            }
        }
        model = null!;
        return false;
    }

    public double GetBoostDurationSecondsFor(ConsumableBoostType type) => _countdowns[type].GetMaxDuration();

    public DateTime GetBoostEndTimeFor(ConsumableBoostType type) => _countdowns[type].EndTime.CurrentValue;

    public void UpdateTotalBoostModel()
    {
        ResetActiveBoostSubscription();
        var any = GetIsAnyActive();
        _total.SetIncomeBoostFactor(GetTotalBoostFactor());
        _total.SetIsActive(any);
        if (any) _bestSubscriptions.Disposable = CreateBestBoostSubscriptions();
    }

    public void ResetActiveBoostSubscription()
    {
        _bestSubscriptions.Disposable = null;
        _total.SetBestBoostType(ConsumableBoostType.None);
        _total.SetTimeRemainingSeconds(0);
    }

    public IDisposable CreateBestBoostSubscriptions()
    {
        var best = GetBestActiveModel()!;
        var shortest = GetShortestActiveModel()!;
        return Disposable.Combine(
            best.BoostType.Subscribe(_total.SetBestBoostType),
            shortest.RemainingSeconds.Subscribe(_total.SetTimeRemainingSeconds));
    }

    public void SubscribeToModelIsActive(ActiveConsumableBoostModel model) =>
        model.IsActive.Subscribe(_ => UpdateTotalBoostModel()).AddTo(Disposer);
}
