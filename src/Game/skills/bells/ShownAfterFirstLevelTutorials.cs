using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>
/// Keeps the bells and the research button off the floor while the guided start still points at the workstation's and
/// the market's level buttons (its arrows would cross them); they appear once both tutorials are over.
/// </summary>
public static class ShownAfterFirstLevelTutorials
{
    public static void Bind(Engine.SceneObject view, AllTutorialsSavegame tutorials, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(tutorials);
        tutorials.WorkstationLevelTutorialSavegame.TutorialState.CombineLatest(tutorials.MarketLevelTutorialSavegame.TutorialState,
                (w, m) => w == TutorialState.AfterTutorial && m == TutorialState.AfterTutorial)
            .Subscribe(shown => { if (!view.IsDestroyed) view.SetActive(shown); }).AddTo(disposer);
    }
}
