using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Prestige.Reset;
using _Scripts.Entities.Skills.Models;
using R3;

namespace _Scripts.Entities.Prestige.Levels;

/// <summary>
/// Keeps a factory's <see cref="global::_Scripts.Entities.Prestige.Levels.PrestigeModel"/> current (the factor of the level with the prestige-boost skills, the
/// next level's rewards, the prestige-points trophy's boost of the stars) and prestiges the factory: the level rises
/// for the district's cash, the time of the prestige and the pending-rewards flag are saved, the factory is reset and
/// then reloaded. The time is the device's local time from the system clock, not the game's time service.
/// </summary>
public sealed class PrestigeController : AbstractController
{
    private readonly PrestigeModel _model;
    private readonly LevelModel _levelModel;
    private readonly LevelController _levelController;
    private readonly PrestigeResetFactoryModel _resetModel;
    private readonly Func<Factory, bool> _toFactory;
    private readonly TimeProvider _systemClock;
    private readonly IReadOnlyList<PrestigeBoostFactorSkillModel> _skills;
    private readonly ILogger? _logger;
    private readonly SerialDisposable _prestigePointsTrophy = new();

    /// <param name="toFactory">Loads a factory in the game scene (the current one too), leaving the scene the prestige started in.</param>
    /// <param name="systemClock">The device's clock; the prestige time is its local time.</param>
    public PrestigeController(PrestigeModel model, LevelModel levelModel, LevelController levelController, PrestigeResetFactoryModel resetModel,
        Func<Factory, bool> toFactory, ITrophyEffect prestigePointsTrophy, IOwnershipModel prestigePointsOwnership,
        IReadOnlyList<PrestigeBoostFactorSkillModel> prestigeBoostSkills, TimeProvider systemClock, ILogger? logger = null)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _levelModel = levelModel ?? throw new ArgumentNullException(nameof(levelModel));
        _levelController = levelController ?? throw new ArgumentNullException(nameof(levelController));
        _resetModel = resetModel ?? throw new ArgumentNullException(nameof(resetModel));
        _toFactory = toFactory ?? throw new ArgumentNullException(nameof(toFactory));
        ArgumentNullException.ThrowIfNull(prestigePointsTrophy);
        ArgumentNullException.ThrowIfNull(prestigePointsOwnership);
        _skills = prestigeBoostSkills ?? throw new ArgumentNullException(nameof(prestigeBoostSkills));
        _systemClock = systemClock ?? throw new ArgumentNullException(nameof(systemClock));
        _logger = logger;

        levelModel.Level.Subscribe(OnPrestigeLevelChanged).AddTo(Disposer);
        _prestigePointsTrophy.AddTo(Disposer);
        UsePrestigePointsTrophy(prestigePointsTrophy, prestigePointsOwnership);
        foreach (var skill in _skills)
            skill.Param1.Subscribe(_ => UpdatePrestigeBoostFactor()).AddTo(Disposer);
    }

    public Factory Factory => _model.Factory;
    public PrestigeModel Model => _model;
    public LevelModel LevelModel => _levelModel;

    /// <summary>The level the next-level values describe: the next one, or the maximum itself at the maximum.</summary>
    public int NextLevel => Math.Min(_levelModel.MaxLevel, _model.PrestigeLevel.CurrentValue + 1);

    /// <summary>
    /// Prestiges the factory when one more level is affordable now; a refused spend changes nothing. Answers whether
    /// the factory was prestiged.
    /// </summary>
    public bool Prestige()
    {
        if (!_levelModel.LevelUpAvailable.CurrentValue) return false;
        var before = _model.PrestigeLevel.CurrentValue;
        if (!_levelController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked) || _model.PrestigeLevel.CurrentValue <= before)
        {
            _logger?.Warning("The prestige of {0} was refused: the level did not rise.", Factory);
            return false;
        }
        _model.SetLastPrestigeTimeStamp(_systemClock.GetLocalNow().DateTime);
        _model.SetHasReceivedLastPrestigeRewards(true);
        _resetModel.ResetFactory();
        _toFactory(Factory);
        return true;
    }

    /// <summary>
    /// Boosts the star reward by this prestige-points trophy from now on: its factor while owned, else 1. A scene
    /// whose trophies are built after its prestige hands them over here.
    /// </summary>
    public void UsePrestigePointsTrophy(ITrophyEffect prestigePointsTrophy, IOwnershipModel prestigePointsOwnership)
    {
        ArgumentNullException.ThrowIfNull(prestigePointsTrophy);
        ArgumentNullException.ThrowIfNull(prestigePointsOwnership);
        _prestigePointsTrophy.Disposable = prestigePointsOwnership.IsPurchased
            .CombineLatest(prestigePointsTrophy.SecondaryFactor, (owned, factor) => owned ? factor : 1)
            .Subscribe(_model.SetTrophyBoostFactor);
    }

    public void SetRewardsReceived() => _model.SetHasReceivedLastPrestigeRewards(false);

    private void OnPrestigeLevelChanged(int level)
    {
        _model.UpdatePrestigeBoostForLevel(level);
        _model.UpdateRewardsForLevel(Math.Min(_levelModel.MaxLevel, level + 1));
    }

    private void UpdatePrestigeBoostFactor()
    {
        _model.SetPrestigeBoostSkillBoostFactor(1 + _skills.Sum(s => s.Param1.CurrentValue - 1));
        _model.UpdatePrestigeBoostForLevel(_model.PrestigeLevel.CurrentValue);
    }
}
