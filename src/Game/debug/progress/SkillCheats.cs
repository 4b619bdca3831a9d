using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;

namespace _Scripts.Services.Debug.Progress;

/// <summary>
/// Ends the timers of the two bell skills of the loaded factory: the red bell works faster, the yellow bell raises
/// prices. A timer ends by expiring at the game's own "now" (the client clock, debug time offset included), so a
/// moved clock cannot leave it running. Nothing happens before a factory load has registered the timers.
/// </summary>
public sealed class SkillCheats(ITimeService time)
{
    private readonly ITimeService _time = time ?? throw new ArgumentNullException(nameof(time));

    public TimedModel? WorkFasterCooldownModel { get; set; }
    public TimedModel? RaisePricesCooldownModel { get; set; }
    public TimedModel? WorkFasterRunningModel { get; set; }
    public TimedModel? RaisePricesRunningModel { get; set; }

    public void Register(TimedModel? workFasterRunning, TimedModel? workFasterCooldown, TimedModel? raisePricesRunning, TimedModel? raisePricesCooldown)
    {
        WorkFasterRunningModel = workFasterRunning;
        WorkFasterCooldownModel = workFasterCooldown;
        RaisePricesRunningModel = raisePricesRunning;
        RaisePricesCooldownModel = raisePricesCooldown;
    }

    public void Clear() => Register(null, null, null, null);

    public void ResetWorksFasterCooldown() => End(WorkFasterCooldownModel);

    public void ResetRaisePricesCooldown() => End(RaisePricesCooldownModel);

    /// <summary>Ends a ringing red bell and its cooldown with it; a bell that is not ringing keeps both timers.</summary>
    public void ResetWorkFasterTimer()
    {
        if (WorkFasterRunningModel is not { IsActive.CurrentValue: true } running) return;
        End(running);
        ResetWorksFasterCooldown();
    }

    /// <summary>Ends a ringing yellow bell and its cooldown with it; a bell that is not ringing keeps both timers.</summary>
    public void ResetRaisePricesTimer()
    {
        if (RaisePricesRunningModel is not { IsActive.CurrentValue: true } running) return;
        End(running);
        ResetRaisePricesCooldown();
    }

    private void End(TimedModel? timer)
    {
        if (timer == null) return;
        // The timer's controller follows the new expiration at once.
        timer.SetExpirationTime(_time.ClientUtcNow);
    }
}
