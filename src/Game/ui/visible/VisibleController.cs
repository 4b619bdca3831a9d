using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Enums;
using R3;

namespace _Scripts.Entities.Ui.Visible;

/// <summary>
/// Shows and hides one element through its visible model. Opening a shown element or closing a hidden one does
/// nothing; every press of the back key closes the element with <see cref="CloseSource.BackButton"/>.
/// </summary>
public class VisibleController : AbstractController, IVisibleController
{
    private readonly Subject<Unit> _beforeOpen = new();
    private readonly Subject<Unit> _onOpen = new();
    private readonly Subject<CloseSource> _beforeClose = new();
    private readonly Subject<CloseSource> _onClose = new();

    public VisibleController(IVisibleModel visibleModel, IBackButtonService? backButtonService = null)
    {
        VisibleModel = visibleModel ?? throw new ArgumentNullException(nameof(visibleModel));
        BackButtonService = backButtonService;
        _beforeOpen.AddTo(Disposer);
        _onOpen.AddTo(Disposer);
        _beforeClose.AddTo(Disposer);
        _onClose.AddTo(Disposer);
        backButtonService?.OnBackButtonPressed.Subscribe(_ => Close(CloseSource.BackButton)).AddTo(Disposer);
    }

    public IVisibleModel VisibleModel { get; }

    protected IBackButtonService? BackButtonService { get; }

    public bool IsVisible => VisibleModel.Visible.CurrentValue;

    public Observable<Unit> BeforeOpen => _beforeOpen;
    public Observable<Unit> OnOpen => _onOpen;
    public Observable<CloseSource> BeforeClose => _beforeClose;
    public Observable<CloseSource> OnClose => _onClose;

    public virtual void Open()
    {
        if (IsVisible || IsDisposed) return;
        _beforeOpen.OnNext(Unit.Default);
        VisibleModel.SetVisible(true);
        _onOpen.OnNext(Unit.Default);
    }

    /// <summary>Hides the element; <paramref name="closeSource"/> says what closed it.</summary>
    public virtual void Close(CloseSource closeSource)
    {
        if (!IsVisible || IsDisposed) return;
        _beforeClose.OnNext(closeSource);
        VisibleModel.SetVisible(false);
        _onClose.OnNext(closeSource);
    }
}
