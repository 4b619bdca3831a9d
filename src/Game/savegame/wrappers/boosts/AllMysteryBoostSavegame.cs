/*
 * Presents the stored mystery boosts as an observable collection of wrappers built at
 * construction.
 */
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Boosts;

/// <summary>The mystery boosts.</summary>
public sealed class AllMysteryBoostSavegame : AbstractSavegame
{
    public AllMysteryBoostSavegame(AllMysteryBoostSavegameData? data)
        : base(data)
    {
        var d = data!;
        // A null list throws with this class and key in the message; an empty one gives an empty
        // collection.
        MysteryBoostSavegames = WrapList(d.AllMysteryBoostSavegames, nameof(d.AllMysteryBoostSavegames), e => new MysteryBoostSavegame(e));
    }

    public ObservableList<MysteryBoostSavegame> MysteryBoostSavegames { get; }
}
