using System.Text.Json.Serialization;

namespace _Scripts.Entities.Ui.FactoryVisuals;

/// <summary>The furniture of one floor segment (index 0 holds slots 1 to 5): stairs down to it, its table tops and their legs.</summary>
public sealed class FactoryFloorSegmentSetting
{
    [JsonRequired] public int SegmentIndex { get; init; }
    [JsonRequired] public bool HasStairs { get; init; }
    [JsonRequired] public string WorkstationTableTopSprite { get; init; } = "";
    [JsonRequired] public bool UseWideTableLegs { get; init; }
}
