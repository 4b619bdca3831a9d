using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Goals.Received;

/// <summary>The names of the VIP subscription's benefits on the purchase rewards panel: the VIP super worker, the VIP status, the idle-cash factor, the badge.</summary>
public sealed class SubscriptionRewardLocalizationView : AbstractLocalizationView
{
    public Text? DrGeniusText { get; set; }
    public Text? VipStatusText { get; set; }
    public Text? IdleCashText { get; set; }
    public Text? VipBadgeText { get; set; }

    protected override void Localize()
    {
        if (DrGeniusText != null) DrGeniusText.Value = LocalizationService.SuperWorkerName(WorkerId.L_DrGenius);
        if (VipStatusText != null) VipStatusText.Value = LocalizationService.VipStatus();
        if (IdleCashText != null) IdleCashText.Value = LocalizationService.AmountTimesIdleCash(VipSalesModifierController.VipFactor);
        if (VipBadgeText != null) VipBadgeText.Value = LocalizationService.ExclusiveVipPatch();
    }
}
