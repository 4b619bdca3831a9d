using System.Text.Json.Serialization;
using _Scripts.Entities.Goals.Enums;

namespace _Scripts.Entities.Goals.Views;

/// <summary>The icon a goal of one requirement type shows.</summary>
public sealed class GoalIconPair
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<InSessionGoalRequirementType>))] public InSessionGoalRequirementType RequirementType { get; init; }
    [JsonRequired] public string IconSprite { get; init; } = "";
}
