/*
 * Shows one line of text in a gold box near the top of the screen, built from the recipe and level
 * in RecipeUpgradedModel. Create builds the box on its own canvas, and Model must be assigned
 * before Setup, which subscribes to both values and rewrites the text through Localize on each
 * change. Opening the banner and closing it after its time are left to
 * RecipeUpgradedViewController.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>The short banner that names the recipe whose research level has just risen and its new level.</summary>
public sealed class RecipeUpgradedView : AbstractView
{
    public const string BannerName = "Recipe Upgraded Banner";
    public const int SortingOrder = 150;

    public Text? Text { get; set; }
    public RecipeUpgradedModel? Model { get; set; }

    public static RecipeUpgradedView Create(SceneObject parent, float fontSize)
    {
        var root = RectTransform.Create(BannerName, parent);
        root.Stretch();
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        root.SceneObject.AddComponent<CanvasScaler>();
        var view = root.SceneObject.AddComponent<RecipeUpgradedView>();
        var box = UiBuilder.CreateImage(root.SceneObject, "Box", new Vector2(900, 140), Color.White, "PanelGold");
        box.Type = ImageType.Sliced;
        // Keeps the box from catching taps meant for what lies under it.
        box.RaycastTarget = false;
        box.RectTransform.Place(new(0.5f, 1), new Vector2(900, 140), new Vector2(0, -260), new(0.5f, 1));
        // No picture of its own: a small picture over the floor would cover the texts beneath it.
        view.Text = UiBuilder.CreateText(box.SceneObject, "Text", "", fontSize + 8, new Vector2(840, 110), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.Text.FontStyle = FontStyle.Bold;
        return view;
    }

    protected override void Setup()
    {
        var model = Model ?? throw new InvalidOperationException("The upgraded banner has no model.");
        // Each property sends its current value on subscription, so the text is written at once.
        // An upgrade that changes both recipe and level writes it twice: first the new recipe with
        // the old level, then the right pair.
        model.OutputResource.AsUnitObservable().Merge(model.UpgradeLevel.AsUnitObservable()).Subscribe(_ => Localize()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        // Without a model there is nothing to name, so the text stays as it is.
        if (Model == null) return;
        var resource = Model.OutputResource.CurrentValue;
        var level = Model.UpgradeLevel.CurrentValue;
        Text!.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.RecipeUpgradedBanner, LocalizationService.ResourceSingular(resource),
            LocalizationService.GetLocalizedTerm(LevelKey(level)));
    }

    /// <summary>
    /// Base and any value without its own case get the base term, so a level added to the enum
    /// needs a line here to be named correctly.
    /// </summary>
    public static string LevelKey(RecipeUpgradeLevel level) => level switch
    {
        RecipeUpgradeLevel.Bronze => LocaKeys.RecipeLevelBronze,
        RecipeUpgradeLevel.Silver => LocaKeys.RecipeLevelSilver,
        RecipeUpgradeLevel.Gold => LocaKeys.RecipeLevelGold,
        RecipeUpgradeLevel.Jade => LocaKeys.RecipeLevelJade,
        RecipeUpgradeLevel.Ruby => LocaKeys.RecipeLevelRuby,
        _ => LocaKeys.RecipeLevelBase,
    };

    protected override void OnDispose() { }
}
