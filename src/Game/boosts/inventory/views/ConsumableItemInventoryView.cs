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
