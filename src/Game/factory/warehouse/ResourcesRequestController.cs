using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Storages;
using R3;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>
/// One link of the request chain: its storage holds, per resource, how many workstations from its own slot to the
/// end of the row take that resource as input. A recipe change rebuilds this storage's own part and every storage
/// above it up to the warehouse.
/// </summary>
public class ResourcesRequestController : AbstractController
{
    private readonly ResourcesRequestController? _parent;
    private readonly ActiveRecipeModel? _activeRecipeModel;

    public ResourcesRequestController(ResourcesRequestController? parent, ActiveRecipeModel? activeRecipeModel,
        StorageController requestStorageController, StorageModel requestStorageModel)
    {
        _parent = parent;
        _activeRecipeModel = activeRecipeModel;
        RequestStorageController = requestStorageController ?? throw new ArgumentNullException(nameof(requestStorageController));
        RequestStorageModel = requestStorageModel ?? throw new ArgumentNullException(nameof(requestStorageModel));
        activeRecipeModel?.ActiveRecipe.Pairwise().Subscribe(pair =>
        {
            RemoveRecipeInputFromRequestStorage(pair.Previous);
            UpdateAccumulatedResourcesRequested();
        }).AddTo(Disposer);
    }

    public StorageController RequestStorageController { get; }
    public StorageModel RequestStorageModel { get; }

    public void RecalculateAccumulatedResourcesRequested()
    {
        RequestStorageController.KillWholeStorage();
        UpdateAccumulatedResourcesRequested();
    }

    public void UpdateAccumulatedResourcesRequested()
    {
        var c = this;
        while (true)
        {
            if (c._activeRecipeModel != null) c.AddRecipeInputToRequestStorage(c._activeRecipeModel.ActiveRecipe.Value);
            var p = c._parent;
            if (p == null) return;
            p.FillRequestStorageWithChildRequest(c.RequestStorageModel);
            c = p;
        }
    }

    public void AddRecipeInputToRequestStorage(IRecipeObject recipe) => RequestStorageController.Load(1, recipe.Input);

    public void RemoveRecipeInputFromRequestStorage(IRecipeObject recipe) => RequestStorageController.Unload(1, recipe.Input);

    public void FillRequestStorageWithChildRequest(StorageModel childRequestStorageModel)
    {
        RequestStorageController.KillWholeStorage();
        foreach (var entry in childRequestStorageModel.ResourceAmounts)
            RequestStorageController.Load(entry.Amount.Value, entry.Resource);
    }
}
