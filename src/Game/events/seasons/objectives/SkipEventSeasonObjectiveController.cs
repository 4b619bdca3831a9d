using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>
/// Buys 1000 season points for an objective's skip cost in super cash, through the confirm-before-spending panel:
/// affordability is read when the panel opens; a confirmed skip that can still be paid spends at location 14 and adds
/// the points (completing what they reach); a failed spend adds nothing.
/// </summary>
public sealed class SkipEventSeasonObjectiveController(SkipEventSeasonObjectiveModel model, ICurrencyModel seasonPoints, ConfirmationPurchaseController confirmation,
    SuperCashModel superCash, SuperCashController superCashController) : AbstractController, IConfirmableController
{
    public void ShowSkippingForEventSeasonObjective(ICostModel cost)
    {
        ArgumentNullException.ThrowIfNull(cost);
        model.SetCostToSkip(cost.Cost.CurrentValue);
        model.SetCanAffordSkipping(superCash.Amount.CurrentValue >= model.ConfirmCost);
        confirmation.TriggerConfirmable(model, this, null, null);
    }

    public void ConfirmAction()
    {
        if (superCashController.TrySpend(model.ConfirmCost, CurrencySpendLocation.SkipEventSeasonMilestone))
            seasonPoints.AddAmount(SkipEventSeasonObjectiveModel.EventSeasonPointsRequiredToSkip);
    }
}
