namespace _Scripts.Entities.Map.Visuals;

/// <summary>What the background build returns: the background, the tables of every slot and the floor segments, each in order.</summary>
public sealed record FactoryBackgroundBundle(
    FactoryBackgroundView FactoryBackgroundView,
    IReadOnlyList<WorkstationTableView> WorkstationTableViews,
    IReadOnlyList<FactoryFloorMainView> FloorSegmentViews);
