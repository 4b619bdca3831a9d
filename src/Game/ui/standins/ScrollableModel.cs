using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Ui;

/// <summary>Stand-in for the camera's scrolling state: whether the camera or a list is being scrolled right now.</summary>
public sealed class ScrollableModel : AbstractModel, _Scripts.Entities.Core.IScrollState
{
    private readonly ReactiveProperty<bool> _isScrolling = new(false);

    public ScrollableModel() => _isScrolling.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsScrolling => _isScrolling;

    public void SetIsScrolling(bool isScrolling) => _isScrolling.Value = isScrolling;
}
