using System.Text.Json;
using _Scripts.Core.Online.SignIn;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.AchievementTracking;
using Engine.Files;
using R3;

namespace _Scripts.Entities.Goals.AchievementTracking;

/// <summary>
/// Stands in for the platform's game services: the player counts as signed in only while the backend's guest sign-in
/// says so (<see cref="SetGuestSignedIn"/>; off until it does) and the player has not signed out in the settings.
/// Each report of a signed-in player is added to a file of the data folder (<see cref="FileName"/>), which is read again
/// at start; signed out, nothing is reported. It can be told to refuse reports, as a platform that is unreachable does.
/// </summary>
public sealed partial class LocalGameServicesStandIn : IPlatformAchievementsService, IPlatformSignInStandIn, IDisposable
{
    public const string FileName = "platform-achievements.json";

    /// <summary>The reports file's reader and writer, made at build time.</summary>
    [System.Text.Json.Serialization.JsonSourceGenerationOptions(WriteIndented = true)]
    [System.Text.Json.Serialization.JsonSerializable(typeof(List<AchievementReport>))]
    private sealed partial class ReportsJson : System.Text.Json.Serialization.JsonSerializerContext;

    private readonly DataFolder _data;
    private readonly TimeProvider _clock;
    private readonly ILogger _logger;
    private readonly List<AchievementReport> _reports;
    private readonly ReactiveProperty<string?> _id = new(null);
    private bool _guestSignedIn;
    private bool _signedOutByPlayer;
    private IDisposable? _follow;

    public LocalGameServicesStandIn(DataFolder data, TimeProvider clock, ILogger logger)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _reports = Read();
    }

    /// <summary>While true every report fails and nothing is written.</summary>
    public bool FailReports { get; set; }

    public bool IsSignedIn => _id.Value != null;

    public bool IsAuthenticated => IsSignedIn;

    public ReadOnlyReactiveProperty<string?> AuthenticationId => _id;

    public IReadOnlyList<AchievementReport> Reports => _reports;

    /// <summary>What the backend's guest sign-in says: signed in or not. The platform sign-in follows it.</summary>
    public void SetGuestSignedIn(bool signedIn)
    {
        _guestSignedIn = signedIn;
        Update();
    }

    /// <summary>
    /// Follows the platform sign-in over the backend's guest account: signed in while it holds a player id, signed
    /// out while it holds none. The subscription ends with this service.
    /// </summary>
    public void FollowPlatformSignIn(ReadOnlyReactiveProperty<string?> platformPlayerId)
    {
        ArgumentNullException.ThrowIfNull(platformPlayerId);
        _follow?.Dispose();
        _follow = platformPlayerId.Subscribe(id =>
        {
            if (id != null) _signedOutByPlayer = false;
            SetGuestSignedIn(id != null);
        });
    }

    /// <summary>Signs in again after a sign-out; without the backend's guest sign-in the player stays signed out.</summary>
    public void SignIn(bool silent)
    {
        _signedOutByPlayer = false;
        Update();
        if (!IsSignedIn) _logger.Info("Game services sign-in refused: the backend's guest sign-in has not succeeded.");
    }

    public void SignOut()
    {
        _signedOutByPlayer = true;
        Update();
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> onDone)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(achievementId);
        ArgumentNullException.ThrowIfNull(onDone);
        if (!IsSignedIn || FailReports)
        {
            _logger.Info("Achievement {0} not reported: {1}.", achievementId, IsSignedIn ? "the game services refused it" : "not signed in");
            onDone(false);
            return;
        }
        _reports.Add(new AchievementReport(achievementId, percent, _clock.GetUtcNow().UtcDateTime));
        _data.WriteAllText(FileName, JsonSerializer.Serialize(_reports, LocalGameServicesStandIn.ReportsJson.Default.ListAchievementReport));
        _logger.Info("Achievement {0} reported at {1} %.", achievementId, percent);
        onDone(true);
    }

    private void Update() => _id.Value = _guestSignedIn && !_signedOutByPlayer ? _id.Value ?? Guid.NewGuid().ToString("N") : null;

    private List<AchievementReport> Read()
    {
        if (!_data.Exists(FileName)) return [];
        try
        {
            return JsonSerializer.Deserialize(_data.ReadAllText(FileName), LocalGameServicesStandIn.ReportsJson.Default.ListAchievementReport) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            var aside = FileName + ".unreadable";
            _data.Copy(FileName, aside);
            _logger.Warning("The achievement reports file could not be read ({0}); it is kept as {1} and the list starts empty.", e.Message, aside);
            return [];
        }
    }

    public void Dispose()
    {
        _follow?.Dispose();
        _id.Dispose();
    }
}
