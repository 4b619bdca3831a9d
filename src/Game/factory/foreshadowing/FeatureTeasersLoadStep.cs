using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.FactoryVisuals;

namespace _Scripts.Entities.FactoryFloor.Foreshadowing;

/// <summary>
/// The feature teasers of a regular factory's locked slots in a factory load (frame 36, after the worker panel). They
/// stand on the floor at their slots' rows, under the workstations and the buy button that frame 37 adds after them, so
/// the buy button of the next slot stays on top of its teaser. A teaser glows while the barrier before its segment stands.
/// Event factories have none.
/// </summary>
public sealed class FeatureTeasersLoadStep(FeatureUnlockSlotFactory teasers, VisualsForAllFactoriesConfig visuals) : IFactoryLoadStep
{
    /// <summary>Order in its frame: after the worker assignment panel.</summary>
    public const int Order = 10;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.WorkerAssignment, Order, Build)];

    /// <summary>The teasers of this factory's locked feature slots, in creation order (none in event factories).</summary>
    public IReadOnlyList<FeatureUnlockSlotView> FeatureTeasers { get; private set; } = [];

    /// <summary>The banner a tapped teaser shows its notice with.</summary>
    public PopUpBannerController? FeatureTeaserBanner { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        if (context.Factory.IsEventFactory()) return;
        var p = context.Get<ProductionFloorAssembly>();
        FeatureTeaserBanner = context.Get<PopUpBannerController>();
        FeatureTeasers = teasers.SetupFeatureSlotUnlockViews(context.PayloadSavegame.AllTutorialsSavegame, context.Factory, p.Slots.UnlockedSlots,
            context.Find<IReadOnlyList<BarrierUnlockModel>>() ?? [], FeatureTeaserBanner, context.Get<ScrollableModel>(), visuals, FactoryFloorView.FloorToWorldY,
            context.Get<FactoryFloorView>().Floor.Transform);
    }
}
