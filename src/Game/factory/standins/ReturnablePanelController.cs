using R3;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Stand-in for the UI shell's returnable panel until the panel framework lands: a panel controller that remembers
/// the panel it was opened from and reopens that one when it closes.
/// </summary>
public sealed class ReturnablePanelController : PanelController
{
    private VisibleController? _returnTo;

    public ReturnablePanelController(IVisibleModel visibleModel) : base(visibleModel)
    {
        OnPanelClosed.Subscribe(_ =>
        {
            var returnTo = _returnTo;
            _returnTo = null;
            returnTo?.Open();
        }).AddTo(Disposer);
    }

    /// <summary>Opens the panel and remembers what to reopen when it closes (nothing when null).</summary>
    public void Open(VisibleController? returnVisibleController)
    {
        _returnTo = returnVisibleController;
        Open();
    }
}
