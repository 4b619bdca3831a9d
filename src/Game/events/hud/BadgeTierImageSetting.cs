using System.Text.Json.Serialization;
using _Scripts.Core.Events.Enums;
using Engine;

namespace _Scripts.Entities.Events.Hud;

/// <summary>How one badge tier looks: its sprite, the tint of the sprite, the colour of texts naming it and the glow behind it.</summary>
public sealed class BadgeTierImageSetting
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<EventBadgeTier>))] public EventBadgeTier Tier { get; init; }
    public string BadgeSprite { get; init; } = "EventBadge";
    public string BadgeTint { get; init; } = "#FFFFFF";
    public string TextColor { get; init; } = "#262B33";
    public string BadgeGlowSprite { get; init; } = "ring";
    public string GlowColor { get; init; } = "#FFFFFF80";

    [JsonIgnore] public Color BadgeColor { get; internal set; }
    [JsonIgnore] public Color BadgeTextColor { get; internal set; }
    [JsonIgnore] public Color BackgroundGlowColor { get; internal set; }
}
