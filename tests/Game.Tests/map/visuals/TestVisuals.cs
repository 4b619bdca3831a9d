using _Scripts.Entities.Ui.FactoryVisuals;

namespace Game.Tests.Map.Visuals;

/// <summary>Small hand-made visuals for tests that need only the slots' heights: slot 1 at 0, 4 lower per slot, 3 more per full segment.</summary>
public static class TestVisuals
{
    public static VisualsForAllFactoriesConfig Column() => new()
    {
        WorkstationInitialOffsetY = 0,
        WorkstationOffsetY = -4,
        SegmentWorkstationPositionOffsetY = -3,
        SegmentInitialOffsetY = 0,
        SegmentPositionOffsetY = -23,
    };
}
