namespace _Scripts.Entities.Production;

/// <summary>A workstation works a different recipe now.</summary>
public sealed record ActiveRecipeChangedEvent(int Slot, Resource RecipeOutputResource);
