using R3;

namespace _Scripts.Entities.Goals.Objectives;

/// <summary>Whether an objective's rewards were claimed.</summary>
public interface IClaimableModel
{
    ReadOnlyReactiveProperty<bool> IsClaimed { get; }
    void SetIsClaimed(bool value);
}
