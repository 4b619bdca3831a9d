/*
 * Assembles the object graph of the daily rewards for one factory load. The bundle comes first, as
 * its controller and item models are what the selector and the claim controller are then built
 * from. Each model and controller is added to the caller's disposer, so the caller ends their
 * lifetime by disposing it.
 */
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>Builds the daily rewards' models and controllers of a factory load; everything goes into the given disposer.</summary>
public sealed class DailyRewardsFactory(AbstractDailyRewardImporter data, DailyRewardNotificationScheduler notifications, ITimeService time, TimeProvider clock)
{
    /// <summary>The model over the saved cycle, its controller, and one item per day of the cycle in day order.</summary>
    public DailyRewardBundle CreateDailyRewardBundle(PayloadSavegame payload, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(payload);
        // Constructing the model may already write to the savegame: a saved day outside the
        // table's cycle is set back to the day before the first.
        var model = new DailyRewardsModel(payload.DailyRewardsSavegame, data).AddTo(disposer);
        // The controller sets the claimable flag in its constructor, so the item controllers
        // created below start from a model that already knows whether a claim is allowed.
        var controller = new DailyRewardsController(model, notifications, time, clock).AddTo(disposer);
        var items = new SortedDictionary<int, McBundle<DailyRewardItemModel, DailyRewardItemController>>();
        // Both ends are included: days 0 to 6 give seven items. The sorted dictionary keeps its
        // values in day order for callers that list them.
        for (var day = data.GetMinDay(); day <= data.GetMaxDay(); day++)
        {
            var item = new DailyRewardItemModel(day, data).AddTo(disposer);
            items[day] = new McBundle<DailyRewardItemModel, DailyRewardItemController>(item, new DailyRewardItemController(item, model).AddTo(disposer));
        }
        return new DailyRewardBundle(new McBundle<DailyRewardsModel, DailyRewardsController>(model, controller), items);
    }

    public DailyRewardItemSelectorController CreateDailyRewardItemSelectorController(IReadOnlyList<DailyRewardItemModel> items, CompositeDisposable disposer) =>
        new DailyRewardItemSelectorController(items).AddTo(disposer);

    public ClaimDailyRewardController CreateClaimDailyRewardController(DailyRewardsController controller, DailyRewardItemSelectorController selector,
        IReadOnlyList<IRewardProcessor> processors, ILogger? logger, CompositeDisposable disposer) =>
        new ClaimDailyRewardController(controller, selector, processors, logger).AddTo(disposer);
}
