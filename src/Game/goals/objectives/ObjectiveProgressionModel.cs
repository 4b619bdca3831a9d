using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Goals.Objectives;

/// <summary>An objective's progress kept in its own currency record, saved with every change.</summary>
public class ObjectiveProgressionModel : AbstractModel, IObjectiveProgressionModel
{
    private readonly CurrencySavegame _savegame;

    public ObjectiveProgressionModel(CurrencySavegame savegame) => _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));

    public virtual ReadOnlyReactiveProperty<double> CurrentProgression => _savegame.Amount;

    public virtual void SetCurrentProgression(double value) => _savegame.Amount.Value = value;

    /// <summary>Raises the progress by <paramref name="value"/>; a value of 0 or less changes nothing, so added progress never falls.</summary>
    public virtual void AddCurrentProgression(double value)
    {
        if (!(value > 0)) return;
        _savegame.Amount.Value += value;
    }
}
