using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Leaves;

/// <summary>The state of one tutorial, a TutorialState value.</summary>
public class TutorialSavegameData : AbstractSavegameData
{
    public int TutorialState;
}
