/*
 * Shows the badge panel each time the badge selector reports a claimed objective that has a tier.
 * Setup subscribes once, and every such claim restyles the badge, glow and title from the theme
 * before the panel opens. BadgeSelector must be set before Setup and ThemeVisuals before the first
 * claim, while the images, texts and panel may be missing.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>The badge-received panel: the badge of the claimed badge objective's tier in the theme's colours.</summary>
public sealed class EventSeasonBadgeReceivedView : AbstractView
{
    public Text? TitleText { get; set; }
    public Text? ContinueText { get; set; }
    public Image? ShineImage { get; set; }
    public Image? BadgeImage { get; set; }
    public EventSeasonVisualsConfig? ThemeVisuals { get; set; }
    public EventSeasonBadgeSelectorModel? BadgeSelector { get; set; }
    public IVisibleController? Panel { get; set; }

    /// <summary>
    /// Skip(1) passes over the value already held at subscription, so a badge claimed before this
    /// view was bound does not open the panel again.
    /// </summary>
    protected override void Setup() =>
        BadgeSelector!.LastClaimedEventSeasonBadgeObjective.Skip(1).Where(o => o != null && o.EventSeasonBadgeTier != EventSeasonBadgeTier.None).Subscribe(o =>
        {
            var setting = ThemeVisuals!.GetEventSeasonBadgeSetting(o!.EventSeasonBadgeTier);
            BadgeImage?.WithSprite(setting.EventBadgeSprite);
            if (ShineImage != null) ShineImage.Color = EventSeasonColors.Parse(setting.BackgroundGlowColor);
            if (TitleText != null)
            {
                TitleText.Color = EventSeasonColors.Parse(setting.BadgeTextColor);
                TitleText.Value = LocalizationService.EventSeasonBadgeReceived(o.EventSeasonBadgeTier);
            }
            // Opened last, so the panel appears with the new badge and not the one from an earlier
            // claim.
            Panel?.Open();
        }).AddTo(Disposer!);

    protected override void Localize()
    {
        if (ContinueText != null) ContinueText.Value = LocalizationService.TapToContinue();
    }

    protected override void OnDispose() { }
}
