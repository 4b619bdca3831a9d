using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Core.Models;

/// <summary>Shows the target while the ownership is purchased and hides it otherwise, from the current value on.</summary>
public sealed class OwnershipToVisibilityController : AbstractController
{
    public OwnershipToVisibilityController(IOwnershipModel ownershipModel, IVisibilityTarget visibleModel)
    {
        ownershipModel.ThrowIfNull(nameof(ownershipModel));
        visibleModel.ThrowIfNull(nameof(visibleModel));
        ownershipModel.IsPurchased.Subscribe(visibleModel.SetVisible).AddTo(Disposer);
    }
}
