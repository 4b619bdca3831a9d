namespace _Scripts.Core.Mvc;

/// <summary>Tells the RecipeUpgrades scene to dispose what was built for it.</summary>
public sealed class DisposeRecipeUpgradesSceneEvent;
