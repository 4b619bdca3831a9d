using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Boosts.Idle;

/// <summary>Whether idle cash was collected since the idle panel last opened, and a signal at every collection.</summary>
public sealed class IdleCashCollectedModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _collected = new(false);
    private readonly Subject<Unit> _onCollected = new();

    public IdleCashCollectedModel()
    {
        _collected.AddTo(Disposer);
        _onCollected.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IdleCashCollected => _collected;
    public Observable<Unit> OnIdleCashCollected => _onCollected;

    public void SetIdleCashCollected(bool value)
    {
        _collected.Value = value;
        if (value) _onCollected.OnNext(Unit.Default);
    }
}
