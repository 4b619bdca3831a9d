using System.Text.Json.Serialization;
using Engine;

namespace _Scripts.Entities.FactoryFloor.Visuals;

/// <summary>One floor segment of a district's factories: its first slot, the colour of its table tops and its wall.</summary>
public sealed class FactoryBackgroundSegment
{
    [JsonRequired] public int MinSlot { get; init; }
    [JsonRequired] public Color WorkstationTableTopColor { get; init; }
    [JsonRequired] public string SegmentWallSprite { get; init; } = "";
}
