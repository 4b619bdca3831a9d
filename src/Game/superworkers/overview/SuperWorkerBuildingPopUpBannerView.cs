using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The map's super workers' building while it is locked (the unlock-super-workers tutorial, the chest tutorial, has not
/// started): its text says what unlocks it, the sixth workstation of the first factory, in place of its picture and
/// name (its picture, its name and the plate under it, which the map adds later), and a tap on it shows the same in a
/// banner instead of opening the screen.
/// </summary>
public sealed class SuperWorkerBuildingPopUpBannerView : LockedBuildingPopUpBannerView
{
    public Text BuildingLockedText { get; set; } = null!;
    public ITutorialModel UnlockSuperWorkersTutorial { get; set; } = null!;

    protected override Text UnlockLabel => BuildingLockedText;
    protected override ITutorialModel UnlockTutorial => UnlockSuperWorkersTutorial;

    /// <summary>"Unlock workstation 6 in the first factory", on the building and in its banner.</summary>
    protected override string UnlockText =>
        LocalizationService.UnlockWorkstationXInFactory(TutorialConstants.ClaimChestTutorialSlot, TutorialConstants.ClaimChestTutorialFactory);
}
