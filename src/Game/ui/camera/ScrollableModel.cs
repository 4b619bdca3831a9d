using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Ui;

/// <summary>Whether the player is scrolling a scene: views ignore the tap that ends a drag while it is set.</summary>
public sealed class ScrollableModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _isScrolling = new(false);

    public ScrollableModel() => _isScrolling.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsScrolling => _isScrolling;

    public void UpdateIsScrolling(bool value) => _isScrolling.Value = value;
}
