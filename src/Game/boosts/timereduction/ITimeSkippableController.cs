namespace _Scripts.Entities.Boosts.TimeReduction;

/// <summary>A timer that can be skipped for super cash after the player confirms the price.</summary>
public interface ITimeSkippableController
{
    void TriggerSkipConfirmation();
}
