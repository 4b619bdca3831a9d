using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Entities.Ui.Panels;
using Engine;
using R3;

namespace _Scripts.Entities.Boosts.Factories;

/// <summary>
/// Builds the boosts' part of the inventory: the use panel (consumption model, controller and view with its amount
/// strip), the running-boosts section and one inventory item per owned boost, strongest first, then longest. Each
/// item shows only while the boosts' category is selected. Everything joins the given disposer; each build is
/// recorded in the scene's <see cref="global::_Scripts.Entities.Boosts.Factories.BoostBuildLog"/>.
/// </summary>
public sealed class ConsumableBoostInventoryFactory(ConsumableItemInventoryFactory views, ConsumableBoostConfig config, IEventBus eventBus, BoostBuildLog log,
    CompositeDisposable disposer)
{
    public ConsumableBoostConsumptionController CreateConsumableBoostInventoryConfirmationMvcBundle(PanelFactory panels, PanelSystemModel panelSystem,
        IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel> boostModels, IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> boostControllers,
        TotalActiveConsumableBoostController total, ConsumableBoostReceivedController received,
        IReadOnlyDictionary<ConsumableBoostType, ActiveConsumableBoostModel> entryModels, out ConsumableBoostConsumptionView useView)
    {
        var usePanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        var consumption = new ConsumableBoostConsumptionController(new ConsumableBoostConsumptionModel().AddTo(disposer), usePanel.Controller, boostModels,
            boostControllers, total, received).AddTo(disposer);
        useView = views.TakeBoostUsePanel();
        useView.Model = consumption.Model;
        useView.Config = config;
        useView.BoostItemModels = boostModels;
        useView.Total = total.Model;
        useView.ActiveConsumableBoostModels = entryModels;
        useView.VisibleModel = usePanel.Model;
        useView.Panel = usePanel.Controller;
        views.Initialize(useView);
        SetupStrip(useView.Strip, consumption.Model, consumption);
        log.Record(BoostBuildSteps.CreateConsumableBoostInventoryConfirmationMvcBundle);
        return consumption;
    }

    /// <summary>
    /// The running-boosts section under <paramref name="sectionParent"/>: a row and its sign for every stored entry, in
    /// stored order, and one more for the boost a video runs, if any. The rows go with the disposer.
    /// </summary>
    public ConsumableBoostActiveListView CreateActiveConsumableBoostsSectionView(Engine.Transform sectionParent, IEnumerable<ActiveConsumableBoostModel> entryModels,
        TotalActiveConsumableBoostModel total, ConsumableItemCategorySelectionModel? selection, RunningVideoBoost? videoBoost = null)
    {
        var section = views.TakeActiveSection();
        section.SetParent(sectionParent);
        section.Total = total;
        section.ActiveItemViews.Clear();
        section.ItemSeparatorViews.Clear();
        section.VideoItemView = null;
        foreach (var entry in entryModels)
            AddRow(section, false).ForEntry(entry, config);
        if (videoBoost != null)
        {
            var row = section.VideoItemView = AddRow(section, true);
            row.ForVideoBoost(videoBoost.Running, videoBoost.Factor, videoBoost.Remaining, config);
        }
        foreach (var row in section.ActiveItemViews) views.Initialize(row);
        foreach (var separator in section.ItemSeparatorViews) views.Initialize(separator);
        views.Initialize(section);
        Visibility(section, ConsumableItemCategory.ConsumableBoosts, null, selection);
        log.Record(BoostBuildSteps.CreateActiveConsumableBoostsSectionView);
        return section;
    }

    /// <summary>A sign and then a row appended under the section's rows.</summary>
    private ConsumableBoostActiveItemView AddRow(ConsumableBoostActiveListView section, bool multiplies)
    {
        var parent = section.ItemParent!.Transform;
        var separator = new Template<ActiveItemsListSeparatorView>("Running Boost Sign", ConsumableItemsTemplates.BuildActiveItemSeparator).Instantiate(parent);
        separator.IsMultiplying = multiplies;
        var row = new Template<ConsumableBoostActiveItemView>("Running Boost", ConsumableItemsTemplates.BuildActiveItem).Instantiate(parent);
        Disposable.Create(() =>
        {
            if (!separator.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(separator.SceneObject);
            if (!row.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(row.SceneObject);
        }).AddTo(disposer);
        section.ItemSeparatorViews.Add(separator);
        section.ActiveItemViews.Add(row);
        return row;
    }

    /// <summary>The boosts' items in display order (strongest first, then longest; equal pairs keep the stored order).</summary>
    public List<ConsumableBoostInventoryItemView> CreateConsumableBoostInventoryItemViews(Engine.Transform itemsParent,
        IEnumerable<ConsumableBoostModel> boostModels, ConsumableBoostConsumptionController consumption, ConsumableItemCategorySelectionModel? selection)
    {
        var ordered = boostModels.Select((m, i) => (m, i)).OrderByDescending(x => x.m.BoostFactor.CurrentValue)
            .ThenByDescending(x => x.m.BoostDurationInSeconds.CurrentValue).ThenBy(x => x.i).Select(x => x.m);
        var items = new List<ConsumableBoostInventoryItemView>();
        var index = 0;
        foreach (var model in ordered)
        {
            var item = views.TakeBoostItem();
            item.SceneObject.Name = ConsumableItemsTemplates.BoostItemName(model.BoostType.CurrentValue);
            item.SetParent(itemsParent);
            item.SceneObject.Transform.SetSiblingIndex(index++);
            item.Model = model;
            item.Config = config;
            item.Consumption = consumption;
            views.Initialize(item);
            Visibility(item, ConsumableItemCategory.ConsumableBoosts, model, selection);
            items.Add(item);
        }
        log.Record(BoostBuildSteps.CreateConsumableBoostInventoryItemViews);
        return items;
    }

    /// <summary>The use panels' amount strip: minus, plus, the amount and the use button.</summary>
    public void SetupStrip(ItemConsumptionView? strip, IItemConsumptionModel model, IItemConsumptionController controller)
    {
        if (strip == null) return;
        strip.Model = model;
        strip.Controller = controller;
        strip.EventBus = eventBus;
        views.Initialize(strip);
    }

    /// <summary>Shows <paramref name="item"/> only while <paramref name="category"/> is selected (and, with an amount, while one is owned).</summary>
    public void Visibility(AbstractView item, ConsumableItemCategory category, IComparableAmountModel? amount, ConsumableItemCategorySelectionModel? selection)
    {
        var visibility = item.GetComponent<ConsumableItemVisibilityView>() ?? item.SceneObject.AddComponent<ConsumableItemVisibilityView>();
        visibility.Category = category;
        visibility.Selection = selection;
        visibility.AmountModel = amount;
        views.Initialize(visibility);
    }
}
