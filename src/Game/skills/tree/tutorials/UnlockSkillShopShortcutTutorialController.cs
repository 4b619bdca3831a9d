using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Tree.Tutorials;

/// <summary>Reveals the shop's shortcut for good as soon as the first skill is unlocked: it completes at once.</summary>
public sealed class UnlockSkillShopShortcutTutorialController : AbstractTutorialController
{
    public UnlockSkillShopShortcutTutorialController(TutorialBaseModel model, IEventBus eventBus, ITutorialModel unlockFirstSkillTutorial) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockFirstSkillTutorial);
        unlockFirstSkillTutorial.CurrentState.Where(s => s == TutorialState.AfterTutorial).Take(1).Subscribe(_ => UnlockTutorial()).AddTo(Disposer);
    }
}
