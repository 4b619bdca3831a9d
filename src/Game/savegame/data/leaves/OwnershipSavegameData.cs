namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>A yes/no flag of a feature or item: owned, bought, seen or done.</summary>
public class OwnershipSavegameData : AbstractSavegameData
{
    public bool IsPurchased;
}
