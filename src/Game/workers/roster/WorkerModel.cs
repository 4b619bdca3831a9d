/*
 * Holds the live state of one worker and looks up its table data. The id and the seen flag pass
 * straight through to the stored record, while rarity, ability and district are copies taken from
 * the table in the constructor and again in SetWorkerId. The unlocked flag and the power factor
 * start at false and 0 until WorkerController sets them from the level. After a change of ability
 * the power factor has to be set again with SetAbilityLevel, as WorkerController.SetWorkerId does.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Balancing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Balancing;
using _Scripts.Services.Savegame.Wrappers.Workers;
using R3;

namespace _Scripts.Entities.Workers.Roster;

/// <summary>
/// One worker: its id and seen flag live in its stored record (written at once), its rarity, ability and district
/// come from the worker table for the current id. The ability level and duration data stay those of the rarity at
/// construction (a regular worker is only ever re-identified among the regular ids).
/// </summary>
public sealed class WorkerModel : AbstractModel, IWorkerModel, IWorkerAbilityModel
{
    private readonly WorkerSavegame _workerSavegame;
    private readonly IWorkerTableData _workerData;
    private readonly IWorkerAbilityLevelData _workerAbilityData;
    private readonly IDurationData _effectDurationData;
    /// <summary>
    /// These three are created in the constructor because their first values depend on the stored
    /// id.
    /// </summary>
    private readonly ReactiveProperty<WorkerRarity> _rarity;
    private readonly ReactiveProperty<WorkerAbility> _ability;
    private readonly ReactiveProperty<District> _district;
    private readonly ReactiveProperty<bool> _isUnlocked = new(false);
    private readonly ReactiveProperty<double> _abilityPowerFactor = new(0);

    public WorkerModel(WorkerSavegame workerSavegame, IWorkerTableData workerData, IWorkerAbilityLevelData workerAbilityData, IDurationData effectDurationData)
    {
        _workerSavegame = workerSavegame ?? throw new ArgumentNullException(nameof(workerSavegame));
        _workerData = workerData ?? throw new ArgumentNullException(nameof(workerData));
        _workerAbilityData = workerAbilityData ?? throw new ArgumentNullException(nameof(workerAbilityData));
        _effectDurationData = effectDurationData ?? throw new ArgumentNullException(nameof(effectDurationData));
        var id = workerSavegame.Id.Value;
        _rarity = new ReactiveProperty<WorkerRarity>(workerData.GetRarity(id)).AddTo(Disposer);
        _ability = new ReactiveProperty<WorkerAbility>(workerData.GetAbility(id)).AddTo(Disposer);
        _district = new ReactiveProperty<District>(workerData.GetDistrict(id)).AddTo(Disposer);
        _isUnlocked.AddTo(Disposer);
        _abilityPowerFactor.AddTo(Disposer);
    }

    /// <summary>
    /// Returns the record's own property, so it is not added to Disposer here, and subscribers see
    /// a write to the record directly.
    /// </summary>
    public ReadOnlyReactiveProperty<WorkerId> WorkerId => _workerSavegame.Id;
    public ReadOnlyReactiveProperty<WorkerRarity> Rarity => _rarity;
    public ReadOnlyReactiveProperty<WorkerAbility> Ability => _ability;
    public ReadOnlyReactiveProperty<District> District => _district;
    public ReadOnlyReactiveProperty<bool> IsUnlocked => _isUnlocked;
    public ReadOnlyReactiveProperty<bool> HasSeenWorker => _workerSavegame.HasSeenNewWorkerOwnershipSavegame.IsPurchased;
    public ReadOnlyReactiveProperty<double> AbilityPowerFactor => _abilityPowerFactor;

    /// <summary>Stores the new id, then takes its rarity, ability and district from the table.</summary>
    public void SetWorkerId(WorkerId workerId)
    {
        // The lookups come before the first write, so if one of them throws, the worker keeps its
        // old id and values.
        var rarity = _workerData.GetRarity(workerId);
        var ability = _workerData.GetAbility(workerId);
        var district = _workerData.GetDistrict(workerId);
        // Subscribers to WorkerId run during this assignment and still see the old rarity, ability
        // and district.
        _workerSavegame.Id.Value = workerId;
        SetRarity(rarity);
        SetWorkerAbility(ability);
        SetDistrict(district);
    }

    /// <summary>
    /// Changes the live value and leaves the stored record alone; an equal value does not notify.
    /// </summary>
    public void SetRarity(WorkerRarity rarity) => _rarity.Value = rarity;
    public void SetWorkerAbility(WorkerAbility ability) => _ability.Value = ability;
    public void SetDistrict(District district) => _district.Value = district;
    public void SetIsUnlocked(bool isUnlocked) => _isUnlocked.Value = isUnlocked;
    public void SetHasSeenWorker(bool hasSeen) => _workerSavegame.HasSeenNewWorkerOwnershipSavegame.IsPurchased.Value = hasSeen;
    /// <summary>
    /// Uses the ability held at this moment, so a new ability must be set first. The level itself
    /// is not kept here.
    /// </summary>
    public void SetAbilityLevel(int level) => _abilityPowerFactor.Value = GetAbilityPowerFactorAtLevel(level);
    /// <summary>
    /// Can also answer for a level other than the current one, as it changes nothing.
    /// </summary>
    public double GetAbilityPowerFactorAtLevel(int level) => _workerAbilityData.GetPowerFactor(_ability.Value, level);
    public double GetEffectDurationSeconds() => _effectDurationData.GetDurationInSeconds((int)_ability.Value);
}
