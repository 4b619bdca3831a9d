/*
 * Creates the statistic controllers over one shared leaderboard service and ties each to the
 * caller's disposer. The controllers subscribe in their constructors, so they work from creation
 * on and need no start call.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Services.Online.Persons;
using R3;

namespace _Scripts.Services.Online.Statistics;

/// <summary>Makes the statistic controllers; each joins the disposer it is given (the scene's or the factory load's).</summary>
public sealed class StatisticControllerFactory(ILeaderboardService leaderboardService)
{
    /// <summary>
    /// Event factories share one statistic name, so controllers for two of them would overwrite
    /// each other's queued value.
    /// </summary>
    public UnlockedWorkstationsStatisticController CreateUnlockedWorkstationsStatisticController(Factory factory, ReadOnlyReactiveProperty<int> unlockedSlots,
        IOwnershipModel ownership, CompositeDisposable disposer) =>
        new UnlockedWorkstationsStatisticController(leaderboardService, factory, unlockedSlots, ownership).AddTo(disposer);

    /// <summary>
    /// Each factory in the slots needs an entry in the ownerships, or the lookup throws. ToList
    /// creates the controllers now; a lazy sequence would subscribe nothing until enumerated.
    /// </summary>
    public List<UnlockedWorkstationsStatisticController> CreateUnlockedWorkstationsStatisticControllersForRegularFactories(
        IReadOnlyDictionary<Factory, ReadOnlyReactiveProperty<int>> factorySlots, IReadOnlyDictionary<Factory, IOwnershipModel> ownerships, CompositeDisposable disposer) =>
        factorySlots.Select(p => CreateUnlockedWorkstationsStatisticController(p.Key, p.Value, ownerships[p.Key], disposer)).ToList();

    public EventBadgesStatisticController CreateEventFactoryBadgesStatisticController(ReadOnlyReactiveProperty<int> totalBadges, CompositeDisposable disposer) =>
        new EventBadgesStatisticController(leaderboardService, totalBadges).AddTo(disposer);

    /// <summary>
    /// The first id received is skipped: with 7 present and 8 following, only 8 is queued.
    /// </summary>
    public EventFactoryIdStatisticController CreateEventFactoryIdStatisticController(Observable<int> currentEventIds, CompositeDisposable disposer) =>
        new EventFactoryIdStatisticController(leaderboardService, currentEventIds).AddTo(disposer);

    /// <summary>
    /// Without a local person only the avatar mark is left out; the statistic is still queued.
    /// </summary>
    public VipStatusStatisticController CreateVipStatusStatisticController(IOwnershipModel vipOwnership, PersonItemController? localPerson, CompositeDisposable disposer) =>
        new VipStatusStatisticController(leaderboardService, vipOwnership, localPerson).AddTo(disposer);
}
