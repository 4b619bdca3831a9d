using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Decorators;

/// <summary>
/// The layout of an event recipe-upgrade offer: no icon and no rewards, so the card is shortened to what it shows: the
/// banner, the subtitle bar naming the upgrade, the description (its second line in a smaller size) right under the bar
/// and the buy button.
/// </summary>
public sealed class RecipeUpgradeOfferDecorator(OfferPackageAbstractDecorable decorable) : OfferPackageAbstractDecorator(decorable)
{
    public const string SubtitleTextName = "Subtitle";

    /// <summary>The card's height: the banner and its bar (185), the description (230) and the buy button's band (165).</summary>
    public const float CardHeight = 600;

    /// <summary>The description's top below the card's top, just under the subtitle bar, and its height (three lines).</summary>
    public const float DescriptionTop = -205;
    public const float DescriptionHeight = 220;

    /// <summary>Large enough that the description's second line, set at three quarters of it, reads on a phone.</summary>
    public const float DescriptionFontSize = 40;

    public const float SubtitleFontSize = 32;

    protected override void Decorate(OfferPackageView view, CompositeDisposable disposer)
    {
        if (view.SceneObject.GetComponent<RectTransform>() is { } card) card.SizeDelta = card.SizeDelta with { Y = CardHeight };
        foreach (var description in new[] { view.Description, view.LargeDescription })
        {
            if (description == null) continue;
            var rect = description.RectTransform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1);
            rect.AnchoredPosition = new Vector2(0, DescriptionTop);
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, DescriptionHeight);
            description.FontSize = DescriptionFontSize;
        }
        if (view.BannerSubtitleImage is { } bar)
        {
            bar.SetActive(true);
            var subtitle = SubtitleOf(bar);
            ViewLanguage.Changes.Subscribe(_ => subtitle.Value = view.BundleModel is { } b ? LocalizationService.OfferSubtitleText(b.BundleId) : "").AddTo(disposer);
        }
        view.ForegroundImage?.SceneObject.SetActive(false);
        view.LargeForegroundImage?.SceneObject.SetActive(false);
    }

    /// <summary>The bar's text, made once on the panel's bar.</summary>
    private static Text SubtitleOf(Engine.SceneObject bar)
    {
        if (bar.Children.FirstOrDefault(c => c.Name == SubtitleTextName)?.GetComponent<Text>() is { } existing) return existing;
        var size = bar.GetComponent<RectTransform>()?.SizeDelta ?? new Vector2(700, 50);
        var text = UiBuilder.CreateText(bar, SubtitleTextName, "", SubtitleFontSize, size, SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Stretch();
        text.FontStyle = FontStyle.Bold;
        text.RaycastTarget = false;
        return text;
    }
}
