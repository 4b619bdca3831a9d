/*
 * Decides from two live values whether one factory carries the badge. Setup needs both models set
 * beforehand and throws otherwise; it hides the badge, follows both values and then renders the
 * present state. Render is the one place that changes visibility, so IsShown and the toggler
 * agree.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneGraph;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.BestFactory;

/// <summary>The "Best" badge of an island: shown while its factory is its district's best and the district's second factory is owned.</summary>
public sealed class BestFactoryInDistrictView : AbstractView
{
    public SceneObjectsVisibilityToggler VisibilityToggler { get; } = new();
    public Text? BestText { get; set; }
    public Image? BannerImage { get; set; }

    public BestFactoryInDistrictModel? BestFactoryInDistrictModel { get; set; }
    public Factory Factory { get; set; }
    public IOwnershipModel? SecondFactoryInDistrictOwnershipModel { get; set; }
    public Color BannerColor { get; set; } = Color.White;
    public FrameProvider? FrameProvider { get; set; }

    public bool IsShown { get; private set; }

    protected override void Setup()
    {
        var model = BestFactoryInDistrictModel ?? throw new InvalidOperationException(SceneObject.Name + ": the badge has no best-factory model.");
        var second = SecondFactoryInDistrictOwnershipModel ?? throw new InvalidOperationException(SceneObject.Name + ": the badge has no second-factory ownership.");
        Render(false);
        var changes = Observable.Merge(model.BestFactoryInDistrict.AsUnitObservable(), second.IsPurchased.AsUnitObservable());
        // A purchase can change the ownership and the best factory within one frame; the throttle
        // turns that into one render. The handler reads both current values itself, so dropped
        // signals lose nothing. Without a frame provider each change renders at once.
        if (FrameProvider != null) changes = changes.ThrottleLastFrame(1, FrameProvider);
        changes.Subscribe(_ => Render(model.BestFactoryInDistrict.CurrentValue == Factory && second.IsPurchased.CurrentValue)).AddTo(Disposer!);
        // The throttled stream speaks only later in the frame, so without this call the badge
        // would stay hidden until then.
        Render(model.BestFactoryInDistrict.CurrentValue == Factory && second.IsPurchased.CurrentValue);
        if (BannerImage != null) BannerImage.Color = BannerColor;
    }

    private void Render(bool shown)
    {
        IsShown = shown;
        VisibilityToggler.Render(shown);
    }

    protected override void Localize()
    {
        if (BestText != null) BestText.Value = LocalizationService.Best();
    }

    protected override void OnDispose() { }
}
