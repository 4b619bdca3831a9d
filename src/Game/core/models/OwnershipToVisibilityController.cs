using _Scripts.Core;
using _Scripts.Utils;
using R3;

namespace _Scripts.Entities.Core;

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
