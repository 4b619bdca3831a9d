using _Scripts.Core.Boosts.Consumables;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Idle;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>
/// Keeps the history of boost periods: every activation adds one, the history holds at most
/// <see cref="MaxTimedBoostFactorModelCount"/> − 1 after an addition, and every idle-cash collection purges the periods
/// that ended at least the maximum idle time ago (they can no longer count for idle income).
///
/// The trim removes, of the periods that have already ended, the one that ended first (ties: the one added first).
/// It never removes a running period or the one just added, which still count for the idle income to come; when no
/// period has ended, nothing is removed.
/// </summary>
public sealed class TimedBoostFactorCollectionController : AbstractController
{
    public const int MaxTimedBoostFactorModelCount = 100;

    private readonly ITimedBoostFactorFactory _modelFactory;
    private readonly ITimedBoostFactorSavegameBuilder _recordBuilder;
    private readonly TimedBoostFactorCollectionModel _model;
    private readonly FactorySessionModel _session;
    private readonly ITimeService _time;

    public TimedBoostFactorCollectionController(ITimedBoostFactorFactory modelFactory, ITimedBoostFactorSavegameBuilder recordBuilder,
        TimedBoostFactorCollectionModel model, IdleCashCollectedModel? idleCashCollected, FactorySessionModel session, ITimeService time)
    {
        _modelFactory = modelFactory ?? throw new ArgumentNullException(nameof(modelFactory));
        _recordBuilder = recordBuilder ?? throw new ArgumentNullException(nameof(recordBuilder));
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _session = session ?? throw new ArgumentNullException(nameof(session));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        idleCashCollected?.OnIdleCashCollected.Subscribe(_ => PurgeExpiredModels()).AddTo(Disposer);
    }

    public TimedBoostFactorCollectionModel Model => _model;

    public void AddTimedBoost(DateTime startAt, DateTime endAt, double factor)
    {
        var savegame = _model.AddSavegameFromData(_recordBuilder.CreateTimedBoostFactorSavegameData(startAt, endAt, factor));
        var added = _modelFactory.CreateTimedBoostFactorModel(savegame);
        _model.AddTimedBoostFactorModel(added);
        LimitTimedBoostFactorModelCount(added);
    }

    public void PurgeExpiredModels()
    {
        var now = _time.ClientUtcNow;
        var expired = _model.TimedBoostFactorModels.Where(m => IsModelExpiredBeyondMaxIdleTime(m, now)).ToList();
        foreach (var model in expired) _model.RemoveTimedBoostFactorModelAndSavegame(model);
    }

    private bool IsModelExpiredBeyondMaxIdleTime(ITimedBoostFactorModel model, DateTime now) =>
        (now - model.EndAt.CurrentValue).TotalSeconds >= _session.MaxIdleTimeInSeconds.CurrentValue;

    private void LimitTimedBoostFactorModelCount(ITimedBoostFactorModel added)
    {
        var models = _model.TimedBoostFactorModels;
        if (models.Count < MaxTimedBoostFactorModelCount) return;
        var now = _time.ClientUtcNow;
        ITimedBoostFactorModel? earliest = null;
        foreach (var model in models)
        {
            if (ReferenceEquals(model, added) || model.EndAt.CurrentValue > now) continue;
            if (earliest == null || model.EndAt.CurrentValue < earliest.EndAt.CurrentValue) earliest = model;
        }
        if (earliest != null) _model.RemoveTimedBoostFactorModelAndSavegame(earliest);
    }
}
