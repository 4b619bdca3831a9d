namespace _Scripts.Entities.Storages;

/// <summary>A part taken out of a production output storage.</summary>
public sealed record ResourceOutputContainer(Resource Resource, RecipeUpgradeLevel RecipeLevel, double CashAmount);
