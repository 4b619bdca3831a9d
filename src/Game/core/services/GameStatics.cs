using _Scripts.Core.Localization.Service;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using R3;

namespace _Scripts.Core.Services;

/// <summary>
/// The one owner of the game's static facades: the localization service's terms and language, the time
/// service, the stored settings, the views' language stream and the build-information
/// asset. The composition root starts every game with a fresh set (<see cref="Reset"/>) and its installers fill
/// it; the static names read it. The current set follows the flow of control, like the engine's state: the code
/// that started a game, and everything that game runs, see that game's set, so two games in one process (a
/// restart, tests running side by side) never see each other's. Code that runs with no game gets a set of its
/// own, made on first use.
/// </summary>
public sealed class GameStatics
{
    private static readonly AsyncLocal<GameStatics?> CurrentSlot = new();

    internal LocalizationState Localization { get; } = new();

    /// <summary>The time service the static <see cref="global::_Scripts.Core.Services.Time.TimeService"/> accessors read; null until one is set.</summary>
    internal ITimeService? Time { get; set; }

    internal StoredSettingsManager? StoredSettings { get; set; }

    /// <summary>A language stream that replaces the localization service's for the views (tests).</summary>
    internal Observable<Unit>? ViewLanguageOverride { get; set; }

    internal CurrentVersion? Version { get; set; }

    internal Func<CurrentVersion>? VersionLoader { get; set; }

    /// <summary>The set the static facades work on in this flow of control.</summary>
    public static GameStatics Current => CurrentSlot.Value ??= new GameStatics();

    /// <summary>Clears every static facade at once: the flow continues with a fresh set, which is returned.</summary>
    public static GameStatics Reset()
    {
        CurrentSlot.Value?.Localization.Dispose();
        var fresh = new GameStatics();
        CurrentSlot.Value = fresh;
        return fresh;
    }

    /// <summary>Makes a set current again (a game's code entered from elsewhere).</summary>
    public static void MakeCurrent(GameStatics statics) => CurrentSlot.Value = statics ?? throw new ArgumentNullException(nameof(statics));
}
