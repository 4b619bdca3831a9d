using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>
/// The one rule that shows a bell on the floor (nothing else sets its visibility): it stays off while the guided start
/// still points at the workstation's, the market's and the warehouse's level buttons (their arrows would cross it), and
/// before the unlock-skill-tree tutorial has started, which brings the bells at the seventh slot. Both conditions are
/// read from the saved states, so the floor looks the same in whatever order they are met and after every load.
/// </summary>
public static class ShownAfterFirstLevelTutorials
{
    public static void Bind(Engine.SceneObject view, AllTutorialsSavegame tutorials, ITutorialModel unlockSkillTree, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(tutorials);
        ArgumentNullException.ThrowIfNull(unlockSkillTree);
        static bool Over(TutorialState s) => s == TutorialState.AfterTutorial;
        tutorials.WorkstationLevelTutorialSavegame.TutorialState.CombineLatest(tutorials.MarketLevelTutorialSavegame.TutorialState,
                tutorials.WarehouseLevelTutorialSavegame.TutorialState, unlockSkillTree.CurrentState,
                (w, m, h, skillTree) => Over(w) && Over(m) && Over(h) && skillTree != TutorialState.BeforeTutorial)
            .Subscribe(shown => { if (!view.IsDestroyed) view.SetActive(shown); }).AddTo(disposer);
    }
}
