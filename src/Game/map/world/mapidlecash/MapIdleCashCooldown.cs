/*
 * Runs a button's cooldown as a flag plus one timer on the injected clock. Start raises the flag
 * and reports the change before the timer begins, and the timer's end lowers it and reports again.
 */
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>A collect button's cooldown: started again from its full length on every start, over when its one timer ends.</summary>
internal sealed class MapIdleCashCooldown : IDisposable
{
    private readonly SerialDisposable _timerDisposable = new();
    private readonly TimeSpan _length;
    private readonly TimeProvider _clock;
    private readonly Action _changed;

    public MapIdleCashCooldown(TimeSpan length, TimeProvider clock, Action changed)
    {
        _length = length;
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _changed = changed ?? throw new ArgumentNullException(nameof(changed));
    }

    public bool IsOnCooldown { get; private set; }

    public void Start()
    {
        IsOnCooldown = true;
        _changed();
        // Assigning to the serial disposable cancels the previous timer, so an earlier start
        // cannot end a later cooldown early.
        _timerDisposable.Disposable = Observable.Timer(_length, _clock).Subscribe(_ =>
        {
            IsOnCooldown = false;
            _changed();
        });
    }

    /// <summary>
    /// Cancels a running timer without a report; the flag keeps its last value.
    /// </summary>
    public void Dispose() => _timerDisposable.Dispose();
}
