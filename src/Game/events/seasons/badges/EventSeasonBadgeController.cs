using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Events.Seasons.Badges;

/// <summary>Raises a season's badge tier: only to a defined, higher tier; it never falls.</summary>
public sealed class EventSeasonBadgeController(EventSeasonBadgeModel model) : AbstractController
{
    private readonly EventSeasonBadgeModel _model = model ?? throw new ArgumentNullException(nameof(model));

    public void UnlockTier(EventSeasonBadgeTier tier)
    {
        if (Enum.IsDefined(tier) && _model.UnlockedTier.CurrentValue < tier) _model.SetUnlockedTier(tier);
    }
}
