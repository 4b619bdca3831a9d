/*
 * Builds a recipe tile's images in code and keeps them matched to reactive research state. Create
 * returns a view without data; its config, models and icon service must be assigned before Setup
 * runs. Setup then subscribes to level, timer and ownership, and the subscriptions end with the
 * view's Disposer. The tile only reads the models and never changes them.
 */
using System.Numerics;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Ui.Icons;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// One recipe's tile on the district research screen: the recipe at its research level on that level's background, a
/// bar of the part still to go while its research runs, and a shade while the recipe is not owned.
/// </summary>
public sealed class DistrictResearchResourceItemView : AbstractView
{
    public static readonly Vector2 Size = new(120, 120);

    public Image? ResourceIcon { get; set; }
    public Image? ResourceBackgroundImage { get; set; }
    public SceneObject? ResearchOverlay { get; set; }
    public Image? ResearchProgressImage { get; set; }
    public SceneObject? OwnershipOverlay { get; set; }

    public RecipeUpgradeConfig? RecipeUpgradeConfig { get; set; }
    public RecipeUpgradeModel? RecipeUpgradeModel { get; set; }
    public TimedModel? ResearchTimedModel { get; set; }
    public IOwnershipModel? RecipeOwnershipModel { get; set; }
    public ResourceIconsService? ResourceIconsService { get; set; }

    /// <summary>
    /// The background's object is the tile itself: the view sits on it and the other images hang
    /// below it. Each of those turns RaycastTarget off, which leaves the background to take pointer
    /// hits.
    /// </summary>
    public static DistrictResearchResourceItemView Create(SceneObject parent, Resource resource)
    {
        var background = UiBuilder.CreateImage(parent, "Recipe " + resource, Size, Color.White, "frame");
        background.Type = ImageType.Sliced;
        var o = background.SceneObject;
        var view = o.AddComponent<DistrictResearchResourceItemView>();
        view.ResourceBackgroundImage = background;
        view.ResourceIcon = UiBuilder.CreateImage(o, "Icon", new Vector2(84, 84), Color.White);
        view.ResourceIcon.RaycastTarget = false;
        // Fully transparent, since it only serves as the parent that is switched on and off; the
        // tint comes from its Progress child.
        var overlay = UiBuilder.CreateImage(o, "Research Overlay", Size, new Color(0, 0, 0, 0));
        overlay.RaycastTarget = false;
        view.ResearchOverlay = overlay.SceneObject;
        view.ResearchProgressImage = UiBuilder.CreateImage(overlay.SceneObject, "Progress", Size, new Color(0.1f, 0.12f, 0.16f, 0.55f));
        view.ResearchProgressImage.RaycastTarget = false;
        view.ResearchProgressImage.Type = ImageType.Filled;
        var owned = UiBuilder.CreateImage(o, "Not Owned", Size, new Color(0.35f, 0.37f, 0.42f, 0.75f));
        owned.RaycastTarget = false;
        UiBuilder.CreateImage(owned.SceneObject, "Lock", new Vector2(48, 48), Color.White, "lock").RaycastTarget = false;
        view.OwnershipOverlay = owned.SceneObject;
        return view;
    }

    /// <summary>
    /// A missing model or timer throws here. A missing ownership model counts as owned, so the
    /// shade stays off, and a missing icon service just leaves the icon unset.
    /// </summary>
    protected override void Setup()
    {
        var d = Disposer!;
        var model = RecipeUpgradeModel ?? throw new InvalidOperationException("The recipe tile has no research.");
        var timer = ResearchTimedModel ?? throw new InvalidOperationException("The recipe tile has no research timer.");
        model.RecipeUpgradeLevel.Subscribe(level =>
        {
            ResourceIconsService?.SetSpecificResourceSpriteOnImage(ResourceIcon!, model.OutputResource, level);
            ResourceBackgroundImage!.Sprite = SpriteLibrary.Get(RecipeUpgradeConfig!.GetResourceItemBackgroundSpriteForResearchScreen(level));
            ResourceBackgroundImage.Color = RecipeUpgradeConfig.GetResourceItemBackgroundSpriteColorForResearchScreen(level);
        }).AddTo(d);
        timer.IsActive.Subscribe(active =>
        {
            ResearchOverlay!.SetActive(active);
            ResearchProgressImage!.FillAmount = 1;
        }).AddTo(d);
        // Must come after the IsActive subscription: both push their current value on subscribing,
        // so for a research already running the full bar set above is replaced at once by the real
        // portion. Swapped, the bar would stay full until the next tick.
        timer.TimeRemainingInSeconds.Subscribe(left =>
        {
            if (timer.IsActive.CurrentValue) ResearchProgressImage!.FillAmount = model.GetCurrentResearchPortion(left);
        }).AddTo(d);
        (RecipeOwnershipModel?.IsPurchased ?? new ReactiveProperty<bool>(true)).Subscribe(owned => OwnershipOverlay!.SetActive(!owned)).AddTo(d);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
