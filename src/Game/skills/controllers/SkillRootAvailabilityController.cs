using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Skills.Models;
using R3;

namespace _Scripts.Entities.Skills.Controllers;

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
