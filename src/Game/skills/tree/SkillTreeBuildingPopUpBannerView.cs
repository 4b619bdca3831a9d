using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The map's skill tree building while it is locked (the unlock-skill-tree tutorial has not started): its text says
/// what unlocks it, the seventh workstation of the first factory, in place of the objects it hides meanwhile, and a
/// tap shows the same in a banner.
/// </summary>
public sealed class SkillTreeBuildingPopUpBannerView : LockedBuildingPopUpBannerView
{
    public Text LockedText { get; set; } = null!;
    public ITutorialModel UnlockSkillTreeTutorial { get; set; } = null!;

    protected override Text UnlockLabel => LockedText;
    protected override ITutorialModel UnlockTutorial => UnlockSkillTreeTutorial;

    protected override string UnlockText =>
        LocalizationService.UnlockWorkstationXInFactory(TutorialConstants.UnlockSkillTreeTutorialSlot, TutorialConstants.UnlockSkillTreeTutorialFactory);
}
