using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Banner;

/// <summary>
/// Shows a one-line notice: the text is set first, then the banner closes (if shown) and opens again, so a second
/// notice replaces the first at once and gets its full time. A banner built without a view (tests, galleries)
/// keeps its own model and visibility.
/// </summary>
public sealed class PopUpBannerController : AbstractController
{
    private readonly Subject<string> _shown = new();

    public PopUpBannerController() : this(new PopUpBannerModel(), new VisibleModel(true), null) { }

    public PopUpBannerController(PopUpBannerModel model, IVisibleModel visibleModel, VisibleController? visibleController)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        VisibleModel = visibleModel ?? throw new ArgumentNullException(nameof(visibleModel));
        VisibleController = visibleController ?? new VisibleController(visibleModel).AddTo(Disposer);
        _shown.AddTo(Disposer);
    }

    public PopUpBannerModel Model { get; }
    public IVisibleModel VisibleModel { get; }
    public VisibleController VisibleController { get; }

    /// <summary>One text per notice shown.</summary>
    public Observable<string> BannerShown => _shown;

    public void ShowBannerWithText(string text)
    {
        Model.SetText(text);
        if (VisibleController.IsVisible) VisibleController.Close(CloseSource.UiInteraction);
        VisibleController.Open();
        _shown.OnNext(text);
    }
}
