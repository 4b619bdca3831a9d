/*
 * Exposes a stored level as an observable integer, reused by holders for current levels, highest
 * levels and unlocked slots.
 */
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Leaves;

/// <summary>A level number.</summary>
public sealed class LevelSavegame : AbstractSavegame
{
    public LevelSavegame(LevelSavegameData? data)
        : base(data)
    {
        var d = data!;
        Level = SavegameProperty.Bind(d.Level, v => d.Level = v);
    }

    public ReactiveProperty<int> Level { get; }
}
