using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The district research screen: its title, the district's name and what the screen is for, over a scrolled list of
/// the district's factories (<see cref="FactoryItemsLayoutParent"/>). The list's box is only as tall as the factories
/// shown need (the owned ones), down to the screen's bottom margin at most, where it scrolls.
/// </summary>
public sealed class DistrictResearchScreenView : AbstractView
{
    public const string ScreenName = "District Research Screen";
    public const int SortingOrder = -2;

    public Text? TitleText { get; set; }
    public Text? DistrictNameText { get; set; }
    public Text? DescriptionText { get; set; }
    public SceneObject? FactoryItemsLayoutParent { get; set; }
    public ScrollRect? ScrollView { get; set; }
    public District District { get; set; }

    /// <summary>The room between a factory item and the next, and around the list's items inside its box.</summary>
    public const float ItemSpacing = 16;
    public const float ListBottom = 30;

    private float _listTop;

    public static DistrictResearchScreenView Create(SceneObject parent, RecipeUpgradeConfig config)
    {
        var root = RectTransform.Create(ScreenName, parent);
        root.Stretch();
        root.SceneObject.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.SceneObject.AddComponent<CanvasScaler>();
        var view = root.SceneObject.AddComponent<DistrictResearchScreenView>();
        var background = UiBuilder.CreateImage(root.SceneObject, "Background", new Vector2(1080, 1920), config.ScreenBackground);
        background.RectTransform.Stretch();
        var top = config.ScreenTop;
        view.TitleText = UiBuilder.CreateText(root.SceneObject, "Title", "", 56, new Vector2(1000, 80), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.TitleText.FontStyle = FontStyle.Bold;
        view.TitleText.RectTransform.Place(new(0.5f, 1), new Vector2(1000, 80), new Vector2(0, -top), new(0.5f, 1));
        view.DistrictNameText = UiBuilder.CreateText(root.SceneObject, "District Name", "", 40, new Vector2(1000, 60), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.DistrictNameText.RectTransform.Place(new(0.5f, 1), new Vector2(1000, 60), new Vector2(0, -top - 82), new(0.5f, 1));
        view.DescriptionText = UiBuilder.CreateText(root.SceneObject, "Description", "", config.FontSize + 4, new Vector2(1000, 50), SpriteLibrary.Ink,
            TextAnchor.MiddleCenter);
        view.DescriptionText.RectTransform.Place(new(0.5f, 1), new Vector2(1000, 50), new Vector2(0, -top - 144), new(0.5f, 1));
        var listTop = top + 210;
        view._listTop = listTop;
        var scroll = UiBuilder.CreateScrollView(root.SceneObject, "Factories", new Vector2(1040, 1920 - listTop - ListBottom), new Color(0, 0, 0, 0.04f));
        var scrollRect = scroll.GetComponent<RectTransform>()!;
        scrollRect.AnchorMin = new Vector2(0.5f, 1);
        scrollRect.AnchorMax = new Vector2(0.5f, 1);
        scrollRect.Pivot = new Vector2(0.5f, 1);
        scrollRect.SizeDelta = new Vector2(1040, 1920 - listTop - ListBottom);
        scrollRect.AnchoredPosition = new Vector2(0, -listTop);
        var content = scroll.Content!;
        var list = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = ItemSpacing;
        list.Padding = new Padding(0, 0, ItemSpacing, ItemSpacing);
        list.ChildControlHeight = false;
        list.ChildControlWidth = false;
        list.ChildForceExpandWidth = false;
        list.ChildAlignment = TextAnchor.UpperCenter;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.ScrollView = scroll;
        view.FactoryItemsLayoutParent = content.SceneObject;
        return view;
    }

    /// <summary>The list's box as tall as the shown factory items with their spacing, never below the screen's bottom margin.</summary>
    public static float FittedListHeight(int shownItems, float screenHeight, float listTop)
    {
        var items = Math.Max(1, shownItems);
        var need = items * DistrictResearchFactoryItemView.Size.Y + (items - 1) * ItemSpacing + 2 * ItemSpacing;
        return Math.Max(0, Math.Min(screenHeight - listTop - ListBottom, need));
    }

    /// <summary>Keeps the list's box fitted to the factories shown, which change as factories are bought.</summary>
    protected override void LateUpdate() => FitToFactories();

    public void FitToFactories()
    {
        if (ScrollView == null || FactoryItemsLayoutParent == null) return;
        var list = ScrollView.GetComponent<RectTransform>()!;
        if (list.ParentRect is not { } screen) return;
        var shown = FactoryItemsLayoutParent.Children.Count(c => c.ActiveSelf);
        var height = FittedListHeight(shown, screen.Size.Y, _listTop);
        if (list.SizeDelta.Y != height) list.SizeDelta = list.SizeDelta with { Y = height };
    }

    protected override void Setup() { }

    protected override void Localize()
    {
        TitleText!.Value = LocalizationService.GetLocalizedTerm(LocaKeys.ProductUpgrades);
        DistrictNameText!.Value = LocalizationService.DistrictName(District);
        DescriptionText!.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.ProductUpgradesDescription, LocalizationService.DistrictName(District));
    }

    protected override void OnDispose() { }
}
