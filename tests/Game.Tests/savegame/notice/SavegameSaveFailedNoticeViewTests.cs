/*
 * Checks the banner that tells the player a save failed: a SavegameSaveFailedEvent shows it with
 * the reason, a tap hides it, and disposing its owner ends the listening. The first class drives
 * the view without a screen, once through a real SavegameSaver with a failing writer and once by
 * publishing the event itself. The second class lays the banner out in a headless host and taps it
 * through injected input.
 */
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Notice;
using Game.Tests.localization;
using R3;

namespace Game.Tests.Savegame.Notice;

public class SavegameSaveFailedNoticeViewTests : IDisposable
{
    private readonly LocalizationFixture _localization = new();
    private readonly SavegameKit _kit = new();
    private readonly CompositeDisposable _scene = new();

    /// <summary>
    /// The scene goes first, so the notice stops listening while the kit that owns the bus is still
    /// alive. One test has already disposed it by then, which CompositeDisposable allows.
    /// </summary>
    public void Dispose()
    {
        _scene.Dispose();
        _kit.Dispose();
        _localization.Dispose();
    }

    /// <summary>
    /// Fails by returning false, without throwing, so the banner's reason has to come from
    /// LastFailureReason.
    /// </summary>
    private sealed class FullDiskWriter : ISavegameWriter
    {
        public string? LastFailureReason => "No space left on device";
        public bool WriteMainSavegameToDisk(string serializedSavegame) => false;
        public bool WriteBackupSavegameToDisk(string serializedSavegame) => false;
    }

    [Fact]
    public void A_failing_save_shows_the_banner_with_the_reason_until_the_player_taps_it()
    {
        var notice = SavegameSaveFailedNoticeView.Create(_kit.Bus, _scene);
        using var saver = new SavegameSaver(new FullDiskWriter(), _kit.Serializer, _kit.Dispatcher, _kit.Clock, _kit.Log, _kit.Bus, _kit.Cloud);
        saver.BaseSavegame = _kit.Load();
        saver.Initialize();
        Assert.False(notice.Banner!.ActiveSelf);

        // Initialize alone raised no banner; the first failing save comes after this event and one
        // second on the clock.
        _kit.Bus.Publish(new OnGameSceneIntializedEvent());
        _kit.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.True(notice.Banner.ActiveSelf);
        Assert.Equal("Your progress could not be saved: No space left on device", notice.Label!.Value);

        notice.Banner.GetComponent<Engine.UI.Button>()!.Click();
        _kit.Clock.Advance(TimeSpan.FromMinutes(5)); // the saves keep failing, quietly

        // A dismissal outlasts later failures: a banner that reopened on each one would be active
        // here.
        Assert.False(notice.Banner.ActiveSelf);
    }

    [Fact]
    public void After_its_owner_is_disposed_the_notice_no_longer_listens()
    {
        var notice = SavegameSaveFailedNoticeView.Create(_kit.Bus, _scene);

        _scene.Dispose();
        _kit.Bus.Publish(new SavegameSaveFailedEvent("Read-only file system"));

        Assert.False(notice.Banner!.ActiveSelf);
        // A null reason shows that the event was not handled at all, rather than handled with the
        // banner kept hidden.
        Assert.Null(notice.ShownReason);
    }
}

public class SavegameSaveFailedNoticeOnScreenTests : IDisposable
{
    private readonly LocalizationFixture _localization = new();

    public void Dispose() => _localization.Dispose();

    [Fact]
    public void The_banner_sits_at_the_top_of_the_screen_and_a_tap_on_it_dismisses_it()
    {
        using var data = new TempDirectory();
        using var host = new Engine.Runtime.HeadlessHost(new Engine.Runtime.GameHostOptions { DataDirectory = data.Path });
        var input = new Engine.Input.InputInjector();
        using var ui = new Engine.UI.UiSystem(host, input);
        using var scene = new CompositeDisposable();
        var bus = new SavegameKit.FakeEventBus();
        var notice = SavegameSaveFailedNoticeView.Create(bus, scene, host.Scenes.PersistentScene);

        bus.Publish(new SavegameSaveFailedEvent("Read-only file system"));
        host.RunFrames(2);   // the banner is laid out in the frames after the event
        var rect = notice.Banner!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;

        // The top edge must lie in the upper fifth of the screen: at a height of 1000, between 800
        // and 1000.
        Assert.InRange(rect.YMax, host.Renderer.Height * 0.8f, host.Renderer.Height); // screen y counts from the bottom
        Assert.InRange(rect.X, 0, host.Renderer.Width);
        Assert.True(rect.Width > host.Renderer.Width * 0.5f);

        input.Tap(rect.Center);
        // Waits until the tap is used up and the banner is gone, for which three frames must do.
        host.RunUntil(() => input.Pending == 0 && !notice.Banner.ActiveSelf, 3);
        Assert.False(notice.Banner.ActiveSelf);
    }
}
