using _Scripts.Core.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Boosts;

/// <summary>An income boost factor with the time window in which it applied.</summary>
public sealed class TimedBoostFactorSavegame : AbstractSavegame
{
    public TimedBoostFactorSavegame(TimedBoostFactorSavegameData? data)
        : base(data)
    {
        var d = data!;
        Data = d;
        StartAt = SavegameProperty.BindPointInTime(d.StartAtTicks, v => d.StartAtTicks = v);
        EndAt = SavegameProperty.BindPointInTime(d.EndAtTicks, v => d.EndAtTicks = v);
        Factor = SavegameProperty.BindAmount(d.Factor, v => d.Factor = v);
    }

    public ReactiveProperty<DateTime> StartAt { get; }

    public ReactiveProperty<DateTime> EndAt { get; }

    public ReactiveProperty<double> Factor { get; }

    /// <summary>The node this wrapper writes into, so that removing the wrapper can remove it too.</summary>
    internal TimedBoostFactorSavegameData Data { get; }
}
