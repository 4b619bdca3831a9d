using _Scripts.Core;
using _Scripts.Entities.Recipes;
using _Scripts.Entities.Ui;

namespace _Scripts.Entities.Skills;

/// <summary>The research panel of a factory load with its row per recipe, the floor's button that opens it, and the recipe it scrolls to.</summary>
public sealed record ResearchPanel(McBundle<VisibleModel, PanelController> Panel, RecipeUpgradeListView View, RecipeUpgradeButtonView Button, FocusRecipeController Focus)
{
    /// <summary>Sets the recipe the panel scrolls to and opens the panel.</summary>
    public void OpenFocused(Resource recipe)
    {
        Focus.FocusResource(recipe);
        Panel.Controller.Open();
    }
}
