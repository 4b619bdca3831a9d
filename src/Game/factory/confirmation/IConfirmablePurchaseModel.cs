using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>A confirmable purchase: its super-cash price and whether the player has it now.</summary>
public interface IConfirmablePurchaseModel : IConfirmableModel
{
    double ConfirmCost { get; }
    ReadOnlyReactiveProperty<bool> CanAfford { get; }
}
