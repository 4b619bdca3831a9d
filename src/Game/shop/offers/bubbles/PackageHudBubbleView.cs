using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Tutorials;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Bubbles;

/// <summary>
/// The common part of a package's HUD bubble: its picture, shown while the package is available (and, for a bubble
/// that a tutorial brings, once that tutorial has started); a tap (not the end of a scroll) does what the bubble kind
/// says. Bubbles of different packages are dismissed apart (by bundle id) unless the kind says otherwise.
/// </summary>
public abstract class PackageHudBubbleView : AbstractHudBubbleView
{
    public BundleId BundleId { get; set; }
    public IapPackageAvailabilityModel? IapPackageAvailabilityModel { get; set; }
    public ScrollableModel? Scrollable { get; set; }
    public Image? BubbleImage { get; set; }
    /// <summary>The tutorial that brings the bubble: while it has not started the bubble stays hidden, whatever the availability. None: no such wait.</summary>
    public ITutorialModel? BroughtByTutorial { get; set; }

    /// <summary>The sprite the bubble shows, or null or empty to keep the template's.</summary>
    protected abstract string? BubbleSprite();

    /// <summary>What a tap on the bubble opens.</summary>
    protected abstract void OnTapped();

    protected override void Setup()
    {
        base.Setup();
        var availability = IapPackageAvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no availability.");
        if (BubbleImage != null && BubbleSprite() is { Length: > 0 } sprite)
            BubbleImage.Sprite = Engine.Rendering.SpriteLibrary.Get(sprite);
        availability.IsAvailable.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        BroughtByTutorial?.CurrentState.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        BubbleButton?.OnClickAsObservable().Where(_ => Scrollable?.IsScrolling.CurrentValue != true).Subscribe(_ => OnTapped()).AddTo(Disposer!);
    }

    public override bool IsBubbleAvailable() =>
        IapPackageAvailabilityModel?.IsAvailable.CurrentValue == true && BroughtByTutorial?.CurrentState.CurrentValue != TutorialState.BeforeTutorial;

    public override string GetBubbleIdentifier() => BundleId.ToString();
}
