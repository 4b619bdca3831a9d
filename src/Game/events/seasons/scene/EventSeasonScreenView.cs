using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The "Season Screen": the theme's banner and colours, the time left, the two track labels and the "Unlock Premium
/// Button" (the pass offer while connected, else a banner that the feature needs the internet); without the pass its
/// lock and glow show, with it the sparkle. Its track scrolls to the current objective whenever it is shown.
/// </summary>
public sealed class EventSeasonScreenView : AbstractView
{
    public Image? MainBackground { get; set; }
    public Image? BannerImage { get; set; }
    public Text? BannerText { get; set; }
    public Text? TimeRemainingText { get; set; }
    public Text? PremiumPassText { get; set; }
    public Text? FreePassText { get; set; }
    public Button? UnlockPremiumButton { get; set; }
    public Text? UnlockPremiumText { get; set; }
    public SceneObject? PremiumLock { get; set; }
    public SceneObject? Glow { get; set; }
    public SceneObject? Sparkle { get; set; }
    public Image? HeaderPicture { get; set; }
    public Transform? PremiumItemsParent { get; set; }
    public Transform? FreeItemsParent { get; set; }
    public Transform? VerticalProgressBarsParent { get; set; }
    public EventSeasonHorizontalProgressBarView? HeaderBar { get; set; }
    public EventSeasonScrollView? Scroll { get; set; }

    public IOwnershipModel? PassOwnership { get; set; }
    public IConnectivityService? Connectivity { get; set; }
    public EventSeasonVisualsConfig? ThemeVisuals { get; set; }
    public PopUpBannerController? Banner { get; set; }
    public EventSeasonSelectorModel? Selector { get; set; }
    public IVisibleController? PassOffer { get; set; }

    private readonly SerialDisposable _remaining = new();

    /// <summary>The texts drawn straight on the theme's background: the time left, the level and the two track labels.</summary>
    public IEnumerable<Text> TextsOnTheBackground =>
        new[] { TimeRemainingText, HeaderBar?.MilestoneText, PremiumPassText, FreePassText }.OfType<Text>();

    protected override void Setup()
    {
        var d = Disposer!;
        d.Add(_remaining);
        ApplyTheme(ThemeVisuals!);
        UnlockPremiumButton?.OnClickAsObservable().Subscribe(_ => OnUnlockPremium()).AddTo(d);
        PassOwnership!.IsPurchased.Subscribe(owned =>
        {
            PremiumLock?.SetActive(!owned);
            UnlockPremiumButton?.SceneObject.SetActive(!owned);
            Glow?.SetActive(!owned);
            Sparkle?.SetActive(owned);
        }).AddTo(d);
        Selector!.CurrentEventSeason.Subscribe(season =>
        {
            _remaining.Disposable = season?.RemainingSeconds.Subscribe(s =>
            {
                if (TimeRemainingText != null) TimeRemainingText.Value = LocalizationService.EndsInTimeWithInlineSprite(Math.Max(0, s));
            });
        }).AddTo(d);
    }

    /// <summary>The theme's colours and header picture; the texts straight on its background take the ink that reads on it (a dark theme's are white).</summary>
    public void ApplyTheme(EventSeasonVisualsConfig theme)
    {
        if (BannerImage != null) BannerImage.Color = EventSeasonColors.Parse(theme.ThemeColor);
        if (MainBackground != null) MainBackground.Color = EventSeasonColors.Parse(theme.MainBackgroundColor);
        var ink = EventSeasonColors.InkOn(EventSeasonColors.Parse(theme.MainBackgroundColor));
        foreach (var text in TextsOnTheBackground) text.Color = ink;
        HeaderPicture?.WithSprite(theme.HeaderMainSprite);
    }

    public void OnUnlockPremium()
    {
        if (Connectivity?.IsConnected.CurrentValue != false) PassOffer?.Open();
        else Banner?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.FeatureRequiresInternet));
    }

    protected override void Localize()
    {
        if (UnlockPremiumText != null) UnlockPremiumText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.UnlockButton);
        if (PremiumPassText != null) PremiumPassText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.SeasonPass);
        if (FreePassText != null) FreePassText.Value = LocalizationService.FreePass();
        if (BannerText != null && Selector != null) BannerText.Value = LocalizationService.ThemeSeason(Selector.CurrentEventSeasonTheme.CurrentValue);
    }

    protected override void OnDispose() => _remaining.Disposable = null;
}

/// <summary>
/// Scrolls the track so that the current objective's premium item stands in the middle of the scroll area, one
/// frame after the screen is shown, moving there over the configured duration.
/// </summary>
public sealed class EventSeasonScrollView : AbstractView
{
    public RectTransform? ScrollArea { get; set; }
    public RectTransform? Content { get; set; }
    public float MoveDurationSeconds { get; set; } = 0.6f;
    public IReadOnlyDictionary<int, RectTransform> ItemTransforms { get; set; } = new Dictionary<int, RectTransform>();
    public CurrentEventSeasonObjectiveSelectionModel? Selection { get; set; }
    public FrameProvider? Frames { get; set; }

    protected override void Setup() => Observable.TimerFrame(1, Frames ?? HostFrames).Subscribe(_ => ScrollToCurrent()).AddTo(Disposer!);

    /// <summary>The content's y that centres objective <paramref name="id"/>'s item in the scroll area.</summary>
    public float TargetFor(int id)
    {
        var item = ItemTransforms[id];
        var itemY = -item.AnchoredPosition.Y;
        return Math.Max(0, itemY - 0.5f * ScrollArea!.Rect.Height);
    }

    public void ScrollToCurrent()
    {
        if (Content == null || ScrollArea == null || Selection == null || !ItemTransforms.ContainsKey(Selection.ObjectiveId.CurrentValue)) return;
        var target = TargetFor(Selection.ObjectiveId.CurrentValue);
        var start = Content.AnchoredPosition;
        var max = Math.Max(0, Content.SizeDelta.Y - ScrollArea.Rect.Height);
        target = Math.Min(target, max);
        if (MoveDurationSeconds <= 0) Content.AnchoredPosition = new(start.X, target);
        else
        {
            var tween = Tweens.To(() => Content.AnchoredPosition.Y, y => Content.AnchoredPosition = new(start.X, y), target, MoveDurationSeconds);
            Disposable.Create(() => tween.Kill()).AddTo(Disposer!);
        }
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
