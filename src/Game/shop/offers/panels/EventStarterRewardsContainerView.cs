using _Scripts.Core.Mvc;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>The rewards of an event starter package: its super cash and one line per skill it unlocks.</summary>
public sealed class EventStarterRewardsContainerView : AbstractView
{
    public Text? SuperCashText { get; set; }
    public Text? SkillsText { get; set; }

    public IReadOnlyList<SkillItemModel> Skills { get; private set; } = [];
    public double SuperCash { get; private set; }

    public void SetEventOfferRewards(IReadOnlyList<SkillItemModel> skills, double superCash)
    {
        Skills = skills;
        SuperCash = superCash;
    }

    protected override void Setup() => Localize();

    protected override void Localize()
    {
        if (SuperCashText != null)
        {
            SuperCashText.SceneObject.SetActive(SuperCash > 0);
            SuperCashText.Value = LocalizationService.NumberSuperCash(SuperCash);
        }
        if (SkillsText != null) SkillsText.Value = "x" + Skills.Count;
    }

    protected override void OnDispose() { }
}
