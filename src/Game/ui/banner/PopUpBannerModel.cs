using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Banner;

/// <summary>The banner's text, kept after the banner closes until the next notice replaces it.</summary>
public sealed class PopUpBannerModel : AbstractModel
{
    private readonly ReactiveProperty<string> _text = new(string.Empty);

    public PopUpBannerModel() => _text.AddTo(Disposer);

    public ReadOnlyReactiveProperty<string> PopUpBannerText => _text;

    public void SetText(string text) => _text.Value = text ?? string.Empty;
}
