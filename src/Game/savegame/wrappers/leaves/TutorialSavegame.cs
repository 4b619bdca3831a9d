using _Scripts.Services.Savegame.SavegameData;
using R3;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The state of one tutorial.</summary>
public sealed class TutorialSavegame : AbstractSavegame
{
    public TutorialSavegame(TutorialSavegameData? data)
        : base(data)
    {
        var d = data!;
        TutorialState = SavegameProperty.BindEnum<TutorialState>(d.TutorialState, v => d.TutorialState = v);
    }

    public ReactiveProperty<TutorialState> TutorialState { get; }
}
