using _Scripts.Entities.Boosts.RewardedVideo;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Ads;

/// <summary>The local ad network's switches, in the misc category beside the game-flow page: what its next loads and shows do.</summary>
public sealed class AdSwitchesDebugPage : IDebugOptionContainer
{
    public AdSwitchesDebugPage(CheatsConfig config, LocalAdMediationService? ads)
    {
        ArgumentNullException.ThrowIfNull(config);
        Entries = ads == null
            ? []
            : [
                DebugEntry.Choice(config.MiscCategory, "Test Ad Failure", () => ads.Failure, v =>
                {
                    ads.Failure = v;
                    DebugOptions.Current.OnPropertyChanged(nameof(ads.Failure));
                }, 10),
            ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
