using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Barriers;

/// <summary>The barriers of one factory: how many are unlocked, and which one is next (6 once all five are).</summary>
public sealed class AllBarriersModel : AbstractModel
{
    private readonly ReactiveProperty<int> _unlockedBarriers;

    public AllBarriersModel()
    {
        _unlockedBarriers = new ReactiveProperty<int>(0).AddTo(Disposer);
        NextBarrierToUnlock = _unlockedBarriers.Select(n => n + 1).ToReadOnlyReactiveProperty(1).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> UnlockedBarriers => _unlockedBarriers;

    /// <summary>Barriers open in order, so the next one is the lowest locked one.</summary>
    public ReadOnlyReactiveProperty<int> NextBarrierToUnlock { get; }

    public void SetUnlockedBarriers(int unlockedBarriers) => _unlockedBarriers.Value = unlockedBarriers;
}
