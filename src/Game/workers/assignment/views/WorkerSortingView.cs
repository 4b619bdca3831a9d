using _Scripts.Core.Models.Components;
using _Scripts.Core.Mvc;
using _Scripts.Core.Tweening;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Sorting;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Views;

/// <summary>
/// The category tabs over the worker list: the selected tab raised (drawn over the others, its strip taller, its
/// content lifted, the active tab sprite), dots on tabs with unseen workers, a pulse on the tab a worker came back to.
/// </summary>
public sealed class WorkerSortingView : AbstractView
{
    public const int DefaultTabSortingOrder = 2;
    public const int HighlightedTabSortingOrder = 4;

    public Transform? ScrollContent { get; set; }
    public SceneObject? EpicTab { get; set; }
    public Text? MainBarText { get; set; }
    public Text? CurrentlyNoAssignableWorkersText { get; set; }
    public SceneObject? WorkerTabsContainer { get; set; }

    /// <summary>The worker list under the tabs: it rises into the tabs' place while they are hidden, so no empty band stands over it.</summary>
    public RectTransform? ListTransform { get; set; }

    /// <summary>The list's top edge and its height below the panel's top while the tabs show.</summary>
    public float ListTopWithTabs { get; set; }

    public float ListHeightWithTabs { get; set; }

    /// <summary>The list's top edge while the tabs are hidden (its bottom edge stays).</summary>
    public float ListTopWithoutTabs { get; set; }
    public SceneObject? ScrollViewGradient { get; set; }
    public List<WorkerSortingView.WorkerCategoryTabSetting> WorkerCategoryTabSettings { get; } = [];
    public System.Numerics.Vector3 PunchScale { get; set; } = new(0.15f, 0.15f, 0);
    public float PunchDurationSeconds { get; set; } = 0.3f;
    public int PunchVibration { get; set; } = 5;

    public TabsConfig TabsConfig { get; set; } = new();

    /// <summary>The sorting order of the panel's canvas: the tabs' orders count from it, so they stay drawn in the panel.</summary>
    public int TabSortingBase { get; set; }

    public WorkerSortingModel? WorkerSortingModel { get; set; }
    public WorkerSortingController? WorkerSortingController { get; set; }
    public AssignedWorkerSelectionModel? AssignedWorkerSelectionModel { get; set; }
    public AssignableWorkerSelectionModel? AssignableWorkerSelectionModel { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        foreach (var tab in WorkerCategoryTabSettings)
        {
            tab.NotificationDot.SetActive(false);
            tab.TabTween = CreateTabButtonTween(tab.ContentParent.Transform);
            var category = tab.Category;
            tab.TabButton.OnClickAsObservable().Subscribe(_ => UpdateSelectedCategory(category)).AddTo(d);
        }
        var model = WorkerSortingModel!;
        model.SelectedWorkerAbilityCategory.Subscribe(OnSelectedCategoryChanged).AddTo(d);
        model.HasAnyEpicUnlocked.Subscribe(v =>
        {
            EpicTab?.SetActive(v);
            CenterTabs();
        }).AddTo(d);
        AssignedWorkerSelectionModel!.AssignableWorkerModel.AsUnitObservable().Merge(AssignableWorkerSelectionModel!.AssignableWorkerModel.AsUnitObservable())
            .Subscribe(_ => UpdateCurrentlyAssignedWorkersTextVisibility()).AddTo(d);
        model.OnWasUnassignedInCategory.Subscribe(OnWasUnassignedInCategory).AddTo(d);
        model.HasNewWorkerInCategoriesChanged.Subscribe(_ => OnHasNewWorkerInCategoriesChanged()).AddTo(d);
        OnHasNewWorkerInCategoriesChanged();
    }

    /// <summary>The distance from one tab's left edge to the next one's; the tabs shown stand centred over the list.</summary>
    public float TabStride { get; set; }

    private void CenterTabs()
    {
        if (TabStride <= 0 || WorkerTabsContainer?.GetComponent<RectTransform>() is not { } row) return;
        var shown = WorkerCategoryTabSettings.Select(t => t.TabCanvas.SceneObject.GetComponent<RectTransform>()!).Where(r => r.SceneObject.ActiveSelf).ToList();
        if (shown.Count == 0) return;
        var width = shown[0].SizeDelta.X;
        var left = (row.SizeDelta.X - (TabStride * (shown.Count - 1) + width)) / 2;
        for (var i = 0; i < shown.Count; i++)
            shown[i].AnchoredPosition = new(left + i * TabStride, shown[i].AnchoredPosition.Y);
    }

    public void UpdateSelectedCategory(WorkerAbilityCategory category)
    {
        Punch(category);
        WorkerSortingController!.SetSelectedCategory(category);
    }

    private void PlaceList(bool tabsShown)
    {
        if (ListTransform == null) return;
        var top = tabsShown ? ListTopWithTabs : ListTopWithoutTabs;
        var height = ListHeightWithTabs + ListTopWithTabs - top;
        ListTransform.Place(new(0, 1), new(ListTransform.SizeDelta.X, height), new(ListTransform.AnchoredPosition.X, -top), new(0, 1));
    }

    private void OnSelectedCategoryChanged(WorkerAbilityCategory category)
    {
        WorkerTabsContainer!.SetActive(category != WorkerAbilityCategory.None);
        PlaceList(category != WorkerAbilityCategory.None);
        if (category != WorkerAbilityCategory.None)
        {
            ResetTabVisuals();
            if (WorkerCategoryTabSettings.FirstOrDefault(t => t.Category == category) is { } selected)
                SetTabLook(selected, HighlightedTabSortingOrder, Core.Models.Components.TabsConfig.HighlightedTabImageHeight, 0, TabsConfig.GetTabSprite(true));
        }
        UpdateText(category);
        UpdateCurrentlyAssignedWorkersTextVisibility();
    }

    private void ResetTabVisuals()
    {
        foreach (var tab in WorkerCategoryTabSettings)
            SetTabLook(tab, DefaultTabSortingOrder, Core.Models.Components.TabsConfig.DefaultTabImageHeight, Core.Models.Components.TabsConfig.DefaultContentOffset, TabsConfig.GetTabSprite(false));
    }

    private void SetTabLook(WorkerSortingView.WorkerCategoryTabSetting tab, int sortingOrder, float imageHeight, float contentY, Engine.Rendering.Sprite? sprite)
    {
        tab.TabCanvas.SortingOrder = TabSortingBase + sortingOrder;
        var image = tab.TabImage.RectTransform;
        image.SizeDelta = new(image.SizeDelta.X, imageHeight);
        tab.ContentParent.AnchoredPosition = new(tab.ContentParent.AnchoredPosition.X, contentY);
        tab.TabBackgroundImage.Sprite = sprite;
    }

    private void UpdateText(WorkerAbilityCategory category)
    {
        MainBarText!.Value = WorkerTerms.WorkerCategoryTabTitle(category);
        CurrentlyNoAssignableWorkersText!.Value = WorkerTerms.NoAssignableWorkersForCategory(category);
    }

    /// <summary>The empty-list text shows exactly while no list item is shown.</summary>
    public void UpdateCurrentlyAssignedWorkersTextVisibility()
    {
        var any = ScrollContent!.SceneObject.Children.Any(c => c.ActiveSelf && c.GetComponent<AssignableWorkerView>() != null);
        CurrentlyNoAssignableWorkersText!.SceneObject.SetActive(!any);
        ScrollViewGradient?.SetActive(any);
    }

    private void OnHasNewWorkerInCategoriesChanged()
    {
        var flags = WorkerSortingModel!.HasNewWorkerInCategories;
        foreach (var tab in WorkerCategoryTabSettings)
            tab.NotificationDot.SetActive(flags.TryGetValue(tab.Category, out var v) && v);
    }

    private void OnWasUnassignedInCategory(WorkerAbilityCategory category)
    {
        if (category != WorkerSortingModel!.SelectedWorkerAbilityCategory.CurrentValue) Punch(category);
    }

    private void Punch(WorkerAbilityCategory category) => WorkerCategoryTabSettings.FirstOrDefault(t => t.Category == category)?.TabTween?.Restart();

    /// <summary>The tab's pulse: paused and kept, so each pulse restarts it; rewound when the panel goes.</summary>
    private Tween CreateTabButtonTween(Transform target)
    {
        var tween = target.TweenPunchScale(PunchScale, PunchDurationSeconds, PunchVibration, 1).SetAutoKill(false).AddTo(Disposer!, TweenDisposalBehaviour.Rewind);
        tween.Pause();
        return tween;
    }

    protected override void Localize() => UpdateText(WorkerSortingModel!.SelectedWorkerAbilityCategory.CurrentValue);

    protected override void OnDispose() { }

    /// <summary>One tab: its category, the content that lifts, the strip that grows, its background, canvas, button and notification dot.</summary>
    public sealed class WorkerCategoryTabSetting(WorkerAbilityCategory category, RectTransform contentParent, Image tabImage, Image tabBackgroundImage,
        Canvas tabCanvas, Button tabButton, SceneObject notificationDot)
    {
        public WorkerAbilityCategory Category { get; } = category;
        public RectTransform ContentParent { get; } = contentParent;
        public Image TabImage { get; } = tabImage;
        public Image TabBackgroundImage { get; } = tabBackgroundImage;
        public Canvas TabCanvas { get; } = tabCanvas;
        public Button TabButton { get; } = tabButton;
        public SceneObject NotificationDot { get; } = notificationDot;
        public Tween? TabTween { get; set; }
    }
}
