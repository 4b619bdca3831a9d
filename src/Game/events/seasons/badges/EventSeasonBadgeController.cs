using _Scripts.Core;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Raises a season's badge tier: only to a defined, higher tier; it never falls.</summary>
public sealed class EventSeasonBadgeController(EventSeasonBadgeModel model) : AbstractController
{
    private readonly EventSeasonBadgeModel _model = model ?? throw new ArgumentNullException(nameof(model));

    public void UnlockTier(EventSeasonBadgeTier tier)
    {
        if (Enum.IsDefined(tier) && _model.UnlockedTier.CurrentValue < tier) _model.SetUnlockedTier(tier);
    }
}
