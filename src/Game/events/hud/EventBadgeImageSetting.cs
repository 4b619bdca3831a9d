using System.Text.Json.Serialization;
using _Scripts.Core.Events.Enums;

namespace _Scripts.Entities.Events.Hud;

/// <summary>
/// The pictures of one event theme's badges, one per tier from none to elite: the theme's mark that every badge of an
/// event of that theme carries over its tier's medal.
/// </summary>
public sealed class EventBadgeImageSetting
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<EventTheme>))] public EventTheme EventTheme { get; init; }
    [JsonRequired] public string NoBadgeImage { get; init; } = "";
    [JsonRequired] public string ParticipationBadgeImage { get; init; } = "";
    [JsonRequired] public string BronzeBadgeImage { get; init; } = "";
    [JsonRequired] public string SilverBadgeImage { get; init; } = "";
    [JsonRequired] public string GoldBadgeImage { get; init; } = "";
    [JsonRequired] public string EliteBadgeImage { get; init; } = "";

    /// <summary>The six pictures, none first, then participation to elite.</summary>
    public List<string> GetOrderedSprites() => [NoBadgeImage, ParticipationBadgeImage, BronzeBadgeImage, SilverBadgeImage, GoldBadgeImage, EliteBadgeImage];

    /// <summary>The picture at the tier's value: <see cref="EventBadgeTier.None"/> gives the no-badge picture.</summary>
    public string GetSpriteFor(EventBadgeTier tier) => GetOrderedSprites()[(int)tier];
}
