using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Prestige.Tutorials;

/// <summary>
/// Leads the player to prestige the first factory once: it starts when prestige is unlocked, expects the player's
/// action exactly while that factory's first prestige is affordable and has not happened, and finishes the first time
/// the factory's prestige level is above 0.
/// </summary>
public sealed class PrestigeOnceTutorialController : AbstractTutorialController
{
    private readonly LevelModel _prestigeLevel;
    private readonly ITutorialModel _unlockPrestige;

    public PrestigeOnceTutorialController(TutorialBaseModel model, IEventBus eventBus, LevelModel prestigeLevel, ITutorialModel unlockPrestige) : base(model, eventBus)
    {
        _prestigeLevel = prestigeLevel ?? throw new ArgumentNullException(nameof(prestigeLevel));
        _unlockPrestige = unlockPrestige ?? throw new ArgumentNullException(nameof(unlockPrestige));
        unlockPrestige.CurrentState.AsUnitObservable().Merge(prestigeLevel.LevelUpAvailable.AsUnitObservable()).Merge(prestigeLevel.Level.AsUnitObservable())
            .Subscribe(_ => Update()).AddTo(Disposer);
    }

    private void Update()
    {
        if (_unlockPrestige.CurrentState.CurrentValue == TutorialState.AfterTutorial) StartTutorial();
        if (_prestigeLevel.Level.CurrentValue > 0)
        {
            FinishTutorial();
            return;
        }
        if (IsRunning) Model.SetIsUserActionExpected(_prestigeLevel.LevelUpAvailable.CurrentValue);
    }
}
