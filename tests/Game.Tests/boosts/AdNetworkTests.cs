/*
 * Runs the mediation adapter over the local test network inside a VideoHarness, from load requests
 * to the result a player's video gives. The constructor wires consent, network and adapter, and
 * the tests then steer the network through Failure and Skip and move time with the harness clock.
 * The waits in the tests follow from the half-second load and five-second countdown set there.
 * Other tests cover which device id reaches the network and which ad settings are accepted.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Entities.Boosts.RewardedVideo;
using R3;

namespace Game.Tests.Boosts;

/// <summary>The mediation adapter over the local test network, and the whole video path a player takes through them.</summary>
public sealed class AdNetworkTests : IDisposable
{
    private const string DeviceId = "device-1234";

    private readonly InMemoryStoredSettingsStore _store = new();
    private readonly StoredConsentStandin _consent;
    /// <summary>
    /// Both fields are filled by the lambda given to the harness, so nothing may use them before
    /// the harness has been built.
    /// </summary>
    private LocalAdMediationService _local = null!;
    private MediationAdNetwork _adapter = null!;
    private readonly VideoHarness _h;

    public AdNetworkTests()
    {
        // Must come before the harness, whose lambda passes this object to the adapter in three
        // roles.
        _consent = new StoredConsentStandin(_store);
        _h = new VideoHarness(h =>
        {
            _local = new LocalAdMediationService(new LocalAdMediationConfig { LoadSeconds = 0.5, CountdownSeconds = 5, SortingOrder = 140, RewardLabel = "Test" }, h.Clock);
            _adapter = new MediationAdNetwork(h.Log, h.Foreground, h.Connectivity, _consent, _consent, _consent, _local, new FixedDevice(),
                AdNetworkSettings.Read(_store), h.Config, h.Clock);
            // Initialize sets off the first load, which is why tests find a video ready after 0.5
            // s without asking for one.
            _adapter.Initialize();
            return _adapter;
        });
    }

    public void Dispose()
    {
        // Taken down from the outside in: the harness uses the adapter, and the adapter uses the
        // local network.
        _h.Dispose();
        _adapter.Dispose();
        _local.Dispose();
    }

    [Fact]
    public void Watched_to_the_end_the_test_video_pays_and_the_next_one_loads()
    {
        _h.Advance(0.5);
        Assert.Equal(VideoState.Ready, _h.Service.State.CurrentValue);

        var results = _h.Show(AdLocation.AdCampaign);
        Assert.Equal("AdBoost", _local.CurrentVideo.CurrentValue!.Placement);
        Assert.Equal(VideoState.WaitingToStart, _h.Service.State.CurrentValue);
        // 4.9 s is just short of the 5 s countdown; the next 0.1 s completes it and brings the
        // reward.
        _h.Advance(4.9);
        Assert.Empty(results);
        _h.Advance(0.1);

        Assert.Equal([RewardResult.Rewarded], results);
        Assert.Null(_local.CurrentVideo.CurrentValue);
        _h.Advance(0.5);
        Assert.Equal(VideoState.Ready, _h.Service.State.CurrentValue);
    }

    [Fact]
    public void A_skipped_video_pays_nothing_three_seconds_after_the_close()
    {
        _h.Advance(0.5);
        var results = _h.Show();
        _h.Advance(2);
        _local.Skip();
        // The failure is reported 3 s after the skip, so 2.9 s must still show no result and the
        // last 0.1 s brings it.
        _h.Advance(2.9);
        Assert.Empty(results);
        _h.Advance(0.1);
        Assert.Equal([RewardResult.Failed], results);
    }

    [Fact]
    public void A_display_failure_fails_the_video_at_once_and_the_network_loads_again()
    {
        _h.Advance(0.5);
        // Set after the load has finished, so a video is ready and the failure strikes when it is
        // shown.
        _local.Failure = LocalAdFailure.DisplayFailure;
        var loads = _local.LoadRequests;

        var results = _h.Show();

        Assert.Equal([RewardResult.Failed], results);
        // Looks through the recorded states because a new load has already been requested, so the
        // current state may have moved on.
        Assert.Contains(VideoState.Error, _h.States);
        Assert.Null(_local.CurrentVideo.CurrentValue);
        Assert.Equal(loads + 1, _local.LoadRequests);
    }

    [Fact]
    public void Without_a_fill_loads_retry_after_one_second_doubling_to_a_minute_and_a_load_resets_the_wait()
    {
        _local.Failure = LocalAdFailure.NoFill;
        // The eight gaps checked add up to 187 s, well inside the 300 s observed.
        var requests = RequestTimes(300);
        // Each step: half a second of loading, then the wait (1, 2, 4, ... 60 s).
        Assert.Equal([1.5, 2.5, 4.5, 8.5, 16.5, 32.5, 60.5, 60.5], requests.Zip(requests.Skip(1), (a, b) => b - a).Take(8));
        Assert.Equal(VideoState.Error, _adapter.AdapterState.CurrentValue);

        _local.Failure = LocalAdFailure.None;
        // The longest wait is 60 s and a load takes 0.5 s, so 61 s is enough for one successful
        // load wherever in the wait this starts.
        RequestTimes(61);
        Assert.Equal(VideoState.Ready, _adapter.AdapterState.CurrentValue);
        Assert.Equal(1, _adapter.NextRetrySeconds);
    }

    /// <summary>The times (s from now) of the load requests during the next <paramref name="seconds"/>, with the one already asked at 0.</summary>
    private List<double> RequestTimes(double seconds)
    {
        var times = new List<double> { 0 };
        var count = _local.LoadRequests;
        // Steps of 0.25 s hit each expected request time, and such multiples are exact as doubles,
        // so the gaps can be compared without a tolerance.
        for (var t = 0.25; t <= seconds; t += 0.25)
        {
            _h.Advance(0.25);
            if (_local.LoadRequests != count) times.Add(t);
            count = _local.LoadRequests;
        }
        return times;
    }

    [Fact]
    public void The_device_id_goes_to_the_network_only_with_consent_and_is_never_logged()
    {
        Assert.Equal("", _local.UserId);
        Assert.True(_local.DoNotSell);
        Assert.False(_local.HasUserConsent);

        _consent.SetConsent(true);
        // No time is advanced after the consent change, so the network must have the id by the
        // time SetConsent returns.
        Assert.Equal(DeviceId, _local.UserId);
        Assert.True(_local.HasUserConsent);
        Assert.False(_local.DoNotSell);
        Assert.Equal(1, _store.GetInt(StoredConsentStandin.ConsentKey));

        _consent.SetConsent(false);
        Assert.Equal("", _local.UserId);
        Assert.DoesNotContain(_h.Log.All, m => m.Contains(DeviceId));
    }

    [Fact]
    public void Ad_settings_of_the_wrong_form_are_refused_naming_the_setting_not_the_value()
    {
        // A recognisable value of the wrong length: 40 characters are refused here, while the 86
        // at the end of the test are accepted.
        var secret = new string('x', 40);
        var e = Assert.Throws<ArgumentException>(() => new AdNetworkSettings(LocalAdMediationService.LocalAdUnitId, secret));
        Assert.Contains(AdNetworkSettings.SdkKeyKey, e.Message);
        Assert.DoesNotContain(secret, e.Message);
        Assert.Throws<ArgumentException>(() => new AdNetworkSettings("12345", ""));
        Assert.Equal("0123456789abcdef", new AdNetworkSettings("0123456789abcdef", new string('A', 86)).RewardedAdUnitId);
    }

    private sealed class FixedDevice : IDevicePlatformService
    {
        /// <summary>
        /// The class name is needed: a bare DeviceId would mean this property and call itself
        /// without end.
        /// </summary>
        public string DeviceId => AdNetworkTests.DeviceId;
    }
}
