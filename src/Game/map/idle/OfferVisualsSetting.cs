using System.Text.Json.Serialization;
using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Map.Idle;

/// <summary>How the idle panel's offer slot shows one offer: its background, its artwork, and whether the sales-boost mark shows.</summary>
public sealed class OfferVisualsSetting
{
    [System.Text.Json.Serialization.JsonConverter(typeof(JsonStringEnumConverter<BundleId>))]
    public BundleId BundleId { get; init; }
    public string PanelBackgroundSprite { get; init; } = "";
    public string MainOfferSprite { get; init; } = "";
    public bool HasSalesBoostSprite { get; init; }
}
