using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>Whether a one-time balancing correction was applied.</summary>
public class BalancingChangeFixSavegameData : AbstractSavegameData
{
    public bool BalancingChangeFixApplied;
}
