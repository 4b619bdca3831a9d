using R3;

namespace _Scripts.Entities.Core;

/// <summary>An owned or purchased flag.</summary>
public interface IOwnershipModel
{
    ReadOnlyReactiveProperty<bool> IsPurchased { get; }
    void SetIsPurchased(bool isPurchased);
}
