using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Resources;

/// <summary>The read-only description of one resource: its value, owning factory and whether the warehouse supplies it.</summary>
public interface IResourceObject
{
    double SellValue { get; }
    double RealSellValueLabelAmount { get; }
    int Id { get; }
    bool IsAvailableInWarehouse { get; }
    Resource Type { get; }
    Factory Factory { get; }
}
