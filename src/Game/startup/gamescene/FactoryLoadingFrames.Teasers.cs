using _Scripts.Entities.FactoryFloor;
using _Scripts.Entities.Map;
using _Scripts.Entities.Ui;

namespace _Scripts.Entities.GameScene;

/// <summary>The fast-scroll buttons over the floor and the feature teasers on the locked slot rows.</summary>
public sealed partial class FactoryLoadingFrames
{
    /// <summary>The buttons that scroll the camera to the top of the floor or to its lowest unlocked workstation.</summary>
    public FastScrollView? FastScroll { get; private set; }

    /// <summary>The teasers of this factory's locked feature slots, in creation order (none in event factories).</summary>
    public IReadOnlyList<FeatureUnlockSlotView> FeatureTeasers { get; private set; } = [];

    /// <summary>The banner a tapped teaser shows its notice with.</summary>
    public PopUpBannerController? FeatureTeaserBanner { get; private set; }

    /// <summary>
    /// On the HUD (over the floor when the scene has none), so they stay put while the floor scrolls; they drive the
    /// camera through its movement controller and hide while a panel is open.
    /// </summary>
    partial void BuildFastScroll()
    {
        var parent = Hud?.SceneObject.Transform ?? Floor!.Overlay.Transform;
        FastScroll = _s.FastScroll.CreateFastScrollView(CameraMovement!.Model, CameraMovement.Controller, _s.Panels.PanelSystem, parent);
    }

    /// <summary>
    /// A regular factory's teasers stand on the floor at their slots' rows, under the workstations and the buy button
    /// that frame 37 adds after them, so the buy button of the next slot stays on top of its teaser. No barriers stand
    /// on the floor yet, so no teaser glows.
    /// </summary>
    partial void BuildFeatureTeasers()
    {
        FeatureTeasers = [];
        if (Factory.IsEventFactory()) return;
        var p = Production!;
        FeatureTeaserBanner = Banner!;
        FeatureTeasers = _s.Tutorials.Teasers.SetupFeatureSlotUnlockViews(Context.PayloadSavegame.AllTutorialsSavegame, Factory, p.Slots.UnlockedSlots,
            [], FeatureTeaserBanner, Scrollable!, new FloorWorkstationColumn(FactoryFloorView.DefaultCameraSize), Floor!.Floor.Transform);
    }
}
