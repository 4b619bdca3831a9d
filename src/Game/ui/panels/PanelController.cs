using R3;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Opens and closes a panel: opening a shown panel or closing a hidden one does nothing; every close that hides the
/// panel is reported on <see cref="OnPanelClosed"/> with what closed it.
/// </summary>
public class PanelController : VisibleController
{
    private readonly Subject<CloseSource> _panelClosed = new();

    public PanelController(IVisibleModel visibleModel) : base(visibleModel)
    {
        _panelClosed.AddTo(Disposer);
    }

    public Observable<CloseSource> OnPanelClosed => _panelClosed;

    public override void Open()
    {
        if (IsVisible) return;
        base.Open();
    }

    public override void Close(CloseSource closeSource)
    {
        if (!IsVisible) return;
        base.Close(closeSource);
        _panelClosed.OnNext(closeSource);
    }
}
