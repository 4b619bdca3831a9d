using _Scripts.Entities.Map;
using _Scripts.Entities.Shop;
using _Scripts.Entities.Ui;
using _Scripts.Services.Connectivity;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// The map's ticket doubler availability (after the current event's save games): whether the doubler is on offer for
/// the current or last finished event, by the rule every factory load uses.
/// </summary>
public sealed class EventTicketDoublerAvailabilityMapStepBuild(EventFactorySelectorModel selector, IConnectivityService connectivity, BaseSavegame savegame)
    : IMapSceneStep
{
    public const string Step = "Ticket doubler availability";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventChangeFactoryModel, -20, Build)];

    public IapPackageAvailabilityModel? Availability { get; private set; }

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var d = map.Disposer;
        var feature = new TutorialModel(savegame.PayloadSavegame.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame, map.CurrentFactory,
            TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories, TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
        Availability = new IapPackageAvailabilityModel().AddTo(d);
        new EventTicketDoublerAvailabilityController(Availability, selector, feature, connectivity).AddTo(d);
    }
}
