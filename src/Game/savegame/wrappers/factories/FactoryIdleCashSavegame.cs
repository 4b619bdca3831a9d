using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>Idle time whose income is not yet claimed.</summary>
public sealed class FactoryIdleCashSavegame : AbstractSavegame
{
    public FactoryIdleCashSavegame(FactoryIdleCashSavegameData? data)
        : base(data)
    {
        var d = data!;
        TotalUnclaimedIdleCashTime = SavegameProperty.BindSeconds(d.TotalUnclaimedIdleCashTime, v => d.TotalUnclaimedIdleCashTime = v);
    }

    /// <summary>The stored seconds, read to the nearest millisecond; written back as total seconds.</summary>
    public ReactiveProperty<TimeSpan> TotalUnclaimedIdleCashTime { get; }
}
