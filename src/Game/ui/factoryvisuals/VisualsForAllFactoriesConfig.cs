using System.Numerics;
using System.Text.Json.Serialization;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.Ui.FactoryVisuals;

/// <summary>
/// The one look and layout of every factory scene, authored in <see cref="ResourcePath"/>: where the workstation slots
/// and the floor segments stand, the storage box of each slot tier, each segment's furniture, the barrier gates, and
/// each factory's and district's images and colours as the other scenes show them.
/// <para>
/// Heights are in the factory floor's canvas units, measured downwards from its top edge (so they are negative): slot
/// 1's row centre is at <see cref="WorkstationInitialOffsetY"/>, each further slot one <see cref="WorkstationOffsetY"/>
/// lower, and each full segment of five slots above a slot adds <see cref="SegmentWorkstationPositionOffsetY"/>, the
/// band between two segments where a barrier stands. Segment s starts at <see cref="GetSegmentYPos"/>, the top edge of
/// its first row; barrier s (1 to 5) stands in the band right above that height, under the last row of segment s − 1,
/// and locks the segment below it.
/// </para>
/// </summary>
public sealed partial class VisualsForAllFactoriesConfig : AbstractConfig
{
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(VisualsForAllFactoriesConfig))]
    private sealed partial class AllFactoriesVisualsJson : JsonSerializerContext;

    public const string ResourcePath = "Configs/VisualsForAllFactoriesConfig";
    public const int WorkstationsPerSegment = 5;
    public const int LastWorkstation = 30;

    /// <summary>The number of floor segments of a factory.</summary>
    public const int Segments = LastWorkstation / WorkstationsPerSegment;

    /// <summary>The number of barriers, one between each two segments.</summary>
    public const int Barriers = Segments - 1;

    private List<StorageTierSetting> _tiersByMinSlotDescending = [];

    [JsonRequired] public List<FactoryImageSetting> FactoryImageSettings { get; init; } = [];
    [JsonRequired] public List<DistrictImageSetting> DistrictImageSettings { get; init; } = [];
    [JsonRequired] public float WorkstationInitialOffsetY { get; init; }
    [JsonRequired] public float WorkstationOffsetY { get; init; }
    [JsonRequired] public float SegmentInitialOffsetY { get; init; }
    [JsonRequired] public float SegmentPositionOffsetY { get; init; }
    [JsonRequired] public float SegmentWorkstationPositionOffsetY { get; init; }

    [JsonRequired]
    public List<StorageTierSetting> StorageTierSettings
    {
        get;
        init
        {
            field = value;
            // Highest first, and a stable sort keeps the authored order among equal first slots.
            _tiersByMinSlotDescending = value.OrderByDescending(t => t.MinSlot).ToList();
        }
    } = [];

    [JsonRequired] public List<FactoryFloorSegmentSetting> FactoryFloorSegmentSettings { get; init; } = [];
    [JsonRequired] public Color LastSegmentStorageBoxDetailsColor { get; init; }
    [JsonRequired] public List<string> BarrierGates { get; init; } = [];
    [JsonRequired] public string SuperCashSprite { get; init; } = "";
    [JsonRequired] public string SkillPointSprite { get; init; } = "";
    [JsonRequired] public string EventTicketSprite { get; init; } = "";
    [JsonRequired] public string SkillIndentSprite { get; init; } = "";
    [JsonRequired] public string ClockIndentSprite { get; init; } = "";

    /// <summary>The floor segment that holds <paramref name="slot"/>: 0 for slots 1 to 5, 5 for slots 26 to 30.</summary>
    public static int GetSegmentIndexFromSlot(int slot) => (slot - 1) / WorkstationsPerSegment;

    /// <summary>True for the last slot of every segment that a barrier follows (5, 10, 15, 20, 25).</summary>
    public static bool IsSlotDirectlyBeforeBarrier(int slot) => slot % WorkstationsPerSegment == 0 && slot < LastWorkstation;

    /// <summary>The centre of slot <paramref name="slot"/>'s row: x 0 is the floor's middle.</summary>
    public Vector2 GetWorkstationLocation(int slot) => new(0f,
        SegmentWorkstationPositionOffsetY * ((slot - 1) / WorkstationsPerSegment) + WorkstationInitialOffsetY + WorkstationOffsetY * (slot - 1));

    public float GetWorkstationYPos(int slot) => GetWorkstationLocation(slot).Y;

    public float GetSegmentYPos(int segment) => SegmentInitialOffsetY + SegmentPositionOffsetY * segment;

    public string GetWorkstationTableTopSprite(int slot) => SegmentOf(slot).WorkstationTableTopSprite;
    public bool GetHasStairs(int slot) => SegmentOf(slot).HasStairs;
    public bool GetUseWideTableLegs(int slot) => SegmentOf(slot).UseWideTableLegs;

    public string GetBoxFrontSprite(int slot) => TierOf(slot).BoxFrontSprite;
    public string GetBoxBackSprite(int slot) => TierOf(slot).BoxBackSprite;
    public bool GetUseDetailsSprite(int slot) => TierOf(slot).UseDetailsSprite;
    public Color GetMainBoxColor(int slot) => TierOf(slot).MainBoxColor;

    /// <summary>True from the first slot of the highest storage tier on.</summary>
    public bool IsInLastSegment(int slot) => slot >= StorageTierSettings.Max(t => t.MinSlot);

    public string GetBarrierGateSpriteForBarrier(int barrierIndex) => BarrierGates[barrierIndex];

    public string GetFactoryImage(Factory factory) => ImageOf(factory).FactoryImage;
    public Color GetCashTextColor(Factory factory) => ImageOf(factory).CashTextColor;
    public Color GetCashOverlayColor(Factory factory) => ImageOf(factory).CashOverlayColor;
    public string GetFactoryCashIcon(Factory factory) => ImageOf(factory).CashIcon;

    public Color GetDistrictBannerColor(District district) =>
        (DistrictImageSettings.FirstOrDefault(s => s.District == district) ?? throw NoMatch($"district {district}")).BannerColor;

    private FactoryFloorSegmentSetting SegmentOf(int slot)
    {
        var index = GetSegmentIndexFromSlot(slot);
        return FactoryFloorSegmentSettings.FirstOrDefault(s => s.SegmentIndex == index) ?? throw NoMatch($"floor segment {index} (slot {slot})");
    }

    // Loops, not LINQ with a closure: the floor's views ask for these while they refresh.
    private StorageTierSetting TierOf(int slot)
    {
        foreach (var t in _tiersByMinSlotDescending)
            if (t.MinSlot <= slot) return t;
        throw NoMatch($"storage tier of slot {slot}");
    }

    private FactoryImageSetting ImageOf(Factory factory)
    {
        foreach (var s in FactoryImageSettings)
            if (s.Factory == factory) return s;
        throw NoMatch($"factory {factory}");
    }

    private static InvalidOperationException NoMatch(string what) => new($"The factory visuals have no setting for {what}.");

    /// <summary>
    /// The authored settings, checked so that every lookup of the game finds its entry: an image setting for every
    /// factory, a banner colour for every district, storage tiers from slot 1, floor segment settings 0 to 5, a gate
    /// sprite for each barrier and the slot heights going down the floor.
    /// </summary>
    public static VisualsForAllFactoriesConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return Parse(assets.LoadText(resourcePath), resourcePath);
    }

    /// <param name="resourcePath">The file's resource path, named in every error.</param>
    public static VisualsForAllFactoriesConfig Parse(string json, string resourcePath)
    {
        var c = VisualsJson.Read<VisualsForAllFactoriesConfig>(json, resourcePath, VisualsForAllFactoriesConfig.AllFactoriesVisualsJson.Default);
        foreach (var factory in Enum.GetValues<Factory>())
            if (c.FactoryImageSettings.All(s => s.Factory != factory))
                throw VisualsJson.Fail(resourcePath, nameof(FactoryImageSettings), $"has no entry for {factory}");
        foreach (var district in Enum.GetValues<District>())
            if (c.DistrictImageSettings.All(s => s.District != district))
                throw VisualsJson.Fail(resourcePath, nameof(DistrictImageSettings), $"has no entry for {district}");
        if (c.StorageTierSettings.Count == 0 || c.StorageTierSettings.Min(t => t.MinSlot) != 1)
            throw VisualsJson.Fail(resourcePath, nameof(StorageTierSettings), "must have a tier that starts at slot 1");
        for (var segment = 0; segment < Segments; segment++)
            if (c.FactoryFloorSegmentSettings.All(s => s.SegmentIndex != segment))
                throw VisualsJson.Fail(resourcePath, nameof(FactoryFloorSegmentSettings), $"has no entry for segment {segment}");
        if (c.BarrierGates.Count != Barriers)
            throw VisualsJson.Fail(resourcePath, nameof(BarrierGates), $"must name {Barriers} gate sprites, one per barrier, not {c.BarrierGates.Count}");
        if (!(c.WorkstationOffsetY < 0 && c.SegmentWorkstationPositionOffsetY <= 0 && c.SegmentPositionOffsetY < 0))
            throw VisualsJson.Fail(resourcePath, nameof(WorkstationOffsetY), "and the segment offsets must go down the floor (below 0)");
        // The segments must stand where their slots are, or the tables and barriers would drift off the rows.
        if (Math.Abs(c.SegmentPositionOffsetY - (WorkstationsPerSegment * c.WorkstationOffsetY + c.SegmentWorkstationPositionOffsetY)) > 0.01f)
            throw VisualsJson.Fail(resourcePath, nameof(SegmentPositionOffsetY), "must be five slot steps plus the barrier band (5 × WorkstationOffsetY + SegmentWorkstationPositionOffsetY)");
        if (Math.Abs(c.SegmentInitialOffsetY - (c.WorkstationInitialOffsetY - c.WorkstationOffsetY / 2)) > 0.01f)
            throw VisualsJson.Fail(resourcePath, nameof(SegmentInitialOffsetY), "must be the top edge of slot 1's row (WorkstationInitialOffsetY − WorkstationOffsetY / 2)");
        VisualsJson.SpriteNames(resourcePath, c.FactoryImageSettings.SelectMany(s => new[] { s.FactoryImage, s.CashIcon })
            .Concat(c.StorageTierSettings.SelectMany(t => new[] { t.BoxBackSprite, t.BoxFrontSprite }))
            .Concat(c.FactoryFloorSegmentSettings.Select(s => s.WorkstationTableTopSprite)).Concat(c.BarrierGates)
            .Concat([c.SuperCashSprite, c.SkillPointSprite, c.EventTicketSprite, c.SkillIndentSprite, c.ClockIndentSprite]));
        return c;
    }
}
