using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>A workstation works a different recipe now.</summary>
public sealed record ActiveRecipeChangedEvent(int Slot, Resource RecipeOutputResource);
