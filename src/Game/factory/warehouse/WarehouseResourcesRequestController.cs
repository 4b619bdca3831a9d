using _Scripts.Entities.FactoryFloor.Storages;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>The root of the request chain: the warehouse's storage counts the requests of every workstation.</summary>
public sealed class WarehouseResourcesRequestController : ResourcesRequestController
{
    public WarehouseResourcesRequestController(StorageController requestStorageController, StorageModel requestStorageModel)
        : base(null, null, requestStorageController, requestStorageModel) { }
}
