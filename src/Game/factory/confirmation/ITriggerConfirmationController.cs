namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>Starts a plain confirmation; a button calls it.</summary>
public interface ITriggerConfirmationController
{
    void TriggerConfirmation();
}
