using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Events.Seasons.End;

/// <summary>
/// The season end of a regular factory load. After each factory initialization (once the event-factory feature is
/// unlocked) it names the latest ended, unprocessed season on the panel and, for a season still running, arms the
/// panel for the moment it stops running. The panel lists the rewards of every season the collect will grant: all
/// ended, unprocessed seasons (the latest ended named), free rewards first, premium ones only with that season's pass.
/// The collect grants season by season; a season whose rewards cannot all be granted here is left unprocessed and
/// untouched, logged, and the collect reports false.
/// </summary>
public sealed class EventSeasonEndController : AbstractController, IClaimableController
{
    private readonly EventSeasonEndViewModel _viewModel;
    private readonly List<UnclaimedEventSeasonModel> _ordered;
    private readonly EventSeasonSelectorModel _selector;
    private readonly IVisibleController _panel;
    private readonly PanelQueueController _queue;
    private readonly IRewardProcessorFacade _rewards;
    private readonly IReadOnlyDictionary<int, EventSeasonBadgeController> _badges;
    private readonly IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> _boosts;
    private readonly ITimeService _time;
    private readonly ILogger _logger;
    private readonly SerialDisposable _runningEnd = new();

    public EventSeasonEndController(EventSeasonEndViewModel viewModel, IEnumerable<UnclaimedEventSeasonModel> unclaimed, EventSeasonSelectorModel selector,
        IVisibleController panel, PanelQueueController queue, IRewardProcessorFacade rewards, IReadOnlyDictionary<int, EventSeasonBadgeController> badges,
        IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> boosts, ITutorialModel featureUnlock, IEventBus eventBus, ITimeService time, ILogger logger)
    {
        _viewModel = viewModel ?? throw new ArgumentNullException(nameof(viewModel));
        _selector = selector ?? throw new ArgumentNullException(nameof(selector));
        _panel = panel ?? throw new ArgumentNullException(nameof(panel));
        _queue = queue ?? throw new ArgumentNullException(nameof(queue));
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
        _badges = badges ?? throw new ArgumentNullException(nameof(badges));
        _boosts = boosts ?? throw new ArgumentNullException(nameof(boosts));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        ArgumentNullException.ThrowIfNull(featureUnlock);
        var now = time.ClientUtcNow;
        _ordered = unclaimed.Where(s => s.StartsAt <= now).OrderByDescending(s => s.EndsAt).ToList();
        Disposer.Add(_runningEnd);
        eventBus.Receive<OnFactoryInitializedEvent>()
            .Where(_ => _ordered.Count > 0 && featureUnlock.IsCompleted.CurrentValue)
            .Subscribe(_ => SetupForPanelOpen()).AddTo(Disposer);
    }

    private bool IsRunning(UnclaimedEventSeasonModel s, DateTime now) => s.StartsAt < now && s.EndsAt >= now;

    private void SetupForPanelOpen()
    {
        var now = _time.ClientUtcNow;
        var running = _ordered.FirstOrDefault(s => IsRunning(s, now));
        if (running != null)
            _runningEnd.Disposable = _selector.CurrentEventSeasonState.Where(s => s != EventSeasonState.Running).Take(1).Subscribe(_ => OnSeasonEnded(running));
        var ended = _ordered.FirstOrDefault(s => s.EndsAt < now);
        if (ended != null) OnSeasonEnded(ended);
    }

    /// <summary>Names <paramref name="named"/> and lists what a collect grants now: every ended, unprocessed season's unclaimed rewards.</summary>
    private void OnSeasonEnded(UnclaimedEventSeasonModel named)
    {
        _viewModel.SetEventSeasonId(named.EventSeasonId);
        _viewModel.SetEventSeasonTheme(named.EventSeasonTheme);
        _viewModel.SetRewardItems(Collectable(_time.ClientUtcNow).SelectMany(s => s.GetUnclaimedRewardItemModels()));
        _queue.EnqueuePanel(_panel);
    }

    private IEnumerable<UnclaimedEventSeasonModel> Collectable(DateTime now) =>
        _ordered.Where(s => !IsRunning(s, now) && !s.HasProcessedSeasonEnd.CurrentValue);

    public bool TryClaim()
    {
        var all = true;
        foreach (var season in Collectable(_time.ClientUtcNow).ToList())
        {
            var objectives = season.GetUnclaimedObjectives();
            var missing = SeasonRewardGrant.FirstUngrantable(objectives.SelectMany(o => o.RewardItems), _rewards, _boosts, null);
            if (missing != null || (objectives.Any(o => o.IsBadgeObjective) && !_badges.ContainsKey(season.EventSeasonId)))
            {
                _logger.Error("The end of event season {0} cannot be processed here: nothing grants its {1} reward.", season.EventSeasonId, missing?.Type.ToString() ?? "badge");
                all = false;
                continue;
            }
            foreach (var objective in objectives)
            {
                objective.SetIsClaimed(true);
                if (objective.IsBadgeObjective) _badges[season.EventSeasonId].UnlockTier(objective.EventSeasonBadgeTier);
                foreach (var item in objective.RewardItems) SeasonRewardGrant.Grant(item, _rewards, _boosts, null, showPanels: false);
            }
            season.SetHasProcessedSeasonEnd(true);
        }
        return all;
    }
}
