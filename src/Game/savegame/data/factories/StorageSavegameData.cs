using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>The resource amounts of a storage.</summary>
public class StorageSavegameData : AbstractSavegameData
{
    public List<ResourceAmountSavegameData>? ResourceAmounts;
}
