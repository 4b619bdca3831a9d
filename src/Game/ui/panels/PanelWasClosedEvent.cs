using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>A panel closed; carries the model of the panel that closed.</summary>
public sealed class PanelWasClosedEvent(IVisibleModel visibleModel)
{
    public IVisibleModel VisibleModel { get; } = visibleModel;
}
