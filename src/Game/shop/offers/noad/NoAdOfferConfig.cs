using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Offers.NoAd;

/// <summary>
/// The no-ad offer banner's tuning, authored in <see cref="ResourcePath"/>: how many hours after the player last looked
/// at the offer the banner slides out again, and its slide (the wait before and after, the slide's duration).
/// </summary>
public sealed class NoAdOfferConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/NoAdOfferConfig";

    [JsonRequired] public int BannerPopupIntervalInHours { get; init; }
    [JsonRequired] public float InitialDelay { get; init; }
    [JsonRequired] public float SlideDuration { get; init; }

    public TimeSpan BannerPopupInterval => TimeSpan.FromHours(BannerPopupIntervalInHours);

    public static NoAdOfferConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<NoAdOfferConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(BannerPopupIntervalInHours), c.BannerPopupIntervalInHours);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(InitialDelay), c.InitialDelay);
        ConfigFileCheck.Positive(ResourcePath, nameof(SlideDuration), c.SlideDuration);
        return c;
    }
}
