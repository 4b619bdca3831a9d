using R3;

namespace _Scripts.Core.Models.Clicking;

/// <summary>Whether the player is dragging the camera, as the scrollable model tells it.</summary>
public interface IScrollState
{
    ReadOnlyReactiveProperty<bool> IsScrolling { get; }
}
