using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Enums;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>The last received boost and what the received panel says of it; an equal value notifies nothing.</summary>
public sealed class ConsumableBoostReceivedModel : AbstractModel
{
    private readonly ReactiveProperty<ConsumableItemReceiveMode> _mode = new(ConsumableItemReceiveMode.Silent);
    private readonly ReactiveProperty<ConsumableBoostModel?> _boost = new(null);

    public ConsumableBoostReceivedModel()
    {
        _mode.AddTo(Disposer);
        _boost.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<ConsumableItemReceiveMode> BoostReceivedMode => _mode;
    public ReadOnlyReactiveProperty<ConsumableBoostModel?> ReceivedBoostModel => _boost;

    /// <summary>Sets the mode, then the boost.</summary>
    public void SetReceivedBoostModel(ConsumableBoostModel boostModel, ConsumableItemReceiveMode mode)
    {
        _mode.Value = mode;
        _boost.Value = boostModel;
    }
}
