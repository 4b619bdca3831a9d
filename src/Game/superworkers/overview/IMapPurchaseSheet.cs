namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>The store's purchase sheet on the map, as the map's screens ask whether it stands over them.</summary>
public interface IMapPurchaseSheet
{
    /// <summary>Whether the sheet exists and is shown now.</summary>
    bool IsSheetShown { get; }
}
