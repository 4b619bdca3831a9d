using _Scripts.Core.Events.Enums;
using R3;

namespace _Scripts.Entities.Shop.Availability;

/// <summary>What the ticket doubler's availability reads of one live event.</summary>
public interface ITicketDoublerEvent
{
    ReadOnlyReactiveProperty<EventFactoryState> EventState { get; }
    ReadOnlyReactiveProperty<bool> HasBoughtEventTicketDoubler { get; }
    ReadOnlyReactiveProperty<int> EventTicketsReceivedCount { get; }
}
