using _Scripts.Core;
using _Scripts.Entities.SalesModifiers;
using R3;

namespace _Scripts.Entities.Idle;

/// <summary>
/// Stand-in for the ad campaign until it exists: its sales modifier (from the sales-modifier table, so its factor while
/// running is above 1) and the end of its running time, never started, so it boosts no time away.
/// </summary>
public sealed class AdCampaignIdleStandin : AbstractModel
{
    private readonly ReactiveProperty<DateTime> _expiration = new(DateTime.MinValue);

    public AdCampaignIdleStandin(SalesModifierModel modifier)
    {
        Modifier = modifier ?? throw new ArgumentNullException(nameof(modifier));
        _expiration.AddTo(Disposer);
    }

    public SalesModifierModel Modifier { get; }

    /// <summary>When the campaign stops (or stopped) running, in UTC.</summary>
    public ReadOnlyReactiveProperty<DateTime> Expiration => _expiration;

    public void SetExpiration(DateTime utc) => _expiration.Value = utc;
}
