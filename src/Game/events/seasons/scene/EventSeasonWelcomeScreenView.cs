/*
 * Dresses the welcome panel from two inputs set from outside: a theme's visuals and the objective
 * whose reward is announced. Setup paints colours and sprites, while Localize writes the texts.
 * Both pick the objective's first reward item for themselves, so icon and amount describe the same
 * item as long as that list stays unchanged. An unset widget is skipped; opening and closing the
 * panel is left to other code.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>The welcome panel of a season's first visit: the theme's banner, the description and the first free reward, formatted by its kind.</summary>
public sealed class EventSeasonWelcomeScreenView : AbstractView
{
    public Image? Banner { get; set; }
    public Image? Header { get; set; }
    public Image? GlowImage { get; set; }
    public Image? FrameImage { get; set; }
    public Text? BannerText { get; set; }
    public Text? TitleText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? FirstRewardDescriptionText { get; set; }
    public Text? RewardText { get; set; }
    public Image? RewardIcon { get; set; }
    public Text? TapText { get; set; }

    public EventSeasonVisualsConfig? ThemeVisuals { get; set; }
    public VisualsForAllEventSeasonsConfig? AllVisuals { get; set; }
    public IEventSeasonObjectiveModel? FirstReward { get; set; }

    protected override void Setup()
    {
        if (Banner != null) Banner.Color = EventSeasonColors.Parse(ThemeVisuals!.ThemeColor);
        Header?.WithSprite(ThemeVisuals!.HeaderMainSprite);
        if (GlowImage != null) GlowImage.Color = EventSeasonColors.Parse(ThemeVisuals!.GlowColor);
        // A light wash of the theme's colour, so the reward's amount stays readable on it.
        if (FrameImage != null) FrameImage.Color = EventSeasonColors.Parse(ThemeVisuals!.ThemeColor) with { A = 0.35f };
        // Only the first item of the list counts. Without an objective, or with an empty list,
        // this is null and the icon keeps the sprite it had.
        var first = FirstReward?.RewardItems.FirstOrDefault();
        if (first != null) RewardIcon?.WithSprite(SeasonRewardIcons.ItemSprite(first.Type, first.SubType, AllVisuals!, ThemeVisuals!));
    }

    protected override void Localize()
    {
        // Texts can be written without visuals because the default theme steps in, whereas Setup
        // needs ThemeVisuals as soon as one of the themed images is set.
        var theme = ThemeVisuals?.Theme ?? EventSeasonThemeExtensions.Default;
        if (BannerText != null) BannerText.Value = LocalizationService.ThemeSeason(theme);
        if (TitleText != null) TitleText.Value = LocalizationService.WelcomeToNewEventSeason();
        if (DescriptionText != null) DescriptionText.Value = LocalizationService.EventSeasonAnnouncementDescription(theme);
        if (FirstRewardDescriptionText != null) FirstRewardDescriptionText.Value = LocalizationService.EventSeasonFirstRewardDescription();
        if (TapText != null) TapText.Value = LocalizationService.TapToBegin();
        var first = FirstReward?.RewardItems.FirstOrDefault();
        // No reward writes an empty text, so no earlier amount stays on the panel.
        if (RewardText != null) RewardText.Value = first == null ? "" : SeasonRewardTexts.Amount(first, theme);
    }

    protected override void OnDispose() { }
}
