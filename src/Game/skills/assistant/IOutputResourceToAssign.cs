using _Scripts.Core.FactoryFloor.Enums;
using R3;

namespace _Scripts.Entities.Skills.Assistant;

/// <summary>
/// What the production-assistant pop-up reads of the assistant skill: the resource it is about to set up.
/// The skill's model implements it.
/// </summary>
public interface IOutputResourceToAssign
{
    Observable<Resource> OutputResourceToAssign { get; }
}
