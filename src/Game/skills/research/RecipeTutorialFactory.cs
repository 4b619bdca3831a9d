using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Skills.Tutorials;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Engine;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Pairs each research tutorial's model with its controller and its view: the arrow at the floor's research button,
/// the arrow at the tutorial recipe's first research level in the panel, the skip-third-research follower and the
/// tutorial that completes with the first purchase of the tutorial recipe.
/// </summary>
public sealed class RecipeTutorialFactory(TutorialFactory tutorials, IEventBus eventBus, BaseSavegame savegame)
{
    public const string ButtonArrowTutorialName = "Research Button Tutorial";
    public const string FirstResearchTutorialName = "First Research Tutorial";

    /// <summary>The research arrows are smaller than others: under the research button the floor leaves little room above the first workstation, and in the panel the level items stand close.</summary>
    public const float ButtonArrowSize = 52f;

    private AllTutorialsSavegame Saved => savegame.PayloadSavegame.AllTutorialsSavegame;

    /// <summary>The tutorial recipe's research tutorial, over its saved state (made once per load; its views come later).</summary>
    public TutorialModel CreateRecipeUpgradeTutorialModel(Factory factory) => tutorials.CreateTutorialModel(Saved.DrillRecipeUpgradeTutorialSavegame, factory);

    /// <summary>Complete with the first purchase of the tutorial recipe; in any regular factory above the first, complete at once.</summary>
    public TutorialModel CreateRecipeUpgradesTutorialController(Factory factory, Transform? parent, List<SceneObject> features)
    {
        var model = tutorials.CreateTutorialModel(Saved.RecipeUpgradesTutorialSavegame, factory);
        var purchased = eventBus.Receive<RecipePurchasedEvent>().Where(e => e.IsPurchased).Select(e => e.RecipeOutputResource);
        var controller = tutorials.Own(new RecipeUpgradesTutorialController(model, eventBus, purchased));
        tutorials.CreateTutorialView(parent, model, controller, [.. features]);
        return model;
    }

    /// <summary>
    /// The arrow at the research button (which it reveals), once the tutorial recipe is owned and ten slots are
    /// unlocked; it ends when that recipe's research first rises above its base level.
    /// </summary>
    public TutorialModel CreateRecipeUpgradesButtonTutorialArrowController(Factory factory, Transform? parent, List<SceneObject> features,
        ReadOnlyReactiveProperty<int> unlockedSlots, IReadOnlyDictionary<Resource, RecipeUpgradeModel> research, IOwnershipModel tutorialRecipeOwnership,
        List<Engine.UI.Image>? highlights)
    {
        var model = tutorials.CreateTutorialModel(Saved.RecipeUpgradesButtonTutorialArrowSavegame, factory);
        var controller = tutorials.Own(new RecipeUpgradesButtonTutorialArrowController(model, eventBus, unlockedSlots, tutorialRecipeOwnership, research));
        var view = tutorials.CreateOverlayTutorialView(parent, model, controller, [.. features], highlights);
        view.SceneObject.Name = ButtonArrowTutorialName;
        Shrink(view, ButtonArrowSize);
        return model;
    }

    /// <summary>The arrow in the research panel at the tutorial recipe's first level; it ends when that research is started and done.</summary>
    public AbstractTutorialController CreateRecipeUpgradeTutorial(TutorialModel model, Transform? parent, IReadOnlyDictionary<Resource, RecipeUpgradeModel> research,
        TimedModel researchTimer)
    {
        ArgumentNullException.ThrowIfNull(researchTimer);
        var controller = tutorials.Own(new RecipeUpgradeTutorialController(model, eventBus, research, researchTimer.IsActive));
        // From the left, small: the level's boost text sits above the button, the next level's item right of it.
        if (parent != null) TutorialArrowPlacement.Set(parent.SceneObject, TutorialArrowSide.Left);
        var view = tutorials.CreatePanelTutorialView(parent, model, controller, null);
        view.SceneObject.Name = FirstResearchTutorialName;
        Shrink(view, ButtonArrowSize);
        return controller;
    }

    /// <summary>Makes a view's arrow (and the ring that grows out of it) <paramref name="size"/> wide.</summary>
    private static void Shrink(TutorialView view, float size)
    {
        if (view.Arrow?.GetComponent<Engine.UI.RectTransform>() is not { } arrow || arrow.SizeDelta.X <= 0) return;
        var shrink = size / arrow.SizeDelta.X;
        arrow.SizeDelta *= shrink;
        if (view.ArrowHighlight?.GetComponent<Engine.UI.RectTransform>() is { } ring) ring.SizeDelta *= shrink;
    }

    /// <summary>Completes with the research tutorial.</summary>
    public TutorialModel CreateSkipThirdRecipeResearchTutorialController(Factory factory, Transform? parent, ITutorialModel recipeResearchTutorial,
        List<SceneObject> features)
    {
        var model = tutorials.CreateTutorialModel(Saved.SkipThirdRecipeResearchTutorialSavegame, factory);
        var controller = tutorials.Own(new SkipThirdRecipeResearchTutorialController(model, eventBus, recipeResearchTutorial));
        tutorials.CreateOverlayTutorialView(parent, model, controller, [.. features]);
        return model;
    }
}
