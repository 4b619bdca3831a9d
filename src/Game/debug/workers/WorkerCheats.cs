/*
 * Runs debug operations on super workers' cards, levels, ability cooldowns and chests, using two
 * controllers and a bundle list that are set from outside and emptied together by Clear. Card
 * gifts and chest operations get their controller from Distribution, and single-worker resets and
 * maxing get their model from ModelOf; both log an error when they have nothing to return.
 * Resetting or maxing everyone asks HasModel first, which gives the same answer without logging.
 * Cooldown operations read only the bundle list, so with an empty list they do nothing and log
 * nothing.
 */
using _Scripts.Core.Services.Logging;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Services.Debug.Workers;

/// <summary>
/// Gives super workers cards, unlocks, resets or maxes them, shortens ability cooldowns to 5 s and opens chests, on
/// the controllers the factory load registered. A worker id that names no super worker of the loaded factory (the
/// page's first value, 0, among them) changes nothing and is logged; so does every operation before a factory load.
/// </summary>
public sealed class WorkerCheats
{
    public const double CooldownSeconds = 5;

    private readonly ILogger _logger;
    private List<WorkerAbilityBundle> _activeAbilityBundles = new();

    public WorkerCheats(ILoggerFactory loggerFactory) =>
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<WorkerCheats>();

    public ChestCardsDistributionController? ChestCardsDistributionController { get; set; }
    public WorkerBundleController? WorkerBundleController { get; set; }

    /// <summary>
    /// Copies the sequence, so later changes to the caller's collection don't show here; null
    /// counts as no bundles.
    /// </summary>
    public void SetAbilityActivationBundles(IEnumerable<WorkerAbilityBundle> bundles) => _activeAbilityBundles = bundles?.ToList() ?? new();

    public void Clear()
    {
        ChestCardsDistributionController = null;
        WorkerBundleController = null;
        _activeAbilityBundles = new();
    }

    public void AddCardsForWorkerId(WorkerId id, int amount)
    {
        // An amount of 0 or less returns before the controller lookup, so it leaves no log line.
        if (amount <= 0 || Distribution() is not { } chests) return;
        try
        {
            chests.DEBUG_ReceiveCards(new CardPair(id, amount));
        }
        catch (InvalidOperationException)
        {
            // Catching per id lets AddCardsForAllWorkers carry on with the next worker after one
            // without a controller.
            _logger.Error("Couldn't find controller for super worker " + id);
        }
    }

    public void AddCardsForAllWorkers(int amount)
    {
        foreach (var id in WorkerIdExtensions.GetSuperWorkerIds()) AddCardsForWorkerId(id, amount);
    }

    /// <summary>
    /// One card goes to each super worker, including those already unlocked.
    /// </summary>
    public void UnlockAllSuperWorkers() => AddCardsForAllWorkers(1);

    public void ResetCardForWorkerId(WorkerId id)
    {
        // ModelOf has already logged a missing controller or model, so this only has to stop.
        if (ModelOf(id) is not { } model || WorkerBundleController is not { } workers) return;
        workers.GetLevelBundle(model).Model.UpdateLevel(0);
        workers.GetCardBundle(model).Model.SetAmount(0);
    }

    public void ResetAllCards()
    {
        // Without this filter ModelOf would log an error for each id that has no model. Before a
        // factory load the loop changes nothing, and the single error comes from Distribution
        // below.
        foreach (var id in WorkerIdExtensions.GetSuperWorkerIds())
            if (HasModel(id)) ResetCardForWorkerId(id);
        Distribution()?.DEBUG_ResetAllChestSeeds();
    }

    public void ReduceCooldownForWorkerId(WorkerId id)
    {
        // Takes the first bundle whose ability belongs to the worker; an id without one ends
        // silently.
        var bundle = _activeAbilityBundles.FirstOrDefault(b => b.WorkerAbilityModel.WorkerId.CurrentValue == id);
        if (bundle != null) ReduceCooldown(bundle);
    }

    public void ReduceAllCooldowns()
    {
        foreach (var bundle in _activeAbilityBundles.ToList()) ReduceCooldown(bundle);
    }

    public void OpenChestsForType(ChestType type, int amount)
    {
        if (Distribution() is not { } chests) return;
        for (var i = 0; i < amount; i++) chests.OpenChest(type, allowQueueProcessing: false);
    }

    /// <summary>Queues two large, three medium and four small chests; the first opens at once unless a reward view shows.</summary>
    public void AddABunchOfChests()
    {
        if (Distribution() is not { } chests) return;
        foreach (var type in new[] { ChestType.Large, ChestType.Large, ChestType.Medium, ChestType.Medium, ChestType.Medium, ChestType.Small, ChestType.Small, ChestType.Small, ChestType.Small })
            chests.OpenChest(type, allowQueueProcessing: true);
    }

    public void OpenChestsFromQueue() => Distribution()?.OpenQueuedChests();

    public void MaxWorkerForWorkerId(WorkerId id)
    {
        if (ModelOf(id) is { } model && WorkerBundleController is { } workers) workers.GetLevelBundle(model).Controller.SetToMaxLevel();
    }

    public void MaxAllWorkers()
    {
        foreach (var id in WorkerIdExtensions.GetSuperWorkerIds())
            if (HasModel(id)) MaxWorkerForWorkerId(id);
    }

    private static void ReduceCooldown(WorkerAbilityBundle bundle)
    {
        var cooldown = bundle.CooldownDurationMcBundle;
        // Only a running cooldown is changed, so an ability that is ready is not put on cooldown.
        if (cooldown.Model.IsActive.CurrentValue) cooldown.Controller.SetEndInSeconds(CooldownSeconds);
    }

    private ChestCardsDistributionController? Distribution()
    {
        if (ChestCardsDistributionController == null) _logger.Error("No chests are registered; load a factory first");
        return ChestCardsDistributionController;
    }

    private bool HasModel(WorkerId id)
    {
        // An unknown id shows up as one of these two exceptions and means "no model"; other
        // exceptions still reach the caller. A missing controller gives false as well.
        try
        {
            return WorkerBundleController?.GetSuperWorkerModel(id) != null;
        }
        catch (Exception e) when (e is KeyNotFoundException or ArgumentException)
        {
            return false;
        }
    }

    private IWorkerModel? ModelOf(WorkerId id)
    {
        if (WorkerBundleController is not { } workers)
        {
            _logger.Error("No workers are registered; load a factory first");
            return null;
        }
        try
        {
            return workers.GetSuperWorkerModel(id);
        }
        catch (Exception e) when (e is KeyNotFoundException or ArgumentException)
        {
            _logger.Error(e.Message + " Nothing was changed.");
            return null;
        }
    }
}
