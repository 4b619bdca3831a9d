using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;

namespace _Scripts.Entities.FactoryFloor.Storages;

/// <summary>A part taken out of a production output storage.</summary>
public sealed record ResourceOutputContainer(Resource Resource, RecipeUpgradeLevel RecipeLevel, double CashAmount);
