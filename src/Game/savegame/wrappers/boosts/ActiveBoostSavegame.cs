/*
 * Wraps one stored boost record: the type becomes an observable value that writes each change back
 * as an integer, and the duration is handed to a nested wrapper over its own nested record.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Boosts;

/// <summary>The running time of one consumable boost type.</summary>
public sealed class ActiveBoostSavegame : AbstractSavegame
{
    public ActiveBoostSavegame(ActiveBoostSavegameData? data)
        : base(data)
    {
        // The base constructor has already thrown on a null record, so d is not null here.
        var d = data!;
        DurationSavegame = new DurationSavegame(d.DurationSavegameData);
        BoostType = SavegameProperty.BindEnum<ConsumableBoostType>(d.BoostType, v => d.BoostType = v);
    }

    public DurationSavegame DurationSavegame { get; }

    public ReactiveProperty<ConsumableBoostType> BoostType { get; }
}
