using _Scripts.Services.Savegame.SavegameData;
using R3;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The running time of one consumable boost type.</summary>
public sealed class ActiveBoostSavegame : AbstractSavegame
{
    public ActiveBoostSavegame(ActiveBoostSavegameData? data)
        : base(data)
    {
        var d = data!;
        DurationSavegame = new DurationSavegame(d.DurationSavegameData);
        BoostType = SavegameProperty.BindEnum<ConsumableBoostType>(d.BoostType, v => d.BoostType = v);
    }

    public DurationSavegame DurationSavegame { get; }

    public ReactiveProperty<ConsumableBoostType> BoostType { get; }
}
