/*
 * Checks how the time away from a factory adds up into unclaimed idle time, and how the manager
 * and a legacy save set its cap. A nested fixture joins the real session model and its controller
 * to a clock set by hand; Away plays one absence by ending the session, moving the clock and
 * starting the session again. The tests compare the capped total with the uncapped one, both in
 * seconds.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace Game.Tests.Map.Idle;

public class FactorySessionModelTests
{
    private static readonly DateTime Start = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private sealed class Clock : ITimeService
    {
        public DateTime ClientUtcNow { get; set; } = Start;
        public DateTime ClientLocalNow => ClientUtcNow.ToLocalTime();
    }

    private sealed class Fixture
    {
        public readonly Clock Clock = new();
        public readonly OwnershipModel Manager = new(new OwnershipSavegame(new OwnershipSavegameData()));
        public readonly FactorySessionModel Model;

        public Fixture(bool legacy = false)
        {
            // Start and end are the same moment, so no absence is pending before a test makes one.
            var session = new FactorySessionSavegame(new FactorySessionSavegameData { SessionStartTimestampTicks = Start.Ticks, SessionEndTimestampTicks = Start.Ticks });
            Model = new FactorySessionModel(session, new FactoryIdleCashSavegame(new FactoryIdleCashSavegameData()), Clock);
            var legacyModel = new LegacyMaxIdleTimeModel();
            legacyModel.SetHasLegacyMaxIdleTime(legacy);
            // The instance is not kept: creating it is enough to tie the model's cap to the
            // manager's ownership and the legacy flag, which is set beforehand.
            new OnMapFactorySessionController(Model, Manager, legacyModel);
        }

        public double Unclaimed => Model.TotalUnclaimedIdleCashTime.CurrentValue.TotalSeconds;

        /// <summary>Leaves the factory now and enters it again <paramref name="away"/> later.</summary>
        public void Away(TimeSpan away)
        {
            // The end must be stamped before the clock moves, because the absence is the span from
            // this end to the next start.
            Model.UpdateSessionEndTime(Clock.ClientUtcNow);
            Clock.ClientUtcNow += away;
            Model.UpdateSessionStartTime(Clock.ClientUtcNow);
        }
    }

    [Fact]
    public void Two_absences_without_collecting_are_cut_at_the_cap_together()
    {
        var f = new Fixture();
        f.Away(TimeSpan.FromMinutes(90));
        Assert.Equal(5_400, f.Unclaimed);
        f.Away(TimeSpan.FromMinutes(90));
        // Two times 5,400 seconds make 10,800, cut to the two-hour cap of 7,200; the uncapped
        // total keeps the full sum.
        Assert.Equal(7_200, f.Unclaimed);
        Assert.Equal(10_800, f.Model.TotalUncappedUnclaimedIdleCashTimeInSeconds.CurrentValue);
    }

    [Fact]
    public void Buying_the_manager_keeps_the_stored_total_until_more_time_is_added()
    {
        var f = new Fixture();
        f.Away(TimeSpan.FromHours(3));
        f.Manager.SetIsPurchased(true);
        Assert.Equal(IdleConstants.ExtendedMaxIdleTimeInSeconds, f.Model.MaxIdleTimeInSeconds.CurrentValue);
        // The cap has risen, yet the hour cut off earlier does not come back. The next 60 hours
        // add 216,000 seconds and are cut at the new cap of 172,800.
        Assert.Equal(7_200, f.Unclaimed);
        f.Away(TimeSpan.FromHours(60));
        Assert.Equal(172_800, f.Unclaimed);
    }

    [Fact]
    public void A_legacy_save_keeps_thirty_days_whatever_the_manager()
    {
        var f = new Fixture(legacy: true);
        // Both changes of ownership would move the cap of an ordinary save, so the flag has to win
        // each time.
        f.Manager.SetIsPurchased(true);
        f.Manager.SetIsPurchased(false);
        Assert.Equal(IdleConstants.LegacyMaxIdleTimeInSeconds, f.Model.MaxIdleTimeInSeconds.CurrentValue);
    }

    [Fact]
    public void A_clock_set_back_lowers_neither_total_and_leaves_the_end_in_place()
    {
        var f = new Fixture();
        f.Away(TimeSpan.FromMinutes(10));

        // The new start lies a day before the end, a negative absence that must add nothing. The
        // earlier end stamped next must be ignored as well, or the same time could be counted
        // again.
        f.Away(TimeSpan.FromDays(-1));
        f.Model.UpdateSessionEndTime(f.Clock.ClientUtcNow);

        Assert.Equal(600, f.Unclaimed);
        Assert.Equal(600, f.Model.TotalUncappedUnclaimedIdleCashTimeInSeconds.CurrentValue);
        Assert.Equal(Start.AddMinutes(10), f.Model.SessionEnd.CurrentValue);
    }
}
