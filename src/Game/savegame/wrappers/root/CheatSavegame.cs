/*
 * Binds one stored number to an observable property; it stays a plain long on both sides, with no
 * conversion to a time type at this point.
 */
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Root;

/// <summary>The debug offset of the client clock, kept across launches.</summary>
public sealed class CheatSavegame : AbstractSavegame
{
    public CheatSavegame(CheatSavegameData? data)
        : base(data)
    {
        var d = data!;
        ClientLocalTimeOffset = SavegameProperty.Bind(d.ClientLocalTimeOffset, v => d.ClientLocalTimeOffset = v);
    }

    public ReactiveProperty<long> ClientLocalTimeOffset { get; }
}
