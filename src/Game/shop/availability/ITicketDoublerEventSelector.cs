using R3;

namespace _Scripts.Entities.Shop.Availability;

/// <summary>The current and the last finished live event, as the ticket doubler's availability reads them (null: none).</summary>
public interface ITicketDoublerEventSelector
{
    ReadOnlyReactiveProperty<ITicketDoublerEvent?> CurrentEvent { get; }
    ReadOnlyReactiveProperty<ITicketDoublerEvent?> LastFinishedEvent { get; }

    /// <summary>The running event when there is one, else the last finished one; both the doubler's delivery and its offer use it.</summary>
    ITicketDoublerEvent? GetCurrentOrLastFinishedEvent() => CurrentEvent.CurrentValue ?? LastFinishedEvent.CurrentValue;
}
