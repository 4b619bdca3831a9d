using System.Numerics;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research panel of a factory: its header (the title, the factory's picture and name) and description, the status box of the running research (shown only
/// while one runs) and one row per recipe of the factory in a scrolled list; with no row to show, a line saying what opens
/// research stands in the list's place. Opens and closes through its panel controller.
/// </summary>
public sealed class RecipeUpgradeListView : AbstractView
{
    public const string PanelName = "Research Panel";
    public const string CloseButtonName = "Close Button";
    public const int SortingOrder = 60;
    public static readonly Vector2 WindowSize = new(1060, 1560);

    public Text? HeaderText { get; set; }
    public RecipeUpgradePanelHeaderView? Header { get; set; }
    public Text? DescriptionText { get; set; }
    public SceneObject? CurrentResearchStatusContainer { get; set; }
    public ScrollRect? ScrollView { get; set; }
    public SceneObject? RecipeUpgradesParent { get; set; }

    /// <summary>What the panel says while it has no row to show; <see cref="EmptyMessage"/> gives its text.</summary>
    public Text? EmptyText { get; set; }

    /// <summary>What opens research in this factory, said while no row shows; a general line when not given.</summary>
    public Func<string>? EmptyMessage { get; set; }
    public Button? CloseButton { get; set; }
    public RectTransform? Window { get; set; }
    public Dictionary<Resource, RecipeUpgradeView> RecipeTransforms { get; } = new();
    public CurrentResearchStatusModel? CurrentResearchStatusModel { get; set; }
    public float AutoFocusOffset { get; set; }

    /// <summary>The recipe to show when the panel opens (its row, else the last shown row), and the panel's visibility.</summary>
    public FocusRecipeModel? FocusRecipeModel { get; set; }
    public ReadOnlyReactiveProperty<bool>? Visible { get; set; }
    public FrameProvider? Frames { get; set; }

    public static RecipeUpgradeListView Create(SceneObject parent, float fontSize)
    {
        var root = RectTransform.Create(PanelName, parent);
        root.Stretch();
        root.SceneObject.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.SceneObject.AddComponent<CanvasScaler>();
        var view = root.SceneObject.AddComponent<RecipeUpgradeListView>();
        var window = RectTransform.Create("Window", root.SceneObject).Place(new(0.5f, 0.5f), WindowSize);
        view.Window = window;
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        // The title and the factory's name between the factory's picture (top left) and the close button (top right).
        view.HeaderText = UiBuilder.CreateText(window.SceneObject, "Header", "", 52, new Vector2(620, 80), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.HeaderText.FontStyle = FontStyle.Bold;
        view.HeaderText.RectTransform.Place(new(0.5f, 1), new Vector2(620, 80), new Vector2(0, -30), new(0.5f, 1));
        view.Header = RecipeUpgradePanelHeaderView.Create(window.SceneObject, new Vector2(0, -108), 620, 36);
        view.DescriptionText = UiBuilder.CreateText(window.SceneObject, "Description", "", fontSize, new Vector2(900, 50), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.DescriptionText.RectTransform.Place(new(0.5f, 1), new Vector2(900, 50), new Vector2(0, -185), new(0.5f, 1));
        view.CloseButton = UiBuilder.CreateButton(window.SceneObject, CloseButtonName, "", new Vector2(90, 90), "close");
        view.CloseButton.GetComponent<RectTransform>()!.Place(new(1, 1), new Vector2(90, 90), new Vector2(-20, -20), new(1, 1));
        var status = RectTransform.Create("Research Status Container", window.SceneObject).Place(new(0.5f, 1), CurrentResearchStatusView.Size,
            new Vector2(0, -245), new(0.5f, 1));
        view.CurrentResearchStatusContainer = status.SceneObject;
        var scroll = UiBuilder.CreateScrollView(window.SceneObject, "Recipes", new Vector2(RecipeUpgradeView.Size.X, 940), new Color(0, 0, 0, 0.04f));
        scroll.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new Vector2(RecipeUpgradeView.Size.X, 940), new Vector2(0, BottomMargin), new(0.5f, 0));
        var content = scroll.Content!;
        var list = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = RowSpacing;
        list.ChildControlHeight = false;
        list.ChildAlignment = TextAnchor.UpperCenter;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.ScrollView = scroll;
        view.RecipeUpgradesParent = content.SceneObject;
        view.EmptyText = UiBuilder.CreateText(window.SceneObject, "Nothing To Research", "", fontSize, new Vector2(900, EmptyLineHeight), SpriteLibrary.Ink,
            TextAnchor.MiddleCenter);
        view.EmptyText.RectTransform.Place(new(0.5f, 1), new Vector2(900, EmptyLineHeight), new Vector2(0, -ListTopWithoutStatus), new(0.5f, 1));
        view.EmptyText.SceneObject.SetActive(false);
        return view;
    }

    /// <summary>Where the list begins under the window's top: below the description, or below the status box while a research runs.</summary>
    private const float ListTopWithoutStatus = 255;
    private const float ListTopWithStatus = 590;
    private const float BottomMargin = 30;
    private const float RowSpacing = 20;

    /// <summary>The height of the line that stands in the list's place while no row shows: two lines of text.</summary>
    public const float EmptyLineHeight = 110;

    /// <summary>
    /// The window's height for <paramref name="shownRows"/> rows: its top part, the rows one under another and the bottom
    /// margin, never lower than one row. More rows than <see cref="WindowSize"/> holds scroll in a list of as many whole
    /// rows (each with its spacing) as fit, so the list shows only whole rows at either end and with a row focused one
    /// spacing (the configured focus offset) under its top.
    /// </summary>
    public static float FittedWindowHeight(int shownRows, bool researchRunning)
    {
        var top = researchRunning ? ListTopWithStatus : ListTopWithoutStatus;
        var rows = Math.Max(1, shownRows);
        var list = rows * RecipeUpgradeView.Size.Y + (rows - 1) * RowSpacing;
        var room = WindowSize.Y - top - BottomMargin;
        if (list > room)
        {
            var pitch = RecipeUpgradeView.Size.Y + RowSpacing;
            list = Math.Max(1, MathF.Floor(room / pitch)) * pitch;
        }
        return top + list + BottomMargin;
    }

    /// <summary>Keeps the window and its list as tall as the shown rows need, so no empty band stays above or below them.</summary>
    protected override void LateUpdate() => FitToRows();

    public void FitToRows()
    {
        if (Window == null || ScrollView == null) return;
        var running = CurrentResearchStatusContainer?.ActiveSelf == true;
        var rows = RecipeTransforms.Values.Count(r => r.SceneObject.ActiveSelf);
        ShowEmptyLine(rows == 0 && !running);
        if (EmptyText?.SceneObject.ActiveSelf == true)
        {
            // No grey box without rows: the window closes under the line that says what opens research.
            var emptyHeight = ListTopWithoutStatus + EmptyLineHeight + BottomMargin;
            if (Window.SizeDelta.Y != emptyHeight) Window.SizeDelta = Window.SizeDelta with { Y = emptyHeight };
            return;
        }
        var height = FittedWindowHeight(rows, running);
        if (Window.SizeDelta.Y != height) Window.SizeDelta = Window.SizeDelta with { Y = height };
        var list = ScrollView.GetComponent<RectTransform>()!;
        var listHeight = height - (running ? ListTopWithStatus : ListTopWithoutStatus) - BottomMargin;
        if (list.SizeDelta.Y != listHeight) list.SizeDelta = list.SizeDelta with { Y = listHeight };
    }

    private void ShowEmptyLine(bool empty)
    {
        if (EmptyText == null || ScrollView == null || EmptyText.SceneObject.ActiveSelf == empty) return;
        EmptyText.SceneObject.SetActive(empty);
        ScrollView.SceneObject.SetActive(!empty);
        if (empty) EmptyText.Value = EmptyMessageText();
    }

    private string EmptyMessageText() => EmptyMessage?.Invoke() ?? LocalizationService.GetLocalizedTerm(LocaKeys.ResearchPanelEmpty);

    protected override void Setup()
    {
        var model = CurrentResearchStatusModel ?? throw new InvalidOperationException("The research panel has no status.");
        model.IsResearchInProgress.Subscribe(inProgress => CurrentResearchStatusContainer!.SetActive(inProgress)).AddTo(Disposer!);
        // One frame after it shows, once the rows' layout stands.
        Visible?.Where(v => v).DelayFrame(1, Frames ?? HostFrames).Subscribe(_ => FocusRow()).AddTo(Disposer!);
    }

    /// <summary>Scrolls the focused recipe's row (else the last shown row) to <see cref="AutoFocusOffset"/> under the list's top, as far as the list goes.</summary>
    public void FocusRow()
    {
        var focused = FocusRecipeModel?.FocusedResource.CurrentValue ?? (Resource)0;
        var row = RecipeTransforms.TryGetValue(focused, out var f) && f.SceneObject.ActiveInHierarchy ? f
            : RecipeTransforms.Values.LastOrDefault(r => r.SceneObject.ActiveInHierarchy);
        var content = ScrollView?.Content;
        if (row == null || content == null) return;
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        var rowRect = row.GetComponent<RectTransform>()!.ScreenRect;
        var contentRect = content.ScreenRect;
        var viewRect = ScrollView!.GetComponent<RectTransform>()!.ScreenRect;
        if (contentRect.Height <= 0) return;
        // Screen pixels (y up) to the content's own units.
        var unitsPerPixel = content.SizeDelta.Y / contentRect.Height;
        var shift = viewRect.YMax - AutoFocusOffset / unitsPerPixel - rowRect.YMax;
        // Kept inside the list: its top never below the view's top, its bottom never above the view's bottom.
        var least = viewRect.YMax - contentRect.YMax;
        shift = Math.Clamp(shift, least, Math.Max(least, viewRect.YMin - contentRect.YMin));
        content.AnchoredPosition += new System.Numerics.Vector2(0, shift * unitsPerPixel);
        ScrollView!.StopMovement();
    }

    protected override void Localize()
    {
        HeaderText!.Value = LocalizationService.ProductionUpgrades();
        DescriptionText!.Value = LocalizationService.GetLocalizedTerm(LocaKeys.ResearchPanelDescription);
        if (EmptyText != null) EmptyText.Value = EmptyMessageText();
    }

    protected override void OnDispose() { }
}
