/*
 * Exposes the tutorial state held in a record as a typed enum property, bound with a setter that
 * puts a new state back into the same record.
 */
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Leaves;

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
