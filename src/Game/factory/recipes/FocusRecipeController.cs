/*
 * Writes the requested resource into FocusRecipeModel, whose read-only property passes it on to
 * observers; focusing the same resource again raises no new notification.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>Sets the resource the research screens scroll to.</summary>
public sealed class FocusRecipeController : AbstractController
{
    private readonly FocusRecipeModel _model;

    public FocusRecipeController(FocusRecipeModel model) => _model = model;

    public void FocusResource(Resource resource) => _model.Focused.Value = resource;
}
