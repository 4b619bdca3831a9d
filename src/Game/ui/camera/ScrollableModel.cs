using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Whether the player is scrolling a scene: views ignore the tap that ends a drag while it is set.</summary>
public sealed class ScrollableModel : AbstractModel, IScrollState
{
    private readonly ReactiveProperty<bool> _isScrolling = new(false);
    private readonly ReactiveProperty<bool> _isPlayerScrolling = new(false);

    public ScrollableModel()
    {
        _isScrolling.AddTo(Disposer);
        _isPlayerScrolling.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsScrolling => _isScrolling;

    /// <summary>
    /// Scrolling by the player's own drag, not by the camera's glide to a target of its own (the factory camera tells it;
    /// elsewhere it stays clear): a tap during such a glide is the player's, not the end of a drag.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> IsPlayerScrolling => _isPlayerScrolling;

    public void UpdateIsPlayerScrolling(bool value) => _isPlayerScrolling.Value = value;

    public void UpdateIsScrolling(bool value) => _isScrolling.Value = value;

    /// <summary>The same as <see cref="UpdateIsScrolling"/>, for callers written against the older name.</summary>
    public void SetIsScrolling(bool value) => _isScrolling.Value = value;
}
