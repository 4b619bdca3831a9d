namespace _Scripts.Entities.Goals.Objectives;

/// <summary>Claims an objective's rewards; true when the claim happened.</summary>
public interface IClaimableController
{
    bool TryClaim();
}
