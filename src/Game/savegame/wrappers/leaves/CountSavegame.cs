using _Scripts.Services.Savegame.SavegameData;
using R3;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>A counter.</summary>
public sealed class CountSavegame : AbstractSavegame, ICountSavegame
{
    public CountSavegame(CountSavegameData? data)
        : base(data)
    {
        var d = data!;
        Count = SavegameProperty.Bind(d.Count, v => d.Count = v);
    }

    public ReactiveProperty<int> Count { get; }
}
