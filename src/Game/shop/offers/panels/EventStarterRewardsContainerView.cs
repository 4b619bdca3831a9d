using _Scripts.Core.Mvc;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>
/// The rewards of an event starter package: the bells it unlocks, one a line, followed by its super cash (none when it
/// sells none), that they are permanent and that they serve in every event.
/// </summary>
public sealed class EventStarterRewardsContainerView : AbstractView
{
    public Text? RewardsText { get; set; }
    public Text? PermanentText { get; set; }
    public Text? UsableInAllEventsText { get; set; }

    public IReadOnlyList<SkillItemModel> Skills { get; private set; } = [];
    public double SuperCash { get; private set; }

    public void SetEventOfferRewards(IReadOnlyList<SkillItemModel> skills, double superCash)
    {
        Skills = skills;
        SuperCash = superCash;
        Localize();
    }

    protected override void Setup() => Localize();

    protected override void Localize()
    {
        if (RewardsText != null)
            RewardsText.Value = (LocalizationService.SkillOfferRewards(Skills.Select(s => s.Id))
                                 + (SuperCash > 0 ? LocalizationService.SuperCashAmountWithLabel(SuperCash) : "")).TrimEnd('\n');
        if (PermanentText != null) PermanentText.Value = LocalizationService.Permanent();
        if (UsableInAllEventsText != null) UsableInAllEventsText.Value = LocalizationService.UsableInAllEvents();
    }

    protected override void OnDispose() { }
}
