using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Entities.Goals.Objectives;
using Engine.Injection;

namespace _Scripts.Entities.Goals.Vantor;

/// <summary>
/// The requirement rows of the Vantor chain by id, serving the three columns: the level (or count), the factory and the
/// district a goal asks for. An id without a row fails, naming the table and the id.
/// </summary>
public sealed class VantorGoalsRequirementsImporter : AbstractImporter, IInitializable, IObjectiveRequirementData<int>, IObjectiveRequirementData<Factory>,
    IObjectiveRequirementData<District>
{
    private readonly VantorGoalsRequirementsEntity _entity;
    private Dictionary<int, VantorGoalsRequirementsEntity.Param> _rows = new();
    private bool _initialized;

    public VantorGoalsRequirementsImporter(VantorGoalsRequirementsEntity entity) => _entity = entity ?? throw new ArgumentNullException(nameof(entity));

    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _rows = _entity.Params.ToDictionary(p => p.Id);
    }

    int IObjectiveRequirementData<int>.GetObjectiveRequirement(int id) => Row(id).RequiredLevel;
    Factory IObjectiveRequirementData<Factory>.GetObjectiveRequirement(int id) => (Factory)Row(id).RequiredFactory;
    District IObjectiveRequirementData<District>.GetObjectiveRequirement(int id) => (District)Row(id).RequiredDistrict;

    public IObjectiveRequirementData<int> Levels => this;
    public IObjectiveRequirementData<Factory> Factories => this;
    public IObjectiveRequirementData<District> Districts => this;

    private VantorGoalsRequirementsEntity.Param Row(int id)
    {
        Initialize();
        return _rows.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"{nameof(VantorGoalsRequirementsEntity)} has no goal {id}.");
    }
}
