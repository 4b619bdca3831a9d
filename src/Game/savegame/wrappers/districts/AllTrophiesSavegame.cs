/*
 * Wraps each stored trophy record in a TrophySavegame at construction and exposes the result;
 * TrophiesSavegame builds this object as the list part of a trophy collection.
 */
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Districts;

/// <summary>The trophies of one trophy collection.</summary>
public sealed class AllTrophiesSavegame : AbstractSavegame
{
    public AllTrophiesSavegame(AllTrophiesSavegameData? data)
        : base(data)
    {
        var d = data!;
        AllTrophies = WrapList(d.AllTrophies, nameof(d.AllTrophies), e => new TrophySavegame(e));
    }

    public ObservableList<TrophySavegame> AllTrophies { get; }
}
