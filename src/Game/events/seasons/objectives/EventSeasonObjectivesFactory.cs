/*
 * Builds the objects of a season entry from stored records and imported tables. The bundles come
 * first: stored records are indexed by objective id and joined to the table's ids. The bundle
 * lists then feed the requirement controllers, the claim controllers and the claim availability.
 * The badge pair must exist before the claim controllers, because they take its controller.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Events.Enums;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>
/// Assembles the objectives of a season entry for one scene: the bundles of each track in table order over the stored
/// records, the completion controllers, the claim controllers, the claim availability and the season badge. Everything
/// made goes to the given disposer.
/// </summary>
public sealed class EventSeasonObjectivesFactory(IEventSeasonObjectivesImporter objectives, EventSeasonPointRequirementsImporter requirements, CompositeDisposable disposer)
{
    /// <summary>
    /// Both track methods use the same id list and skip costs; they differ in the stored records,
    /// badge data, rewards and pass requirement they hand on.
    /// </summary>
    public List<EventSeasonObjectiveBundle> CreateFreeEventSeasonObjectiveBundles(EventSeasonSavegame season) =>
        CreateEventSeasonObjectiveBundles(Index(season.ObjectiveSavegames), objectives.FreeTierObjectiveData, objectives.FreeTierRewardData, objectives.FreeTierSeasonPassRequirementData);

    public List<EventSeasonObjectiveBundle> CreatePremiumEventSeasonObjectiveBundles(EventSeasonSavegame season) =>
        CreateEventSeasonObjectiveBundles(Index(season.PremiumObjectiveSavegames), objectives.PremiumTierObjectiveData, objectives.PremiumTierRewardData, objectives.PremiumTierSeasonPassRequirementData);

    /// <summary>
    /// The table's ids drive the join, so a stored record whose id is not in the table is ignored,
    /// while a table id without a record throws. With table ids 1, 2, 3 and records for 3 and 1,
    /// the call fails at id 2. ToList builds the models now and once; a lazy sequence would build
    /// new ones at each enumeration.
    /// </summary>
    public List<EventSeasonObjectiveBundle> CreateEventSeasonObjectiveBundles(IReadOnlyDictionary<int, ClaimableObjectiveSavegame> stored, IEventSeasonObjectiveData data,
        IRewardData rewards, IObjectiveRequirementData<bool> passRequirement) =>
        objectives.GetObjectiveIds().Select(id => stored.TryGetValue(id, out var s)
            ? CreateEventSeasonObjectiveBundle(s, data, rewards, passRequirement)
            : throw new InvalidOperationException($"No ClaimableObjectiveSavegame found for ID {id}")).ToList();

    public EventSeasonObjectiveBundle CreateEventSeasonObjectiveBundle(ClaimableObjectiveSavegame stored, IEventSeasonObjectiveData data, IRewardData rewards,
        IObjectiveRequirementData<bool> passRequirement)
    {
        // The importer is passed as the cost source, since its interface is also an ICostData; an
        // id therefore costs the same to skip on either track.
        var model = new EventSeasonObjectiveModel(stored, rewards, objectives, data).AddTo(disposer);
        // Both requirement models get the same id but different sources: the points come from a
        // table shared by the tracks, the pass flag from the track's own data.
        return new EventSeasonObjectiveBundle(model, new ObjectiveRequirementModel<double>(model.ObjectiveId, requirements),
            new ObjectiveRequirementModel<bool>(model.ObjectiveId, passRequirement));
    }

    /// <summary>
    /// The controllers work through subscriptions made in their constructors, so ToList is needed
    /// even if the caller ignores the list: without it none would exist until someone enumerated
    /// the result. A requirement type without a controller stops the whole call.
    /// </summary>
    public List<SeasonPointRequirementController> CreateRequirementControllers(IEnumerable<EventSeasonObjectiveBundle> bundles, ICurrencyModel points) =>
        bundles.Select(b => b.EventSeasonObjectiveModel.RequirementType == EventSeasonObjectiveRequirementType.SeasonPoints
            ? new SeasonPointRequirementController(b.EventSeasonObjectiveModel, b.ObjectiveClaimableModel, b.SeasonPointRequirementModel, points).AddTo(disposer)
            : throw new ArgumentOutOfRangeException("model", $"No Controller found for RequirementType [{b.EventSeasonObjectiveModel.RequirementType}]")).ToList();

    /// <summary>
    /// The result is keyed by objective id, and both tracks use the same ids, so each track needs
    /// its own call; the two lists joined together would throw on the first repeated id. A null
    /// instantCash is accepted, and TryClaim then refuses objectives that hold an instant cash
    /// reward.
    /// </summary>
    public Dictionary<int, EventSeasonsObjectiveClaimableController> CreateEventSeasonsObjectiveClaimableControllers(IEnumerable<EventSeasonObjectiveBundle> bundles,
        IRewardProcessorFacade rewards, EventSeasonBadgeController badge, IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> boosts,
        InstantCashItemReceiveController? instantCash, ILogger logger) =>
        bundles.ToDictionary(b => b.ObjectiveId, b => new EventSeasonsObjectiveClaimableController(b.EventSeasonObjectiveModel, b.ObjectiveClaimableModel, rewards,
            badge, boosts, instantCash, logger).AddTo(disposer));

    public (EventSeasonObjectiveClaimAvailabilityModel Model, EventSeasonObjectiveClaimAvailabilityController Controller) CreateEventSeasonObjectiveClaimAvailabilityBundle(
        IReadOnlyList<EventSeasonObjectiveBundle> free, IReadOnlyList<EventSeasonObjectiveBundle> premium, IOwnershipModel pass)
    {
        var model = new EventSeasonObjectiveClaimAvailabilityModel().AddTo(disposer);
        // The controller checks availability while it subscribes, because reactive properties emit
        // their current value at once, so the model is already up to date when the pair is
        // returned.
        return (model, new EventSeasonObjectiveClaimAvailabilityController(model, free, premium, pass).AddTo(disposer));
    }

    /// <summary>
    /// The returned controller is the one to pass to
    /// CreateEventSeasonsObjectiveClaimableControllers, which lets a claimed badge objective raise
    /// the tier.
    /// </summary>
    public (EventSeasonBadgeModel Model, EventSeasonBadgeController Controller) CreateEventSeasonBadgeMcBundle(EventSeasonSavegame season)
    {
        var model = new EventSeasonBadgeModel(season).AddTo(disposer);
        return (model, new EventSeasonBadgeController(model).AddTo(disposer));
    }

    /// <summary>
    /// Two stored records with the same objective id make ToDictionary throw, so a track cannot be
    /// built from ambiguous progress.
    /// </summary>
    private static Dictionary<int, ClaimableObjectiveSavegame> Index(IEnumerable<ClaimableObjectiveSavegame> stored) => stored.ToDictionary(s => s.ObjectiveSavegame.ObjectiveId.Value);
}
