using System.Text.Json.Serialization;
using _Scripts.Core.Skills.Enums;

namespace _Scripts.Entities.Skills.Research;

/// <summary>The look of one research level: its tooltip bubble, text colour, background and upgrade arrow.</summary>
public sealed class RecipeUpgradeLevelSetting
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<RecipeUpgradeLevel>))]
    public RecipeUpgradeLevel RecipeUpgradeLevel { get; init; }
    [JsonRequired] public string ToolTipBubbleSprite { get; init; } = "";
    [JsonRequired] public string TextColor { get; init; } = "";
    [JsonRequired] public string BackgroundSprite { get; init; } = "";
    [JsonRequired] public string UpgradeArrowSprite { get; init; } = "";
}
