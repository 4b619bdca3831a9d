using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneGraph;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// One district on the map: its ground, its name on a banner, the places of its six islands (from the flipped list in
/// the even districts, which are drawn mirrored) and of its research and trophy buildings, and while its first factory
/// can neither be bought nor is owned a locked cover that says what unlocks it. The General district and the event
/// districts are never locked; the event districts show no ground or banner of their own.
/// </summary>
public sealed class MapDistrictView : AbstractView
{
    public Image? DistrictSpriteRender { get; set; }
    /// <summary>The district's shore around its ground, shown and hidden with it.</summary>
    public List<SceneObject> ShownWithGround { get; } = new();
    public Image? DistrictBanner { get; set; }
    public Text? DistrictName { get; set; }
    public Text? DistrictLockedText { get; set; }
    public SceneObjectsVisibilityToggler ObjectsToShowWhenLocked { get; } = new();
    public Button? OpenPopUpBanner { get; set; }
    public List<Engine.Transform> FactoryParents { get; } = new();
    public List<Engine.Transform> FactoryFlippedParents { get; } = new();
    public List<FactorySetting> FactorySettings { get; } = new();
    public List<FactorySetting> FactoryFlippedSettings { get; } = new();
    public Engine.Transform? TrophyBuildingParent { get; set; }
    public Engine.Transform? TrophyBuildingFlippedParent { get; set; }
    public Engine.Transform? ResearchBuildingParent { get; set; }
    public Engine.Transform? ResearchBuildingFlippedParent { get; set; }

    public District District { get; set; }
    public bool IsFlipped { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }
    public Color BannerColor { get; set; } = Color.White;
    public ChangeFactoryModel? ChangeFactoryModel { get; set; }
    public IOwnershipModel? FirstFactoryInDistrictOwnershipModel { get; set; }
    public MapDragGuard? DragGuard { get; set; }

    public bool IsLockedShown { get; private set; }

    public Engine.Transform GetFactoryParent(int index) => (IsFlipped ? FactoryFlippedParents : FactoryParents)[Checked(index)];

    public System.Numerics.Vector3 GetFactoryOutlinePosition(int index) => (IsFlipped ? FactoryFlippedSettings : FactorySettings)[Checked(index)].OutlinePosition;

    public System.Numerics.Vector3 GetFactoryOutlineRotation(int index) => (IsFlipped ? FactoryFlippedSettings : FactorySettings)[Checked(index)].RotationOnOutline;

    private int Checked(int index) =>
        index >= 0 && index < (IsFlipped ? FactoryFlippedParents : FactoryParents).Count ? index
            : throw new ArgumentOutOfRangeException(nameof(index), $"{SceneObject.Name} has no island place {index}.");

    protected override void Setup()
    {
        // Mended: the banner says what unlocks the district, as its cover does (the event factories' wording named the wrong reward).
        OpenPopUpBanner?.OnClickAsObservable().Where(_ => DragGuard?.IgnoresTaps != true).Subscribe(_ =>
        {
            if (ChangeFactoryModel != null) PopUpBannerController?.ShowBannerWithText(LockedText());
        }).AddTo(Disposer!);
        if (DistrictSpriteRender != null)
        {
            DistrictSpriteRender.SceneObject.SetActive(!District.IsEventDistrict());
            foreach (var shore in ShownWithGround) shore.SetActive(!District.IsEventDistrict());
            DistrictSpriteRender.Transform.LocalScale = new System.Numerics.Vector3(IsFlipped ? -1 : 1, 1, 1);
        }
        if (DistrictBanner != null)
        {
            DistrictBanner.Color = BannerColor;
            DistrictBanner.SceneObject.SetActive(!District.IsEventDistrict());
        }
        // Computed once: the cover goes when the map is built again after the first factory is bought.
        IsLockedShown = District != Core.Domain.District.GeneralDistrict && !District.IsEventDistrict()
                        && ChangeFactoryModel != null && FirstFactoryInDistrictOwnershipModel != null
                        && !ChangeFactoryModel.CanBuy.CurrentValue && !FirstFactoryInDistrictOwnershipModel.IsPurchased.CurrentValue;
        ObjectsToShowWhenLocked.Render(IsLockedShown);
        Localize();
    }

    protected override void Localize()
    {
        if (DistrictName != null) DistrictName.Value = District.IsEventDistrict() ? LocalizationService.GetLocalizedTerm(LocaKeys.EventDistrict) : LocalizationService.DistrictName(District);
        if (DistrictLockedText != null && ChangeFactoryModel != null) DistrictLockedText.Value = LockedText();
    }

    private string LockedText() =>
        LocalizationService.BuyWorkstationNumberInFactory(ChangeFactoryModel!.RequiredSlots, LocalizationService.Factory(District.GetPreviousDistrict().GetLastFactory()));

    protected override void OnDispose() { }
}
