using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Events.Badges;

/// <summary>One event theme's row of the badge overview: the theme's title, how many of its events reached each tier and its fastest completion.</summary>
public sealed class EventBadgesPanelListEntryView : AbstractView
{
    public EventTheme Theme { get; set; }
    public Text? NameText { get; set; }
    public Text? FastestText { get; set; }
    public IReadOnlyDictionary<EventBadgeTier, int> Amounts { get; set; } = new Dictionary<EventBadgeTier, int>();

    /// <summary>The shortest completion among the theme's events; none when no event of it has one.</summary>
    public TimeSpan? FastestTime { get; set; }

    protected override void Setup() { }

    protected override void Localize()
    {
        if (NameText != null) NameText.Value = LocalizationService.GetEventFactoryTitle(Theme);
        if (FastestText != null && FastestTime is { } t)
            FastestText.Value = LocalizationService.GetFormattedLocalizationTerm(LocaKeys.FastestTime, LocalizationService.Time(t.TotalSeconds, 2));
    }

    protected override void OnDispose() { }
}
