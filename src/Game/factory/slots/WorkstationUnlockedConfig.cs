using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// The canvas of the workstation-unlocked panel over the factory floor: its sorting order. Authored in
/// <see cref="ResourcePath"/>; every field must be present there.
/// </summary>
public sealed class WorkstationUnlockedConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/WorkstationUnlockedConfig";

    /// <summary>The canvas's sorting order; above the HUD's, so the panel covers the HUD.</summary>
    [JsonRequired] public int SortingOrder { get; init; }

    /// <summary>The authored order, checked: above the HUD's sorting order.</summary>
    public static WorkstationUnlockedConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<WorkstationUnlockedConfig>(assets, ResourcePath);
        if (c.SortingOrder <= FactoryFloorView.HudSortingOrder)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(SortingOrder), $"({c.SortingOrder}) must be above the HUD's sorting order ({FactoryFloorView.HudSortingOrder}).");
        return c;
    }
}
