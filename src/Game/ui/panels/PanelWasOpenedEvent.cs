using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>A panel opened. Without a controller and not stackable it asks every open panel to close.</summary>
public sealed class PanelWasOpenedEvent(IVisibleController? visibleController, bool useCloseButton, bool stackable)
{
    public IVisibleController? VisibleController { get; } = visibleController;
    public bool UseCloseButton { get; } = useCloseButton;
    public bool Stackable { get; } = stackable;
}
