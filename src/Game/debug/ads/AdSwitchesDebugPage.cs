using _Scripts.Entities.Boosts;

namespace _Scripts.Services.Cheats;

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
