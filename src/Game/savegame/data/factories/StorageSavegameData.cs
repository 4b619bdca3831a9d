namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The resource amounts of a storage.</summary>
public class StorageSavegameData : AbstractSavegameData
{
    public List<ResourceAmountSavegameData>? ResourceAmounts;
}
