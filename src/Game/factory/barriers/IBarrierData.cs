namespace _Scripts.Entities.FactoryFloor.Barriers;

/// <summary>The workstation slot that must be bought before a barrier's unlock can start.</summary>
public interface IBarrierData
{
    int GetRequiredWorkstation(int barrierId);
}
