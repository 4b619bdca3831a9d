namespace _Scripts.Entities.Map;

/// <summary>
/// Stand-in for what the factory camera needs of the factory visuals: the world y of each slot's workstation and
/// whether a barrier follows a slot. The factory visuals configuration will implement it.
/// </summary>
public interface IWorkstationColumnStandIn
{
    float WorkstationPositionY(int slot);

    bool IsSlotBeforeBarrier(int slot);
}
