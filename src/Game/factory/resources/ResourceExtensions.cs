using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Resources;

/// <summary>Helpers over <see cref="global::_Scripts.Core.FactoryFloor.Enums.Resource"/>.</summary>
public static class ResourceExtensions
{
    /// <summary>The event-factory resources are numbered from 1001.</summary>
    public static bool IsEventResource(this Resource resource) => (int)resource > 1000;

    /// <summary>Whether the value names a member of the enumeration (save files may carry anything).</summary>
    public static bool IsKnown(this Resource resource) => Enum.IsDefined(resource);

    /// <summary>Every event factory reads the rows of the first event factory.</summary>
    public static Factory ToDataFactory(this Factory factory) =>
        factory.IsEventFactory() ? Factory.DE1_F0_FoodEventFactory : factory;
}
