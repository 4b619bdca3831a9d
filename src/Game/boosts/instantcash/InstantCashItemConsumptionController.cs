/*
 * Turns the player's choice in the use panel into a consumption of items. OpenFor must come first,
 * since it fills the panel model that the amount steps and the use then read. A use passes the
 * chosen kind and count to that kind's item controller, which pays and deducts, and its outcome
 * decides whether the panels change.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Boosts.InstantCash;

/// <summary>
/// Uses instant-cash items from the inventory: the panel opens with 1 chosen, never less than 1 nor more than were
/// owned when it opened; a use pays, closes the panel and shows the used panel with the count, and a refused use
/// keeps the items and the panel.
/// </summary>
public sealed class InstantCashItemConsumptionController : AbstractController, IItemConsumptionController
{
    public const int DefaultAmountToConsume = 1;

    private readonly InstantCashItemConsumptionModel _model;
    private readonly IReadOnlyDictionary<InstantCashItemType, InstantCashItemModel> _models;
    private readonly IReadOnlyDictionary<InstantCashItemType, InstantCashItemController> _controllers;
    private readonly InstantCashItemReceiveController _receive;
    private readonly IVisibleController _panel;

    public InstantCashItemConsumptionController(InstantCashItemConsumptionModel model, IReadOnlyDictionary<InstantCashItemType, InstantCashItemModel> models,
        IReadOnlyDictionary<InstantCashItemType, InstantCashItemController> controllers, InstantCashItemReceiveController receive, IVisibleController panel)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _controllers = controllers ?? throw new ArgumentNullException(nameof(controllers));
        _receive = receive ?? throw new ArgumentNullException(nameof(receive));
        _panel = panel ?? throw new ArgumentNullException(nameof(panel));
    }

    public InstantCashItemConsumptionModel Model => _model;

    /// <summary>
    /// Cash is refreshed before the copy, so the panel shows the current income's value. A kind
    /// without a model throws here, before anything changes.
    /// </summary>
    public void OpenFor(InstantCashItemType type)
    {
        var model = _models[type];
        _controllers[type].UpdateCashAmount();
        _model.Set(type, model.Amount.CurrentValue, model.CashAmount.CurrentValue, model.TimeAmountSeconds.CurrentValue);
        _panel.Open();
    }

    /// <summary>
    /// The ceiling is the count copied at opening: with 3 owned, 2 becomes 3 and 3 stays 3.
    /// </summary>
    public void IncrementAmountToConsume() => _model.SetAmountToConsume(Math.Min(_model.AmountToConsume.CurrentValue + 1, _model.AmountOwned.CurrentValue));

    public void DecrementAmountToConsume() => _model.SetAmountToConsume(Math.Max(_model.AmountToConsume.CurrentValue - 1, DefaultAmountToConsume));

    /// <summary>
    /// The item controller checks the live owned count and recomputes the value, so the payout can
    /// differ from the cash shown in the panel.
    /// </summary>
    public InstantCashUseOutcome ConsumeWithOutcome()
    {
        var type = _model.InstantCashItemType.CurrentValue;
        var n = _model.AmountToConsume.CurrentValue;
        var outcome = _controllers[type].Consume(n);
        if (outcome != InstantCashUseOutcome.Used) return outcome;
        _panel.Close(CloseSource.UiInteraction);
        _receive.ShowConsumedPanelFor(type, n);
        return outcome;
    }

    /// <summary>
    /// Drops the outcome; a refusal then shows only in the panel staying open.
    /// </summary>
    public void Consume() => ConsumeWithOutcome();
}
