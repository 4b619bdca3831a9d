using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Skills.Effects;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>The ad-campaign extension skills lengthen what one video adds to one campaign: the modifier's time per extension and the timer's extension boost.</summary>
public sealed class AdCampaignTimePerExtensionSkillEffectController : AbstractSkillEffectController<AdCampaignTimePerExtensionSkillModel>
{
    private readonly TemporarySalesModifierBundle _campaign;

    public AdCampaignTimePerExtensionSkillEffectController(IEnumerable<AdCampaignTimePerExtensionSkillModel> models, TemporarySalesModifierBundle campaign) : base(models)
    {
        _campaign = campaign ?? throw new ArgumentNullException(nameof(campaign));
        Observe();
    }

    protected override void Apply(double total)
    {
        _campaign.SalesModifierModel.UpdateTimePerExtensionWithSkillBoost(total);
        _campaign.TimedModel.SetExtensionBoost(total);
    }
}
