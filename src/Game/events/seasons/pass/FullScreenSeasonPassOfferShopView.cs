/*
 * Shows the season pass as a card in the shop and opens the season scene when it is tapped. Build
 * creates the pictures, labels and tap area and returns the view; the selector must be set before
 * Setup runs, while the scene facade and visuals service may be absent. Setup subscribes to the
 * season, its state and its theme, and each change runs BindSeason, which renews the countdown and
 * the themed pictures. Localize fills the texts that do not depend on the season.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Pass;

/// <summary>
/// The pass's entry in the shop's special offers: the season's theme pictures, "Season Pass", the value ribbon, the
/// exclusive-rewards caption, the time left and "click for more information". A tap opens the season scene with the
/// pass offer.
/// </summary>
public sealed class FullScreenSeasonPassOfferShopView : AbstractView
{
    public const string EntryName = "Season Pass Shop Entry";
    public const string OpenButtonName = "Open Season Pass Button";
    public static readonly Vector2 Size = new(960, 340);

    public Button? OpenButton { get; set; }
    public Text? HeaderText { get; set; }
    public Text? ShowcaseText { get; set; }
    public Text? MoreInformationText { get; set; }
    public Text? RibbonText { get; set; }
    public Text? TimerText { get; set; }
    public Image? BackgroundImage { get; set; }
    public Image? ForegroundImage { get; set; }

    public EventSeasonSelectorModel? Selector { get; set; }
    public SceneManagementFacade? Facade { get; set; }
    public EventSeasonVisualsService? VisualsService { get; set; }

    /// <summary>
    /// Holds the countdown subscription of the current season. Assigning a new one disposes the old
    /// one, so two seasons never write to the timer at once.
    /// </summary>
    private readonly SerialDisposable _season = new();

    protected override void Setup()
    {
        var d = Disposer!;
        d.Add(_season);
        var selector = Selector ?? throw new InvalidOperationException(SceneObject.Name + ": no season selector.");
        // Each source emits its current value on subscribing, so BindSeason runs several times at
        // the start; every run replaces the countdown and sets the pictures again, so repeats do
        // not pile up.
        Observable.Merge(selector.CurrentEventSeason.AsUnitObservable(), selector.CurrentEventSeasonState.AsUnitObservable(), selector.CurrentEventSeasonTheme.AsUnitObservable())
            .Subscribe(_ => BindSeason()).AddTo(d);
        // Facade is read at the moment of the tap, so it can be assigned after Setup; while it is
        // null a tap does nothing.
        OpenButton?.OnClickAsObservable().Subscribe(_ => Facade?.ToEventSeason(EventSeasonSceneAction.OpenSeasonPassOffer)).AddTo(d);
    }

    private void BindSeason()
    {
        var season = Selector!.CurrentEventSeason.CurrentValue;
        // The selector can have no current season; returning here keeps RemainingSeconds from
        // being read on null.
        if (season == null) return;
        _season.Disposable = season.RemainingSeconds.Subscribe(s =>
        {
            // The clamp keeps a season that has run out from showing negative time: -3 seconds is
            // shown as 0.
            if (TimerText != null) TimerText.Value = LocalizationService.TimeWithInlineSprite(Math.Max(0, s), 2);
        });
        // The countdown is bound before this check, so it runs even when no visuals service is
        // set.
        if (VisualsService == null) return;
        var theme = VisualsService.GetEventSeasonVisualsConfig(Selector.CurrentEventSeasonTheme.CurrentValue);
        BackgroundImage?.WithSprite(theme.FullScreenOfferSetting.ShopPanelSprite);
        if (BackgroundImage != null) BackgroundImage.Color = EventSeasonColors.Parse(theme.ThemeColor);
        ForegroundImage?.WithSprite(theme.HeaderMainSprite);
    }

    /// <summary>
    /// Leaves out the timer text, which the countdown subscription rewrites at every tick.
    /// </summary>
    protected override void Localize()
    {
        if (HeaderText != null) HeaderText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.SeasonPass);
        // The ribbon's 16 is a fixed number, not worked out from the season's rewards, so it must
        // be changed by hand if the offer's value changes.
        if (RibbonText != null) RibbonText.Value = LocalizationService.TimesValue(16);
        if (MoreInformationText != null) MoreInformationText.Value = LocalizationService.ClickForMoreInformation();
        if (ShowcaseText != null) ShowcaseText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.ExclusiveRewards);
    }

    /// <summary>
    /// Assigning null disposes the running countdown, so no later tick writes to the timer text of
    /// a disposed view.
    /// </summary>
    protected override void OnDispose() => _season.Disposable = null;

    /// <summary>The entry: a themed card that is one tap area, the header picture on the left, the texts on the right, the ribbon on top.</summary>
    public static FullScreenSeasonPassOfferShopView Build(SceneObject o)
    {
        var root = o.AddComponent<RectTransform>();
        root.SizeDelta = Size;
        var view = o.AddComponent<FullScreenSeasonPassOfferShopView>();
        // This sprite is only a start value; BindSeason replaces it and tints the image once a
        // season and the visuals service are there.
        view.BackgroundImage = o.AddComponent<Image>().WithSprite("panel");
        view.BackgroundImage.Type = ImageType.Sliced;
        // The plate measures 936 by 316, which leaves a rim of 12 units on each side of the 960 by
        // 340 card where the theme colour stays visible.
        var plate = SeasonUi.Picture(o, "Plate", "panel", new(0.5f, 0.5f), Vector2.Zero, Size - new Vector2(24, 24));
        plate.Type = ImageType.Sliced;
        // The slightly transparent white lets a little of the tinted background show through while
        // the texts stay readable.
        plate.Color = new Color(1, 1, 1, 0.9f);
        // StarSeason is shown until BindSeason puts in the theme's header picture.
        view.ForegroundImage = SeasonUi.Picture(o, "Header Picture", "StarSeason", new(0, 0.5f), new(40, -10), new(240, 240));
        // This text and the showcase text hang from the top right corner, the timer and the
        // information text from the bottom right, all with the same inset of 40.
        view.HeaderText = SeasonUi.Label(o, "Header", new(1, 1), new(-40, -50), new(600, 70), 52, align: TextAnchor.MiddleLeft);
        view.HeaderText.FontStyle = FontStyle.Bold;
        view.ShowcaseText = SeasonUi.Label(o, "Showcase", new(1, 1), new(-40, -130), new(600, 56), 38, align: TextAnchor.MiddleLeft);
        view.TimerText = SeasonUi.Label(o, "Timer", new(1, 0), new(-40, 110), new(600, 50), 34, align: TextAnchor.MiddleLeft);
        view.MoreInformationText = SeasonUi.Label(o, "More Information", new(1, 0), new(-40, 40), new(600, 50), 30, SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        var ribbon = SeasonUi.Picture(o, "Ribbon", "button_purple", new(0, 1), new(16, -16), new(240, 70));
        ribbon.Type = ImageType.Sliced;
        // The label is a child of the ribbon, so it moves with the ribbon if that is placed
        // elsewhere.
        view.RibbonText = SeasonUi.Label(ribbon.SceneObject, "Ribbon Text", new(0.5f, 0.5f), Vector2.Zero, new(220, 60), 34, Color.White);
        view.RibbonText.FontStyle = FontStyle.Bold;
        // Setup subscribes to this button, which is the only way the card reacts to a tap.
        view.OpenButton = SeasonUi.TapArea(o, OpenButtonName);
        return view;
    }
}
