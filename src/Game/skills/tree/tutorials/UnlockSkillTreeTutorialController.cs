using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Tree.Tutorials;

/// <summary>
/// Leads to the skill tree once a factory has its seventh workstation slot (a count already above six counts at once)
/// and completes on the first entry into the skill tree. A completed tutorial watches nothing.
/// </summary>
public sealed class UnlockSkillTreeTutorialController : AbstractTutorialController
{
    public UnlockSkillTreeTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<int> unlockedSlots) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        if (IsCompleted) return;
        unlockedSlots.Where(s => s >= TutorialConstants.UnlockSkillTreeTutorialSlot).Take(1).Subscribe(_ => StartWithUserActionExpected()).AddTo(Disposer);
        eventBus.Receive<ActiveSceneChangedEvent>().Where(e => e.NewActiveScene == Scenes.SkillTree).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
