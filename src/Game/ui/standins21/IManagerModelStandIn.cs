using R3;

namespace _Scripts.Entities.Ui;

/// <summary>Stand-in for what the tutorials read of a manager: whether it is bought and what it costs.</summary>
public interface IManagerModelStandIn
{
    ReadOnlyReactiveProperty<bool> ManagerActive { get; }

    double Cost { get; }
}
