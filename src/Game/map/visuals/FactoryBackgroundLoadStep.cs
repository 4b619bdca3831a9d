using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// The factory's background in a factory load: the factory visuals' cache emptied before anything is built (set-up),
/// the wall, floor segments and tables of the unbought slots on the floor (frame 20, before the barriers and the
/// workstations), and in regular factories the markers of the slots that unlock another factory (frame 36, after the
/// feature teasers, before the workstations and the buy button). Publishes the <see cref="global::_Scripts.Entities.Map.Visuals.FactoryBackgroundBundle"/>.
/// </summary>
public sealed class FactoryBackgroundLoadStep(FactoryVisualsService factoryVisualsService, FactoryVisualsFactory factory, BalancingTableSet tables) : IFactoryLoadStep
{
    /// <summary>Order of the cache clearing in the set-up: before every other part.</summary>
    public const int ClearCacheOrder = -100;

    /// <summary>Order of the markers in their frame: after the feature teasers.</summary>
    public const int MarkersOrder = 20;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(0, ClearCacheOrder, _ => factoryVisualsService.ClearConfigCache()),
        new(FactoryLoadFrame.FactoryBackground, 0, BuildBackground),
        new(FactoryLoadFrame.WorkerAssignment, MarkersOrder, BuildMarkers),
    ];

    public IEnumerable<Type> Publishes => [typeof(FactoryBackgroundBundle)];

    public FactoryBackgroundBundle? Background { get; private set; }

    /// <summary>The markers of the slots that unlock another factory, in factory order (none in event factories).</summary>
    public IReadOnlyList<FactoryUnlockSlotView> FactoryUnlockMarkers { get; private set; } = [];

    private void BuildBackground(FactoryLoadingContext context)
    {
        var floor = context.Get<FactoryFloorView>();
        Background = context.Publish(factory.CreateFactoryBackground(context.Factory, context.Get<ProductionFloorAssembly>().Slots, floor.Floor.Transform, context.Disposer,
            context.Find<Engine.Rendering.Camera>()));
    }

    private void BuildMarkers(FactoryLoadingContext context)
    {
        if (context.Factory.IsEventFactory()) return;
        var disposer = context.Disposer;
        var data = new FactoryImporter(tables.Get<FactoryEntity>(), tables.Get<MiscEntity>());
        var models = new Dictionary<Factory, ChangeFactoryModel>();
        var owned = new Dictionary<Factory, IOwnershipModel>();
        foreach (var f in Enum.GetValues<Factory>())
        {
            if (f.IsEventFactory() || data.StartsUnlocked(f) || data.GetConditionFactory(f) != context.Factory) continue;
            if (context.PayloadSavegame.GetFactorySavegame(f) is not { } save) continue;
            models[f] = new ChangeFactoryModel(data, data, context.Factory, f).AddTo(disposer);
            owned[f] = new OwnershipModel(save.OwnershipSavegame).AddTo(disposer);
        }
        var p = context.Get<ProductionFloorAssembly>();
        FactoryUnlockMarkers = factory.CreateFactoryUnlockSlotViews(context.Factory, data, p.Slots.UnlockedSlots, models, owned, context.Find<FactoryBarriers>()?.Models ?? [], p.Resources,
            context.Get<PopUpBannerController>(), context.Get<ScrollableModel>(), context.Get<FactoryFloorView>().Floor.Transform, disposer);
    }
}
