using _Scripts.Core.Domain;
using _Scripts.Services.Notifications;
using _Scripts.Services.Savegame;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;
using Engine.Files;
using Game.Tests.Savegame;
using QMW.Logging;

namespace Game.Tests.Online.Notifications;

public sealed class LocalNotificationTests : IDisposable
{
    private static readonly DateTime Now = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private readonly string _folder = Directory.CreateTempSubdirectory("notifications").FullName;
    private readonly Lines _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private LocalNotificationServiceStandin Service() => new(new DataFolder(_folder), _log);

    private static ScheduledLocalNotification Research(double inSeconds) =>
        new(PushNotificationType.RecipeUpgradeFinished, "Upgrade complete!", "Your product upgrade is finished.", Now.AddSeconds(inSeconds));

    [Fact]
    public void One_notification_per_type_is_kept_in_the_data_folder_moved_by_a_new_schedule_and_removed_by_a_cancel()
    {
        var service = Service();
        Assert.True(service.Schedule(Research(300)));
        Assert.True(service.Schedule(Research(60)));
        Assert.True(service.Schedule(new ScheduledLocalNotification(PushNotificationType.BarrierUnlockFinished, "Area unlocked!", "", Now.AddSeconds(10))));

        var reopened = Service();
        Assert.Equal([PushNotificationType.BarrierUnlockFinished, PushNotificationType.RecipeUpgradeFinished], reopened.Scheduled.Select(n => n.Type));
        Assert.Equal(Now.AddSeconds(60), reopened.Scheduled[1].SendAtUtc);

        reopened.Cancel(PushNotificationType.RecipeUpgradeFinished);
        Assert.Equal([PushNotificationType.BarrierUnlockFinished], Service().Scheduled.Select(n => n.Type));
        Assert.Contains(_log.Entries, l => l.Contains("cancelled"));
    }

    [Fact]
    public void A_refusing_device_schedules_nothing_and_says_so()
    {
        var service = Service();
        service.RefusesScheduling = true;
        Assert.False(service.Schedule(Research(60)));
        Assert.Empty(Service().Scheduled);
        Assert.Contains(_log.Entries, l => l.Contains("not permitted"));
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_the_list_starts_empty()
    {
        File.WriteAllText(Path.Combine(_folder, LocalNotificationServiceStandin.FileName), "{ not json");
        var service = Service();
        Assert.Empty(service.Scheduled);
        Assert.Equal("{ not json", File.ReadAllText(Path.Combine(_folder, LocalNotificationServiceStandin.FileName + ".unreadable")));
        Assert.True(service.Schedule(Research(5)));
        Assert.Single(Service().Scheduled);
    }

    [Theory]
    [InlineData(Factory.D1_F0_IronOreFactory, 0, true)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, 3600, true)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, 299, false)]
    public void A_research_notification_of_an_event_factory_is_sent_only_when_the_event_outlasts_the_research(Factory factory, int eventEndsIn, bool scheduled)
    {
        Game.Tests.Ui.Foreshadowing.KeyEchoLocalization.Install();
        using var kit = new SavegameKit();
        var builder = new SavegameBuilder(kit.MetaDataSetter, kit.Time, SavegameKit.Tables.Value, kit.Clock);
        var data = builder.CreatePayloadSavegameData();
        var running = builder.CreateEventFactorySavegameData(1);
        running.EndTime!.ExpirationTimeInTicks = Now.AddSeconds(eventEndsIn).Ticks;
        data.AllEventsSavegameData!.AllEvents = [running];
        var service = Service();
        var scheduler = new RecipeUpgradeNotificationScheduler(service, new FixedTime(), new PayloadSavegame(data).AllEventsSavegame, _log);

        scheduler.ScheduleRecipeUpgradeFinishedNotification(factory, 300);

        Assert.Equal(scheduled, service.Scheduled.Count == 1);
        Assert.Equal(!scheduled, _log.Entries.Contains("Not scheduling Recipe Upgrade notification because event factory ends before update finished."));
    }

    private sealed class FixedTime : ITimeService
    {
        public DateTime ClientUtcNow => Now;
        public DateTime ClientLocalNow => Now.ToLocalTime();
    }

    private sealed class Lines : ILogger
    {
        public List<string> Entries { get; } = [];
        public LogLevel LogLevel { get; set; } = LogLevel.Trace;
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => Entries.Add(message);
        public bool LogEnabled(LogLevel level) => true;
    }
}
