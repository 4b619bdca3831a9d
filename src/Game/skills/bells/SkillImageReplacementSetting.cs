using System.Text.Json.Serialization;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>An image of the market that shows one sprite while the yellow bell rings and another otherwise.</summary>
public sealed class SkillImageReplacementSetting
{
    [JsonRequired] public string Image { get; init; } = "";
    [JsonRequired] public string SpriteWhenInactive { get; init; } = "";
    [JsonRequired] public string SpriteWhenActive { get; init; } = "";
}
