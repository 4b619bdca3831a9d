using _Scripts.Core.Models.Clicking;

namespace _Scripts.Entities.Ui.Models.Clicking;

/// <summary>A button that ignores taps while the camera scrolls, so a tap that ends a drag does nothing.</summary>
public sealed class ScrollCancellingButtonView : ButtonView
{
    public IScrollState? ScrollableModel { get; set; }

    protected override bool CanInteract() => ScrollableModel is not { IsScrolling.CurrentValue: true };
}
