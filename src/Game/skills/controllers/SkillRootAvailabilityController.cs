using _Scripts.Core;
using _Scripts.Entities.Core;
using R3;

namespace _Scripts.Entities.Skills;

/// <summary>The first skill of a district's path may be bought once the district's first factory is owned.</summary>
public sealed class SkillRootAvailabilityController : AbstractController
{
    public SkillRootAvailabilityController(AbstractSkillModel skillModel, IOwnershipModel factoryOwnershipModel)
    {
        ArgumentNullException.ThrowIfNull(skillModel);
        ArgumentNullException.ThrowIfNull(factoryOwnershipModel);
        factoryOwnershipModel.IsPurchased.Subscribe(skillModel.UpdateIsParentSkillUnlocked).AddTo(Disposer);
    }
}
