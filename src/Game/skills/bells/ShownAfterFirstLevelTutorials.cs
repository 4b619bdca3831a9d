using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>
/// Keeps a bell off the floor while the guided start still points at the workstation's, the market's and the
/// warehouse's level buttons (their arrows would cross it), and never shows it before the unlock-skill-tree tutorial
/// has started: that tutorial keeps the bells hidden until the seventh slot, and showing them when the last level
/// tutorial ends would bring them on the floor earlier, until the next load hid them again.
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
