using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Workers.Assignment;

/// <summary>
/// The canvas of the worker panels (the assignment panel and its pop-ups) over the factory floor: its sorting order.
/// Authored in <see cref="ResourcePath"/>; every field must be present there.
/// </summary>
public sealed class WorkerPanelsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/WorkerPanelsConfig";

    /// <summary>The canvas's sorting order; above the HUD's, so an open panel covers the HUD.</summary>
    [JsonRequired] public int SortingOrder { get; init; }

    /// <summary>The authored order, checked: above the HUD's sorting order.</summary>
    public static WorkerPanelsConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<WorkerPanelsConfig>(assets, ResourcePath);
        if (c.SortingOrder <= FactoryFloorView.HudSortingOrder)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(SortingOrder), $"({c.SortingOrder}) must be above the HUD's sorting order ({FactoryFloorView.HudSortingOrder}).");
        return c;
    }
}
