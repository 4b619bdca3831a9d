using System.Text.Json.Serialization;
using _Scripts.Core.Events.Enums;

namespace _Scripts.Entities.Events.Hud;

/// <summary>The HUD bubble's icon for one event theme.</summary>
public sealed class EventBubbleConfig
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<EventTheme>))] public EventTheme Theme { get; init; }
    public string BubbleSprite { get; init; } = "";
}
