using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.SuperCash;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// What a recipe's research needs beyond its timers to be finished at once for super cash and to announce its end: the
/// super cash, the price of the remaining time, the purchase confirmation, the research-finished notification of the
/// open factory and the no-ads offer, while owned no notification is scheduled.
/// </summary>
public sealed class ResearchSkipServices
{
    public required ICurrencyModel SuperCash { get; init; }
    public required ICurrencyController SuperCashController { get; init; }
    public required ISuperCashSkipCostCalculationController SkipPrice { get; init; }
    public ConfirmationPurchaseController? Confirmation { get; init; }
    public IRecipeUpgradeNotifications? Notifications { get; init; }
    public required Factory Factory { get; init; }
    public IOwnershipModel? NoAdOffer { get; init; }

    public bool SchedulesNotifications => Notifications != null && NoAdOffer?.IsPurchased.CurrentValue != true;
}
