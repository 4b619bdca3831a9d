namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>A sales modifier that is owned or not.</summary>
public class PermanentSalesModifierSavegameData : AbstractSavegameData
{
    public int SalesModifierName;

    public OwnershipSavegameData? OwnershipSavegameData;
}
