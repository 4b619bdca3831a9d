using _Scripts.Entities.Ui;

namespace _Scripts.Entities.FactoryFloor;

/// <summary>
/// The world heights of the slot rows of a world-space <see cref="FactoryFloorView"/>, which the camera scrolls to.
/// The floor has no barriers yet, so no slot stands before one.
/// </summary>
public sealed class FloorWorkstationColumn(float floorTopY) : IWorkstationColumnStandIn
{
    public float WorkstationPositionY(int slot) => floorTopY + FactoryFloorLayout.RowCenter(Math.Max(1, slot)).Y * FactoryFloorView.WorldUnitsPerPixel;

    public bool IsSlotBeforeBarrier(int slot) => false;
}
