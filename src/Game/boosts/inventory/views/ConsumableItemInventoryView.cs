using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The inventory panel: the header, one tab per item category (the selected one raised), the
/// running boosts above the boost list, the items of the selected tab, and a close button.
/// </summary>
public sealed class ConsumableItemInventoryView : AbstractView
{
    public sealed record Tab(ConsumableItemCategory Category, Button Button, Image Background, Text Label);

    public Text? Header { get; set; }
    public List<ConsumableItemInventoryView.Tab> Tabs { get; } = new();
    public Button? CloseButton { get; set; }
    public Engine.Transform? ActiveBoostsSectionParent { get; set; }
    public Engine.Transform? InventoryItemsParent { get; set; }
    public Engine.SceneObject? BoostsNovelty { get; set; }
    public Engine.SceneObject? InstantCashNovelty { get; set; }

    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }
    public ConsumableItemCategorySelectionModel? Selection { get; set; }
    public ConsumableItemCategorySelectionController? SelectionController { get; set; }
    public INoveltyReminderModel? BoostsNoveltyModel { get; set; }
    public INoveltyReminderModel? InstantCashNoveltyModel { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no visible model.");
        var selection = Selection ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no category selection.");
        visible.Visible.Subscribe(SceneObject.SetActive).AddTo(d);
        foreach (var tab in Tabs)
            tab.Button.OnClickAsObservable().Subscribe(_ => SelectionController?.SelectCategory(tab.Category)).AddTo(d);
        selection.SelectedCategory.Subscribe(_ => Raise()).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
        BoostsNoveltyModel?.HasNovelty.Subscribe(n => BoostsNovelty?.SetActive(n)).AddTo(d);
        InstantCashNoveltyModel?.HasNovelty.Subscribe(n => InstantCashNovelty?.SetActive(n)).AddTo(d);
    }

    private void Raise()
    {
        var selected = Selection!.SelectedCategory.CurrentValue;
        var raised = Tabs.First(t => t.Category == selected);
        foreach (var tab in Tabs)
        {
            var on = ReferenceEquals(tab, raised);
            tab.Background.WithSprite(on ? "button" : "button_grey");
            tab.Label.FontStyle = on ? Engine.Rendering.FontStyle.Bold : Engine.Rendering.FontStyle.Normal;
        }
    }

    protected override void Localize()
    {
        if (Header != null) Header.Value = LocalizationService.BoostsInventoryLabel();
        foreach (var tab in Tabs) tab.Label.Value = LocalizationService.UsableItemCategoryTitle(tab.Category);
        if (Selection != null) Raise();
    }

    protected override void OnDispose() { }
}
