using _Scripts.Core.Domain;
using _Scripts.Core.Models.Init;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The event island over the event selector, built on every visit, whether an event runs or not (the selector decides
/// what it shows): its change-factory rule, its unlock by the event-factory tutorial and its idle cash while the save game
/// has an event factory. Its enter button opens the current event's badges panel and its badges label the badge overview,
/// when the events publish their <see cref="MapEventBadgesEntry"/>.
/// </summary>
public sealed class EventIslandMapSceneStep(MapFactory map, OwnershipFactory ownerships, BaseSavegame savegame, IMapIdleCashSource idleCash,
    IMapEventSelectorStandIn events, ILogger logger) : IMapSceneStep
{
    private ChangeFactoryModel? _change;

    public IEnumerable<MapScenePart> Parts =>
    [
        new("Event change factory model", MapScenePlace.EventChangeFactoryModel, 0, c =>
        {
            var data = c.Get<MapFactoryData>().Factories;
            _change = new ChangeFactoryModel(data, data, c.CurrentFactory, Factory.DE1_F0_FoodEventFactory).AddTo(c.Disposer);
        }),
        new("Event island", MapScenePlace.EventIsland, 0, BuildEventIsland),
    ];

    public IEnumerable<Type> Publishes => [typeof(VcBundle<MapEventFactoryView, MapEventFactoryController>)];

    private void BuildEventIsland(MapSceneContext c)
    {
        var d = c.Disposer;
        var payload = savegame.PayloadSavegame;
        var unlocked = ownerships.CreateInMemoryOwnershipModel();
        payload.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame.TutorialState
            .Subscribe(state => unlocked.SetIsPurchased(state == TutorialState.AfterTutorial)).AddTo(d);
        var eventIdle = payload.GetEventFactorySavegame() != null ? idleCash.For(Factory.DE1_F0_FoodEventFactory, d) : null;
        // The events' step publishes what the island's buttons open only where the events are bound.
        var entry = c.Find<MapEventBadgesEntry>();
        var island = c.Publish(map.CreateMapEventFactoryVcBundle(c.Get<MapView>().GetDistrictParent(District.FoodEventDistrict), events, c.CurrentFactory,
            eventIdle, _change!, unlocked, c.Get<PopUpBannerController>(), logger, entry?.OpenBadgesPanel));
        if (entry?.OpenBadgesOverview is { } overview && island.View.EventBadgesBanner is { } label)
        {
            var button = MapEventBadgesButton.Create(label, d);
            button.OnClickAsObservable().Subscribe(_ => overview()).AddTo(d);
            // A button stays readable at every zoom: its plate must not stand empty.
            island.View.GetComponent<MapUiZoomScalingView>()?.KeepShown(label);
        }
    }
}

/// <summary>What the event island's enter button and badges label open: the current event's badges panel and the badge overview.</summary>
public sealed record MapEventBadgesEntry(Action OpenBadgesPanel, Action? OpenBadgesOverview);
