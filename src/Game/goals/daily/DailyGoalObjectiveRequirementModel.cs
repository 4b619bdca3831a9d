using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Services.Savegame.Wrappers.Goals;
using R3;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>
/// What a daily slot's goal asks for: the id and requirement kept in memory (the table's level, or for a product goal the
/// cash to earn from it), and the slot's saved product and district.
/// </summary>
public sealed class DailyGoalObjectiveRequirementModel : AbstractModel, IObjectiveRequirementModel<double>
{
    private readonly DailyGoalObjectiveSavegame _slot;
    private readonly IObjectiveRequirementData<int> _data;

    public DailyGoalObjectiveRequirementModel(DailyGoalObjectiveSavegame slot, IObjectiveRequirementData<int> data)
    {
        _slot = slot ?? throw new ArgumentNullException(nameof(slot));
        _data = data ?? throw new ArgumentNullException(nameof(data));
        UpdateObjective(slot.ClaimableObjectiveSavegame.ObjectiveSavegame.ObjectiveId.Value);
    }

    public int ObjectiveId { get; private set; }
    public double ObjectiveRequirement { get; private set; }

    public ReadOnlyReactiveProperty<Resource> Resource => _slot.Resource;
    public ReadOnlyReactiveProperty<District> District => _slot.District;

    public void UpdateObjective(int id)
    {
        var level = _data.GetObjectiveRequirement(id);
        ObjectiveId = id;
        ObjectiveRequirement = level;
    }

    public void SetObjectiveRequirement(double requirement) => ObjectiveRequirement = requirement;

    public void SetRequiredResource(Resource resource) => _slot.Resource.Value = resource;

    public void SetDistrict(District district) => _slot.District.Value = district;
}
