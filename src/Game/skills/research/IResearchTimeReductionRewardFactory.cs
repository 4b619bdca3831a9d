using _Scripts.Core.Models;
using _Scripts.Core.Services.Logging;

namespace _Scripts.Entities.Skills.Research;

/// <summary>How a scene makes the research video's reward and its controller (the time-reduction rewards' factory serves it).</summary>
public interface IResearchTimeReductionRewardFactory
{
    /// <summary>The seconds a research video cuts and the videos allowed in a row, the lesser number while <paramref name="noAdOfferOwnership"/> is owned.</summary>
    ResearchTimeReductionRewardModel CreateResearchTimeReductionRewardModel(IOwnershipModel? noAdOfferOwnership);

    /// <summary>The controller that cuts the district's running research by a watched video at the research placement.</summary>
    ResearchTimeReductionRewardController CreateResearchTimeReductionRewardController(ResearchTimeReductionRewardModel model, DistrictResearch research, ILogger logger);
}
