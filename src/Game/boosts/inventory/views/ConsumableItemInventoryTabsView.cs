using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Models.Components;
using _Scripts.Core.Mvc;
using _Scripts.Core.Tweening;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The inventory's category tabs: the selected tab raised (drawn over the others, its strip taller, its content lifted,
/// the active tab sprite) and named in the header; a press pulses its tab and selects its category.
/// </summary>
public sealed class ConsumableItemInventoryTabsView : AbstractView
{
    public const int DefaultTabSortingOrder = 5;
    public const int HighlightedTabSortingOrder = 7;

    public List<ConsumableItemCategoryTabSetting> Tabs { get; } = [];
    public TabsConfig TabsConfig { get; set; } = new();
    public System.Numerics.Vector3 PunchScale { get; set; } = new(0.15f, 0.15f, 0);
    public float PunchDurationSeconds { get; set; } = 0.3f;
    public int PunchVibration { get; set; } = 5;
    public Text? Header { get; set; }

    /// <summary>Each tab's title, in the current language.</summary>
    public List<(ConsumableItemCategory Category, Text Title)> TabTitles { get; } = [];

    /// <summary>The panel's own sorting order: the tabs' orders lie above it.</summary>
    public int TabSortingBase { get; set; }

    public ConsumableItemCategorySelectionModel? Selection { get; set; }
    public ConsumableItemCategorySelectionController? SelectionController { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var selection = Selection ?? throw new InvalidOperationException(SceneObject.Name + ": the tabs have no category selection.");
        foreach (var tab in Tabs)
        {
            tab.TabTween = CreateTabTween(tab.ContentParent.Transform);
            tab.TabButton.OnClickAsObservable().Subscribe(_ => OnTabPressed(tab)).AddTo(d);
        }
        selection.SelectedCategory.Subscribe(OnSelectedCategoryChanged).AddTo(d);
    }

    private void OnTabPressed(ConsumableItemCategoryTabSetting tab)
    {
        tab.TabTween?.Restart();
        SelectionController?.SelectCategory(tab.Category);
    }

    private void OnSelectedCategoryChanged(ConsumableItemCategory category)
    {
        foreach (var tab in Tabs) SetTabLook(tab, DefaultTabSortingOrder, TabsConfig.DefaultTabImageHeight, TabsConfig.DefaultContentOffset, false);
        SetTabLook(Tabs.First(t => t.Category == category), HighlightedTabSortingOrder, TabsConfig.HighlightedTabImageHeight, 0, true);
        if (Header != null) Header.Value = LocalizationService.UsableItemCategoryTitle(category);
    }

    private void SetTabLook(ConsumableItemCategoryTabSetting tab, int sortingOrder, float iconHeight, float contentY, bool active)
    {
        tab.TabCanvas.SortingOrder = TabSortingBase + sortingOrder;
        var icon = tab.TabIconImage.RectTransform;
        icon.SizeDelta = new(icon.SizeDelta.X, iconHeight);
        tab.ContentParent.AnchoredPosition = new(tab.ContentParent.AnchoredPosition.X, contentY);
        tab.TabBackgroundImage.Sprite = TabsConfig.GetTabSprite(active);
    }

    /// <summary>The tab's pulse: paused and kept, so each press restarts it; rewound when the panel goes.</summary>
    private Tween CreateTabTween(Transform target)
    {
        var tween = target.TweenPunchScale(PunchScale, PunchDurationSeconds, PunchVibration, 1).SetAutoKill(false).AddTo(Disposer!, TweenDisposalBehaviour.Rewind);
        tween.Pause();
        return tween;
    }

    protected override void Localize()
    {
        foreach (var (category, title) in TabTitles) title.Value = LocalizationService.UsableItemCategoryTitle(category);
        if (Selection != null && Header != null) Header.Value = LocalizationService.UsableItemCategoryTitle(Selection.SelectedCategory.CurrentValue);
    }

    protected override void OnDispose() { }

    /// <summary>One tab: its category, the content that lifts and pulses, the strip that grows, its canvas, button and background.</summary>
    public sealed class ConsumableItemCategoryTabSetting(ConsumableItemCategory category, RectTransform contentParent, Image tabIconImage, Canvas tabCanvas,
        Button tabButton, Image tabBackgroundImage)
    {
        public ConsumableItemCategory Category { get; } = category;
        public RectTransform ContentParent { get; } = contentParent;
        public Image TabIconImage { get; } = tabIconImage;
        public Canvas TabCanvas { get; } = tabCanvas;
        public Button TabButton { get; } = tabButton;
        public Image TabBackgroundImage { get; } = tabBackgroundImage;
        public Tween? TabTween { get; set; }
    }
}
