using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research row of a workstation's level-up panel: the recipe the workstation makes, at its research level, with
/// that level's boost and a button that opens the research panel on the recipe's row.
/// </summary>
public sealed class OpenRecipeUpgradeListView : AbstractView
{
    public const string RowName = "Research Row";
    public const string ButtonName = "Open Research Button";
    public static readonly Vector2 Size = new(1000, 120);
    public const float Gap = 6;

    public Image? ResourceImage { get; set; }
    public Text? LevelText { get; set; }
    public Button? Button { get; set; }
    public Text? ButtonLabel { get; set; }

    /// <summary>The workstation's active recipe (its output) and its research.</summary>
    public ReadOnlyReactiveProperty<Resource>? Recipe { get; set; }
    public IReadOnlyDictionary<Resource, RecipeUpgradeModel>? Research { get; set; }
    public ResourceIconsService? Icons { get; set; }
    public District District { get; set; }

    /// <summary>Focuses the research panel on the recipe and opens it.</summary>
    public Action<Resource>? OpenFocused { get; set; }

    private readonly SerialDisposable _level = new();

    /// <summary>
    /// The row, a strip under the level-up panel's card: the panel grows by the strip's height at its bottom (what it
    /// held moves up by as much), so a panel placed by its size keeps the strip on screen too.
    /// </summary>
    public static OpenRecipeUpgradeListView Create(SceneObject panelRoot, float fontSize)
    {
        var root = panelRoot.GetComponent<RectTransform>() ?? throw new ArgumentException("The level-up panel has no rectangle.", nameof(panelRoot));
        var grow = Size.Y + Gap;
        foreach (var child in panelRoot.Children)
            if (child.GetComponent<RectTransform>() is { } held) held.AnchoredPosition += new Vector2(0, grow / 2);
        root.SizeDelta += new Vector2(0, grow);
        var strip = UiBuilder.CreateImage(panelRoot, RowName, Size, SpriteLibrary.Paper, "PanelWhite");
        strip.Type = ImageType.Sliced;
        strip.RectTransform.AnchoredPosition = new Vector2(0, -root.SizeDelta.Y / 2 + Size.Y / 2);
        var view = strip.SceneObject.AddComponent<OpenRecipeUpgradeListView>();
        view.ResourceImage = UiBuilder.CreateImage(strip.SceneObject, "Recipe", new Vector2(84, 84), Color.White);
        view.ResourceImage.RaycastTarget = false;
        view.ResourceImage.RectTransform.AnchoredPosition = new Vector2(-Size.X / 2 + 70, 0);
        view.LevelText = UiBuilder.CreateText(strip.SceneObject, "Research Level", "", fontSize + 2, new Vector2(560, 96), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.LevelText.RectTransform.AnchoredPosition = new Vector2(-Size.X / 2 + 130 + 280, 0);
        view.Button = UiBuilder.CreateButton(strip.SceneObject, ButtonName, "", new Vector2(270, 88), "ButtonPurple", fontSize + 2);
        view.Button.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(Size.X / 2 - 160, 0);
        view.ButtonLabel = view.Button.SceneObject.GetComponentsInChildren<Text>(true).First();
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        _level.AddTo(d);
        Button!.OnClickAsObservable().Subscribe(_ =>
        {
            if (Recipe != null) OpenFocused?.Invoke(Recipe.CurrentValue);
        }).AddTo(d);
        Recipe?.Subscribe(OnRecipe).AddTo(d);
    }

    private void OnRecipe(Resource recipe)
    {
        var model = Research != null && Research.TryGetValue(recipe, out var m) ? m : null;
        SceneObject.SetActive(model != null);
        if (model == null) return;
        _level.Disposable = model.RecipeUpgradeLevel.AsUnitObservable().Merge(model.ProductionFactor.AsUnitObservable()).Subscribe(_ => Refresh(model));
    }

    private void Refresh(RecipeUpgradeModel model)
    {
        var level = model.RecipeUpgradeLevel.CurrentValue;
        Icons?.SetSpecificResourceSpriteOnImage(ResourceImage!, model.OutputResource, level);
        LevelText!.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.ResearchRowLevel, LocalizationService.ResourceSingular(model.OutputResource),
            LocalizationService.UpgradeLevel(level), LocalizationService.PercentageBoost(model.GetProductionFactorAsPercent(level), District));
    }

    protected override void Localize()
    {
        ButtonLabel!.Value = LocalizationService.GetLocalizedTerm(LocaKeys.ResearchButton);
        if (Recipe != null) OnRecipe(Recipe.CurrentValue);
    }

    protected override void OnDispose() { }
}
