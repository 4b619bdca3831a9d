using _Scripts.Entities.Ui;

namespace _Scripts.Entities.FactoryFloor;

/// <summary>
/// The world heights of the slot rows of a world-space <see cref="FactoryFloorView"/>, which the camera scrolls to.
/// A barrier stands in the row after every fifth slot (after slots 5 to 25), so the camera shows some of it there.
/// </summary>
public sealed class FloorWorkstationColumn(float floorTopY) : IWorkstationColumnStandIn
{
    public float WorkstationPositionY(int slot) => floorTopY + FactoryFloorLayout.RowCenter(Math.Max(1, slot)).Y * FactoryFloorView.WorldUnitsPerPixel;

    /// <summary>The slots of a segment and the barriers of a factory: a barrier follows slots 5, 10, 15, 20 and 25.</summary>
    public const int SegmentSlots = 5;
    public const int Barriers = 5;

    public bool IsSlotBeforeBarrier(int slot) => slot > 0 && slot % SegmentSlots == 0 && slot / SegmentSlots <= Barriers;
}
