using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;
using R3;

namespace _Scripts.Entities.Boosts.Init;

/// <summary>Builds the history of boost periods over the save game, and the idle share read from it; all into the given disposer.</summary>
public sealed class TimedBoostFactorFactory(CompositeDisposable disposer) : ITimedBoostFactorFactory
{
    private readonly CompositeDisposable _disposer = disposer ?? throw new ArgumentNullException(nameof(disposer));

    public TimedBoostFactorModel CreateTimedBoostFactorModel(TimedBoostFactorSavegame savegame) => new TimedBoostFactorModel(savegame).AddTo(_disposer);

    public List<ITimedBoostFactorModel> CreateTimedBoostFactorModels(AllActiveBoostsSavegame savegame)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        return savegame.AllTimedBoostFactors.Select(s => (ITimedBoostFactorModel)CreateTimedBoostFactorModel(s)).ToList();
    }

    public TimedBoostFactorCollectionModel CreateTimedBoostFactorCollectionModel(AllActiveBoostsSavegame savegame) =>
        new TimedBoostFactorCollectionModel(savegame, CreateTimedBoostFactorModels(savegame)).AddTo(_disposer);

    /// <summary>
    /// What idle income reads of the boosts in a scene that runs none (the map): the history's share of an idle span,
    /// with a live factor of 1.
    /// </summary>
    public ConsumableIncomeBoost CreateHistoryOnlyIncomeBoost(AllActiveBoostsSavegame savegame, ITimeService time)
    {
        var idle = new ConsumableBoostIdleController(CreateTimedBoostFactorCollectionModel(savegame), time).AddTo(_disposer);
        return new ConsumableIncomeBoost(idle).AddTo(_disposer);
    }
}
