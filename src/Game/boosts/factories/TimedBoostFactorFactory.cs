using _Scripts.Core.Boosts.Consumables;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using R3;

namespace _Scripts.Entities.Boosts.Factories;

/// <summary>
/// Builds the history of boost periods over the save game: one record model per stored period, the collection and
/// its controller, which records new periods and purges old ones at each idle-cash collection; all into the given
/// disposer. With a <see cref="global::_Scripts.Entities.Boosts.Factories.BoostBuildLog"/> each scene build is recorded there.
/// </summary>
public sealed class TimedBoostFactorFactory(CompositeDisposable disposer, BoostBuildLog? log = null) : ITimedBoostFactorFactory
{
    private readonly CompositeDisposable _disposer = disposer ?? throw new ArgumentNullException(nameof(disposer));

    public TimedBoostFactorModel CreateTimedBoostFactorModel(TimedBoostFactorSavegame savegame) => new TimedBoostFactorModel(savegame).AddTo(_disposer);

    public List<ITimedBoostFactorModel> CreateTimedBoostFactorModels(AllActiveBoostsSavegame savegame)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        var models = savegame.AllTimedBoostFactors.Select(s => (ITimedBoostFactorModel)CreateTimedBoostFactorModel(s)).ToList();
        log?.Record(BoostBuildSteps.CreateTimedBoostFactorModels);
        return models;
    }

    public TimedBoostFactorCollectionModel CreateTimedBoostFactorCollectionModel(AllActiveBoostsSavegame savegame) =>
        new TimedBoostFactorCollectionModel(savegame, CreateTimedBoostFactorModels(savegame)).AddTo(_disposer);

    /// <summary>The collection over <paramref name="models"/> and its controller; <paramref name="collected"/> purges it, when the scene collects idle cash.</summary>
    public TimedBoostFactorCollectionController CreateTimedBoostFactorCollectionMcBundle(AllActiveBoostsSavegame savegame, List<ITimedBoostFactorModel> models,
        IdleCashCollectedModel? collected, FactorySessionModel session, ITimedBoostFactorSavegameBuilder recordBuilder, ITimeService time)
    {
        var collection = new TimedBoostFactorCollectionModel(savegame, models).AddTo(_disposer);
        var controller = new TimedBoostFactorCollectionController(this, recordBuilder, collection, collected, session, time).AddTo(_disposer);
        log?.Record(BoostBuildSteps.CreateTimedBoostFactorCollectionMcBundle);
        return controller;
    }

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
