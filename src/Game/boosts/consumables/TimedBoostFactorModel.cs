using _Scripts.Core;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.Boosts;

/// <summary>A stored boost period; it never changes after it was added.</summary>
public sealed class TimedBoostFactorModel(TimedBoostFactorSavegame savegame) : AbstractModel, ITimedBoostFactorModel
{
    private readonly TimedBoostFactorSavegame _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));

    public ReadOnlyReactiveProperty<DateTime> StartAt => _savegame.StartAt;
    public ReadOnlyReactiveProperty<DateTime> EndAt => _savegame.EndAt;
    public ReadOnlyReactiveProperty<double> Factor => _savegame.Factor;
}
