using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Banner;

/// <summary>
/// A map building while its unlock tutorial has not started: its locked objects show with a text saying what unlocks it
/// in place of the objects it hides meanwhile, and a tap on it shows the same text in the pop-up banner instead of
/// opening the building. Optionally children of the building found by name hide too, also those the map adds a frame
/// after this view is made.
/// </summary>
public abstract class LockedBuildingPopUpBannerView : AbstractView
{
    public Button PopUpButton { get; set; } = null!;
    public SceneObject LockedObjects { get; set; } = null!;
    public List<SceneObject> ObjectsHiddenWhenLocked { get; } = new();

    /// <summary>The building whose children of these names hide while it is locked.</summary>
    public SceneObject? Building { get; set; }
    public HashSet<string> ChildrenHiddenWhenLocked { get; } = new();
    public PopUpBannerController? PopUpBannerController { get; set; }

    /// <summary>The text on the building, set to <see cref="UnlockText"/>.</summary>
    protected abstract Text UnlockLabel { get; }

    /// <summary>The tutorial whose start unlocks the building.</summary>
    protected abstract ITutorialModel UnlockTutorial { get; }

    /// <summary>What unlocks the building, on it and in its banner.</summary>
    protected abstract string UnlockText { get; }

    public bool IsLocked => UnlockTutorial.CurrentState.CurrentValue == TutorialState.BeforeTutorial;

    protected override void Setup()
    {
        UnlockTutorial.CurrentState.Subscribe(_ =>
        {
            LockedObjects.SetActive(IsLocked);
            foreach (var o in ObjectsHiddenWhenLocked) o.SetActive(!IsLocked);
            ShowNamedChildren();
        }).AddTo(Disposer!);
        // The map puts some of the building's children on it after this view is made: they are hidden at the next frame.
        if (ChildrenHiddenWhenLocked.Count > 0) Observable.NextFrame().Subscribe(_ => ShowNamedChildren()).AddTo(Disposer!);
        PopUpButton.OnClickAsObservable().Where(_ => IsLocked).Subscribe(_ => PopUpBannerController?.ShowBannerWithText(UnlockText)).AddTo(Disposer!);
    }

    private void ShowNamedChildren()
    {
        foreach (var o in Building?.Children.Where(c => ChildrenHiddenWhenLocked.Contains(c.Name)) ?? []) o.SetActive(!IsLocked);
    }

    protected override void Localize() => UnlockLabel.Value = UnlockText;

    protected override void OnDispose() { }
}
