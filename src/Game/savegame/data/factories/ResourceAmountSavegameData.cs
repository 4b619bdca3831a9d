using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>The stored amount of one resource.</summary>
public class ResourceAmountSavegameData : AbstractSavegameData
{
    public int ResourceType;

    public double Amount;
}
