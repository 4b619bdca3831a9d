using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The super-worker screen: its title, the categories of cards in a scrolling list, and the hint where more cards come
/// from. While the upgrade tutorial runs, each opening scrolls the list so that the tutorial's card is in view.
/// Only the categories that reach into the list's window (with a margin of one card) are active, so an open screen
/// costs a frame what a screenful of cards costs, not what all of them would.
/// </summary>
public sealed class SuperWorkerPanelView : AbstractView
{
    public const float ScrollPositionY = 526;

    private readonly List<(Engine.SceneObject Category, float Top, float Bottom)> _categories = new();
    private System.Numerics.Vector2 _culledAt = new(float.NaN, float.NaN);
    private float _margin;

    public Engine.Transform? ItemsParent { get; set; }
    public Engine.Transform? SuperGemOfferParent { get; set; }

    /// <summary>Where the screen shows the player's super gems, under its title.</summary>
    public Engine.Transform? CountersParent { get; set; }
    public RectTransform? ScrollableContent { get; set; }
    public ScrollRect? ScrollRect { get; set; }
    public Text? TitleText { get; set; }
    public Text? GetMoreCardsText { get; set; }
    public Text? GoToShopText { get; set; }

    /// <summary>The footer's shop button: the shop's step puts its opener on it (in the factory the shop itself, on the map the way back to it).</summary>
    public Button? GoToShopButton { get; set; }
    public Button? CloseButton { get; set; }

    public IVisibleModel? SuperWorkerScreenVisibleModel { get; set; }
    public VisibleController? SuperWorkerPanelController { get; set; }

    /// <summary>The upgrade tutorial, set by its step before the cards are made; none where it is not built.</summary>
    public ITutorialModel? UpgradeSuperWorkerTutorialModel { get; set; }

    protected override void Setup()
    {
        CloseButton?.OnClickAsObservable().Subscribe(_ => SuperWorkerPanelController?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
        SuperWorkerScreenVisibleModel!.Visible.Pairwise().Where(p => !p.Previous && p.Current && UpgradeSuperWorkerTutorialModel?.CurrentState.CurrentValue == TutorialState.TutorialRunning)
            .Subscribe(_ =>
            {
                ScrollableContent!.AnchoredPosition = new(ScrollableContent.AnchoredPosition.X, 0);
                ScrollableContent.AnchoredPosition = new(ScrollableContent.AnchoredPosition.X, ScrollPositionY);
            }).AddTo(Disposer!);
    }

    /// <summary>The categories in the list, each with its top and bottom in list units, and the margin in those units.</summary>
    public void SetCategories(IEnumerable<(Engine.SceneObject Category, float Top, float Bottom)> categories, float margin)
    {
        _categories.Clear();
        _categories.AddRange(categories);
        _margin = margin;
        _culledAt = new(float.NaN, float.NaN);
        Cull();
    }

    protected override void LateUpdate()
    {
        if (ScrollableContent != null && ScrollableContent.AnchoredPosition != _culledAt) Cull();
    }

    /// <summary>The list's window in list units from the list's top: where the scroll stands and how tall the window is.</summary>
    private (float Top, float Bottom) Window()
    {
        var content = ScrollableContent!;
        var height = content.SizeDelta.Y;
        var unitsPerRoot = content.RootRect.Height > 0 ? height / content.RootRect.Height : 1f;
        var window = ScrollRect!.Viewport!.RootRect.Height * unitsPerRoot;
        // The normalized position counts from the list's end: 1 with its top in the window, 0 with its bottom.
        var top = Math.Max(0, height - window) * (1 - ScrollRect.VerticalNormalizedPosition);
        return (top, top + window);
    }

    private void Cull()
    {
        if (ScrollableContent == null || ScrollRect?.Viewport == null || _categories.Count == 0) return;
        _culledAt = ScrollableContent.AnchoredPosition;
        var (top, bottom) = Window();
        foreach (var (category, from, to) in _categories)
            category.SetActive(to >= top - _margin && from <= bottom + _margin);
    }

    /// <summary>Scrolls the list so that <paramref name="item"/>, a card of one of its categories, stands near the window's top.</summary>
    public void ScrollToShow(Engine.SceneObject item)
    {
        var category = _categories.FirstOrDefault(c => item.Parent?.Parent == c.Category);
        if (category.Category == null || ScrollableContent == null || ScrollRect == null) return;
        var rect = item.GetComponent<RectTransform>()!;
        var itemTop = category.Top + SuperWorkerOverviewTemplates.CategoryHeaderHeight - rect.AnchoredPosition.Y - rect.SizeDelta.Y * rect.Pivot.Y;
        var (top, bottom) = Window();
        var hidden = ScrollableContent.SizeDelta.Y - (bottom - top);
        if (hidden <= 0) return;
        ScrollRect.VerticalNormalizedPosition = 1 - Math.Clamp((itemTop - SuperWorkerOverviewTemplates.CategoryHeaderHeight) / hidden, 0f, 1f);
        Cull();
    }

    protected override void Localize()
    {
        TitleText!.Value = SuperWorkerViewTerms.SuperWorkers();
        GetMoreCardsText!.Value = SuperWorkerViewTerms.GetMoreSuperWorkerCards();
        if (GoToShopText != null) GoToShopText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.OpenChest);
    }

    protected override void OnDispose() { }
}
