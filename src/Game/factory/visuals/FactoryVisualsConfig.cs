using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.FactoryVisuals;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.FactoryFloor.Visuals;

/// <summary>
/// The interior of one district's factories, authored in "FactoryVisuals/" plus the asset name of the district's first
/// factory: the colours of the walls, floors, tables and labels, the pattern of the six floor segments, and the table
/// and box pictures of the event factories.
/// </summary>
public sealed partial class FactoryVisualsConfig : AbstractConfig
{
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(FactoryVisualsConfig))]
    private sealed partial class FactoryVisualsJson : JsonSerializerContext;

    [JsonRequired] public Color WorkstationLegsColor { get; init; }
    [JsonRequired] public string TopWallImage { get; init; } = "";
    [JsonRequired] public string CashSprite { get; init; } = "";
    [JsonRequired] public Color BlankClockColor { get; init; }
    [JsonRequired] public Color BlankSkillBellColor { get; init; }
    [JsonRequired] public Color FloorColor { get; init; }
    [JsonRequired] public Color WorkstationFloorLightestColor { get; init; }
    [JsonRequired] public Color WorkstationFloorDarkestColor { get; init; }
    [JsonRequired] public Color StairsColor { get; init; }
    [JsonRequired] public Color SlotNumberColor { get; init; }
    [JsonRequired] public Color FirstBarrierGateColor { get; init; }
    [JsonRequired] public List<FactoryBackgroundSegment> FactoryFloorPattern { get; init; } = [];
    [JsonRequired] public string EventFactoryTableTop { get; init; } = "";
    [JsonRequired] public string EventBoxFrontSprite { get; init; } = "";
    [JsonRequired] public string EventBoxBackSprite { get; init; } = "";
    [JsonRequired] public Color BoxDetailsColor { get; init; }
    [JsonRequired] public List<ImportImageSetting> EventImportImageSettings { get; init; } = [];

    /// <summary>The floor segment of <paramref name="slot"/>: entry (slot − 1) div 5 of the pattern.</summary>
    public FactoryBackgroundSegment GetBackgroundSegmentForSlot(int slot)
    {
        var index = VisualsForAllFactoriesConfig.GetSegmentIndexFromSlot(slot);
        return index >= 0 && index < FactoryFloorPattern.Count
            ? FactoryFloorPattern[index]
            : throw new InvalidOperationException($"The factory visuals have no floor segment {index} (slot {slot}).");
    }

    public Color GetWorkstationTableTopColor(int slot) => GetBackgroundSegmentForSlot(slot).WorkstationTableTopColor;

    /// <summary>
    /// Reads and checks one district's file: six floor segments starting at slots 1, 6, ..., 26, so every slot of
    /// the floor finds its segment, and a name in every sprite field.
    /// </summary>
    public static FactoryVisualsConfig Parse(string json, string resourcePath)
    {
        var c = VisualsJson.Read<FactoryVisualsConfig>(json, resourcePath, FactoryVisualsConfig.FactoryVisualsJson.Default);
        if (c.FactoryFloorPattern.Count != VisualsForAllFactoriesConfig.Segments)
            throw VisualsJson.Fail(resourcePath, nameof(FactoryFloorPattern), $"must hold {VisualsForAllFactoriesConfig.Segments} segments, not {c.FactoryFloorPattern.Count}");
        for (var s = 0; s < c.FactoryFloorPattern.Count; s++)
            if (c.FactoryFloorPattern[s].MinSlot != s * VisualsForAllFactoriesConfig.WorkstationsPerSegment + 1)
                throw VisualsJson.Fail(resourcePath, $"{nameof(FactoryFloorPattern)}[{s}].{nameof(FactoryBackgroundSegment.MinSlot)}",
                    $"must be {s * VisualsForAllFactoriesConfig.WorkstationsPerSegment + 1}, the first slot of segment {s}");
        VisualsJson.SpriteNames(resourcePath, c.FactoryFloorPattern.Select(s => s.SegmentWallSprite)
            .Concat([c.TopWallImage, c.CashSprite, c.EventFactoryTableTop, c.EventBoxFrontSprite, c.EventBoxBackSprite])
            .Concat(c.EventImportImageSettings.SelectMany(s => new[] { s.OutlineImage, s.SilhouetteImage, s.ResourceImage })));
        return c;
    }

    public static FactoryVisualsConfig Load(AssetLoader assets, string resourcePath)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return Parse(assets.LoadText(resourcePath), resourcePath);
    }
}
