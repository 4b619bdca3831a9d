using R3;

namespace _Scripts.Core.Models.Clicking;

/// <summary>Whether something can be tapped now.</summary>
public interface IInteractable
{
    ReadOnlyReactiveProperty<bool> CanInteract { get; }
}
