using R3;

namespace _Scripts.Core.Models;

/// <summary>An owned or purchased flag.</summary>
public interface IOwnershipModel
{
    ReadOnlyReactiveProperty<bool> IsPurchased { get; }
    void SetIsPurchased(bool isPurchased);
}
