/*
 * Binds an image to the active recipe of a model, turning the recipe's output into a sprite
 * through ResourceIcons. Both properties must be assigned before Setup runs, otherwise it throws.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Workstations;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>The workstation's product: its icon follows the active recipe's output.</summary>
public sealed class ActiveRecipeView : AbstractView
{
    public Image? RecipeImage { get; set; }
    public ActiveRecipeModel? ActiveRecipeModel { get; set; }

    protected override void Setup()
    {
        var model = ActiveRecipeModel ?? throw new InvalidOperationException(Name + " has no active recipe");
        var image = RecipeImage ?? throw new InvalidOperationException(Name + " has no recipe image");
        image.Sprite = ResourceIcons.Get(model.GetOutputResource());
        // Subscribing delivers the current recipe immediately and then every later change.
        model.ActiveRecipe.Subscribe(r => image.Sprite = ResourceIcons.Get(r.Output)).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
