using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Offers.Schedules;
using R3;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>The vantor offer, offered while an event factory runs, for the rest of that event; sold once per event (the live events clear the flag).</summary>
public sealed class VantorOfferChooser(ReactiveProperty<bool> bought, IRunningEventFactory runningEvent, ITimeService time)
    : OwnershipOfferChooser(BundleId.Vantor_Offer, bought)
{
    public override bool HasOffer() => runningEvent.IsEventRunning;

    public override double GetOfferDurationInHours() =>
        runningEvent.CurrentEventEndUtc is { } end ? Math.Max(0, (end - time.ClientUtcNow).TotalHours) : 0;
}
