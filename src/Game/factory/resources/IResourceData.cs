using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Resources;

/// <summary>Per resource: its description, sell value, table id, warehouse flag and owning factory.</summary>
public interface IResourceData
{
    IResourceObject GetResourceObject(Resource resource);
    double GetSellValue(Resource resource);
    double GetRealSellValueLabelAmount(Resource resource);
    int GetId(Resource resource);
    bool GetIsAvailableInWarehouse(Resource resource);
    Factory GetFactory(Resource resource);
}
