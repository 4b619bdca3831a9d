/*
 * Decides when the free super cash bubble may show and keeps that decision current. Create builds
 * the bubble and its label; the caller then fills the properties, which has to happen before Setup
 * runs. Setup rejects missing dependencies and subscribes to four state sources, and a change in
 * one of them triggers a fresh visibility update. IsBubbleAvailable reads the current values of
 * those same sources, so a condition added there also needs its source in the merge.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>
/// The HUD bubble of free super cash: shown once the unlocked-shop tutorial has started, while the free super cash
/// waits (its interval over, not claimed) and a video is ready. A tap opens the free rewards.
/// </summary>
public sealed class SuperCashAvailabilityView : AbstractHudBubbleView
{
    public const string ObjectName = "Free Super Cash Bubble";

    public TimedModel? TimedModel { get; set; }
    public OwnershipModel? VideoOwnership { get; set; }
    public IRewardedVideoService? Videos { get; set; }
    public ITutorialModel? UnlockedShopTutorial { get; set; }
    public Action? Open { get; set; }
    public Text? LabelText { get; set; }

    public static SuperCashAvailabilityView Create(Transform parent)
    {
        var view = HudTemplates.CreateIconBubble<SuperCashAvailabilityView>(parent, ObjectName, "SuperCash", BubbleType.FreeSuperCash, out _, out var label);
        label.FontStyle = FontStyle.Bold;
        view.LabelText = label;
        return view;
    }

    protected override void Setup()
    {
        base.Setup();
        var timed = TimedModel ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no free super cash timer.");
        var ownership = VideoOwnership ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no free super cash ownership.");
        var videos = Videos ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no video service.");
        var tutorial = UnlockedShopTutorial ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no unlocked-shop tutorial.");
        // Open is read at the moment of the tap, so it may be assigned after Setup; while it is
        // null a tap does nothing.
        BubbleButton?.OnClickAsObservable().Subscribe(_ => Open?.Invoke()).AddTo(Disposer!);
        // The emitted values are dropped, since visibility depends on all four together. Reactive
        // properties emit their current value on subscribing, so the first update already happens
        // during Setup.
        Observable.Merge(timed.IsActive.AsUnitObservable(), ownership.IsPurchased.AsUnitObservable(), videos.State.AsUnitObservable(),
                tutorial.CurrentState.AsUnitObservable())
            .Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
    }

    /// <summary>
    /// The null-forgiving reads rely on the checks in Setup. After a claim the timer runs and the
    /// offer counts as purchased, so either condition alone hides the bubble even with a video
    /// ready.
    /// </summary>
    public override bool IsBubbleAvailable() =>
        UnlockedShopTutorial!.CurrentState.CurrentValue != TutorialState.BeforeTutorial && !TimedModel!.IsActive.CurrentValue && !VideoOwnership!.IsPurchased.CurrentValue && Videos!.State.CurrentValue == VideoState.Ready;

    protected override void Localize()
    {
        if (LabelText != null) LabelText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Free);
    }
}
