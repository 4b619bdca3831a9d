using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Tree.Tutorials;

/// <summary>
/// Points at the way to buy skill points with the first district's cash once the unlock-skill-tree tutorial is done,
/// and completes with the first such purchase made while it watches (super cash or another district's cash do not
/// count). A completed tutorial watches nothing.
/// </summary>
public sealed class BuySkillpointTutorialController : AbstractTutorialController
{
    private readonly double _boughtAtStart;

    public BuySkillpointTutorialController(TutorialBaseModel model, IEventBus eventBus, ITutorialModel unlockSkillTreeTutorial,
        TotalSkillPointsBoughtWithCashModel boughtWithGeneralDistrictCash) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(unlockSkillTreeTutorial);
        ArgumentNullException.ThrowIfNull(boughtWithGeneralDistrictCash);
        if (IsCompleted) return;
        _boughtAtStart = boughtWithGeneralDistrictCash.Amount.CurrentValue;
        unlockSkillTreeTutorial.CurrentState.Subscribe(state =>
        {
            var previousDone = state == TutorialState.AfterTutorial;
            if (previousDone && IsBeforeTutorial) StartWithUserActionExpected();
            if (IsRunning) Model.SetIsUserActionExpected(previousDone);
        }).AddTo(Disposer);
        boughtWithGeneralDistrictCash.Amount.Where(a => a > _boughtAtStart).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
