using _Scripts.Core.Skills.Enums;
using Engine;

namespace _Scripts.Entities.Ui.Icons;

/// <summary>The tint of a research level.</summary>
public sealed record RecipeUpgradeLevelColor(RecipeUpgradeLevel Level, Color Color);
