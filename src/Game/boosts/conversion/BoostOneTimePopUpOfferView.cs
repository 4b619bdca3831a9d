using System.Globalization;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Boosts.Conversion;

/// <summary>
/// The one-time boost offer's content: the boost picture with its glow, the offer's store price times
/// <see cref="PriceMultiplicationFactor"/> as the former price, and the time left in the title. The picture is the same
/// for every boost, so a line under the description names what the package holds (its boost, how strong and how long).
/// </summary>
public sealed class BoostOneTimePopUpOfferView : PopUpOfferContentView
{
    public const double PriceMultiplicationFactor = 6.5;

    public PopUpOfferConfig? Config { get; set; }
    public AbstractLimitedOfferScheduleModel? OfferSchedule { get; set; }
    public IapPurchaseModel? IapPurchaseModel { get; set; }
    /// <summary>The package's contents in the current language; without it the line stays hidden.</summary>
    public Func<string>? Contents { get; set; }

    /// <summary>The description's box when the contents line stands under it: room for two lines, ending where that line starts.</summary>
    private const float DescriptionHeightAboveContents = 110;
    private const float DescriptionTopAboveContents = -730;

    protected override void Setup()
    {
        var config = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no configuration.");
        var schedule = OfferSchedule ?? throw new InvalidOperationException(SceneObject.Name + ": the offer has no schedule.");
        Paint(config.BoostOneTimeOfferMainSprite, PopUpOfferConfig.ColorOf(config.BoostOneTimeOfferBannerColor));
        ShowParts(badge: false, timer: false, ribbon: false);
        GlowImage?.WithSprite(config.WhiteGlowSprite);
        if (GlowImage != null)
        {
            GlowImage.Color = PopUpOfferConfig.ColorOf(config.BoostOneTimeOfferGlowColor);
            GlowImage.SceneObject.SetActive(true);
        }
        schedule.CurrentOfferTimeLeft.Subscribe(left =>
        {
            if (TitleText != null) TitleText.Value = LocalizationService.OneTimeOfferWithTimeLeft(left.TotalSeconds);
        }).AddTo(Disposer!);
        IapPurchaseModel?.LocalizedPriceString.Subscribe(_ => Localize()).AddTo(Disposer!);
        if (Contents != null && ContentsText != null)
        {
            ContentsText.SceneObject.SetActive(true);
            if (DescriptionText?.RectTransform is { } description)
            {
                description.SizeDelta = description.SizeDelta with { Y = DescriptionHeightAboveContents };
                description.AnchoredPosition = description.AnchoredPosition with { Y = DescriptionTopAboveContents };
            }
        }
    }

    protected override void Localize()
    {
        if (CostText != null && IapPurchaseModel != null) CostText.Value = GetLocalizedPriceStringWithFactor(IapPurchaseModel.LocalizedPriceString.CurrentValue, PriceMultiplicationFactor);
        if (DescriptionText != null) DescriptionText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.KeepItUpBossTryOutAnotherBoost);
        if (BannerText != null) BannerText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.GenericBoostOffer);
        if (TitleText != null) TitleText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.OneTimeOffer);
        if (ContentsText != null && Contents != null) ContentsText.Value = Contents();
    }

    /// <summary>
    /// A store price text times <paramref name="factor"/>: the number in it, in cents, times the factor, truncated to
    /// whole cents, with the text's currency sign kept before or after; a text without a positive price stays as it is.
    /// </summary>
    public static string GetLocalizedPriceStringWithFactor(string priceText, double factor)
    {
        if (string.IsNullOrEmpty(priceText)) return priceText;
        var first = priceText.IndexOfAny("0123456789".ToCharArray());
        var last = priceText.LastIndexOfAny("0123456789".ToCharArray());
        if (first < 0) return priceText;
        var number = priceText[first..(last + 1)];
        if (!decimal.TryParse(number.Replace(',', '.'), NumberStyles.Number, CultureInfo.InvariantCulture, out var price) || price <= 0) return priceText;
        var cents = Math.Truncate(price * 100m * (decimal)factor);
        var scaled = (cents / 100m).ToString("0.00", CultureInfo.InvariantCulture);
        if (number.Contains(',') && !number.Contains('.')) scaled = scaled.Replace('.', ',');
        return priceText[..first] + scaled + priceText[(last + 1)..];
    }
}
