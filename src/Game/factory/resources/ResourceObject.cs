/*
 * Carries one resource's values in get-only properties that are set once in the constructor, which
 * lets ResourceImporter cache an instance and hand it to several callers.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Resources;

/// <summary>An immutable <see cref="global::_Scripts.Entities.FactoryFloor.Resources.IResourceObject"/> built from a row of the resource table.</summary>
public sealed class ResourceObject : IResourceObject
{
    /// <summary>
    /// The label amount comes last, apart from the sell value; both are doubles, so swapping them
    /// would still compile.
    /// </summary>
    public ResourceObject(double sellValue, int id, bool isAvailableInWarehouse, Resource type, Factory factory, double realSellValueLabelAmount)
    {
        SellValue = sellValue;
        RealSellValueLabelAmount = realSellValueLabelAmount;
        Id = id;
        IsAvailableInWarehouse = isAvailableInWarehouse;
        Type = type;
        Factory = factory;
    }

    public double SellValue { get; }
    public double RealSellValueLabelAmount { get; }
    public int Id { get; }
    public bool IsAvailableInWarehouse { get; }
    public Resource Type { get; }
    public Factory Factory { get; }
}
