using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Goals.Rewards;
using R3;

namespace _Scripts.Entities.Events.Objectives;

/// <summary>
/// Pays an objective when its completion switches from false to true (an objective already complete when the factory
/// loads pays nothing again). A badge objective first raises its event's badge tier; a workstation milestone then shows
/// the pop-in. Season points are dropped unless a season runs; event tickets count undoubled towards the event's received
/// tickets and are paid twice while the event's ticket doubler is owned; boosts go to the inventory without a panel.
/// Everything lands on the event the loaded factory belongs to, named by its id at the load.
/// </summary>
public sealed class EventObjectiveCompletionController : AbstractController
{
    public const int EventTicketDoublerFactor = 2;

    private readonly List<IEventFactoryObjectiveModel> _badgeObjectiveModels;
    private readonly List<IEventFactoryObjectiveModel> _milestoneObjectiveModels;
    private readonly IRewardProcessorFacade _rewardProcessorFacade;
    private readonly EventFactorySelectorModel _eventFactorySelectorModel;
    private readonly IEventSeasonRunningState _eventSeason;
    private readonly IEventFactoryObjectiveNotification? _notification;
    private readonly IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> _consumableBoostControllers;
    private readonly int _eventId;

    public EventObjectiveCompletionController(IReadOnlyList<IEventFactoryObjectiveModel> objectiveModels, IRewardProcessorFacade rewardProcessorFacade,
        EventFactorySelectorModel eventFactorySelectorModel, IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> consumableBoostControllers,
        IEventSeasonRunningState eventSeason, IEventFactoryObjectiveNotification? notification)
    {
        ArgumentNullException.ThrowIfNull(objectiveModels);
        _rewardProcessorFacade = rewardProcessorFacade ?? throw new ArgumentNullException(nameof(rewardProcessorFacade));
        _eventFactorySelectorModel = eventFactorySelectorModel ?? throw new ArgumentNullException(nameof(eventFactorySelectorModel));
        _consumableBoostControllers = consumableBoostControllers ?? throw new ArgumentNullException(nameof(consumableBoostControllers));
        _eventSeason = eventSeason ?? throw new ArgumentNullException(nameof(eventSeason));
        _notification = notification;
        _eventId = eventFactorySelectorModel.CurrentEvent.CurrentValue.GetCurrentEventIdOrDefault();
        _badgeObjectiveModels = EventObjectiveModelFilter.GetBadgeObjectivesOnly(objectiveModels);
        _milestoneObjectiveModels = EventObjectiveModelFilter.GetMilestoneObjectivesOnly(objectiveModels);
        foreach (var model in _badgeObjectiveModels) OnSwitchedToComplete(model, () => OnBadgeCompleted(model));
        foreach (var model in _milestoneObjectiveModels) OnSwitchedToComplete(model, () => OnMilestoneCompleted(model));
    }

    /// <summary>The event the loaded factory belongs to; null when it is neither the current nor the last finished one.</summary>
    private EventFactoryDataModel? Event => _eventFactorySelectorModel.GetEvent(_eventId);

    private void OnSwitchedToComplete(IEventFactoryObjectiveModel model, Action action) =>
        model.IsCompleted.Pairwise().Where(p => !p.Previous && p.Current).Subscribe(_ => action()).AddTo(Disposer);

    private void OnBadgeCompleted(IEventFactoryObjectiveModel model)
    {
        var e = Event;
        if (e == null) return;
        e.SetUnlockedBadgeTier(model.BadgeTier);
        Pay(model);
    }

    private void OnMilestoneCompleted(IEventFactoryObjectiveModel model)
    {
        Pay(model);
        if (model is WorkstationLevelEventObjectiveModel workstation) _notification?.ShowForObjective(workstation);
    }

    private void Pay(IRewardCollectionModel objective)
    {
        var seasonRuns = _eventSeason.IsSeasonRunning.CurrentValue;
        foreach (var item in objective.RewardItems.Where(i => i.Type != RewardProcessorType.SeasonPoint || seasonRuns).ToList())
        {
            switch (item.Type)
            {
                case RewardProcessorType.EventTicket:
                    var e = Event;
                    var doubled = e?.HasBoughtEventTicketDoubler.CurrentValue ?? false;
                    e?.AddRecievedEventTickets((int)item.Amount);
                    _rewardProcessorFacade.Process(new RewardItemModel(item.Type, item.SubType, doubled ? item.Amount * EventTicketDoublerFactor : item.Amount));
                    break;
                case RewardProcessorType.Boost:
                    var type = (ConsumableBoostType)item.SubType;
                    if (!_consumableBoostControllers.TryGetValue(type, out var boost))
                        throw new KeyNotFoundException($"No consumable boost controller for {type}.");
                    boost.ReceiveAmountWithPanel((int)item.Amount, false, false);
                    break;
                default:
                    _rewardProcessorFacade.Process(item);
                    break;
            }
        }
    }
}
