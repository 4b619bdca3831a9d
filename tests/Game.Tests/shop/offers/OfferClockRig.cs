using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.Shop.Offers.Choosers;
using _Scripts.Services.Savegame.Wrappers.Offers;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// A fixed clock in a fixed zone for the offer schedules: the time service reads <see cref="Local"/> (plus a debug
/// offset) and its UTC; the fake provider carries the zone and runs the schedules' 0.25 s checks on <see cref="CheckAt"/>.
/// </summary>
internal sealed class OfferClockRig : ITimeService
{
    public OfferClockRig(DateTime localStart, double utcOffsetHours = 2)
    {
        Zone = TimeZoneInfo.CreateCustomTimeZone("Offers" + utcOffsetHours, TimeSpan.FromHours(utcOffsetHours), "Offers", "Offers");
        Fake = new FakeTimeProvider();
        Fake.SetLocalTimeZone(Zone);
        Local = localStart;
    }

    public FakeTimeProvider Fake { get; }
    public TimeZoneInfo Zone { get; }
    public DateTime Local { get; set; }
    public TimeSpan DebugOffset { get; set; }

    public DateTime ClientLocalNow => DateTime.SpecifyKind(Local, DateTimeKind.Local) + DebugOffset;
    public DateTime ClientUtcNow => TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(Local, DateTimeKind.Unspecified), Zone) + DebugOffset;

    /// <summary>Moves the clock to <paramref name="local"/> and lets one 0.25 s check run.</summary>
    public void CheckAt(DateTime local)
    {
        Local = local;
        Fake.Advance(TimeSpan.FromSeconds(0.25));
    }

    /// <summary>A stored creation stamp (UTC) of the local time <paramref name="local"/>.</summary>
    public ReactiveProperty<DateTime> CreatedAtLocal(DateTime local) =>
        new(DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Zone), DateTimeKind.Unspecified));

    /// <summary>A stored creation stamp given in UTC.</summary>
    public static ReactiveProperty<DateTime> CreatedAtUtc(DateTime utc) => new(DateTime.SpecifyKind(utc, DateTimeKind.Unspecified));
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
    public static ScheduleLimitedOfferSavegame Window() =>
        new(new() { OfferStartTimedSavegameData = new(), OfferExpirationTimedSavegameData = new() });
}
