using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Core;

/// <summary>An owned flag held in memory only, false at start.</summary>
public sealed class InMemoryOwnershipModel : AbstractModel, IOwnershipModel
{
    private readonly ReactiveProperty<bool> _isPurchased = new(false);

    public ReadOnlyReactiveProperty<bool> IsPurchased => _isPurchased;

    public void SetIsPurchased(bool isPurchased) => _isPurchased.Value = isPurchased;
}
