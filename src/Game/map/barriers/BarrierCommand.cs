using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>A barrier's button action: it runs only while its state allows it, and tells a button when that changes.</summary>
public sealed class BarrierCommand
{
    private readonly Action _action;

    public BarrierCommand(ReadOnlyReactiveProperty<bool> canExecute, Action action)
    {
        CanExecute = canExecute ?? throw new ArgumentNullException(nameof(canExecute));
        _action = action ?? throw new ArgumentNullException(nameof(action));
    }

    public ReadOnlyReactiveProperty<bool> CanExecute { get; }

    /// <summary>Runs the action when it may run; answers whether it ran.</summary>
    public bool Execute()
    {
        if (!CanExecute.CurrentValue) return false;
        _action();
        return true;
    }
}
