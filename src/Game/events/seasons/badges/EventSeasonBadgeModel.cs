using _Scripts.Core;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>The badge tier one season has unlocked, as stored; an undefined tier is not written.</summary>
public sealed class EventSeasonBadgeModel(EventSeasonSavegame season) : AbstractModel
{
    private readonly EventSeasonSavegame _season = season ?? throw new ArgumentNullException(nameof(season));

    public ReadOnlyReactiveProperty<EventSeasonBadgeTier> UnlockedTier => _season.UnlockedEventSeasonBadgeTier;

    public void SetUnlockedTier(EventSeasonBadgeTier value)
    {
        if (Enum.IsDefined(value)) _season.UnlockedEventSeasonBadgeTier.Value = value;
    }
}
