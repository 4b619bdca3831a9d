using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Whether the player is scrolling a scene: views ignore the tap that ends a drag while it is set.</summary>
public sealed class ScrollableModel : AbstractModel, IScrollState
{
    private readonly ReactiveProperty<bool> _isScrolling = new(false);

    public ScrollableModel() => _isScrolling.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsScrolling => _isScrolling;

    public void UpdateIsScrolling(bool value) => _isScrolling.Value = value;

    /// <summary>The same as <see cref="UpdateIsScrolling"/>, for callers written against the older name.</summary>
    public void SetIsScrolling(bool value) => _isScrolling.Value = value;
}
