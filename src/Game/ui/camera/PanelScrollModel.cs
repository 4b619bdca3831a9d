using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Whether a scrolling panel is scrolling; its items ignore taps meanwhile.</summary>
public sealed class PanelScrollModel : AbstractModel, IScrollState
{
    private readonly ReactiveProperty<bool> _isScrolling = new(false);

    public PanelScrollModel() => _isScrolling.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsScrolling => _isScrolling;

    public void SetIsScrolling(bool value) => _isScrolling.Value = value;
}
