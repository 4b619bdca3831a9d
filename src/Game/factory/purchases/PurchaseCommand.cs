using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>A parameterless command with a can-execute state that a button binds to.</summary>
public sealed class PurchaseCommand(Action execute) : IDisposable
{
    private readonly ReactiveProperty<bool> _canExecute = new(true);

    public ReadOnlyReactiveProperty<bool> CanExecute => _canExecute;

    public void SetCanExecute(bool canExecute) => _canExecute.Value = canExecute;

    public void Execute()
    {
        if (_canExecute.Value) execute();
    }

    public void Dispose() => _canExecute.Dispose();
}
