/*
 * Combines a stored expiration time with a table row and two boosts that set the maximum and the
 * step of an extension. Expiration, remainder and maximum are separate reactive values: changing
 * the expiration here does not move the remainder, which TimedController recomputes and writes
 * back through SetTimeRemaining. The active flag follows the remainder, not the expiration. The
 * published maximum is refreshed when the identifier or the maximum boost changes.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Savegame.Leaves;
using _Scripts.Core.Services.Time;
using R3;

namespace _Scripts.Core.Timing;

/// <summary>
/// A persisted expiration time that is extended in steps up to a boosted maximum. The maximum reads 1 until a data
/// identifier or a maximum boost is set.
/// </summary>
public sealed class TimedModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _isActive;
    private readonly ReactiveProperty<double> _timeRemaining;
    private readonly ReactiveProperty<double> _maxDuration = new(1);
    private readonly ITimeService _timeService;
    private readonly ITimedData _timedData;
    private int _dataIdentifier;
    private readonly ReactiveProperty<DateTime> _expirationTime;
    private double _extensionBoost = 1;
    private double _maxDurationBoost = 1;

    public TimedModel(ITimedSavegame timedSavegame, ITimedData timedData, ITimeService timeService)
        : this(ValidSavegame(timedSavegame).ExpirationTime, timedData, timeService) { }

    /// <summary>
    /// Runs inside the constructor's chained call, so a null savegame is reported before its
    /// ExpirationTime is read.
    /// </summary>
    private static ITimedSavegame ValidSavegame(ITimedSavegame savegame)
    {
        savegame.ThrowIfNull("timedSavegame");
        return savegame;
    }

    internal TimedModel(ReactiveProperty<DateTime> storedExpirationTime, ITimedData timedData, ITimeService timeService)
    {
        storedExpirationTime.ThrowIfNull(nameof(storedExpirationTime));
        timedData.ThrowIfNull(nameof(timedData));
        timeService.ThrowIfNull(nameof(timeService));
        // Keeps the given property itself, so each change of the expiration is written straight
        // into the stored one. It is not added to Disposer, as it belongs to whoever passed it in.
        _expirationTime = storedExpirationTime;
        _timedData = timedData;
        _timeService = timeService;
        // Read once, so that the first remainder and the first active flag refer to the same
        // moment.
        var now = _timeService.ClientUtcNow;
        _timeRemaining = new ReactiveProperty<double>((_expirationTime.Value - now).TotalSeconds);
        _isActive = new ReactiveProperty<bool>(_expirationTime.Value > now);
        // A remainder of exactly 0 counts as inactive.
        _timeRemaining.Subscribe(remaining => _isActive.Value = remaining > 0).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<DateTime> ExpirationTime => _expirationTime;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ReadOnlyReactiveProperty<double> TimeRemainingInSeconds => _timeRemaining;
    public ReadOnlyReactiveProperty<double> MaxDuration => _maxDuration;

    /// <summary>
    /// Reads the table at each call: a row maximum of 60 with a boost of 1.5 gives 90. It does not
    /// touch the published MaxDuration.
    /// </summary>
    public double GetMaxDurationFromData() => _timedData.MaxDuration(_dataIdentifier) * _maxDurationBoost;

    public double TimePerExtension() => _timedData.TimePerExtension(_dataIdentifier) * _extensionBoost;

    public void UpdateMaxDuration() => _maxDuration.Value = GetMaxDurationFromData();

    public void SetMaxDurationBoost(double boost)
    {
        _maxDurationBoost = boost;
        UpdateMaxDuration();
    }

    /// <summary>
    /// Nothing is published here; the boost takes effect at the next TimePerExtension call.
    /// </summary>
    public void SetExtensionBoost(double boost) => _extensionBoost = boost;

    public void UpdateDataIdentifier(int dataIdentifier)
    {
        _dataIdentifier = dataIdentifier;
        UpdateMaxDuration();
    }

    public void SetExpirationTime(DateTime expirationTime) => _expirationTime.Value = expirationTime;

    /// <summary>
    /// Replaces the expiration whatever time was left, and uses the freshly computed maximum
    /// instead of the published one.
    /// </summary>
    public void SetExpirationTimeFromNowToMaxDuration() => _expirationTime.Value = _timeService.ClientUtcNow.AddSeconds(GetMaxDurationFromData());

    /// <summary>Moves the expiration by a number of seconds (the research reward passes a negative one).</summary>
    public void UpdateExpirationTime(double secondsDelta) =>
        _expirationTime.Value = new DateTime(Math.Abs(_expirationTime.Value.Ticks + TimeSpan.FromSeconds(secondsDelta).Ticks));

    public void SetTimeRemaining(double seconds) => _timeRemaining.Value = seconds;

    public void UpdateTimeRemaining(double delta) => _timeRemaining.Value += delta;
}
