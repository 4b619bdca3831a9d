namespace _Scripts.Entities.FactoryFloor.FactoryTable;

/// <summary>How many unlocked slots the condition factory needs before a factory can be bought.</summary>
public interface IRequiredSlotData
{
    int GetRequiredSlot(int entityNumber);
}
