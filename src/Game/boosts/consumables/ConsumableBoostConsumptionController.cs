using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>
/// Uses boosts from the inventory: the panel opens for one kind with 1 chosen; using n runs the boost n times (the
/// first starts or lengthens, the others lengthen) and removes n from the inventory, closes the panel and shows the
/// boost-received panel in its used mode. A use of more than are owned is refused and changes nothing.
/// </summary>
public sealed class ConsumableBoostConsumptionController : AbstractController, IItemConsumptionController
{
    private readonly ConsumableBoostConsumptionModel _model;
    private readonly IVisibleController _panel;
    private readonly IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel> _boostModels;
    private readonly IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> _boostControllers;
    private readonly TotalActiveConsumableBoostController _total;
    private readonly ConsumableBoostReceivedController _received;

    public ConsumableBoostConsumptionController(ConsumableBoostConsumptionModel model, IVisibleController panel,
        IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel> boostModels, IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> boostControllers,
        TotalActiveConsumableBoostController total, ConsumableBoostReceivedController received)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _panel = panel ?? throw new ArgumentNullException(nameof(panel));
        _boostModels = boostModels ?? throw new ArgumentNullException(nameof(boostModels));
        _boostControllers = boostControllers ?? throw new ArgumentNullException(nameof(boostControllers));
        _total = total ?? throw new ArgumentNullException(nameof(total));
        _received = received ?? throw new ArgumentNullException(nameof(received));
    }

    public ConsumableBoostConsumptionModel Model => _model;

    public void OpenFor(ConsumableBoostType boostType)
    {
        _model.SetCurrentBoostType(boostType);
        _model.SetAmountToConsume(1);
        _model.SetAmountOwned(_boostModels[boostType].Amount.CurrentValue);
        _panel.Open();
    }

    public void IncrementAmountToConsume() => _model.SetAmountToConsume(_model.AmountToConsume.CurrentValue + 1);

    public void DecrementAmountToConsume() => _model.SetAmountToConsume(Math.Max(1, _model.AmountToConsume.CurrentValue - 1));

    public void Consume()
    {
        var type = _model.CurrentBoostType.CurrentValue;
        var n = _model.AmountToConsume.CurrentValue;
        if (type == ConsumableBoostType.None || n < 1 || _boostModels[type].Amount.CurrentValue < n) return;
        for (var i = 0; i < n; i++)
        {
            _total.ActivateBoost(type);
            _boostControllers[type].DecrementAmountOwned();
        }
        _panel.Close(CloseSource.UiInteraction);
        _received.SetReceivedBoost(_boostModels[type], ConsumableItemReceiveMode.Consumed);
    }
}
