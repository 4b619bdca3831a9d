/*
 * Follows one LevelModel and mirrors it in a text, an arrow and a short flash. Setup needs the
 * model and makes the subscriptions: each level change rewrites the text through Localize, and
 * availability switches the arrow. Highlight runs only on a change to available, and it grows and
 * fades an overlay that hides itself when the tween ends.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.LevelViews;

/// <summary>A level's number and an arrow shown while a level-up is available, flashing each time it becomes available.</summary>
public sealed class LevelView : AbstractView
{
    public const float HighlightMaxScale = 15f;
    public const float HighlightSeconds = 0.8f;

    public Text? UpgradeLevel { get; set; }
    public SceneObject? UpgradeAvailableImage { get; set; }
    public SceneObject? UpgradeAvailableHighlight { get; set; }
    public CanvasGroup? UpgradeAvailableHighlightCanvasGroup { get; set; }
    public LevelModel? LevelModel { get; set; }
    public int Highlights { get; private set; }

    protected override void Setup()
    {
        var model = LevelModel ?? throw new InvalidOperationException(SceneObject.Name + ": LevelView has no level.");
        model.Level.Subscribe(_ => Localize()).AddTo(Disposer!);
        // Without an arrow image the view shows only the level number; the flash is not subscribed
        // either.
        if (UpgradeAvailableImage == null) return;
        model.LevelUpAvailable.Subscribe(available => UpgradeAvailableImage.SetActive(available)).AddTo(Disposer!);
        // The leading false gives the switch test a starting state, so a level-up that is already
        // available at setup also flashes.
        model.LevelUpAvailable.Prepend(false).IfSwitchedToTrue().Subscribe(_ => Highlight()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (UpgradeLevel != null && LevelModel != null) UpgradeLevel.Value = LocalizationService.Level(LevelModel.Level.CurrentValue);
    }

    protected override void OnDispose() { }

    private void Highlight()
    {
        // Counted even when there is no highlight object to animate.
        Highlights++;
        if (UpgradeAvailableHighlight == null) return;
        UpgradeAvailableHighlight.SetActive(true);
        // The previous flash left the overlay at full scale and zero alpha, so both are reset
        // before the tweens start.
        UpgradeAvailableHighlight.Transform.LocalScale = Vector3.One;
        if (UpgradeAvailableHighlightCanvasGroup != null) UpgradeAvailableHighlightCanvasGroup.Alpha = 1;
        UpgradeAvailableHighlightCanvasGroup?.TweenFade(0, HighlightSeconds);
        UpgradeAvailableHighlight.Transform.TweenScale(HighlightMaxScale, HighlightSeconds).OnComplete(() => UpgradeAvailableHighlight.SetActive(false));
    }
}
