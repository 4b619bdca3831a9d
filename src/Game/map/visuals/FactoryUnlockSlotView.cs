using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Foreshadowing;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// The marker at the slot whose purchase lets the player buy another factory: the good that factory makes and
/// "Unlocks a new factory", or the new district's name and "Unlocks a new district". It shows while fewer slots are
/// bought and the factory is not owned, glows while its segment's barrier still stands, and a tap (not one that ends a
/// drag) asks the player to unlock this workstation first.
/// </summary>
public sealed class FactoryUnlockSlotView : AbstractView
{
    public Text? BannerText { get; set; }
    public Text? TextBoxText { get; set; }
    public SceneObject? FeatureParent { get; set; }
    public SceneObject? GlowParent { get; set; }
    public Image? IconImage { get; set; }
    public Image? BannerImage { get; set; }
    public Image? SubIconImage { get; set; }
    public Image? ResourceSpeechBubbleImage { get; set; }
    public Image? ResourceImage { get; set; }
    public Image? TextBoxFrameImage { get; set; }
    public Button? HitBox { get; set; }

    /// <summary>Whether the factory that this slot unlocks is owned.</summary>
    public IOwnershipModel? NextFactoryOwnershipModel { get; set; }
    public ReadOnlyReactiveProperty<int>? UnlockedSlots { get; set; }
    public ChangeFactoryModel? ChangeFactoryModel { get; set; }

    /// <summary>The barrier in front of the slot's segment; none for slots 1 to 5.</summary>
    public BarrierUnlockModel? BarrierUnlockModel { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public ForeshadowingVisualsConfig? ForeshadowingVisualsConfig { get; set; }
    public VisualsForAllFactoriesConfig? VisualsForAllFactoriesConfig { get; set; }

    /// <summary>The world height of a height of the factory floor.</summary>
    public Func<float, float> FloorToWorldY { get; set; } = y => y;

    /// <summary>The factory that is open.</summary>
    public Factory Factory { get; set; }

    /// <summary>The good that the unlocking factory imports.</summary>
    public Resource ImportResource { get; set; }
    public ResourceIconsService? ResourceIconsService { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }

    private ForeshadowingFeatureType _foreshadowingFeatureType;

    public int RequiredSlot => Require(ChangeFactoryModel).RequiredSlots;

    /// <summary>True when the marker announces a district rather than a factory.</summary>
    public bool AnnouncesDistrict => _foreshadowingFeatureType >= ForeshadowingFeatureType.District_2;

    public bool IsShown => FeatureParent is { ActiveSelf: true };
    public bool IsGlowing => GlowParent is { ActiveSelf: true };

    protected override void Setup()
    {
        var requiredSlot = RequiredSlot;
        PlaceAt(new Vector3(0f, FloorToWorldY(Require(VisualsForAllFactoriesConfig).GetWorkstationLocation(requiredSlot).Y), 0f));
        _foreshadowingFeatureType = Require(ForeshadowingVisualsConfig).GetForeshadowingFeatureType(requiredSlot, Factory);
        Localize();
        SetVisuals();
        var refresh = Observable.Merge(Require(UnlockedSlots).AsUnitObservable(), Require(NextFactoryOwnershipModel).IsPurchased.AsUnitObservable());
        if (BarrierUnlockModel != null) refresh = refresh.Merge(BarrierUnlockModel.CurrentState.AsUnitObservable());
        refresh.Subscribe(_ => UpdateVisibility()).AddTo(Disposer!);
        HitBox?.OnClickAsObservable().Where(_ => ScrollableModel is not { IsScrolling.CurrentValue: true })
            .Subscribe(_ => PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.FirstUnlockThisWorkstation))).AddTo(Disposer!);
    }

    private void SetVisuals()
    {
        var config = Require(ForeshadowingVisualsConfig);
        var type = _foreshadowingFeatureType;
        if (IconImage != null)
        {
            IconImage.Sprite = SpriteLibrary.Get(config.GetIcon(type));
            IconImage.Transform.LocalScale = AnnouncesDistrict ? config.DistrictForeshadowingIconScale : Vector3.One;
        }
        if (BannerImage != null) BannerImage.Color = config.GetBannerColor(type);
        if (TextBoxFrameImage != null) TextBoxFrameImage.Color = config.GetTextBoxFrameColor(type);
        SubIconImage?.SceneObject.SetActive(false);
        ResourceSpeechBubbleImage?.SceneObject.SetActive(!AnnouncesDistrict);
        if (ResourceImage != null && ResourceIconsService != null)
            ResourceIconsService.SetSpecificResourceSpriteOnImage(ResourceImage, ImportResource, RecipeUpgradeLevel.Base);
    }

    private void UpdateVisibility()
    {
        var shown = Require(UnlockedSlots).CurrentValue < RequiredSlot && !Require(NextFactoryOwnershipModel).IsPurchased.CurrentValue;
        FeatureParent?.SetActive(shown);
        GlowParent?.SetActive(shown && BarrierUnlockModel is { } barrier && barrier.CurrentState.CurrentValue != BarrierState.Unlocked);
    }

    protected override void Localize()
    {
        if (ChangeFactoryModel == null || ForeshadowingVisualsConfig == null) return;
        if (BannerText != null)
            BannerText.Value = AnnouncesDistrict
                ? LocalizationService.DistrictNameShortened(ChangeFactoryModel.ForFactory.ToDistrict())
                : LocalizationService.ResourceSingular(ImportResource);
        if (TextBoxText != null) TextBoxText.Value = LocalizationService.GetLocalizedTerm(AnnouncesDistrict ? LocaKeys.UnlocksNewDistrict : LocaKeys.UnlocksNewFactory);
    }

    protected override void OnDispose() { }

    private void PlaceAt(Vector3 world) => FloorRowPlacement.PlaceAt(GetComponent<RectTransform>(), Transform, world);

    private T Require<T>(T? value) where T : class =>
        value ?? throw new InvalidOperationException($"{SceneObject.Name}: the factory marker is missing its {typeof(T).Name}.");
}
