using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Skills.Research;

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
