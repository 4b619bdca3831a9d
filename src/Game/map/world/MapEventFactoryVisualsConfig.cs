using System.Text.Json.Serialization;
using _Scripts.Core.Events.Enums;

namespace _Scripts.Entities.Map.World;

/// <summary>The event island's look for one event theme: its island picture, its building icon, its building and its locked building.</summary>
public sealed class MapEventFactoryVisualsConfig
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<EventTheme>))] public EventTheme Theme { get; init; }
    [JsonRequired] public string BuildingIconSprite { get; init; } = "";
    [JsonRequired] public string BuildingSprite { get; init; } = "";
    [JsonRequired] public string LockedBuildingSprite { get; init; } = "";
    [JsonRequired] public string IslandSprite { get; init; } = "";
}
