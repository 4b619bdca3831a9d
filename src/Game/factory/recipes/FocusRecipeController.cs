using _Scripts.Core;

namespace _Scripts.Entities.Recipes;

/// <summary>Sets the resource the research screens scroll to.</summary>
public sealed class FocusRecipeController : AbstractController
{
    private readonly FocusRecipeModel _model;

    public FocusRecipeController(FocusRecipeModel model) => _model = model;

    public void FocusResource(Resource resource) => _model.Focused.Value = resource;
}
