using _Scripts.Core.Mvc;
using _Scripts.Core.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Boosts;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>The boost periods over the save game's stored list; adding and removing keep both in step.</summary>
public sealed class TimedBoostFactorCollectionModel : AbstractModel, ITimedBoostFactorCollectionModel
{
    private readonly AllActiveBoostsSavegame _savegame;
    private readonly List<ITimedBoostFactorModel> _models;

    public TimedBoostFactorCollectionModel(AllActiveBoostsSavegame savegame, IEnumerable<ITimedBoostFactorModel> models)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _models = models?.ToList() ?? throw new ArgumentNullException(nameof(models));
    }

    public IReadOnlyList<ITimedBoostFactorModel> TimedBoostFactorModels => _models;

    public TimedBoostFactorSavegame AddSavegameFromData(TimedBoostFactorSavegameData data) => _savegame.AddTimedBoostFactorSavegameFromData(data);

    public void AddTimedBoostFactorModel(ITimedBoostFactorModel model) => _models.Add(model ?? throw new ArgumentNullException(nameof(model)));

    /// <summary>Disposes the model and removes it and its stored record (matched by start, end and exact factor).</summary>
    public void RemoveTimedBoostFactorModelAndSavegame(ITimedBoostFactorModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        var (start, end, factor) = (model.StartAt.CurrentValue, model.EndAt.CurrentValue, model.Factor.CurrentValue);
        model.Dispose();
        _savegame.RemoveTimedBoostFactorSavegame(start, end, factor);
        _models.Remove(model);
    }

    protected override void OnDispose()
    {
        foreach (var model in _models) model.Dispose();
    }
}
