using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The map's skill tree building while it is locked (the unlock-skill-tree tutorial has not started): its text says
/// what unlocks it, the seventh workstation of the first factory, in place of the objects it hides meanwhile, and a
/// tap shows the same in a banner.
/// </summary>
public sealed class SkillTreeBuildingPopUpBannerView : AbstractView
{
    public Button PopUpButton { get; set; } = null!;
    public SceneObject LockedObjects { get; set; } = null!;
    public Text LockedText { get; set; } = null!;
    public List<SceneObject> ObjectsHiddenWhenLocked { get; } = new();
    public PopUpBannerController? PopUpBannerController { get; set; }
    public ITutorialModel UnlockSkillTreeTutorial { get; set; } = null!;

    public bool IsLocked => UnlockSkillTreeTutorial.CurrentState.CurrentValue == TutorialState.BeforeTutorial;

    protected override void Setup()
    {
        UnlockSkillTreeTutorial.CurrentState.Subscribe(_ =>
        {
            LockedObjects.SetActive(IsLocked);
            foreach (var o in ObjectsHiddenWhenLocked) o.SetActive(!IsLocked);
        }).AddTo(Disposer!);
        PopUpButton.OnClickAsObservable().Where(_ => IsLocked).Subscribe(_ => PopUpBannerController?.ShowBannerWithText(UnlockText)).AddTo(Disposer!);
    }

    private static string UnlockText =>
        LocalizationService.UnlockWorkstationXInFactory(TutorialConstants.UnlockSkillTreeTutorialSlot, TutorialConstants.UnlockSkillTreeTutorialFactory);

    protected override void Localize() => LockedText.Value = UnlockText;

    protected override void OnDispose() { }
}
