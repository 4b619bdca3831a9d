using System.Numerics;
using R3;

namespace _Scripts.Entities.Ui.Loading;

/// <summary>A spinner: turns its object by <see cref="StepDegrees"/> every period, endlessly and cumulatively.</summary>
public sealed class LoadingAnimator : Engine.Component
{
    public const float StepDegrees = -10f;

    /// <summary>Starts turning every <paramref name="periodSeconds"/> on <paramref name="clock"/>; disposing the result stops it.</summary>
    public IDisposable Run(TimeProvider clock, double periodSeconds)
    {
        ArgumentNullException.ThrowIfNull(clock);
        if (!(periodSeconds > 0)) throw new ArgumentOutOfRangeException(nameof(periodSeconds), periodSeconds, "The spinner's period must be above 0 s.");
        return Observable.Interval(TimeSpan.FromSeconds(periodSeconds), clock).Subscribe(_ =>
        {
            var angles = Transform.LocalEulerAngles;
            Transform.LocalEulerAngles = new Vector3(angles.X, angles.Y, (angles.Z + StepDegrees) % 360f);
        });
    }
}
