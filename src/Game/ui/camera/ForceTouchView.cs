/*
 * Routes the three streams of a ForceTouchButton to a panel and a tooltip. Filters run when an
 * event arrives, against the current panel count and scroll state. The subscriptions end with the
 * view's Disposer.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>A short tap opens the panel (not the tap that ends a camera drag); a hard or long press shows the tooltip while it lasts.</summary>
public sealed class ForceTouchView : AbstractView
{
    public ForceTouchButton? ForceTouchButton { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public VisibleController? PanelVisibleController { get; set; }
    public VisibleController? TooltipVisibleController { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }

    protected override void Setup()
    {
        var button = ForceTouchButton ?? GetComponent<ForceTouchButton>() ?? throw new InvalidOperationException(SceneObject.Name + ": no force-touch button.");
        // A null panel system also passes the filter. The button emits on each step of a hold, so
        // Open is called repeatedly during one press.
        button.OnHardForceTouch.Where(_ => PanelSystemModel is not { OpenPanelCount.CurrentValue: > 0 })
            .Subscribe(_ => TooltipVisibleController?.Open()).AddTo(Disposer!);
        // Unfiltered on purpose of closing: a tooltip still closes if a panel opened during the
        // press.
        button.OnForceTouchEnd.Subscribe(_ => TooltipVisibleController?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
        button.OnClick.Where(_ => ScrollableModel is not { IsScrolling.CurrentValue: true })
            .Subscribe(_ => PanelVisibleController?.Open()).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
