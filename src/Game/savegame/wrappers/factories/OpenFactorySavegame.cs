using _Scripts.Services.Savegame.SavegameData;
using R3;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The factory that was open last.</summary>
public sealed class OpenFactorySavegame : AbstractSavegame
{
    public OpenFactorySavegame(OpenFactorySavegameData? data)
        : base(data)
    {
        var d = data!;
        LastOpenFactory = SavegameProperty.BindEnum<Factory>(d.LastOpenFactory, v => d.LastOpenFactory = v);
    }

    public ReactiveProperty<Factory> LastOpenFactory { get; }
}
