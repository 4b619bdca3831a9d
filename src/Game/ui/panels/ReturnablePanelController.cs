using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>
/// A panel that can reopen the panel it was opened from: only <see cref="CloseAndReturn"/> (its return buttons)
/// goes back; any other close (its close button, the back key, another panel) forgets the return target.
/// </summary>
public class ReturnablePanelController : PanelController
{
    private IVisibleController? _returnTo;

    public ReturnablePanelController(IVisibleModel visibleModel) : base(visibleModel) { }

    public ReturnablePanelController(IEventBus? eventBus, IVisibleModel visibleModel, PanelSystemModel? panelSystemModel,
        IBackButtonService? backButtonService, bool useExternalCloseButton, bool useDarkFader)
        : base(eventBus, visibleModel, panelSystemModel, backButtonService, useExternalCloseButton, useDarkFader, false) { }

    /// <summary>The panel that <see cref="CloseAndReturn"/> would reopen, if any.</summary>
    public IVisibleController? ReturnTarget => _returnTo;

    /// <summary>Opens the panel and remembers <paramref name="returnTo"/> (nothing when null).</summary>
    public void Open(IVisibleController? returnTo)
    {
        _returnTo = returnTo;
        base.Open();
    }

    public override void Open()
    {
        _returnTo = null;
        base.Open();
    }

    public override void Close(CloseSource closeSource)
    {
        _returnTo = null;
        base.Close(closeSource);
    }

    /// <summary>Closes the panel as a player interaction and reopens the remembered panel, once.</summary>
    public void CloseAndReturn()
    {
        var returnTo = _returnTo;
        base.Close(CloseSource.UiInteraction);
        _returnTo = null;
        returnTo?.Open();
    }
}
