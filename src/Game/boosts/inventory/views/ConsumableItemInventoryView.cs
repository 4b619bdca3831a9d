using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The inventory panel: the header, the category tabs (<see cref="ConsumableItemInventoryTabsView"/>), the items of the
/// selected tab (the running boosts first on the boosts' tab), a novelty dot on each tab, and a close button.
/// </summary>
public sealed class ConsumableItemInventoryView : AbstractView
{
    public Text? Header { get; set; }
    public ConsumableItemInventoryTabsView? TabsView { get; set; }
    public Button? CloseButton { get; set; }
    public Engine.Transform? ActiveBoostsSectionParent { get; set; }
    public Engine.Transform? InventoryItemsParent { get; set; }
    public Engine.SceneObject? BoostsNovelty { get; set; }
    public Engine.SceneObject? InstantCashNovelty { get; set; }

    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }
    public INoveltyReminderModel? BoostsNoveltyModel { get; set; }
    public INoveltyReminderModel? InstantCashNoveltyModel { get; set; }

    /// <summary>The window and its scrolled list of items, kept as tall as the items need (up to the list's full height).</summary>
    public RectTransform? Window { get; set; }
    public ScrollRect? ItemsList { get; set; }

    /// <summary>Where the list begins under the window's top, the room under it, and the list's least and full heights.</summary>
    public const float ListTop = 310;
    public const float BottomMargin = 60;
    public const float LeastListHeight = 200;
    public const float FullListHeight = 1170;

    /// <summary>The window's height for items <paramref name="contentHeight"/> tall: the list fits them between its least and its full height.</summary>
    public static float FittedWindowHeight(float contentHeight) => ListTop + Math.Clamp(contentHeight, LeastListHeight, FullListHeight) + BottomMargin;

    /// <summary>Keeps the window no taller than its items, so a short list leaves no empty half under it.</summary>
    protected override void LateUpdate() => FitToItems();

    public void FitToItems()
    {
        if (Window == null || ItemsList?.Content is not { } content) return;
        var height = FittedWindowHeight(content.SizeDelta.Y);
        if (Window.SizeDelta.Y != height) Window.SizeDelta = Window.SizeDelta with { Y = height };
        var list = ItemsList.GetComponent<RectTransform>()!;
        var listHeight = height - ListTop - BottomMargin;
        if (list.SizeDelta.Y != listHeight) list.SizeDelta = list.SizeDelta with { Y = listHeight };
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no visible model.");
        visible.Visible.Subscribe(SceneObject.SetActive).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
        BoostsNoveltyModel?.HasNovelty.Subscribe(n => BoostsNovelty?.SetActive(n)).AddTo(d);
        InstantCashNoveltyModel?.HasNovelty.Subscribe(n => InstantCashNovelty?.SetActive(n)).AddTo(d);
    }

    protected override void Localize()
    {
        if (Header != null) Header.Value = LocalizationService.BoostsInventoryLabel();
    }

    protected override void OnDispose() { }
}
