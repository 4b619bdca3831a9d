using System.Text.Json.Serialization;
using _Scripts.Core.Map.Enums;

namespace _Scripts.Entities.Map.Idle;

/// <summary>The icon the production overview shows for one bottleneck.</summary>
public sealed class BottleneckVisual
{
    [System.Text.Json.Serialization.JsonConverter(typeof(JsonStringEnumConverter<BottleneckType>))]
    public BottleneckType BottleneckType { get; init; }
    public string Icon { get; init; } = "";
}
