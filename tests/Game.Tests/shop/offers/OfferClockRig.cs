using _Scripts.Entities.Shop;
using _Scripts.Services.Time;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// A fixed clock in a fixed zone for the offer schedules: the time service reads the fake provider's local time (plus a
/// debug offset) and UTC; the schedules' 0.25 s checks run when the clock is advanced.
/// </summary>
internal sealed class OfferClockRig : ITimeService
{
    public OfferClockRig(DateTime localStart, double utcOffsetHours = 2)
    {
        Zone = TimeZoneInfo.CreateCustomTimeZone("Offers" + utcOffsetHours, TimeSpan.FromHours(utcOffsetHours), "Offers", "Offers");
        Fake = new FakeTimeProvider(new DateTimeOffset(DateTime.SpecifyKind(localStart, DateTimeKind.Unspecified), Zone.BaseUtcOffset));
        Fake.SetLocalTimeZone(Zone);
    }

    public FakeTimeProvider Fake { get; }
    public TimeZoneInfo Zone { get; }
    public TimeSpan DebugOffset { get; set; }

    public DateTime ClientUtcNow => Fake.GetUtcNow().UtcDateTime + DebugOffset;
    public DateTime ClientLocalNow => DateTime.SpecifyKind(Fake.GetLocalNow().DateTime, DateTimeKind.Local) + DebugOffset;

    /// <summary>Moves the clock to <paramref name="local"/> (later than now), running the checks due on the way.</summary>
    public void AdvanceTo(DateTime local) => Fake.Advance(DateTime.SpecifyKind(local, DateTimeKind.Unspecified) - Fake.GetLocalNow().DateTime);

    /// <summary>A stored creation stamp (UTC) of the local time <paramref name="local"/>.</summary>
    public ReactiveProperty<DateTime> CreatedAtLocal(DateTime local) =>
        new(DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Zone), DateTimeKind.Unspecified));
}

/// <summary>A chooser whose answers a test sets, counting the notices it gets.</summary>
internal sealed class StubChooser(BundleId bundle, double hours = 24) : AbstractOfferChooser
{
    public bool Offer { get; set; } = true;
    public bool Bought { get; set; }
    public int Expired { get; private set; }

    public override LimitedOfferPackage GetOffer() => new(bundle);
    public override bool HasOffer() => Offer && !Bought;
    public override bool AlreadyBought() => Bought;
    public override void SetBought() => Bought = true;
    public override double GetOfferDurationInHours() => hours;
    public override void OnOfferExpired() => Expired++;
}

/// <summary>Empty stored offer state (every stamp at the minimum date), as a new game has it.</summary>
internal static class OfferSaves
{
    public static _Scripts.Services.Savegame.Savegame.ScheduleLimitedOfferSavegame Window() =>
        new(new() { OfferStartTimedSavegameData = new(), OfferExpirationTimedSavegameData = new() });
}
