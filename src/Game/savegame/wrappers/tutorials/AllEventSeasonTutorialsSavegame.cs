using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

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
        EnterEventSeasonTutorialSavegame.TutorialState.Value = TutorialState.BeforeTutorial;
    }
}
