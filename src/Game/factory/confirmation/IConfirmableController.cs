namespace _Scripts.Entities.Confirmation;

/// <summary>Performs a confirmed action (spends and grants).</summary>
public interface IConfirmableController
{
    void ConfirmAction();
}
