namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The state of one tutorial, a TutorialState value.</summary>
public class TutorialSavegameData : AbstractSavegameData
{
    public int TutorialState;
}
