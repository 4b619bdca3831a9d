/*
 * Wraps the single stored tutorial of the event season and can put it back to its start. The
 * wrapper is built once in the constructor, and ResetAll changes the state inside it.
 */
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Tutorials;

/// <summary>The tutorial of the event season.</summary>
public sealed class AllEventSeasonTutorialsSavegame : AbstractSavegame
{
    public AllEventSeasonTutorialsSavegame(AllEventSeasonTutorialsSavegameData? data)
        : base(data)
    {
        var d = data!;
        EnterEventSeasonTutorialSavegame = new TutorialSavegame(d.EnterEventSeasonTutorialSavegameData);
    }

    public TutorialSavegame EnterEventSeasonTutorialSavegame { get; }

    /// <summary>Puts the season tutorial back to its start.</summary>
    public void ResetAll()
    {
        // Only the value inside the existing wrapper is set, so code that already holds the
        // wrapper or its TutorialState keeps a valid reference. A tutorial added to this class
        // needs its own line here to be part of the reset.
        EnterEventSeasonTutorialSavegame.TutorialState.Value = TutorialState.BeforeTutorial;
    }
}
