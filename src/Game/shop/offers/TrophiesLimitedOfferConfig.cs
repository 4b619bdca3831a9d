using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>How many days apart the trophy offers open (a positive whole number); checked at load.</summary>
public sealed class TrophiesLimitedOfferConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/TrophiesLimitedOfferConfig";

    [JsonRequired] public int SchedulingRythmInDays { get; init; }

    public static TrophiesLimitedOfferConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<TrophiesLimitedOfferConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(SchedulingRythmInDays), c.SchedulingRythmInDays);
        return c;
    }
}
