namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One Vantor goal.</summary>
public class VantorGoalObjectiveSavegameData : AbstractSavegameData
{
    public ClaimableObjectiveSavegameData? ClaimableObjectiveSavegameData;

    public CurrencySavegameData? CurrencySavegameData;
}
