/*
 * Plays one long session against a running backend and compares what the player did in the game
 * with what the backend received. xUnit calls InitializeAsync before the test and DisposeAsync
 * after it, so the backend outlives the game inside. Each step waits for a RunUntil condition
 * before the next one acts; Shows, WaitForTheFactory and Spend work on the game, while Events
 * reads the backend's rows. The steps depend on their order: the denial must hold before the first
 * spend, and the session after the restart relies on the acceptance given before it.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Startup.Device;
using Brightworks.Backend;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Analytics;

/// <summary>
/// A first start that asks: the age gate, the consent layer, then play, against a backend on 127.0.0.1. A denial
/// lets nothing out; accepting from the settings later lets the next session start and spend reach the hub in order.
/// </summary>
[PlaysLong]
public sealed class ConsentPlayTests : IAsyncLifetime
{
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("bw-consent-backend-").FullName;
    private RunningBackend _backend = null!;

    public async Task InitializeAsync() =>
        // The backend's clock stands where the headless game's starts, so the endpoint's two hours count from the game's now.
        _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder, GeoCountry = "DE",
            TimeProvider = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(Engine.Runtime.HeadlessHost.DeterministicStart) });

    public async Task DisposeAsync()
    {
        // The backend stops before its folder goes, since it may still hold files there; an
        // IOException leaves the folder behind without failing the test.
        await _backend.DisposeAsync();
        try { Directory.Delete(_backendFolder, true); } catch (IOException) { }
    }

    private sealed class Reachable : IReachabilityProbe
    {
        public NetworkReachability Check() => NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    /// <summary>
    /// Find throws an XunitException for a path that is not there, and this turns it into false, so
    /// RunUntil can poll for an object before its scene exists. Other exceptions still end the
    /// test.
    /// </summary>
    private static bool Shows(GameSession game, string path)
    {
        try
        {
            return game.Find(path).ActiveInHierarchy;
        }
        catch (Xunit.Sdk.XunitException)
        {
            return false;
        }
    }

    private static void WaitForTheFactory(GameSession game)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the factory stands", () => game.Root.ContextOf(Scenes.Game) != null && !scenes.IsLoadingFactory, 200);
        game.RunFrames(1);
    }

    /// <summary>
    /// Adds 50 before spending 10, so the spend does not depend on the starting balance, and
    /// asserts that it went through: a refused spend would make the later check for no events
    /// worthless.
    /// </summary>
    private static void Spend(GameSession game)
    {
        var superCash = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SuperCashModel, SuperCashController>>();
        superCash.Model.AddAmount(50);
        Assert.True(superCash.Controller.TrySpend(10, CurrencySpendLocation.SuperWorkerLevelUp));
    }

    [Fact]
    public async Task A_German_first_start_asks_age_and_consent_a_denial_lets_nothing_out_and_a_later_acceptance_delivers_in_sequence()
    {
        var folder = Directory.CreateTempSubdirectory("brightworks-consent-").FullName;
        new DataPlatformKeys { EndpointAccessCode = _backend.Analytics.AccessCode }.Write(folder);
        var bindings = GameSession.AgainstBackend(_backend, GameSession.AskForConsent(c =>
        {
            c.BindInstance<IDataPrivacyAppState>(new AppState("de-DE"));
            c.BindInstance<IReachabilityProbe>(new Reachable());
        }));
        using (var game = GameSession.Launch(folder, bindings))
        {
            game.RunUntil("the age gate shows", () => Shows(game, "AgeGateRoot/Age Gate"), 120);
            game.RunFrames(2);   // the age gate lays itself out over its first frames (the span is the input)
            Assert.False(game.Find("Age Gate/Confirm Button").ActiveInHierarchy);
            Assert.Null(game.Root.ContextOf(Scenes.LoadingScreen));
            var slider = game.Find("Age Gate/Age Slider").GetComponent<RectTransform>()!.ScreenRect;
            // With ages 0 to 99 across the width, 21 lies 21/99 of it from the left edge: on a
            // width of 198 that is 42.
            game.Input.Tap(new(slider.X + slider.Width * 21f / 99, slider.Y + slider.Height / 2));
            game.RunUntil("the age picked", () => game.Input.Pending == 0 && game.TextOf("Age Gate/Age Text") == "21", 3);
            Assert.Equal("21", game.TextOf("Age Gate/Age Text"));
            game.Tap("Age Gate/Confirm Button");
            game.RunUntil("the consent layer shows", () => Shows(game, "ConsentLayerRoot/Consent Layer"), 30);
            Assert.Null(game.Root.ContextOf(Scenes.LoadingScreen));
            game.Tap("Consent Layer/Deny All Button");
            WaitForTheFactory(game);
            Assert.Equal(21, game.Project.Resolve<IDataPrivacyService>().PlayerAge);

            Spend(game);
            // The 75 s count from the clock's start, so the time spent at the gate and the layer
            // is part of them. Waiting past the spend is what gives the two empty lists below
            // their meaning.
            game.RunUntilAnswered("a minute of play", () => game.Host.Clock.GetUtcNow() > HeadlessStartPlus(75), maxFrames: 30 * 120);
            Assert.Empty(await _backend.Analytics.EventsAsync());
            Assert.Empty(await _backend.Analytics.IntakeAsync());

            game.Tap("Settings Button");
            game.Tap("Privacy Settings Button");
            game.RunUntil("the layer opens again", () => Shows(game, "ConsentLayerRoot/Consent Layer"), 10);
            game.Tap("Consent Layer/Accept All Button");
            Assert.True(game.Project.Resolve<IDataPrivacyService>().GetConsentStatus("data-platform"));
            game.RunUntilAnswered("the privacy change reaches the hub", () => Events().Any(e => e.EventName == "PrivacyStateChanged"));

            // The next start, an hour later, is a new session.
            game.Restart(TimeSpan.FromHours(1));
            Spend(game);
            game.RunUntilAnswered("the session start and the spend reach the hub", () => Events().Any(e => e.EventName == "PremiumCurrencySpent"));
            var events = Events();
            // The installation's attribution goes once, as soon as the attribution service reports with consent.
            Assert.Equal(["PrivacyStateChanged", "SessionStart", "PremiumCurrencySpent"], events.Select(e => e.EventName).Where(n => n != "Attribution"));
            // The numbers run from 0 without a gap, for example 0 to 3 when one Attribution is
            // among the events. The spend made under the denial therefore took no number, or the
            // list would start later.
            Assert.Equal(Enumerable.Range(0, events.Count).Select(i => (long)i), events.Select(e => e.SequenceNumber!.Value));
            Assert.DoesNotContain(events, e => e.Body.Contains("\"CountryCode\":\"\""));
        }
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// Blocks on the query because RunUntilAnswered takes a synchronous condition. Sorting by
    /// SequenceNumber gives the game's own numbering and not the order of arrival.
    /// </summary>
    private IReadOnlyList<Brightworks.Backend.Analytics.AnalyticsEventRow> Events() =>
        [.. _backend.Analytics.EventsAsync().GetAwaiter().GetResult().OrderBy(e => e.SequenceNumber)];

    private static DateTimeOffset HeadlessStartPlus(int seconds) => Engine.Runtime.HeadlessHost.DeterministicStart.AddSeconds(seconds);
}
