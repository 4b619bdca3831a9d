namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>Performs a confirmed action (spends and grants).</summary>
public interface IConfirmableController
{
    void ConfirmAction();
}
