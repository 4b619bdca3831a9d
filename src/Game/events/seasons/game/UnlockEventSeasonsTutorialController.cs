using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Events.Seasons.Game;

/// <summary>
/// Unlocks the season feature (start, then finish its tutorial: the season button shows) once the first factory has
/// <see cref="TutorialConstants.EventSeasonsTutorialSlot"/> slots and the first event-factory
/// visit is done, whichever comes last. Without the first factory's slots in this load it waits.
/// </summary>
public sealed class UnlockEventSeasonsTutorialController : AbstractController
{
    public UnlockEventSeasonsTutorialController(TutorialSavegame tutorial, TutorialSavegame firstEventFactoryEntry, ReadOnlyReactiveProperty<int>? firstFactorySlots)
    {
        ArgumentNullException.ThrowIfNull(tutorial);
        ArgumentNullException.ThrowIfNull(firstEventFactoryEntry);
        if (tutorial.TutorialState.Value == TutorialState.AfterTutorial || firstFactorySlots == null) return;
        firstEventFactoryEntry.TutorialState.CombineLatest(firstFactorySlots, (entry, slots) => entry == TutorialState.AfterTutorial && slots >= TutorialConstants.EventSeasonsTutorialSlot)
            .Where(ready => ready).Take(1).Subscribe(_ =>
            {
                tutorial.TutorialState.Value = TutorialState.TutorialRunning;
                tutorial.TutorialState.Value = TutorialState.AfterTutorial;
            }).AddTo(Disposer);
    }
}
