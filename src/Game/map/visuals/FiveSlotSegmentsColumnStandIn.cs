namespace _Scripts.Entities.Map;

/// <summary>
/// Stand-in column of workstations: segments of five slots going down from <see cref="FirstSlotY"/>, a barrier after
/// every fifth slot, as the factory visuals lay them out.
/// </summary>
public sealed class FiveSlotSegmentsColumnStandIn : IWorkstationColumnStandIn
{
    public float FirstSlotY { get; init; }
    public float SlotOffsetY { get; init; } = -4f;
    public float SegmentOffsetY { get; init; } = -3f;

    public float WorkstationPositionY(int slot) => SegmentOffsetY * ((slot - 1) / 5) + FirstSlotY + SlotOffsetY * (slot - 1);

    public bool IsSlotBeforeBarrier(int slot) => slot > 0 && slot % 5 == 0;
}
