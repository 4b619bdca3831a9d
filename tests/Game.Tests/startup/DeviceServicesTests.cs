using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Services.Startup.Device;
using Engine.Input;
using Game.Tests.Support;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Startup;

/// <summary>The device id, the connectivity poll and the back key, in a running game.</summary>
public class DeviceServicesTests
{
    [Fact]
    public void The_device_id_is_made_on_the_first_start_kept_in_a_user_only_file_and_never_in_the_settings()
    {
        using var data = new Savegame.TempDirectory();
        var file = Path.Combine(data.Path, DevicePlatformPersistence.FileName);
        string id;
        using (var game = GameSession.Start(data.Path))
        {
            // Made by the start itself, before anything has asked for it.
            id = File.ReadAllText(file);
            Assert.True(Guid.TryParse(id, out _));
            var device = game.Project.Resolve<IDevicePlatformService>();
            Assert.Equal(id, device.DeviceId);
            Assert.Equal(id, device.DeviceId);
        }

        Assert.Equal(id, File.ReadAllText(file));
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        Assert.DoesNotContain(id, File.ReadAllText(Path.Combine(data.Path, "settings.json")));
        using (var game = GameSession.Start(data.Path))
            Assert.Equal(id, game.Project.Resolve<IDevicePlatformService>().DeviceId);
    }

    [Fact]
    public void A_device_id_that_cannot_be_written_is_kept_for_the_run_named_in_the_log_and_written_when_the_game_stops()
    {
        using var data = new Savegame.TempDirectory();
        var file = Path.Combine(data.Path, DevicePlatformPersistence.FileName);
        // A folder where the temporary file would go: the write fails as on a full disk.
        var blocker = Directory.CreateDirectory(file + ".tmp");
        string id;
        using (var game = GameSession.Start(data.Path))
        {
            Assert.False(File.Exists(file));
            id = game.Project.Resolve<IDevicePlatformService>().DeviceId;
            Assert.True(Guid.TryParse(id, out _));
            Assert.True(game.Root.RunError == null, $"the game stopped: {game.Root.RunError}");
            var log = File.ReadAllText(Path.Combine(data.Path, _Scripts.Core.Services.Logging.FileCrashReporter.LogFileName));
            Assert.Contains("The device id could not be written to device-id", log);
            Assert.DoesNotContain(id, log);
            blocker.Delete();
        }

        Assert.Equal(id, File.ReadAllText(file));
    }

    [Fact]
    public void An_id_an_older_build_left_in_the_settings_moves_into_the_file_and_deleting_all_settings_forgets_it()
    {
        using var data = new Savegame.TempDirectory();
        const string legacy = "0f8fad5b-d9cb-469f-a165-70867728950e";
        File.WriteAllText(Path.Combine(data.Path, "settings.json"), "{\"ints\":{},\"floats\":{},\"strings\":{\"DeviceId\":\"" + legacy + "\"}}");

        using var game = GameSession.Start(data.Path);
        var device = game.Project.Resolve<IDevicePlatformService>();
        Assert.Equal(legacy, device.DeviceId);
        Assert.False(game.Host.Settings.HasKey(DevicePlatformPersistence.DeviceIdKey));

        game.Host.Settings.DeleteAll();
        game.Project.Resolve<IEventBus>().Publish(new OnAllStoredSettingsDeleted());
        var renewed = device.DeviceId;

        Assert.NotEqual(legacy, renewed);
        Assert.Equal(renewed, File.ReadAllText(Path.Combine(data.Path, DevicePlatformPersistence.FileName)));
    }

    [Fact]
    public void Switching_the_network_off_and_on_shows_within_two_seconds_and_only_changes_notify()
    {
        var probe = new SwitchableProbe();
        using var game = GameSession.Start(extraBindings: c => c.BindInstance<IReachabilityProbe>(probe));
        var connectivity = game.Project.Resolve<IConnectivityService>();
        var seen = new List<bool>();
        using var _ = connectivity.IsConnected.Subscribe(seen.Add);

        probe.Reachability = NetworkReachability.NotReachable;
        Assert.False(connectivity.CheckIfConnected());
        game.Host.RunFor(2.0);
        Assert.False(connectivity.IsConnected.CurrentValue);
        probe.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        game.Host.RunFor(4.0);

        Assert.Equal([true, false, true], seen);
    }

    [Fact]
    public void The_real_probe_answers_without_failing()
    {
        using var probe = new NetworkInterfaceReachabilityProbe();
        Assert.True(Enum.IsDefined(probe.Check()));
        Assert.True(Enum.IsDefined(probe.Check()));
    }

    [Fact]
    public void The_probe_lists_the_interfaces_again_only_after_a_reported_change_or_once_its_answer_is_old()
    {
        var clock = new FakeTimeProvider();
        var listings = 0;
        var answer = NetworkReachability.ReachableViaLocalAreaNetwork;
        using var probe = new NetworkInterfaceReachabilityProbe(() => { listings++; return answer; }, clock, watchChanges: true);

        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, probe.Check());
        answer = NetworkReachability.NotReachable;
        clock.Advance(NetworkInterfaceReachabilityProbe.KeptFor - TimeSpan.FromSeconds(1));
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, probe.Check());
        Assert.Equal(1, listings);

        // A change the system reports is seen at the next check, and so is one it did not report once the answer is old.
        probe.OnNetworkChanged();
        Assert.Equal(NetworkReachability.NotReachable, probe.Check());
        answer = NetworkReachability.ReachableViaCarrierDataNetwork;
        clock.Advance(NetworkInterfaceReachabilityProbe.KeptFor);
        Assert.Equal(NetworkReachability.ReachableViaCarrierDataNetwork, probe.Check());
        Assert.Equal(3, listings);

        // Without change events every check lists.
        using var unwatched = new NetworkInterfaceReachabilityProbe(() => { listings++; return answer; }, clock, watchChanges: false);
        unwatched.Check();
        unwatched.Check();
        Assert.Equal(5, listings);
    }

    [Fact]
    public void A_back_key_press_reaches_listeners_only_while_enabled_and_never_while_a_factory_loads()
    {
        using var game = GameSession.Start();
        var service = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("factory built", () => !service.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        var back = game.Project.Resolve<IBackButtonService>();
        var presses = 0;
        using var _ = back.OnBackButtonPressed.Subscribe(_ => presses++);

        // The built factory lets the key act; disabled, it reaches nobody.
        Press(game, () => presses == 1);
        Assert.Equal(1, presses);
        back.SetIsEnabled(false);
        Press(game, () => true);
        Assert.Equal(1, presses);
        back.SetIsEnabled(true);

        Assert.True(service.LoadFactory(Factory.D1_F1_CopperFactory));
        game.Input.Key(KeyCode.Escape);
        game.RunUntil("the back key played", () => game.Input.Pending == 0, 1);
        Assert.True(service.IsLoadingFactory);
        Assert.Equal(1, presses);

        game.RunUntil("switch built", () => !service.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        Press(game, () => presses == 2);
        Assert.Equal(2, presses);
    }

    /// <summary>Presses the back key and waits until it has played and <paramref name="handled"/> holds.</summary>
    private static void Press(GameSession game, Func<bool> handled)
    {
        game.Input.Key(KeyCode.Escape);
        game.RunUntil("the back key played", () => game.Input.Pending == 0 && handled(), 2);
    }

    private sealed class SwitchableProbe : IReachabilityProbe
    {
        public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
        public NetworkReachability Check() => Reachability;
    }
}
