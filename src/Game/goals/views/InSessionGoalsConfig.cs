using System.Text.Json.Serialization;
using _Scripts.Entities.Goals.Enums;
using Engine.Assets;

namespace _Scripts.Entities.Goals.Views;

/// <summary>
/// The goal views' settings, authored in <see cref="ResourcePath"/>: the icon of each requirement type a goal view
/// shows, the claim and check-mark animations, and the pop-in's stay and sorting. Loading refuses a type without an
/// icon, so no goal view ever asks for a missing one.
/// </summary>
public sealed class InSessionGoalsConfig
{
    public const string ResourcePath = "Configs/InSessionGoalsConfig";

    [JsonRequired] public List<GoalIconPair> GoalIcons { get; init; } = new();
    [JsonRequired] public float CheckMarkDelay { get; init; }
    [JsonRequired] public float CheckMarkScaleDuration { get; init; }
    [JsonRequired] public float CheckMarkScaleFactor { get; init; }
    [JsonRequired] public float ClaimPunchScale { get; init; }
    [JsonRequired] public float ClaimPunchDuration { get; init; }
    [JsonRequired] public int ClaimPunchVibrato { get; init; }
    [JsonRequired] public float SlideInOffsetX { get; init; }
    [JsonRequired] public float SlideInDuration { get; init; }
    [JsonRequired] public double PopInSeconds { get; init; }
    [JsonRequired] public int PopInSortingOrder { get; init; }
    [JsonRequired] public int MenuSortingOrder { get; init; }

    /// <summary>The icon of the first pair of <paramref name="requirementType"/>; a type without one fails, naming it.</summary>
    public string GetGoalIconSprite(InSessionGoalRequirementType requirementType) =>
        GoalIcons.FirstOrDefault(p => p.RequirementType == requirementType)?.IconSprite
        ?? throw new InvalidOperationException($"{ResourcePath} has no goal icon for {requirementType}.");

    public static InSessionGoalsConfig Load(AssetLoader assets) => Check(assets.LoadConfig<InSessionGoalsConfig>(ResourcePath));

    public static InSessionGoalsConfig Check(InSessionGoalsConfig c)
    {
        foreach (var type in Enum.GetValues<InSessionGoalRequirementType>())
            if (c.GoalIcons.All(p => p.RequirementType != type || string.IsNullOrWhiteSpace(p.IconSprite)))
                throw Fail(nameof(GoalIcons), $"has no icon for {type}.");
        if (c.PopInSeconds <= 0) throw Fail(nameof(PopInSeconds), "must be above 0.");
        if (c.ClaimPunchDuration < 0 || c.CheckMarkScaleDuration < 0 || c.SlideInDuration < 0 || c.CheckMarkDelay < 0)
            throw Fail(nameof(ClaimPunchDuration), "and the other durations must not be negative.");
        return c;
    }

    private static AssetLoadException Fail(string field, string problem) => new(ResourcePath, $"Asset '{ResourcePath}': field '{field}' {problem}");
}
