using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.Ui.FactoryVisuals;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// One floor segment: the floor of its five slot rows, lanes in the district's floor colour and the workstations'
/// strip in its gradient, and, under its last row, the band where the barrier to the next segment stands, with the
/// segment's wall and stairs down on both lanes (shown where the segment has stairs). The barrier's gates go on
/// <see cref="GatesParent"/>, in that band.
/// </summary>
public sealed class FactoryFloorMainView : AbstractView
{
    public Image? FloorImage { get; set; }
    public Image? StairsLeftImage { get; set; }
    public Image? StairsRightImage { get; set; }
    public Image? SegmentWallImage { get; set; }
    public FloorGradient? MainFloorGradient { get; set; }

    /// <summary>Where the gates of the barrier after this segment stand: across the band under the segment's last row.</summary>
    public SceneObject? GatesParent { get; set; }

    public VisualsForAllFactoriesConfig? VisualsForAllFactoriesConfig { get; set; }
    public FactoryVisualsConfig? FactoryVisualsConfig { get; set; }
    public FactoryBackgroundSegment? FactoryBackgroundSegmentConfig { get; set; }
    public Color TopGradientColor { get; set; } = Color.White;
    public Color BottomGradientColor { get; set; } = Color.White;

    /// <summary>Whether the band under the segment shows its wall and stairs.</summary>
    public bool HasStairs { get; private set; }

    protected override void Setup()
    {
        var factoryVisuals = Require(FactoryVisualsConfig);
        var segment = Require(FactoryBackgroundSegmentConfig);
        if (FloorImage != null) FloorImage.Color = factoryVisuals.FloorColor;
        MainFloorGradient?.SetColors(BottomGradientColor, TopGradientColor);
        HasStairs = Require(VisualsForAllFactoriesConfig).GetHasStairs(segment.MinSlot);
        foreach (var image in new[] { StairsLeftImage, StairsRightImage, SegmentWallImage }) image?.SceneObject.SetActive(HasStairs);
        foreach (var stairs in new[] { StairsLeftImage, StairsRightImage })
        {
            if (stairs == null) continue;
            stairs.Color = factoryVisuals.StairsColor;
        }
        if (SegmentWallImage != null) SegmentWallImage.Sprite = SpriteLibrary.Get(segment.SegmentWallSprite);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }

    private T Require<T>(T? value) where T : class =>
        value ?? throw new InvalidOperationException($"{SceneObject.Name}: the floor segment is missing its {typeof(T).Name}.");
}
