using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Prestige.Tutorials;

/// <summary>
/// Leads the player to level a trophy once: it starts once a trophy was bought, finishes once one was levelled, and
/// expects the player's action exactly while some trophy can rise a level now and some trophy is owned.
/// </summary>
public sealed class UpgradeFirstTrophyTutorialController : AbstractTutorialController
{
    private readonly IReadOnlyList<LevelModel> _levels;
    private readonly IReadOnlyList<IOwnershipModel> _ownerships;

    public UpgradeFirstTrophyTutorialController(TutorialBaseModel model, IEventBus eventBus, BoughtAtLeastOneTrophyModel bought, UpgradeAtLeastOneTrophyModel upgraded,
        IEnumerable<LevelModel> trophyLevels, IEnumerable<IOwnershipModel> trophyOwnerships) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(bought);
        ArgumentNullException.ThrowIfNull(upgraded);
        _levels = trophyLevels?.ToList() ?? throw new ArgumentNullException(nameof(trophyLevels));
        _ownerships = trophyOwnerships?.ToList() ?? throw new ArgumentNullException(nameof(trophyOwnerships));
        bought.BoughtAtLeastOneTrophy.Where(b => b).Take(1).Subscribe(_ => StartTutorial()).AddTo(Disposer);
        upgraded.UpgradeAtLeastOneTrophy.Where(u => u).Take(1).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
        _levels.Select(l => l.LevelUpAvailable.AsUnitObservable()).Concat(_ownerships.Select(o => o.IsPurchased.AsUnitObservable())).Merge()
            .Subscribe(_ => Model.SetIsUserActionExpected(_levels.Any(l => l.LevelUpAvailable.CurrentValue) && _ownerships.Any(o => o.IsPurchased.CurrentValue)))
            .AddTo(Disposer);
    }
}
