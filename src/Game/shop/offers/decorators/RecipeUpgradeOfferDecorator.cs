using System.Numerics;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>The layout of an event recipe-upgrade offer: the large description moved up and shortened, the banner subtitle shown, no icon.</summary>
public sealed class RecipeUpgradeOfferDecorator(OfferPackageAbstractDecorable decorable) : OfferPackageAbstractDecorator(decorable)
{
    public const float DescriptionPositionY = -48.0f;
    public const float DescriptionSizeY = 51;

    protected override void Decorate(OfferPackageView view, CompositeDisposable disposer)
    {
        if (view.LargeDescription?.SceneObject.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, DescriptionPositionY);
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, DescriptionSizeY);
        }
        view.BannerSubtitleImage?.SetActive(true);
        view.ForegroundImage?.SceneObject.SetActive(false);
        view.LargeForegroundImage?.SceneObject.SetActive(false);
    }
}
