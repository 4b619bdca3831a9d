namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The stored amount of one resource.</summary>
public class ResourceAmountSavegameData : AbstractSavegameData
{
    public int ResourceType;

    public double Amount;
}
