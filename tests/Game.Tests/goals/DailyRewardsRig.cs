/*
 * Assembles the whole daily rewards feature in memory, so a test can start from a chosen saved day
 * and claim time and then claim or move the clock. The constructor works upwards from the table
 * and the save record to the model, the controller, one item per day and the claim controller, and
 * each layer reads the one before it. Claims pass through Claim and leave their traces in Granted,
 * Errors, Saved and Scheduled, which the tests read back. Time decides what the local date is,
 * while Frames only makes the periodic check fire, so At moves both.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Goals.DailyRewards;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Wrappers.Goals;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Goals;

/// <summary>
/// The daily rewards over a table of the test's days, a saved state, a local clock the test sets (and a frame clock
/// for the 30-second check), recording reward processors and a recording notification service.
/// </summary>
internal sealed class DailyRewardsRig : IDisposable
{
    public static readonly DateTime Noon = new(2030, 3, 10, 12, 0, 0, DateTimeKind.Local);

    public LocalClock Time { get; } = new() { Local = Noon };
    public FakeTimeProvider Frames { get; } = new(new DateTimeOffset(2030, 3, 10, 12, 0, 0, TimeSpan.Zero));
    public Notifications Scheduled { get; } = new();
    public DailyRewardsSavegameData Saved { get; }
    public DailyRewardsSavegame Savegame { get; }
    public DailyRewardImporter Table { get; }
    public DailyRewardsModel Model { get; }
    public DailyRewardsController Controller { get; }
    public List<DailyRewardItemModel> Items { get; } = new();
    public ClaimDailyRewardController Claim { get; }
    public List<IRewardItemModel> Granted { get; } = new();
    public List<string> Errors { get; } = new();
    /// <summary>
    /// Kept in creation order, which Dispose walks backwards so that users go before what they use.
    /// </summary>
    private readonly List<IDisposable> _owned = new();

    /// <param name="days">The cycle's reward kinds, one per day from 0.</param>
    /// <param name="processors">The reward kinds the scene can grant (every kind of the table unless given).</param>
    public DailyRewardsRig(RewardProcessorType[] days, int savedDay = -1, DateTime? claimedAt = null, RewardProcessorType[]? processors = null)
    {
        var entity = new DailyRewardsEntity();
        // The amount identifies the day in assertions: day 0 pays 10 and day 6 pays 70.
        for (var d = 0; d < days.Length; d++) entity.Params.Add(new DailyRewardsEntity.Param { Id = d, Type = (int)days[d], Amount = 10 * (d + 1) });
        Table = new DailyRewardImporter(entity);
        Table.Initialize();
        // With the defaults no day has been claimed yet (-1) and the last claim was yesterday
        // noon, so day 0 can be claimed straight away.
        Saved = new DailyRewardsSavegameData { Day = savedDay, ClaimedAtTicks = (claimedAt ?? Noon.AddDays(-1)).Ticks };
        Savegame = new DailyRewardsSavegame(Saved);
        Model = Own(new DailyRewardsModel(Savegame, Table));
        Controller = Own(new DailyRewardsController(Model, new DailyRewardNotificationScheduler(Scheduled, Time), Time, Frames));
        for (var d = Table.GetMinDay(); d <= Table.GetMaxDay(); d++)
        {
            var item = Own(new DailyRewardItemModel(d, Table));
            Own(new DailyRewardItemController(item, Model));
            Items.Add(item);
        }
        // One processor per kind, hence Distinct: the seven days of Week hold five kinds. A
        // shorter list leaves some days with nothing able to grant them.
        var granting = (processors ?? days.Distinct().ToArray()).Select(t => (IRewardProcessor)new Recording(t, Granted)).ToList();
        // The inner Own runs first, so the selector is registered before the claim controller and
        // disposed after it.
        Claim = Own(new ClaimDailyRewardController(Controller, Own(new DailyRewardItemSelectorController(Items)), granting, new ErrorLog(Errors)));
    }

    public static RewardProcessorType[] Week => [RewardProcessorType.SuperCash, RewardProcessorType.SkillPoint, RewardProcessorType.Chest,
        RewardProcessorType.Boost, RewardProcessorType.SuperCash, RewardProcessorType.SuperGem, RewardProcessorType.Chest];

    /// <summary>Moves the local clock to <paramref name="local"/> and lets the 30-second check run.</summary>
    public void At(DateTime local)
    {
        // The local time must be set first, because the check runs inside Advance and reads the
        // clock there.
        Time.Local = local;
        Frames.Advance(TimeSpan.FromSeconds(DailyRewardsController.TimerIntervalSeconds));
    }

    public string Flags(int day)
    {
        // The day doubles as the list index, which holds because the table starts at day 0. Each
        // word but the last brings a trailing space, so a day that is only current reads "current
        // " with the space.
        var i = Items[day];
        return (i.IsCurrentReward.CurrentValue ? "current " : "") + (i.IsClaimable.CurrentValue ? "claimable " : "") + (i.IsClaimed.CurrentValue ? "claimed " : "")
            + (i.WasTodaysReward.CurrentValue ? "outlined" : "");
    }

    private T Own<T>(T d) where T : IDisposable
    {
        _owned.Add(d);
        return d;
    }

    public void Dispose()
    {
        // Called as a static method because the list's own Reverse works in place and returns
        // nothing to loop over.
        foreach (var d in Enumerable.Reverse(_owned)) d.Dispose();
    }

    internal sealed class LocalClock : ITimeService
    {
        public DateTime Local { get; set; }
        /// <summary>
        /// A time of unspecified kind, such as one from DateTime.Parse, is converted as local time
        /// here.
        /// </summary>
        public DateTime ClientUtcNow => Local.ToUniversalTime();
        public DateTime ClientLocalNow => Local;
    }

    internal sealed class Notifications : ILocalNotificationService
    {
        private readonly List<ScheduledLocalNotification> _all = new();
        public IReadOnlyList<ScheduledLocalNotification> Scheduled => _all;

        public bool Schedule(ScheduledLocalNotification notification)
        {
            // Holds at most one notification per type: a new one replaces the earlier one.
            _all.RemoveAll(n => n.Type == notification.Type);
            _all.Add(notification);
            return true;
        }

        public void Cancel(PushNotificationType type) => _all.RemoveAll(n => n.Type == type);
    }

    /// <summary>
    /// All processors append to the same list, so Granted keeps the order of grants across kinds.
    /// </summary>
    private sealed class Recording(RewardProcessorType type, List<IRewardItemModel> granted) : IRewardProcessor
    {
        public RewardProcessorType Type => type;
        public void Process(IRewardItemModel itemModel) => granted.Add(itemModel);
    }

    private sealed class ErrorLog(List<string> errors) : ILogger
    {
        public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;
        /// <summary>
        /// Keeps error messages only; other levels, exceptions and stack traces are dropped.
        /// </summary>
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) { if (level == _Scripts.Core.Services.Logging.LogLevel.Error) errors.Add(message); }
        public bool LogEnabled(LogLevel level) => true;
    }
}
