using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Entities.Map;
using _Scripts.Entities.Slots;
using _Scripts.Entities.Slots.Init;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;
using Entities;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// The event building's progress marker on the map (after the event island): the event factory's workstations and its
/// barriers, as a regular island's marker shows them (a workstation is affordable with the event district's cash). Only while an event is current and its factory has been made;
/// an event that starts while the map is open gets its marker at the map's next visit.
/// </summary>
public sealed class EventFactoryProgressMarkerMapStepBuild(BaseSavegame savegame, MapFactory mapFactory, BalancingTableSet tables, ITimeService time,
    _Scripts.Services.EventBus.IEventBus eventBus, _Scripts.Entities.Barriers.MapBarriersStepBuild? barriers = null)
    : IMapSceneStep
{
    public const string Step = "Event factory progress marker";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventIsland, 10, Build)];

    public SlotsModel? EventSlots { get; private set; }
    public FactoryProgressMarkerView? Marker { get; private set; }

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var payload = savegame.PayloadSavegame;
        if (payload.AllEventsSavegame.GetCurrentEventSavegame(time.ClientUtcNow) == null) return;
        var eventFactories = payload.AllFactoriesSavegame.AllEventFactories;
        var island = map.Find<VcBundle<MapEventFactoryView, MapEventFactoryController>>()?.View;
        if (eventFactories.Count == 0 || island?.FactoryProgressMarkerParent is not { } parent) return;
        if (barriers == null) return;
        var saved = eventFactories[^1];
        var d = map.Disposer;
        var slotsData = new SlotsImporter(tables.Get<SlotEntity>(), tables.GetEvent<SlotEntity>());
        slotsData.Initialize();
        EventSlots = new SlotsModel(slotsData, slotsData, slotsData, saved.SlotsSavegame).AddTo(d);
        var district = saved.Factory.Value.ToDistrict();
        var cash = new _Scripts.Entities.Currencies.CashModel((payload.GetDistrictSavegame(district)
            ?? throw new InvalidOperationException($"The save game has no district {district}.")).CurrencySavegame, district).AddTo(d);
        var cashController = new _Scripts.Entities.Currencies.CashController(cash).AddTo(d);
        new SlotsMapController(EventSlots, cash, cashController, new _Scripts.Entities.Levels.LevelCostReductionModel().AddTo(d), eventBus).AddTo(d);
        var summary = barriers.CreateSummary(saved.Factory.Value, saved.AllBarriersSavegame, d);
        Marker = mapFactory.CreateEventFactoryProgressMarkerView(parent, EventSlots, summary, saved.Factory.Value);
        if (Marker.MarkerText != null) island.GetComponent<MapUiZoomScalingView>()?.TextToDisableAtZoomLevel.Add(Marker.MarkerText);
    }
}
