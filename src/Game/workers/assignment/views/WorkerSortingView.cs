using _Scripts.Core;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers;

/// <summary>The category tabs over the worker list: the selected tab raised, dots on tabs with unseen workers, a pulse on the tab a worker came back to.</summary>
public sealed class WorkerSortingView : AbstractView
{
    public const float DefaultTabImageHeight = 80;
    public const float HighlightedTabImageHeight = 100;

    public Transform? ScrollContent { get; set; }
    public SceneObject? EpicTab { get; set; }
    public Text? MainBarText { get; set; }
    public Text? CurrentlyNoAssignableWorkersText { get; set; }
    public SceneObject? WorkerTabsContainer { get; set; }
    public List<WorkerCategoryTabSetting> WorkerCategoryTabSettings { get; } = [];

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
            var category = tab.Category;
            tab.TabButton.OnClickAsObservable().Subscribe(_ => UpdateSelectedCategory(category)).AddTo(d);
        }
        var model = WorkerSortingModel!;
        model.SelectedWorkerAbilityCategory.Subscribe(OnSelectedCategoryChanged).AddTo(d);
        model.HasAnyEpicUnlocked.Subscribe(v => EpicTab?.SetActive(v)).AddTo(d);
        AssignedWorkerSelectionModel!.AssignableWorkerModel.AsUnitObservable().Merge(AssignableWorkerSelectionModel!.AssignableWorkerModel.AsUnitObservable())
            .Subscribe(_ => UpdateCurrentlyAssignedWorkersTextVisibility()).AddTo(d);
        model.OnWasUnassignedInCategory.Subscribe(OnWasUnassignedInCategory).AddTo(d);
        model.HasNewWorkerInCategoriesChanged.Subscribe(_ => OnHasNewWorkerInCategoriesChanged()).AddTo(d);
        OnHasNewWorkerInCategoriesChanged();
    }

    public void UpdateSelectedCategory(WorkerAbilityCategory category)
    {
        Punch(category);
        WorkerSortingController!.SetSelectedCategory(category);
    }

    private void OnSelectedCategoryChanged(WorkerAbilityCategory category)
    {
        WorkerTabsContainer!.SetActive(category != WorkerAbilityCategory.None);
        if (category != WorkerAbilityCategory.None)
        {
            foreach (var tab in WorkerCategoryTabSettings)
            {
                var selected = tab.Category == category;
                var rt = tab.TabButton.GetComponent<RectTransform>()!;
                rt.SizeDelta = new(rt.SizeDelta.X, selected ? HighlightedTabImageHeight : DefaultTabImageHeight);
                tab.TabBackgroundImage.WithSprite(selected ? "ButtonBlue" : "ButtonGrey");
            }
        }
        UpdateText(category);
        UpdateCurrentlyAssignedWorkersTextVisibility();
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

    private void Punch(WorkerAbilityCategory category)
    {
        var tab = WorkerCategoryTabSettings.FirstOrDefault(t => t.Category == category);
        tab?.TabButton.SceneObject.Transform.TweenPunchScale(new System.Numerics.Vector3(0.15f, 0.15f, 0), 0.3f, 5);
    }

    protected override void Localize() => UpdateText(WorkerSortingModel!.SelectedWorkerAbilityCategory.CurrentValue);

    protected override void OnDispose() { }

    /// <summary>One tab: its category, button, background and notification dot.</summary>
    public sealed record WorkerCategoryTabSetting(WorkerAbilityCategory Category, Button TabButton, Image TabBackgroundImage, SceneObject NotificationDot);
}
