using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The map's super workers' building while it is locked (the unlock-super-workers tutorial, the chest tutorial, has not
/// started): its text says what unlocks it, the sixth workstation of the first factory, in place of its picture and
/// name, and a tap on it shows the same in a banner instead of opening the screen.
/// </summary>
public sealed class SuperWorkerBuildingPopUpBannerView : AbstractView
{
    public Button PopUpButton { get; set; } = null!;
    public SceneObject LockedObjects { get; set; } = null!;
    public Text BuildingLockedText { get; set; } = null!;
    public List<SceneObject> ObjectsHiddenWhenLocked { get; } = new();

    /// <summary>The building whose children of these names hide while it is locked (its picture, its name and the plate under it, which the map adds later).</summary>
    public SceneObject? Building { get; set; }
    public HashSet<string> ChildrenHiddenWhenLocked { get; } = new();
    public PopUpBannerController? PopUpBannerController { get; set; }
    public ITutorialModel UnlockSuperWorkersTutorial { get; set; } = null!;

    public bool IsLocked => UnlockSuperWorkersTutorial.CurrentState.CurrentValue == TutorialState.BeforeTutorial;

    /// <summary>"Unlock workstation 6 in the first factory", on the building and in its banner.</summary>
    public static string UnlockText =>
        LocalizationService.UnlockWorkstationXInFactory(TutorialConstants.ClaimChestTutorialSlot, TutorialConstants.ClaimChestTutorialFactory);

    protected override void Setup()
    {
        UnlockSuperWorkersTutorial.CurrentState.Subscribe(_ =>
        {
            LockedObjects.SetActive(IsLocked);
            foreach (var o in ObjectsHiddenWhenLocked) o.SetActive(!IsLocked);
            foreach (var o in Building?.Children.Where(c => ChildrenHiddenWhenLocked.Contains(c.Name)) ?? []) o.SetActive(!IsLocked);
        }).AddTo(Disposer!);
        // The map puts the name's plate on the building after this view is made: it is hidden at the first frame too.
        Observable.NextFrame().Subscribe(_ =>
        {
            foreach (var o in Building?.Children.Where(c => ChildrenHiddenWhenLocked.Contains(c.Name)) ?? []) o.SetActive(!IsLocked);
        }).AddTo(Disposer!);
        PopUpButton.OnClickAsObservable().Where(_ => IsLocked).Subscribe(_ => PopUpBannerController?.ShowBannerWithText(UnlockText)).AddTo(Disposer!);
    }

    protected override void Localize() => BuildingLockedText.Value = UnlockText;

    protected override void OnDispose() { }
}
