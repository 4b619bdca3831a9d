using R3;

namespace _Scripts.Entities.Core;

/// <summary>Whether something can be tapped now.</summary>
public interface IInteractable
{
    ReadOnlyReactiveProperty<bool> CanInteract { get; }
}
