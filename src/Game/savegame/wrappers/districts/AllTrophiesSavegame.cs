using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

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
