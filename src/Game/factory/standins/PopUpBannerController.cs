using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Stand-in for the UI shell's pop-up banner until the panel framework lands: keeps the banner's text as an
/// observable value that a simple view can show.
/// </summary>
public sealed class PopUpBannerController : AbstractController
{
    private readonly Subject<string> _shown = new();

    public PopUpBannerController() => _shown.AddTo(Disposer);

    /// <summary>One text per banner shown.</summary>
    public Observable<string> BannerShown => _shown;

    public void ShowBannerWithText(string text) => _shown.OnNext(text);
}
