using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Tells the map's buttons to ignore the release of a drag: a press whose pointer went farther than a tap allows
/// (5% of the screen), or any moment while the camera scrolls, is no tap. The press is followed once per frame.
/// </summary>
public sealed class MapDragGuard : AbstractModel
{
    private readonly TapInScrollViewRule _rule = new();
    private readonly IPointerInput _pointer;
    private readonly ScrollableModel _scrollable;

    public MapDragGuard(IPointerInput pointer, ScrollableModel scrollable, Observable<Unit> frames)
    {
        _pointer = pointer ?? throw new ArgumentNullException(nameof(pointer));
        _scrollable = scrollable ?? throw new ArgumentNullException(nameof(scrollable));
        ArgumentNullException.ThrowIfNull(frames);
        frames.Subscribe(_ => Follow()).AddTo(Disposer);
    }

    /// <summary>True while the current (or last) press has been a drag, and while the camera scrolls.</summary>
    public bool IgnoresTaps => _rule.DraggedTooFar || _scrollable.IsScrolling.CurrentValue;

    private void Follow()
    {
        var screen = new System.Numerics.Vector2(Math.Max(1, _pointer.ScreenWidth), Math.Max(1, _pointer.ScreenHeight));
        if (_pointer.IsPrimaryDown) _rule.Press(_pointer.PointerPosition, screen);
        _rule.Step(_pointer.PointerPosition, screen, _pointer.TouchCount, _pointer.IsPrimaryUp, true);
    }
}
