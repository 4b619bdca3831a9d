/*
 * Turns a locked slot into a teaser whose look is fixed once and whose visibility follows live
 * state. Setup places it at the slot's height, dresses it from the config by feature type, then
 * subscribes to the tutorial state, the unlocked-slot count and, where there is one, the barrier
 * state. Each of those signals leads to UpdateVisibility, which rereads the current values and
 * switches the feature and glow objects. Localize fills in the texts separately, from the same
 * slot model. The models and configs have to be assigned before Setup runs, because it reads them
 * straight away.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Foreshadowing;

/// <summary>
/// A teaser where a locked slot's workstation will stand: the icon and name of the feature the slot unlocks. It hides
/// once the slot is unlocked or the feature's tutorial is done, glows while its segment's barrier stands, and a tap
/// (not one that ends a drag) asks the player to unlock this workstation first.
/// </summary>
public sealed class FeatureUnlockSlotView : AbstractView
{
    public const string FirstUnlockThisWorkstationTerm = LocaKeys.FirstUnlockThisWorkstation;
    public const string UnlocksNewFeatureTerm = LocaKeys.UnlocksNewFeature;

    public Text? BannerText { get; set; }
    public Text? TextBoxText { get; set; }
    public SceneObject? FeatureParent { get; set; }
    public SceneObject? GlowParent { get; set; }
    public Image? IconImage { get; set; }
    public Image? BannerImage { get; set; }
    public Image? SubIconImage { get; set; }
    public Image? ResourceSpeechBubbleImage { get; set; }
    public Image? TextBoxFrameImage { get; set; }
    public Image? GlowImage { get; set; }
    public Button? HitBox { get; set; }

    /// <summary>
    /// Nullable because the properties are filled in after construction. Those read through Require
    /// are mandatory and throw when unset, while the barrier model, the scroll model and the banner
    /// controller may stay null.
    /// </summary>
    public VisualsForAllFactoriesConfig? VisualsForAllFactoriesConfig { get; set; }

    /// <summary>The world height of a height of the factory floor (the visuals give the slots' heights on the floor).</summary>
    public Func<float, float> FloorToWorldY { get; set; } = y => y;
    public ForeshadowingVisualsConfig? ForeshadowingVisualsConfig { get; set; }
    public ReadOnlyReactiveProperty<int>? UnlockedSlots { get; set; }
    public ITutorialModel? TutorialModel { get; set; }
    public FeatureUnlockSlotModel? FeatureUnlockSlotModel { get; set; }
    public BarrierUnlockModel? BarrierUnlockModel { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }

    protected override void Setup()
    {
        var model = Require(FeatureUnlockSlotModel);
        var config = Require(ForeshadowingVisualsConfig);
        var slot = model.RequiredSlot;
        PlaceAt(new Vector3(0f, FloorToWorldY(Require(VisualsForAllFactoriesConfig).GetWorkstationYPos(slot)), 0f));

        var type = model.ForeshadowingFeatureType;
        if (IconImage != null) IconImage.Sprite = SpriteLibrary.Get(config.GetIcon(type));
        if (BannerImage != null) BannerImage.Color = config.GetBannerColor(type);
        if (TextBoxFrameImage != null) TextBoxFrameImage.Color = config.GetTextBoxFrameColor(type);
        if (GlowImage != null) GlowImage.Sprite = SpriteLibrary.Get(config.SquareGlowSprite);
        // The small second icon belongs to product upgrades alone; any other feature type switches
        // it off.
        SubIconImage?.SceneObject.SetActive(type == ForeshadowingFeatureType.ProductUpgrades);
        ResourceSpeechBubbleImage?.SceneObject.SetActive(false);

        // Signals are reduced to units because the handler rereads the state itself, so it does
        // not matter which source fired. Reactive properties emit their current value on
        // subscription, which also gives the teaser its first visibility without a separate call.
        var refresh = Observable.Merge(Require(TutorialModel).CurrentState.AsUnitObservable(), Require(UnlockedSlots).AsUnitObservable());
        if (BarrierUnlockModel != null) refresh = refresh.Merge(BarrierUnlockModel.CurrentState.AsUnitObservable());
        refresh.Subscribe(_ => UpdateVisibility()).AddTo(Disposer!);
        // A missing scroll model counts as not scrolling, so taps pass; only a model that reports
        // scrolling blocks them. The term is looked up at tap time, so the banner uses the
        // language current at that moment.
        HitBox?.OnClickAsObservable().Where(_ => ScrollableModel is not { IsScrolling.CurrentValue: true })
            .Subscribe(_ => PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(FirstUnlockThisWorkstationTerm))).AddTo(Disposer!);
    }

    private void PlaceAt(Vector3 world) => FloorRowPlacement.PlaceAt(GetComponent<RectTransform>(), Transform, world);

    /// <summary>
    /// Read from the scene object rather than from a stored flag, so it is false when no feature
    /// object is assigned.
    /// </summary>
    public bool IsShown => FeatureParent is { ActiveSelf: true };
    public bool IsGlowing => GlowParent is { ActiveSelf: true };

    private void UpdateVisibility()
    {
        var model = Require(FeatureUnlockSlotModel);
        var show = model.IsShown(Require(UnlockedSlots).CurrentValue, Require(TutorialModel).CurrentState.CurrentValue);
        FeatureParent?.SetActive(show);
        // The glow is decided from the visibility just computed, not from the scene object.
        // Without a barrier model the barrier state is passed as null.
        GlowParent?.SetActive(Foreshadowing.FeatureUnlockSlotModel.Glows(show, BarrierUnlockModel?.CurrentState.CurrentValue));
    }

    protected override void Localize()
    {
        var model = Require(FeatureUnlockSlotModel);
        var name = Foreshadowing.FeatureUnlockSlotModel.NameTermOf(model.ForeshadowingFeatureType);
        if (BannerText != null) BannerText.Value = LocalizationService.GetLocalizedTerm(name);
        if (TextBoxText != null) TextBoxText.Value = LocalizationService.GetLocalizedTerm(UnlocksNewFeatureTerm);
    }

    protected override void OnDispose() { }

    /// <summary>
    /// Fails with the scene object's name and the missing type, which points to the wrongly built
    /// teaser instead of a bare null reference.
    /// </summary>
    private T Require<T>(T? value) where T : class =>
        value ?? throw new InvalidOperationException($"{SceneObject.Name}: the feature teaser is missing its {typeof(T).Name}.");
}
