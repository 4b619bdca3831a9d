using _Scripts.Entities.Map;

namespace _Scripts.Entities.Idle;

/// <summary>The icon the production overview shows for one bottleneck.</summary>
public sealed class BottleneckVisual
{
    [System.Text.Json.Serialization.JsonConverter(typeof(System.Text.Json.Serialization.JsonStringEnumConverter<BottleneckType>))]
    public BottleneckType BottleneckType { get; init; }
    public string Icon { get; init; } = "";
}
