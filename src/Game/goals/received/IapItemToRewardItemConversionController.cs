using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.SuperCash;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// Turns bought items into panel lines by their kind: currencies, event skills, boosts, the event-ticket doubler
/// (the tickets received in the current or last event, no line below 1) and instant-cash items (the cash their time
/// pays now at the factory's boosted idle income). Every other kind is left out.
/// </summary>
public sealed class IapItemToRewardItemConversionController : AbstractController, IIapItemToRewardItemConverter
{
    private readonly IBoostedIdleModel? _boostedIdle;
    private readonly Func<double?> _eventTicketsReceived;
    private readonly Func<InstantCashItemType, double> _instantCashSeconds;

    public IapItemToRewardItemConversionController(IBoostedIdleModel? boostedIdle, Func<double?> eventTicketsReceived, Func<InstantCashItemType, double> instantCashSeconds)
    {
        _boostedIdle = boostedIdle;
        _eventTicketsReceived = eventTicketsReceived ?? throw new ArgumentNullException(nameof(eventTicketsReceived));
        _instantCashSeconds = instantCashSeconds ?? throw new ArgumentNullException(nameof(instantCashSeconds));
    }

    public ReceivedRewardItem? ToReceivedRewardItem(ReceivedBundleItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        switch (item.ItemType)
        {
            case IapItemType.Currency:
                return new ReceivedRewardItem(item.Id, item.CurrencyType, item.SubType, item.Amount, item.IsFree);
            case IapItemType.Skill:
                return new ReceivedRewardItem(item.Id, RewardType.EventSkills, item.SubType, 1, item.IsFree);
            case IapItemType.Boost:
                return new ReceivedRewardItem(item.Id, RewardType.Boost, item.SubType, item.Amount, item.IsFree);
            case IapItemType.EventTicketDoubler:
                var tickets = _eventTicketsReceived();
                return tickets is >= 1 ? new ReceivedRewardItem(item.Id, RewardType.EventTickets, (int)IapItemType.EventTicketDoubler, tickets.Value, item.IsFree) : null;
            case IapItemType.InstantCashItem:
                var seconds = _instantCashSeconds((InstantCashItemType)item.SubType);
                var cash = _boostedIdle == null ? 0 : Math.Max(0, SuperCashCalculationUtil.GetActiveProductionAdjustedInstantCashAmount(seconds, _boostedIdle));
                return new ReceivedRewardItem(item.Id, RewardType.Cash, item.SubType, cash, item.IsFree, seconds);
            default:
                return null;
        }
    }
}
