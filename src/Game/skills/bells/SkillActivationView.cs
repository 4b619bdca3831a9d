using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Controllers;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>
/// A skill's activation button: an owned skill (level above 0) activates on a tap while the kind allows it; a skill
/// not owned leads to the skill tree in a regular factory and to the starter package offer in an event factory while
/// that can be bought. Taps during a camera scroll are dropped. Objects shown only while owned, or only while not, follow
/// the level.
/// </summary>
public abstract class SkillActivationView : AbstractView
{
    public Button? ActivateButton { get; set; }
    public List<SceneObject> EnabledWhenOwned { get; } = [];
    public List<SceneObject> EnabledWhenNotOwned { get; } = [];

    public Factory Factory { get; set; }
    public ScrollableModel? ScrollableModel { get; set; }
    public AbstractSkillController? SkillController { get; set; }
    public LevelModel? SkillLevelModel { get; set; }
    public SceneManagementFacade? SceneManagementFacade { get; set; }

    /// <summary>The event factory's starter package offer (given once the offer is built); null where none is sold.</summary>
    public IapPackageAvailabilityModel? IapPackageAvailabilityModel { get; set; }
    public IVisibleController? IapPackagePanelController { get; set; }

    public bool IsOwned => SkillLevelModel!.Level.CurrentValue > 0;

    public virtual bool CanActivateSkill => IsOwned;

    public void OnActivateClicked()
    {
        if (ScrollableModel?.IsScrolling.CurrentValue == true) return;
        if (!IsOwned)
        {
            OpenFallback();
            return;
        }

        if (CanActivateSkill) SkillController!.Activate();
    }

    /// <summary>
    /// A skill not yet owned: the skill tree in a regular factory (refused while that scene is not in the game); in an
    /// event factory the starter package's pop-up while the package can be bought, else nothing.
    /// </summary>
    private void OpenFallback()
    {
        if (!Factory.IsEventFactory()) SceneManagementFacade?.ToSkillTree(SkillTreeSceneAction.None);
        else if (IapPackageAvailabilityModel?.IsAvailable.CurrentValue == true) IapPackagePanelController?.Open();
    }

    /// <summary>Shows the owned and the not-owned objects by the skill's level.</summary>
    protected virtual void UpdateState()
    {
        var owned = IsOwned;
        foreach (var o in EnabledWhenOwned) o.SetActive(owned);
        foreach (var o in EnabledWhenNotOwned) o.SetActive(!owned);
    }
}
