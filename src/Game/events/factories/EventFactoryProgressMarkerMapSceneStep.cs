using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Slots.Init;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// The event building's progress marker on the map (after the event island): the event factory's workstations and its
/// barriers, as a regular island's marker shows them (a workstation is affordable with the event district's cash). Only while an event is current and its factory has been made;
/// an event that starts while the map is open gets its marker at the map's next visit.
/// </summary>
public sealed class EventFactoryProgressMarkerMapSceneStep(BaseSavegame savegame, MapFactory mapFactory, BalancingTableSet tables, ITimeService time,
    IEventBus eventBus)
    : IMapSceneStep
{
    public const string Step = "Event factory progress marker";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventIsland, 10, Build)];

    public SlotsModel? EventSlots { get; private set; }

    /// <summary>The discount on the event factory's next workstation: the event trophies' workstation discount, not the regular one.</summary>
    public LevelCostReductionModel? EventSlotsCostReduction { get; private set; }
    public FactoryProgressMarkerView? Marker { get; private set; }

    /// <summary>The event factory's barrier timers behind the marker, shortened by the event trophies' barrier-time trophy as on its floor.</summary>
    public List<DurationModel> EventBarrierDurations { get; } = new();

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var payload = savegame.PayloadSavegame;
        if (payload.AllEventsSavegame.GetCurrentEventSavegame(time.ClientUtcNow) == null) return;
        var eventFactories = payload.AllFactoriesSavegame.AllEventFactories;
        var island = map.Find<VcBundle<MapEventFactoryView, MapEventFactoryController>>()?.View;
        if (eventFactories.Count == 0 || island?.FactoryProgressMarkerParent is not { } parent) return;
        // The barriers' step may be missing from a composition of the map; without it, no marker.
        if (map.Find<MapBarrierSummaries>() is not { } barriers) return;
        var saved = eventFactories[^1];
        var d = map.Disposer;
        var slotsData = new SlotsImporter(tables.Get<SlotEntity>(), tables.GetEvent<SlotEntity>());
        slotsData.Initialize();
        EventSlots = new SlotsModel(slotsData, slotsData, slotsData, saved.SlotsSavegame).AddTo(d);
        var district = saved.Factory.Value.ToDistrict();
        var cash = new CashModel((payload.GetDistrictSavegame(district)
            ?? throw new InvalidOperationException($"The save game has no district {district}.")).CurrencySavegame, district).AddTo(d);
        var cashController = new CashController(cash).AddTo(d);
        var reduction = EventSlotsCostReduction = new LevelCostReductionModel().AddTo(d);
        // The trophies' step may be missing from a composition of the map; without it, no trophy effect.
        if (map.Find<MapTrophySets>()?.Event is { } eventTrophies)
            new LevelCostReductionTrophyController([eventTrophies.TrophyModels[Trophy.WorkstationDiscount]],
                [eventTrophies.TrophyOwnershipModels[Trophy.WorkstationDiscount]], reduction).AddTo(d);
        new SlotsMapController(EventSlots, cash, cashController, reduction, eventBus).AddTo(d);
        var summary = barriers.CreateSummary(saved.Factory.Value, saved.AllBarriersSavegame, d, EventBarrierDurations);
        // The event floor shortens its barriers by the event set's barrier-time trophy, owned or not (unowned: its
        // level-0 effect); the regular set's acts on the regular islands only.
        if (map.Find<MapTrophySets>()?.Event?.TrophyModels.TryGetValue(Trophy.BarrierTimeReduction, out var barrierTrophy) == true)
            new BarrierTrophyEffectController(EventBarrierDurations, barrierTrophy!).AddTo(d);
        Marker = mapFactory.CreateEventFactoryProgressMarkerView(parent, EventSlots, summary, saved.Factory.Value);
        if (Marker.MarkerText != null) island.GetComponent<MapUiZoomScalingView>()?.HideZoomedOut(Marker.MarkerText, Marker.BackgroundImage);
    }
}
