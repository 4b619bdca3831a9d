using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Skills.Effects;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>The ad-campaign boost skills raise one campaign's factor while active: its base factor × (1 + Σ(Param1 − 1)); it stays 1 while the campaign does not run.</summary>
public sealed class AdCampaignBoostSkillEffectController : AbstractSkillEffectController<AdCampaignBoostSkillModel>
{
    private readonly TemporarySalesModifierBundle _campaign;

    public AdCampaignBoostSkillEffectController(IEnumerable<AdCampaignBoostSkillModel> models, TemporarySalesModifierBundle campaign) : base(models)
    {
        _campaign = campaign ?? throw new ArgumentNullException(nameof(campaign));
        Observe();
    }

    protected override void Apply(double total) =>
        _campaign.SalesModifierModel.UpdateTotalFactorWithSkillBoost(_campaign.TimedModel.IsActive.CurrentValue, total, SalesModifierModel.SkillBoostCombination.Multiplicative);
}
