using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Leaves;

/// <summary>A yes/no flag of a feature or item: owned, bought, seen or done.</summary>
public class OwnershipSavegameData : AbstractSavegameData
{
    public bool IsPurchased;
}
