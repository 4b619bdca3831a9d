using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Resources.Init;

/// <summary>
/// Base of the resource importer. Resource tables are not switched per factory: regular and event rows live side
/// by side, so being told the current factory changes nothing here.
/// </summary>
public abstract class AbstractResourceImporter : AbstractImporter, IResourceData, ISlotResourceData
{
    public abstract void Initialize();
    public abstract IResourceObject GetResourceObject(Resource resource);
    public abstract double GetSellValue(Resource resource);
    public abstract double GetRealSellValueLabelAmount(Resource resource);
    public abstract int GetId(Resource resource);
    public abstract bool GetIsAvailableInWarehouse(Resource resource);
    public abstract Factory GetFactory(Resource resource);
    public abstract Resource GetSlotResource(Factory factory, int slotNumber);
    public abstract List<int> GetSlotsByResource(Factory factory, List<Resource> outputResources);
}
