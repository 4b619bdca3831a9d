using System.Text.Json.Serialization;

namespace _Scripts.Entities.LiveEvents;

/// <summary>The HUD bubble's icon for one event theme.</summary>
public sealed class EventBubbleConfig
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<EventTheme>))] public EventTheme Theme { get; init; }
    public string BubbleSprite { get; init; } = "";
}
