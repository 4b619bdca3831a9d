using System.Text.Json.Serialization;

namespace _Scripts.Entities.Goals;

/// <summary>The icon a goal of one requirement type shows.</summary>
public sealed class GoalIconPair
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<InSessionGoalRequirementType>))] public InSessionGoalRequirementType RequirementType { get; init; }
    [JsonRequired] public string IconSprite { get; init; } = "";
}
