using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Workstations;
using R3;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>
/// The request chain of one factory: the warehouse's controller at the root and one controller per workstation, each
/// the child of the one before it, built as workstations appear (in the order their slots were unlocked). The
/// storages live in memory only and are rebuilt with the factory. Given the warehouse factory, the root is made by it
/// (and belongs to the scene); else the chain makes and owns it.
/// </summary>
public sealed class ResourceRequestChain : AbstractController
{
    private readonly IResourceData _resourceData;
    private readonly Factory _factory;
    private readonly Dictionary<int, ResourcesRequestController> _bySlot = new();

    public ResourceRequestChain(IResourceData resourceData, Factory factory, SlotsModel slotsModel, WarehouseFactory? warehouses = null)
    {
        _resourceData = resourceData ?? throw new ArgumentNullException(nameof(resourceData));
        _factory = factory;
        ArgumentNullException.ThrowIfNull(slotsModel);
        var storage = NewStorage();
        Warehouse = warehouses?.CreateWarehouseResourcesRequestController(new StorageController(storage), storage)
            ?? Add(new WarehouseResourcesRequestController(new StorageController(storage), storage));
        LastResourcesRequestController = Warehouse;
        foreach (var workstation in slotsModel.UnlockedWorkstations) AddWorkstation(workstation);
        slotsModel.WorkstationAdded.Subscribe(AddWorkstation).AddTo(Disposer);
    }

    public WarehouseResourcesRequestController Warehouse { get; }
    public StorageModel WarehouseRequestStorage => Warehouse.RequestStorageModel;
    public ResourcesRequestController LastResourcesRequestController { get; private set; }

    /// <summary>The request storage of the workstation at the slot: how many workstations from there on take each resource.</summary>
    public StorageModel GetAccumulatedRequest(int slot) => _bySlot[slot].RequestStorageModel;

    private void AddWorkstation(WorkstationParts workstation)
    {
        if (_bySlot.ContainsKey(workstation.Slot)) return;
        var storage = NewStorage();
        var controller = Add(new ResourcesRequestController(LastResourcesRequestController, workstation.ActiveRecipeModel, new StorageController(storage), storage));
        _bySlot.Add(workstation.Slot, controller);
        LastResourcesRequestController = controller;
        controller.RecalculateAccumulatedResourcesRequested();
    }

    private StorageModel NewStorage() => Add(new StorageModel(_resourceData, _factory, null));

    private T Add<T>(T disposable) where T : IDisposable
    {
        Disposer.Add(disposable);
        return disposable;
    }
}
