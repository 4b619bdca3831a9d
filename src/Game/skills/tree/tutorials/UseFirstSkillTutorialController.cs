using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Tree.Tutorials;

/// <summary>
/// Points at the red bell once it is owned and completes when it rings (its cooldown starts with the ring, so a bell
/// still cooling down when the factory loads completes it too). Each time the bell is owned the floor scrolls to the
/// top, where the bell hangs.
/// </summary>
public sealed class UseFirstSkillTutorialController : AbstractTutorialController
{
    public UseFirstSkillTutorialController(TutorialBaseModel model, IEventBus eventBus, LevelModel redBellLevel, TimedModel timed,
        ICameraMovementController? cameraMovement) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(redBellLevel);
        ArgumentNullException.ThrowIfNull(timed);
        Model.SetIsUserActionExpected(true);
        redBellLevel.Level.Where(l => l > 0).Subscribe(_ =>
        {
            StartTutorial();
            cameraMovement?.ScrollToTop(true);
        }).AddTo(Disposer);
        timed.IsActive.Where(active => active).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
