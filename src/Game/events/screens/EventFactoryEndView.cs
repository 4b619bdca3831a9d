/*
 * Draws whatever theme and tier are written into its two reactive properties.
 * EventFactoryEndController supplies the badge config and, for the event it has bound, writes both
 * values; Setup subscribes to them, so each change redraws through UpdateDisplay, which finishes
 * with Localize. The view itself never decides whether the screen is due; the inherited Setup
 * leaves that to the panel.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Hud;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Screens;

/// <summary>The end screen: "the event factory has ended" with the theme's factory title, and the badge reached in the tier's look and words.</summary>
public sealed class EventFactoryEndView : AbstractEventFactoryStateChangeView
{
    public const string ObjectName = "Event End Screen";

    public Text? BadgeText { get; set; }
    public Image? BadgeImage { get; set; }
    /// <summary>The event theme's mark on the badge.</summary>
    public Image? ThemeEmblemImage { get; set; }
    public Image? ShineImage { get; set; }
    public AllEventFactoryBadgesConfig? BadgesConfig { get; set; }
    /// <summary>
    /// The starting values of theme and tier hold until the controller binds an event; with None
    /// the badge and shine are hidden.
    /// </summary>
    public ReactiveProperty<EventTheme> CurrentTheme { get; } = new(EventTheme.Food);
    public ReactiveProperty<EventBadgeTier> CurrentTier { get; } = new(EventBadgeTier.None);

    public static EventFactoryEndView Create(Transform parent, int sortingOrder)
    {
        var (_, window) = BuildFrame<EventFactoryEndView>(parent, ObjectName, sortingOrder, 860, out var view);
        // Created before the badge and centred on the same point, so the ring lies behind it and
        // shows 60 beyond each edge: (360 - 240) / 2.
        view.ShineImage = UiBuilder.CreateImage(window, "Shine", new(360, 360), new Color(1, 1, 1, 0.5f), "ring");
        view.ShineImage.RectTransform.Place(new(0.5f, 0.5f), new(360, 360), new(0, 40));
        view.ShineImage.RaycastTarget = false;
        view.BadgeImage = UiBuilder.CreateImage(window, "Badge", new(240, 240), Color.White, "EventBadge");
        // The 240 repeats the badge's own size, so the two have to change together.
        view.ThemeEmblemImage = EventBadgeEmblem.Create(view.BadgeImage, 240);
        view.BadgeImage.RectTransform.Place(new(0.5f, 0.5f), new(240, 240), new(0, 40));
        view.BadgeImage.RaycastTarget = false;
        view.BadgeText = UiBuilder.CreateText(window, "Badge Text", "", 40, new(WindowWidth - 80, 80), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.BadgeText.FontStyle = FontStyle.Bold;
        view.BadgeText.RectTransform.Place(new(0.5f, 0), new(WindowWidth - 80, 80), new(0, 120), new(0.5f, 0));
        return view;
    }

    protected override void Setup()
    {
        base.Setup();
        // The view owns both properties and disposes them with itself, along with the
        // subscriptions below.
        CurrentTheme.AddTo(Disposer!);
        CurrentTier.AddTo(Disposer!);
        // Runs once on subscribing, which gives the first drawing. Localize is called separately
        // because the title depends on the theme even when UpdateDisplay stops early for lack of a
        // config.
        CurrentTheme.Subscribe(_ =>
        {
            Localize();
            UpdateDisplay();
        }).AddTo(Disposer!);
        CurrentTier.Subscribe(_ => UpdateDisplay()).AddTo(Disposer!);
    }

    /// <summary>The badge in the reached tier's look; no tier, no badge.</summary>
    private void UpdateDisplay()
    {
        if (BadgesConfig == null) return;
        var tier = CurrentTier.Value;
        var reached = tier != EventBadgeTier.None;
        BadgeImage?.SceneObject.SetActive(reached);
        ShineImage?.SceneObject.SetActive(reached);
        // The look is fetched only for a real tier. With None the old sprites and colours remain,
        // but on inactive objects, and the text becomes empty.
        if (reached)
        {
            var look = BadgesConfig.GetBadgeTierImageSetting(tier);
            if (BadgeImage != null)
            {
                BadgeImage.Sprite = SpriteLibrary.Get(look.BadgeSprite);
                BadgeImage.Color = look.BadgeColor;
            }
            if (ShineImage != null)
            {
                // The shine's sprite has a lookup of its own, while its colour comes from the same
                // look as the badge.
                ShineImage.Sprite = SpriteLibrary.Get(BadgesConfig.GetBadgeTierGlowSprite(tier));
                ShineImage.Color = look.BackgroundGlowColor;
            }
            if (BadgeText != null) BadgeText.Color = look.BadgeTextColor;
        }
        // Called for None as well, so the emblem is updated on every redraw and not only when a
        // badge was reached.
        EventBadgeEmblem.Show(ThemeEmblemImage, BadgesConfig, CurrentTheme.Value, tier);
        Localize();
    }

    protected override void Localize()
    {
        base.Localize();
        if (TitleText != null) TitleText.Value = LocalizationService.EventFactoryEnd(CurrentTheme.Value);
        // None gives an empty text, so no sentence about a received badge appears when none was
        // reached.
        if (BadgeText != null) BadgeText.Value = CurrentTier.Value == EventBadgeTier.None ? "" : LocalizationService.BadgeReceived(CurrentTier.Value);
    }

    /// <summary>
    /// Nothing is left to release here, since Setup hands its properties and subscriptions to
    /// Disposer.
    /// </summary>
    protected override void OnDispose() { }
}
