using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Online.SignIn;
using Game.Tests.Map.Barriers;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Ads;
using _Scripts.Services.Debug.Console;
using _Scripts.Services.Debug.GameFlow;
using _Scripts.Services.Debug.Notifications;
using _Scripts.Services.Debug.Pages;
using _Scripts.Services.Debug.Savegame;
using _Scripts.Services.Debug.Settings;
using _Scripts.Services.Debug.Workstations;
#endif

namespace Game.Tests.Debug;

/// <summary>The page of pages, the barrier and workstation cheats and the stored-settings wipe, without a window.</summary>
public sealed class DebugCheatPagesTests
{
    private sealed class Page : IDebugOptionContainer
    {
        public IReadOnlyList<DebugEntry> Entries { get; } = [];
    }

    private static readonly RecordingLoggers Loggers = new();

    [Fact]
    public void Notification_page_schedules_every_kind_and_names_the_inactivity_entries_without_the_word_notification()
    {
        var page = new PushNotificationDebugPage(RecordingLoggers.Config(), () => null, () => null, new TimeService(TimeProvider.System), Loggers);
        var labels = page.Entries.Select(e => e.Label).ToList();

        foreach (var days in new[] { 2, 7, 14, 28 })
        {
            Assert.Contains($"Schedule Player Inactive for {days}d", labels);
            Assert.Contains($"Cancel Player Inactive for {days}d", labels);
        }
        Assert.Contains("Cancel Event Factory End in 7H Notification", labels);
        Assert.DoesNotContain("Cancel Free Super Cash Notification", labels);
        // Every kind the game schedules (the max idle time notice is the game's own, not a console entry) has its button.
        var scheduled = Enum.GetValues<PushNotificationType>().Where(t => t != PushNotificationType.MaxIdleTimeReached).ToList();
        Assert.Equal(scheduled.Count, labels.Count(l => l.StartsWith("Schedule ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Show_twice_shows_the_page_of_pages_once_miscellaneous_shows_two_pages_and_any_other_entry_one()
    {
        var config = RecordingLoggers.Config();
        using var console = new DebugConsole(Loggers);
        var main = new MainDebugPage(console);
        var made = new Dictionary<Type, IDebugOptionContainer>();
        var toggle = new ToggleDebugPage(config, main, t => made.TryGetValue(t, out var p) ? p : made[t] = new Page());
        main.TogglePage = toggle;
        console.AddPage(main);

        main.ShowCheats();
        main.ShowCheats();
        Assert.Equal([main, toggle], console.Pages);

        foreach (var entry in toggle.Entries)
        {
            entry.Run!();
            var expected = entry.Label == config.MiscCategory ? new[] { typeof(GameFlowDebugPage), typeof(AdSwitchesDebugPage) } : null;
            Assert.Equal(expected?.Length ?? 1, main.CheatContainers.Count);
            if (expected != null) Assert.Equal(expected.Select(t => made[t]), main.CheatContainers);
            Assert.Equal(console.Pages.Count, 2 + main.CheatContainers.Count);
        }
    }

    [Fact]
    public void Remove_all_barriers_opens_every_registered_barrier_and_sets_the_count_to_the_last()
    {
        using var rig = new BarrierRig();
        var cheats = new BarrierCheats();
        foreach (var barrier in rig.Barriers.Take(4)) cheats.RegisterBarrierTimedModel(barrier.Model, barrier.Timer);
        cheats.RegisterAllBarriersModel(rig.All, rig.Flags);

        cheats.RemoveAllBarriers();

        Assert.All(Enumerable.Range(1, 4), id => Assert.Equal(BarrierState.Unlocked, rig.State(id)));
        Assert.All(Enumerable.Range(1, 4), id => Assert.True(rig.Flags[id].IsPurchased.CurrentValue));
        Assert.Equal(4, rig.All.UnlockedBarriers.CurrentValue);
        Assert.NotEqual(BarrierState.Unlocked, rig.State(5));
    }

    [Fact]
    public void After_clear_no_barrier_of_the_closed_factory_changes()
    {
        using var rig = new BarrierRig();
        var cheats = new BarrierCheats();
        foreach (var barrier in rig.Barriers) cheats.RegisterBarrierTimedModel(barrier.Model, barrier.Timer);
        cheats.RegisterAllBarriersModel(rig.All, rig.Flags);
        cheats.Clear();

        cheats.RemoveAllBarriers();

        Assert.All(Enumerable.Range(1, 5), id => Assert.NotEqual(BarrierState.Unlocked, rig.State(id)));
    }

    [Theory]
    [InlineData(1, 688)]
    [InlineData(2, 669)]
    [InlineData(29, 42)]
    [InlineData(30, 1)]
    [InlineData(31, 1)]
    [InlineData(100, 1)]
    public void Equalize_levels_follow_the_table_and_slots_above_thirty_take_slot_thirty(int slot, int level) =>
        Assert.Equal(level, WorkstationCheats.EqualLevelOf(slot));

    [Fact]
    public void Workstation_cheats_without_slots_or_barrier_cheats_do_nothing()
    {
        var cheats = new WorkstationCheats(null);
        cheats.UnlockAndMaxAllWorkstations();
        cheats.EqualizeWorkstations();
        cheats.ResetWorkstations();
        Assert.Null(cheats.SlotsController);
    }

    [Fact]
    public void Deleting_all_stored_settings_drops_the_kept_privacy_choice_the_opt_out_and_the_quick_saves()
    {
        var store = new InMemoryStoredSettingsStore();
        var storage = new DataPrivacyStorage(store);
        using var privacy = new DataPrivacyService(storage, new StoredConsentStandin(store), new RecordingLoggers().CreateLogger("privacy"));
        privacy.SetConsentStatus(DataPrivacyRegulation.None, [new ServiceConsentStatus("AdMediation", true)], false);
        using var optOut = new PlatformOptOutPersistence(new StoredSettingsManager(store, new SessionCredentialStore(), true));
        optOut.SetHasPlayerOptedOut(true);
        store.SetString(SavegameCheats.QuickSave1PrefName, "{}");
        var bus = new ReactiveEventBus();
        var announced = 0;
        using var _ = R3.ObservableSubscribeExtensions.Subscribe(bus.Receive<OnAllStoredSettingsDeleted>(), __ => announced++);
        var logs = new RecordingLoggers();
        var cheats = new StoredSettingsCheats(store, optOut, bus, privacy, logs);
        Assert.Contains("AdMediation", cheats.PrivacyKeysText());

        cheats.DeleteAllStoredSettings();

        Assert.False(privacy.GetConsentStatus("AdMediation"));
        Assert.Empty(privacy.GetFullConsentStatus());
        Assert.False(privacy.IsStatusAvailable.CurrentValue);
        Assert.False(cheats.GetHasPlatformSignInOptedOut());
        Assert.False(store.HasKey(SavegameCheats.QuickSave1PrefName));
        Assert.Equal(1, announced);
        Assert.Empty(logs.At(LogLevel.Error));
    }

    [Fact]
    public void Clearing_the_privacy_keys_keeps_other_settings_and_the_print_names_every_key()
    {
        var store = new InMemoryStoredSettingsStore();
        using var privacy = new DataPrivacyService(new DataPrivacyStorage(store), new StoredConsentStandin(store), new RecordingLoggers().CreateLogger("privacy"));
        privacy.SetConsentStatus(DataPrivacyRegulation.None, [new ServiceConsentStatus("AdMediation", true)], false);
        store.SetString(SavegameCheats.QuickSave2PrefName, "{}");
        using var optOut = new PlatformOptOutPersistence(new StoredSettingsManager(store, new SessionCredentialStore(), true));
        var logs = new RecordingLoggers();
        var cheats = new StoredSettingsCheats(store, optOut, new ReactiveEventBus(), privacy, logs);

        cheats.PrintPrivacyKeys();
        cheats.ClearPrivacyKeys();

        var printed = Assert.Single(logs.At(LogLevel.Information), t => t.StartsWith("Privacy keys:"));
        Assert.All(DataPrivacyKeys.All.Skip(1), key => Assert.Contains(key, printed));
        Assert.All(DataPrivacyKeys.All.Skip(1), key => Assert.False(store.HasKey(key)));
        Assert.True(store.HasKey(SavegameCheats.QuickSave2PrefName));
        Assert.False(privacy.GetConsentStatus("AdMediation"));
    }
}
