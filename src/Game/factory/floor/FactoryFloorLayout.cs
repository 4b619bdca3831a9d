using System.Numerics;

namespace _Scripts.Entities.FactoryFloor.Floor;

/// <summary>
/// Where the factory floor's objects sit, in the canvas's reference pixels (1080 × 1920, origin top-left, y
/// down as negative anchored positions): the HUD strip, the warehouse and the market side by side under it, then
/// one row per slot with the workstation in the middle, warehouse transporters walking the left lane and market
/// transporters the right one. The scene camera scrolls and zooms over it.
/// </summary>
public static class FactoryFloorLayout
{
    public const float Width = 1080f;
    public const float ReferenceHeight = 1920f;
    public const float HudHeight = 120f;

    /// <summary>The height of the game scene HUD's top and bottom bars, which the floor scrolls under.</summary>
    public const float HudBarHeight = 160f;
    public const float FloorTop = 470f;
    public const float RowHeight = 340f;
    public const float WorkstationX = 540f;
    public const float WarehouseLaneX = 230f;
    public const float MarketLaneX = 780f;
    public const float LaneSpread = 36f;

    /// <summary>
    /// How far under the floor's top the warehouse's and the market's transporters wait (their figures' centres): deep
    /// enough that the load drawn over a waiting figure stands under its building's card, not under the hire button.
    /// </summary>
    public const float WarehouseWaitDepth = 96f, MarketWaitDepth = 126f;
    /// <summary>The buildings' centres: their cards start just under the HUD's top bar.</summary>
    public static readonly Vector2 WarehouseAt = new(190, -308);
    public static readonly Vector2 MarketAt = new(890, -308);

    /// <summary>
    /// The centre of slot <paramref name="slot"/>'s row (1-based) on a floor of plain rows, as the gallery draws it; the
    /// factory floor places its rows through the factory visuals, with a barrier band after every fifth slot.
    /// </summary>
    public static Vector2 RowCenter(int slot) => new(WorkstationX, -(FloorTop + (slot - 0.5f) * RowHeight));

    /// <summary>Where transporter <paramref name="index"/> of a building stands in <paramref name="slot"/>'s row; slot 0 is its building.</summary>
    public static Vector2 TransporterPosition(bool isWarehouse, int index, int slot)
    {
        var x = (isWarehouse ? WarehouseLaneX : MarketLaneX) + (index % 3 - 1) * LaneSpread;
        // A building's transporters wait under its card, clear of the card's texts and buttons (the hire button's two
        // lines in a long language reach the card's lower edge); the market's stand lower, under the band where its
        // sales rise.
        return new Vector2(x, slot <= 0 ? -(FloorTop + (isWarehouse ? WarehouseWaitDepth : MarketWaitDepth)) : RowCenter(slot).Y);
    }

    /// <summary>The floor's height for <paramref name="rows"/> rows of slots.</summary>
    public static float Height(int rows) => FloorTop + rows * RowHeight;
}
