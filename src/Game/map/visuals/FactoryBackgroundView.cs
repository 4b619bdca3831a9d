using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Visuals;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// The factory's background on the floor: the wall at the top behind the warehouse and the market, and the parents
/// of the floor segments, the tables, the barrier overlays and the barrier panels. Each parent spans the floor's width
/// with its top edge at the floor's top, so a child anchored at the parent's top centre stands at the height the
/// factory visuals give (<see cref="Ui.FactoryVisuals.VisualsForAllFactoriesConfig.GetSegmentYPos"/>, <see cref="Ui.FactoryVisuals.VisualsForAllFactoriesConfig.GetWorkstationYPos"/>).
/// </summary>
public sealed class FactoryBackgroundView : AbstractView
{
    public SceneObject? MainFloorParent { get; set; }
    public SceneObject? WorkstationTablesParent { get; set; }

    /// <summary>Where the barrier panels go, over the barrier overlays.</summary>
    public SceneObject? BarriersParent { get; set; }

    /// <summary>Where the barrier overlays go, over the tables.</summary>
    public SceneObject? BackgroundParent { get; set; }

    public Image? WallImage { get; set; }
    public FactoryVisualsConfig? FactoryVisualsConfig { get; set; }

    protected override void Setup()
    {
        var config = FactoryVisualsConfig ?? throw new InvalidOperationException(SceneObject.Name + ": the background has no factory visuals.");
        if (WallImage != null) WallImage.Sprite = SpriteLibrary.Get(config.TopWallImage);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
