/*
 * Grants instant-cash items and drives the prompt and the received panel that follow. A grant
 * raises the count in the kind's item model and copies the kind's figures into the shared receive
 * model. ReceiveWithUsagePrompt then opens the prompt, whose outcome comes back through Consume or
 * Store. Both read the kind from the receive model, so it must still hold the kind the prompt was
 * opened for. Showing a panel changes no count.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Boosts.InstantCash;

/// <summary>
/// The one door through which features grant instant-cash items: silently, or with the use-now prompt; and the
/// received panel, in its stored or used mode. The prompt's use opens the used panel only when the item was used.
/// </summary>
public sealed class InstantCashItemReceiveController : AbstractController, IItemReceiveController
{
    private readonly IReadOnlyDictionary<InstantCashItemType, InstantCashItemModel> _models;
    private readonly IReadOnlyDictionary<InstantCashItemType, InstantCashItemController> _controllers;
    private readonly InstantCashItemReceiveModel _model;
    /// <summary>
    /// Both panels are optional: with null the count and the receive model still change, and only
    /// the opening or closing is skipped.
    /// </summary>
    private readonly IVisibleController? _prompt;
    private readonly IVisibleController? _receivedPanel;

    public InstantCashItemReceiveController(IReadOnlyDictionary<InstantCashItemType, InstantCashItemModel> models,
        IReadOnlyDictionary<InstantCashItemType, InstantCashItemController> controllers, InstantCashItemReceiveModel model,
        IVisibleController? prompt, IVisibleController? receivedPanel)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _controllers = controllers ?? throw new ArgumentNullException(nameof(controllers));
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _prompt = prompt;
        _receivedPanel = receivedPanel;
    }

    public InstantCashItemReceiveModel Model => _model;

    public bool TryReceiveAmount(InstantCashItemType type, int amount)
    {
        // Zero and negative amounts stop here, before the lookup, so they change nothing and open
        // no prompt. With 2 owned, an amount of 3 stores 5 and puts 3, the granted number, in the
        // receive model.
        if (amount <= 0) return false;
        var model = _models[type];
        model.AddAmount(amount);
        CopyIntoReceiveModel(type, amount);
        return true;
    }

    public void ReceiveAmount(InstantCashItemType type, int amount) => TryReceiveAmount(type, amount);

    public void ReceiveWithUsagePrompt(InstantCashItemType type, int amount)
    {
        if (TryReceiveAmount(type, amount)) _prompt?.Open();
    }

    public void ShowStoredPanelFor(InstantCashItemType type, int amount) => ShowPanel(type, amount, ConsumableItemReceiveMode.StoredInInventory);

    public void ShowConsumedPanelFor(InstantCashItemType type, int amount) => ShowPanel(type, amount, ConsumableItemReceiveMode.Consumed);

    /// <summary>The prompt's use: one item of the prompt's kind; the used panel follows only a use that happened.</summary>
    public void Consume()
    {
        // Kept in a local so that the item used and the panel shown afterwards are of the same
        // kind, even if the receive model changes in between.
        var type = _model.InstantCashItemType.CurrentValue;
        var outcome = _controllers[type].Consume(1);
        _prompt?.Close(CloseSource.UiInteraction);
        if (outcome == InstantCashUseOutcome.Used) ShowConsumedPanelFor(type, 1);
    }

    public void Store()
    {
        _prompt?.Close(CloseSource.UiInteraction);
        ShowStoredPanelFor(_model.InstantCashItemType.CurrentValue, 1);
    }

    private void ShowPanel(InstantCashItemType type, int amount, ConsumableItemReceiveMode mode)
    {
        // The values and the mode go in before the panel opens, so it does not open on the figures
        // of the previous item.
        CopyIntoReceiveModel(type, amount);
        _model.SetItemReceiveMode(mode);
        _receivedPanel?.Open();
    }

    private void CopyIntoReceiveModel(InstantCashItemType type, int amount)
    {
        var model = _models[type];
        _model.SetInstantCashItemType(type);
        _model.SetTimeAmountSeconds(model.TimeAmountSeconds.CurrentValue);
        // A snapshot of one item's worth, not multiplied by amount; later changes in the item
        // model do not reach it.
        _model.SetCashAmount(model.CashAmount.CurrentValue);
        _model.SetAmount(amount);
    }
}
