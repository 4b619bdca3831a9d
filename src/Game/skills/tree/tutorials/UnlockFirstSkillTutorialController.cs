using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Skills.Tree.Tutorials;

/// <summary>
/// One of the two steps of unlocking the first skill, over one saved state, started once the buy-skill-point tutorial
/// is done. Step 1 (with a next step) points at the node while the skill is affordable and the node not selected;
/// step 2 (no next step) points at the panel's button while it is affordable and selected, and completes both when
/// the skill reaches level 1.
/// </summary>
public sealed class UnlockFirstSkillTutorialController : AbstractTutorialController
{
    private readonly LevelModel _level;
    private readonly ICurrencyModel _skillPoints;
    private readonly ReadOnlyReactiveProperty<bool> _isSelected;
    private readonly bool _isFirstStep;

    public UnlockFirstSkillTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<bool> isNodeSelected, LevelModel level,
        ICurrencyModel skillPoints, ITutorialModel? nextStep, ITutorialModel buySkillPointTutorial) : base(model, eventBus)
    {
        _level = level ?? throw new ArgumentNullException(nameof(level));
        _skillPoints = skillPoints ?? throw new ArgumentNullException(nameof(skillPoints));
        _isSelected = isNodeSelected ?? throw new ArgumentNullException(nameof(isNodeSelected));
        ArgumentNullException.ThrowIfNull(buySkillPointTutorial);
        _isFirstStep = nextStep != null;
        buySkillPointTutorial.CurrentState.Where(s => s == TutorialState.AfterTutorial).Take(1).Subscribe(_ => StartWithUserActionExpected()).AddTo(Disposer);
        _isSelected.Subscribe(_ => UpdateArrow()).AddTo(Disposer);
        _skillPoints.Amount.Subscribe(_ => UpdateArrow()).AddTo(Disposer);
        _level.Level.Subscribe(OnLevel).AddTo(Disposer);
        UpdateArrow();
    }

    private void UpdateArrow()
    {
        if (IsCompleted) return;
        var affordable = _level.CanLevelUp(1, _skillPoints.Amount.CurrentValue);
        Model.SetIsUserActionExpected(affordable && (_isFirstStep ? !_isSelected.CurrentValue : _isSelected.CurrentValue));
    }

    private void OnLevel(int level)
    {
        if (_isFirstStep)
        {
            if (level < 1 && !IsCompleted) UpdateArrow();
            return;
        }
        if (level > 0) FinishTutorial();
    }
}
