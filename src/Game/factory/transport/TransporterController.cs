/*
 * Merges the level, the trophy factors and the trophy ownership flags into one trigger, and on
 * every firing rewrites the trophy factor and level of all three models from current state. The
 * skill factor runs through a separate subscription. TransporterFactory creates one controller per
 * transporter over the same building models, so several instances write the same values; each
 * write passes a complete value, not a change to the previous one.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Production;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// Keeps a building's shared capacity, load and move models at the building's level, with the owned trophies'
/// factors, and gives the load and move models the work-faster skill's factor.
/// </summary>
public sealed class TransporterController : AbstractController
{
    private readonly LevelModel _levelModel;
    private readonly CapacityModel _capacityModel;
    private readonly LoadModel _loadModel;
    private readonly MoveModel _moveModel;
    /// <summary>
    /// Either half of a pair may be null; Factor then yields the neutral 1.
    /// </summary>
    private readonly (ITrophyEffect? Trophy, IOwnershipModel? Owned) _capacity, _loadSpeed, _walkingSpeed;

    public TransporterController(CapacityModel capacityModel, LoadModel loadModel, MoveModel moveModel, LevelModel levelModel,
        IWorkFasterSkill workFasterSkillModel,
        ITrophyEffect? capacityTrophy = null, IOwnershipModel? capacityOwnership = null,
        ITrophyEffect? loadSpeedTrophy = null, IOwnershipModel? loadSpeedOwnership = null,
        ITrophyEffect? walkingSpeedTrophy = null, IOwnershipModel? walkingSpeedOwnership = null)
    {
        _capacityModel = capacityModel ?? throw new ArgumentNullException(nameof(capacityModel));
        _loadModel = loadModel ?? throw new ArgumentNullException(nameof(loadModel));
        _moveModel = moveModel ?? throw new ArgumentNullException(nameof(moveModel));
        _levelModel = levelModel ?? throw new ArgumentNullException(nameof(levelModel));
        ArgumentNullException.ThrowIfNull(workFasterSkillModel);
        _capacity = (capacityTrophy, capacityOwnership);
        _loadSpeed = (loadSpeedTrophy, loadSpeedOwnership);
        _walkingSpeed = (walkingSpeedTrophy, walkingSpeedOwnership);

        // The level is merged without Skip, so its current value fires on subscribing and the
        // models are filled before the constructor returns.
        var triggers = new List<Observable<Unit>> { levelModel.Level.AsUnitObservable() };
        foreach (var (trophy, owned) in new[] { _capacity, _loadSpeed, _walkingSpeed })
        {
            // A reactive property emits its current value on subscribing; skipping that one avoids
            // repeating the initial update the level already causes.
            if (trophy != null) triggers.Add(trophy.SecondaryFactor.Skip(1).AsUnitObservable());
            if (owned != null) triggers.Add(owned.IsPurchased.Skip(1).AsUnitObservable());
        }
        Observable.Merge(triggers).Subscribe(_ => UpdateTransporterValues()).AddTo(Disposer);
        workFasterSkillModel.SpeedupFactor.Subscribe(UpdateActiveSkillFactor).AddTo(Disposer);
    }

    /// <summary>
    /// The trophy counts only when it exists and is purchased: a factor of 1.5 gives 1.5 once owned
    /// and 1 before that, which leaves a multiplied value unchanged.
    /// </summary>
    private static double Factor((ITrophyEffect? Trophy, IOwnershipModel? Owned) t) =>
        t.Trophy != null && t.Owned is { IsPurchased.CurrentValue: true } ? t.Trophy.SecondaryFactor.CurrentValue : 1;

    /// <summary>
    /// Each model gets its trophy factor before its level, so whatever SetLevel sets off comes
    /// after the new factor was handed over.
    /// </summary>
    private void UpdateTransporterValues()
    {
        var level = _levelModel.Level.CurrentValue;
        _moveModel.SetTrophyBoostFactor(Factor(_walkingSpeed));
        _moveModel.SetLevel(level);
        _capacityModel.SetTrophyBoostFactor(Factor(_capacity));
        _capacityModel.SetLevel(level);
        _loadModel.SetTrophyBoostFactor(Factor(_loadSpeed));
        _loadModel.SetLevel(level);
    }

    /// <summary>
    /// Capacity is left out: the skill shortens trips but does not enlarge the load.
    /// </summary>
    private void UpdateActiveSkillFactor(double speedupFactor)
    {
        _loadModel.SetActiveSkillFactor(speedupFactor);
        _moveModel.SetActiveSkillFactor(speedupFactor);
    }
}
