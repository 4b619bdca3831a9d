using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Boosts.RewardedVideo;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Ads;

/// <summary>
/// The local ad network's page, in the misc category beside the game-flow page: its mediation debugger (the network's
/// state, written to the log) and what its next loads and shows do.
/// </summary>
public sealed class AdSwitchesDebugPage : IDebugOptionContainer
{
    public AdSwitchesDebugPage(CheatsConfig config, LocalAdMediationService? ads, ILoggerFactory loggerFactory)
    {
        ArgumentNullException.ThrowIfNull(config);
        var logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<AdSwitchesDebugPage>();
        Entries = ads == null
            ? []
            : [
                DebugEntry.Button(config.MiscCategory, "Show Mediation Debugger", () => logger.Info(ads.MediationDebuggerText()), 0),
                DebugEntry.Choice(config.MiscCategory, "Test Ad Failure", () => ads.Failure, v =>
                {
                    ads.Failure = v;
                    DebugOptions.Current.OnPropertyChanged(nameof(ads.Failure));
                }, 10),
            ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
