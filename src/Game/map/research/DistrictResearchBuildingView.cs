using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Research;

/// <summary>
/// A district's research building on the map. Locked until the research tutorial has begun, and then until the
/// district's first factory is owned; while locked it is tinted with the map's locked colour and shows its lock, and
/// a tap explains what is missing in a banner. Unlocked, a tap opens the district's research screen. A press that
/// became a drag of the map is no tap.
/// </summary>
public sealed class DistrictResearchBuildingView : AbstractView
{
    public Button? OpenButton { get; set; }
    public Image? BuildingImage { get; set; }
    public Image? LockImage { get; set; }
    public Text? LabelText { get; set; }

    public District District { get; set; }
    public MapConfig? MapConfig { get; set; }
    public SceneManagementFacade? SceneManagementFacade { get; set; }
    public ITutorialModel? RecipeResearchTutorialModel { get; set; }
    public IOwnershipModel? FirstFactoryInDistrictOwnershipModel { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }
    public Func<bool>? IgnoresTaps { get; set; }

    /// <summary>Before the research tutorial has begun every research building is locked.</summary>
    public bool IsLockedByTutorial => RecipeResearchTutorialModel!.CurrentState.CurrentValue < TutorialState.TutorialRunning;

    public bool IsUnlocked => !IsLockedByTutorial && FirstFactoryInDistrictOwnershipModel!.IsPurchased.CurrentValue;

    protected override void Setup()
    {
        var d = Disposer!;
        BuildingImage!.Sprite = SpriteLibrary.Get(MapConfig!.GetResearchBuildingSprite(District));
        FirstFactoryInDistrictOwnershipModel!.IsPurchased.AsUnitObservable().Merge(RecipeResearchTutorialModel!.CurrentState.AsUnitObservable())
            .Subscribe(_ => Refresh()).AddTo(d);
        OpenButton!.OnClickAsObservable().Subscribe(_ => OnTapped()).AddTo(d);
    }

    public void OnTapped()
    {
        if (IgnoresTaps?.Invoke() == true) return;
        if (IsUnlocked)
        {
            SceneManagementFacade?.ToRecipeUpgradesForDistrict(District);
            return;
        }
        PopUpBannerController?.ShowBannerWithText(IsLockedByTutorial
            ? LocalizationService.GetFormattedLocalizationTerm(LocaKeys.EventsFeatureUnlockDescription, TutorialConstants.RecipeUpgradeTutorialSlot,
                LocalizationService.Factory(TutorialConstants.RecipeUpgradeTutorialFactory))
            : LocalizationService.GetFormattedLocalizationTerm(LocaKeys.UnlockFactoryInDistrict, LocalizationService.Factory(District.GetFirstFactory()),
                LocalizationService.DistrictName(District)));
    }

    private void Refresh()
    {
        var unlocked = IsUnlocked;
        BuildingImage!.Color = MapConfig!.GetSpriteColor(unlocked);
        LockImage!.SceneObject.SetActive(!unlocked);
    }

    protected override void Localize() => LabelText!.Value = LocalizationService.GetLocalizedTerm(LocaKeys.ProductUpgrades);

    protected override void OnDispose() { }
}
