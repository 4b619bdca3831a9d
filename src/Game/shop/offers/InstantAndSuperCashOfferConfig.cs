using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>How many days apart the instant-cash and super-cash offers open (a positive whole number); checked at load.</summary>
public sealed class InstantAndSuperCashOfferConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/InstantAndSuperCashOfferConfig";

    [JsonRequired] public int SchedulingRythmInDays { get; init; }

    public static InstantAndSuperCashOfferConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<InstantAndSuperCashOfferConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(SchedulingRythmInDays), c.SchedulingRythmInDays);
        return c;
    }
}
