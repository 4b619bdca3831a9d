namespace _Scripts.Entities.Resources;

/// <summary>The resource that the workstation in a slot of a factory produces.</summary>
public interface ISlotResourceData
{
    Resource GetSlotResource(Factory factory, int slotNumber);
}
