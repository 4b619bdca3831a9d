using System.Numerics;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>Where the effects of an ability sit at a workstation of the loaded factory, in the effect layer's space.</summary>
public interface IWorkerAbilityAnchorSource
{
    bool SlotExists(int slot);
    Vector2 GetEffectOriginPosition(int slot, WorkerAbility workerAbility);
}
