namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Whether a one-time balancing correction was applied.</summary>
public class BalancingChangeFixSavegameData : AbstractSavegameData
{
    public bool BalancingChangeFixApplied;
}
