namespace _Scripts.Core;

/// <summary>Tells the RecipeUpgrades scene to dispose what was built for it.</summary>
public sealed class DisposeRecipeUpgradesSceneEvent;
