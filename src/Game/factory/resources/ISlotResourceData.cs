using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Resources;

/// <summary>The resource that the workstation in a slot of a factory produces.</summary>
public interface ISlotResourceData
{
    Resource GetSlotResource(Factory factory, int slotNumber);
}
