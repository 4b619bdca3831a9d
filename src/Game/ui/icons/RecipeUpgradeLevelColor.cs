using Engine;

namespace _Scripts.Entities.Ui;

/// <summary>The tint of a research level.</summary>
public sealed record RecipeUpgradeLevelColor(RecipeUpgradeLevel Level, Color Color);
