/*
 * Combines several purchase flags with a logical AND: a change of one source recomputes the result
 * over the whole list and writes it to the accumulated model.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Core.Models;

/// <summary>Keeps an in-memory flag true exactly while every listed ownership is purchased (an empty list counts as all).</summary>
public sealed class OwnershipAccumulationController : AbstractController
{
    private readonly InMemoryOwnershipModel _accumulatedOwnershipModel;
    private readonly List<IOwnershipModel> _ownershipModels;

    public OwnershipAccumulationController(InMemoryOwnershipModel accumulatedOwnershipModel, IEnumerable<IOwnershipModel> ownershipModels)
    {
        accumulatedOwnershipModel.ThrowIfNull(nameof(accumulatedOwnershipModel));
        ownershipModels.ThrowIfNull(nameof(ownershipModels));
        _accumulatedOwnershipModel = accumulatedOwnershipModel;
        // Copied so that the subscriptions and each recomputation read the same set of models.
        _ownershipModels = ownershipModels.ToList();
        // With no sources no subscription would ever run Recompute, so it is called here; All on
        // an empty list gives true.
        if (_ownershipModels.Count == 0) Recompute();
        foreach (var model in _ownershipModels) model.IsPurchased.Subscribe(_ => Recompute()).AddTo(Disposer);
    }

    private void Recompute() => _accumulatedOwnershipModel.SetIsPurchased(_ownershipModels.All(m => m.IsPurchased.CurrentValue));
}
