using System.Text.Json.Serialization;
using _Scripts.Core.Skills.Enums;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>One bell's button: the bell it rings, its object name, place, icon, sprite, timer displays and video button.</summary>
public sealed class BellTemplate
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<FactorySpecificSkill>))]
    public FactorySpecificSkill Skill { get; init; }
    [JsonRequired] public string Name { get; init; } = "";
    [JsonRequired] public float[] Position { get; init; } = [];
    [JsonRequired] public string Icon { get; init; } = "";
    [JsonRequired] public string Sprite { get; init; } = "";
    [JsonRequired] public BellTimerDisplay? ActiveTimer { get; init; }
    [JsonRequired] public BellTimerDisplay? CooldownTimer { get; init; }
    [JsonRequired] public BellVideoButton? VideoButton { get; init; }
}
