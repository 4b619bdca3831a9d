/*
 * Applies a bundle's configured appearance to an offer view. The settings are looked up by bundle
 * id, then images, texts and description style are set on the view. Images with an empty
 * configured name keep the sprite they have.
 */
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases.Configs;
using Engine.Rendering;
using R3;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Offers.Decorators;

/// <summary>The configured look of the offer (<see cref="global::_Scripts.Entities.Shop.Purchases.Configs.OffersConfig"/>): background, icon, banner, description style and the bundle's texts.</summary>
public sealed class DefaultOfferPackageDecorator : OfferPackageAbstractDecorator
{
    private readonly OffersConfig _offersConfig;
    private readonly BundleModel _bundleModel;

    public DefaultOfferPackageDecorator(OfferPackageAbstractDecorable decorable, OffersConfig? offersConfig, BundleModel? bundleModel) : base(decorable)
    {
        // Both arguments are checked here, so a missing one fails at construction and not later
        // while a view is decorated.
        _offersConfig = offersConfig ?? throw new ArgumentException(string.Format("{0} is null.", "offersConfig"));
        _bundleModel = bundleModel ?? throw new ArgumentException(string.Format("{0} is null.", "bundleModel"));
    }

    protected override void Decorate(OfferPackageView view, CompositeDisposable disposer)
    {
        var setting = _offersConfig.GetIapPackageSetting(_bundleModel.BundleId);
        if (view.BackgroundImage != null && setting.Background.Length > 0) view.BackgroundImage.Sprite = SpriteLibrary.Get(setting.Background);
        // The bundle must be on the view before the refresh, which fills the texts.
        view.BundleModel = _bundleModel;
        view.RefreshTexts();
        // Without a configured text colour the description becomes opaque white, and the colour
        // string is not parsed.
        var color = setting.ApplyDescriptionTextColor ? ParseColor(setting.DescriptionTextColor) : new Color(1, 1, 1, 1);
        view.SetupDescription(setting.IsLargeDescription, setting.HasDescription, setting.IsBoldDescriptionText, color);
        view.SetForegroundImage(setting.IsLargeIcon, setting.Icon);
        if (view.BannerImage != null && setting.Banner.Length > 0) view.BannerImage.Sprite = SpriteLibrary.Get(setting.Banner);
        view.BannerSubtitleImage?.SetActive(false);
    }

    /// <summary>A colour written "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color ParseColor(string hex)
    {
        // The leading # is optional; any length other than 6 or 8, or a non-hex digit, throws.
        var h = hex.TrimStart('#');
        if (h.Length is not (6 or 8) || !uint.TryParse(h, System.Globalization.NumberStyles.HexNumber, null, out var v))
            throw new FormatException($"Not a colour: \"{hex}\".");
        // Six digits get a full alpha byte: "#FF8000" becomes 0xFF8000FF, which splits into 255,
        // 128, 0 and 255.
        if (h.Length == 6) v = (v << 8) | 0xFF;
        return Color.FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }
}
