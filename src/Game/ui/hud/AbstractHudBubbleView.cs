using _Scripts.Core.Mvc;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// A notification bubble beside the HUD: shown while it is available and not tapped away. A tap dismisses it under
/// its dismissal type (never for <see cref="BubbleDismissalType.None"/>); other components on it act on the same tap.
/// </summary>
public abstract class AbstractHudBubbleView : AbstractView
{
    public Button? BubbleButton { get; set; }
    public BubbleDismissalType BubbleDismissalType { get; set; }
    public HudBubbleSystemModel? HudBubbleSystemModel { get; set; }
    public HudBubbleSystemController? HudBubbleSystemController { get; set; }

    protected override void Setup()
    {
        if (HudBubbleSystemModel == null || HudBubbleSystemController == null)
            throw new InvalidOperationException(SceneObject.Name + ": the bubble has no bubble system model or controller.");
        if (BubbleDismissalType != Hud.BubbleDismissalType.None)
            BubbleButton?.OnClickAsObservable().Subscribe(_ =>
            {
                HudBubbleSystemModel.SetIsDismissed(GetBubbleIdentifier(), true, BubbleDismissalType);
                UpdateBubbleVisibility();
            }).AddTo(Disposer!);
        HudBubbleSystemController.OnResetBubbleDismissal(BubbleDismissalType).Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
    }

    public void UpdateBubbleVisibility() =>
        SceneObject.SetActive(IsBubbleAvailable() && !HudBubbleSystemModel!.IsBubbleDismissed(GetBubbleIdentifier(), BubbleDismissalType));

    public abstract bool IsBubbleAvailable();

    /// <summary>The bubble's class name, so every bubble of one kind shares its dismissal.</summary>
    public virtual string GetBubbleIdentifier() => GetType().Name;

    protected override void Localize() { }

    protected override void OnDispose() { }
}
