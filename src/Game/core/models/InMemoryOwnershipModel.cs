using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Core.Models;

/// <summary>An owned flag held in memory only, false at start.</summary>
public sealed class InMemoryOwnershipModel : AbstractModel, IOwnershipModel
{
    private readonly ReactiveProperty<bool> _isPurchased = new(false);

    public ReadOnlyReactiveProperty<bool> IsPurchased => _isPurchased;

    public void SetIsPurchased(bool isPurchased) => _isPurchased.Value = isPurchased;
}
