using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.Badges;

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
