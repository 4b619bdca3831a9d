/*
 * Exposes one stored boost period as read-only reactive values, forwarding start, end and factor
 * to the save record instead of copying them; a null record is rejected when the model is built.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>A stored boost period; it never changes after it was added.</summary>
public sealed class TimedBoostFactorModel(TimedBoostFactorSavegame savegame) : AbstractModel, ITimedBoostFactorModel
{
    private readonly TimedBoostFactorSavegame _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));

    public ReadOnlyReactiveProperty<DateTime> StartAt => _savegame.StartAt;
    public ReadOnlyReactiveProperty<DateTime> EndAt => _savegame.EndAt;
    public ReadOnlyReactiveProperty<double> Factor => _savegame.Factor;
}
