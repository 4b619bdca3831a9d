/*
 * Hands the total of the maximum-duration skills to one campaign whenever the base class calls
 * Apply, so that the sales modifier and its timer work with the same boost.
 */
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Skills.Effects;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>The ad-campaign duration skills lengthen one campaign's longest run: the modifier's maximum and the timer's maximum-duration boost.</summary>
public sealed class AdCampaignMaxDurationSkillEffectController : AbstractSkillEffectController<AdCampaignMaxDurationSkillModel>
{
    private readonly TemporarySalesModifierBundle _campaign;

    public AdCampaignMaxDurationSkillEffectController(IEnumerable<AdCampaignMaxDurationSkillModel> models, TemporarySalesModifierBundle campaign) : base(models)
    {
        _campaign = campaign ?? throw new ArgumentNullException(nameof(campaign));
        // Observing starts last because Apply reads _campaign: should a total arrive during this
        // call, the field must already be set.
        Observe();
    }

    protected override void Apply(double total)
    {
        _campaign.SalesModifierModel.UpdateMaxDurationWithSkillBoost(total);
        _campaign.TimedModel.SetMaxDurationBoost(total);
    }
}
