using _Scripts.Core.Services.Device;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>
/// The map's ticket doubler availability (after the current event's save games): whether the doubler is on offer for
/// the current or last finished event, by the rule every factory load uses.
/// </summary>
public sealed class EventTicketDoublerAvailabilityMapSceneStep(EventFactorySelectorModel selector, IConnectivityService connectivity, BaseSavegame savegame)
    : IMapSceneStep
{
    public const string Step = "Ticket doubler availability";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventChangeFactoryModel, -20, Build)];

    public IEnumerable<Type> Publishes => [typeof(EventTicketDoublerMapAvailability)];

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var d = map.Disposer;
        var feature = new TutorialModel(savegame.PayloadSavegame.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame, map.CurrentFactory,
            TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories, TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
        var availability = map.Publish(new EventTicketDoublerMapAvailability(new IapPackageAvailabilityModel().AddTo(d))).Model;
        new EventTicketDoublerOfferAvailabilityController(availability, connectivity, selector, feature).AddTo(d);
    }
}

/// <summary>Whether the map's event badges panel offers the ticket doubler, as its availability step publishes it.</summary>
public sealed record EventTicketDoublerMapAvailability(IapPackageAvailabilityModel Model);
