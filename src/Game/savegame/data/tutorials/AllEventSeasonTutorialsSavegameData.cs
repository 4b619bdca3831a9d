namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The tutorial of the event season.</summary>
public class AllEventSeasonTutorialsSavegameData : AbstractSavegameData
{
    public TutorialSavegameData? EnterEventSeasonTutorialSavegameData;
}
