/*
 * Takes a boost with a mode, stores both in the received model and lets the mode decide about the
 * panel: StoredInInventory and Consumed open it.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>Records a received boost and opens the boost-received panel unless the mode is silent.</summary>
public sealed class ConsumableBoostReceivedController : AbstractController
{
    private readonly ConsumableBoostReceivedModel _model;
    /// <summary>
    /// May be null; the boost is then still recorded, but nothing opens.
    /// </summary>
    private readonly IVisibleController? _receivedPanel;

    public ConsumableBoostReceivedController(ConsumableBoostReceivedModel model, IVisibleController? receivedPanel)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _receivedPanel = receivedPanel;
    }

    public ConsumableBoostReceivedModel Model => _model;

    public void SetReceivedBoost(ConsumableBoostModel boostModel, ConsumableItemReceiveMode mode)
    {
        ArgumentNullException.ThrowIfNull(boostModel);
        // Comes before the opening, so a panel that reads the model as it opens finds this boost
        // and mode.
        _model.SetReceivedBoostModel(boostModel, mode);
        if (mode != ConsumableItemReceiveMode.Silent) _receivedPanel?.Open();
    }
}
