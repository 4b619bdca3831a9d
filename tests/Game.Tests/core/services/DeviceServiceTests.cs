/*
 * Covers the services around the running application: client time, pause and quit events, the
 * first-start flag and build information. Fake clocks, an in-memory settings store and a headless
 * host replace the real environment, so tests move time and frames themselves. TimeService and
 * CurrentVersion keep a static instance, which is why tests that set or clear one reset it in a
 * finally block. A second class checks how the build information provider is registered in the
 * container.
 */
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Core.Services;

public class DeviceServiceTests
{
    private sealed class FakeDebug(bool debug) : IDebugService
    {
        public bool IsDebugBuild => debug;
        public bool IsSandboxed => false;
    }

    [Fact]
    public void Time_service_adds_the_offset_to_utc_and_local_time()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero));
        // A made-up zone of plus two hours keeps the result independent of the machine's zone:
        // 10:00 UTC becomes 12:00 local.
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("plus2", TimeSpan.FromHours(2), "plus2", "plus2"));
        var time = new TimeService(clock);
        Assert.Equal(new DateTime(2026, 3, 1, 10, 0, 0), time.ClientUtcNow);
        Assert.Equal(new DateTime(2026, 3, 1, 12, 0, 0), time.ClientLocalNow);
        time.ClientLocalOffset = TimeSpan.FromMinutes(30);
        Assert.Equal(new DateTime(2026, 3, 1, 10, 30, 0), time.ClientUtcNow);
        // The offset shifts both clocks equally, to 10:30 and 12:30, so their distance remains the
        // zone's two hours.
        Assert.Equal(TimeSpan.FromHours(2), time.ClientLocalNow - time.ClientUtcNow);
    }

    [Fact]
    public void Static_accessors_read_the_initialized_instance_and_fail_before_one_is_set()
    {
        // Another test may have left an instance behind, and the first check needs none to be set.
        TimeService.ResetInstance();
        try
        {
            Assert.Contains("No time service", Assert.Throws<InvalidOperationException>(TimeService.GetInstance).Message);
            var clock = new FakeTimeProvider(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));
            var bound = new TimeService(clock) { ClientLocalOffset = TimeSpan.FromDays(1) };
            // Constructing the service is not enough. Initialize makes it the static instance, and
            // the accessor then includes its one-day offset, turning January 1 into January 2.
            bound.Initialize();
            Assert.Equal(new DateTime(2030, 1, 2), TimeService.UtcNow);
        }
        finally
        {
            TimeService.ResetInstance();
        }
    }

    [Fact]
    public void Dispatcher_splits_pause_into_enter_and_leave()
    {
        using var host = new HeadlessHost();
        var dispatcher = new Dispatcher(host.Routines, host.Application);
        var seen = new List<string>();
        dispatcher.OnAppPauseEnter.Subscribe(_ => seen.Add("enter"));
        dispatcher.OnAppPauseLeave.Subscribe(_ => seen.Add("leave"));
        // The host raises one pause signal with a flag. The dispatcher turns true into the enter
        // event and false into the leave event.
        host.SimulatePause(true);
        host.SimulatePause(false);
        Assert.Equal(["enter", "leave"], seen);
        var steps = 0;
        dispatcher.StartRoutine(Count());
        host.RunFrames(3);
        Assert.Equal(4, steps); // the first step runs when the routine starts

        System.Collections.IEnumerator Count()
        {
            // The routine never ends by itself, so the number of frames the host runs is what
            // limits the count.
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void First_start_flag_stays_until_the_first_quit()
    {
        var store = new InMemoryStoredSettingsStore();
        using var host = new HeadlessHost();
        var dispatcher = new Dispatcher(host.Routines, host.Application);
        var first = new FirstGameStartService(dispatcher, store);
        first.Initialize();
        Assert.True(first.IsFirstGameStart);

        // This stands for a second start after the process ended without a regular quit. Nothing
        // was written to the store, so it still counts as the first start.
        var killed = new FirstGameStartService(dispatcher, store);
        killed.Initialize();
        Assert.True(killed.IsFirstGameStart);

        host.RequestQuit();
        // The fallback passed here is 1, so reading 0 proves that quitting really stored the flag
        // and that the key is not merely absent.
        Assert.Equal(0, store.GetInt(FirstGameStartService.FirstGameStartKey, 1));
        var next = new FirstGameStartService(dispatcher, store);
        next.Initialize();
        Assert.False(next.IsFirstGameStart);
        Assert.Equal("dispatcher", Assert.Throws<ArgumentNullException>(() => new FirstGameStartService(null!, store)).ParamName);
    }

    [Fact]
    public void Full_version_joins_version_and_build_number_and_debug_console_gets_entries_only_in_debug_builds()
    {
        // The version is static state and must be in place before the providers are read. The
        // finally block clears it even when an assertion fails.
        CurrentVersion.SetInstance(CurrentVersion.Parse("""{"Version":"1.4.2","BuildNumber":317,"BundleIdentifier":"b","BackendConfiguration":"Experimental"}""", "test"));
        try
        {
            var console = new RecordingConsole();
            var release = new SystemInfoService(new BuildInfoProvider(new FakeDebug(false), new InMemoryStoredSettingsStore()), new ApplicationEvents(), "/data", console);
            Assert.Equal("1.4.2:317", release.FullVersionNumber);
            release.Initialize();
            // Initialize ran on a non-debug build, so the console must stay empty. The same
            // console is then reused, so the later entries come from the debug service alone.
            Assert.Empty(console.Entries);
            new SystemInfoService(new BuildInfoProvider(new FakeDebug(true), new InMemoryStoredSettingsStore()), new ApplicationEvents(), "/data", console).Initialize();
            // Lists compare in order, so the build number has to be reported before the version
            // number.
            Assert.Equal([("Build Info", "Build number", "317"), ("Build Info", "Version number", "1.4.2")], console.Entries);
        }
        finally
        {
            CurrentVersion.SetInstance(null);
        }
    }

    [Fact]
    public void Cheat_version_applies_only_in_debug_builds_and_empty_removes_it()
    {
        CurrentVersion.SetInstance(CurrentVersion.Parse("""{"Version":"2.0.0","BuildNumber":5,"BackendConfiguration":"Experimental"}""", "test"));
        try
        {
            var store = new InMemoryStoredSettingsStore();
            // The cheat version is stored before either provider exists, so both see the same
            // store and differ only in the debug flag.
            store.SetString(BuildInfoProvider.CheatVersionKey, "9.9.9");
            var release = new BuildInfoProvider(new FakeDebug(false), store);
            Assert.Equal("2.0.0", release.Version);
            // This configuration counts as neither development nor release, so the two flags are
            // not opposites of each other.
            Assert.False(release.IsDevelopmentBackend);
            Assert.False(release.IsReleaseBackend);
            var debug = new BuildInfoProvider(new FakeDebug(true), store);
            Assert.Equal("9.9.9", debug.Version);
            debug.CheatVersion = "";
            // Clearing the cheat version removes the key itself, and the debug provider falls back
            // to the real version on the next read.
            Assert.False(store.HasKey(BuildInfoProvider.CheatVersionKey));
            Assert.Equal("2.0.0", debug.Version);
        }
        finally
        {
            CurrentVersion.SetInstance(null);
        }
    }

    [Fact]
    public void Shipped_build_information_asset_loads()
    {
        // With no instance set, reading the static properties has to load the build information by
        // itself.
        CurrentVersion.SetInstance(null);
        try
        {
            Assert.False(string.IsNullOrEmpty(CurrentVersion.Version));
            Assert.True(CurrentVersion.BuildNumber > 0);
        }
        finally
        {
            // Drops the instance that the reads above loaded, so later tests do not inherit it.
            CurrentVersion.SetInstance(null);
        }
    }

    private sealed class RecordingConsole : IDebugConsole
    {
        /// <summary>
        /// Tuples compare by value, so a test can match entire entries directly.
        /// </summary>
        public List<(string, string, string)> Entries { get; } = new();
        public void AddSystemInfo(string category, string name, string value) => Entries.Add((category, name, value));
    }
}

public class BuildInfoInstallerTests
{
    private sealed class Release : IDebugService
    {
        public bool IsDebugBuild => false;
        public bool IsSandboxed => false;
    }

    [Fact]
    public void Installer_binds_one_provider_under_both_interfaces()
    {
        using var container = new Engine.Injection.DiContainer();
        // The provider is built from a debug service and a settings store, so both are bound
        // before it is resolved.
        container.BindInstance<IDebugService>(new Release());
        container.BindInstance<Engine.Storage.IKeyValueStore>(new InMemoryStoredSettingsStore());
        container.Install(new BuildInfoInstaller());
        // This compares references. Binding the two interfaces separately would create two
        // providers and fail here.
        Assert.Same(container.Resolve<IBuildInfoProvider>(), container.Resolve<ICheatBuildInfoUpdater>());
    }
}
