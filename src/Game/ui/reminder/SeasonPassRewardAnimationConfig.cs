/*
 * Holds the default timings, distances, scales and easings for the reward sequence and its
 * padlock. It contains no playback logic, and the init-only properties keep an instance unchanged
 * once it is built. Delays and durations are in seconds; strengths, scales and end values are not
 * times.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using Engine.Tweening;

namespace _Scripts.Entities.Ui.Reminder;

/// <summary>The timing of the season-pass reward sequence and its padlock (seconds); the season-pass views play it.</summary>
public sealed class SeasonPassRewardAnimationConfig : AbstractConfig
{
    /// <summary>
    /// A constant, so unlike the properties below it cannot be given another value in an object
    /// initializer.
    /// </summary>
    public const int DefaultInsertPosition = 0;

    public float InitialDelay { get; init; } = 0.2f;
    public float EndingDelay { get; init; } = 0.3f;
    /// <summary>
    /// A double, while the other delays are floats; combining it into a float needs an explicit
    /// cast.
    /// </summary>
    public double ParticleDelayInSeconds { get; init; } = 0.5;
    public float MilestonePadlockOpenDelay { get; init; } = 0.2f;
    public float MilestonePadlockMoveDownDelay { get; init; } = 0.2f;
    public float ShakeRotationDuration { get; init; } = 0.4f;
    public float ShakeRotationStrength { get; init; } = 20f;
    public int ShakeRotationVibrato { get; init; } = 10;
    public Ease ShakeRotationEase { get; init; } = Ease.OutQuad;
    public float MoveUpDelay { get; init; } = 0.3f;
    public float MoveUpDuration { get; init; } = 0.2f;
    public float MoveUpEndValue { get; init; } = 30f;
    public Ease MoveUpEase { get; init; } = Ease.OutQuad;
    public float OpenRotationDelay { get; init; } = 0.4f;
    public float OpenRotationDuration { get; init; } = 0.2f;
    /// <summary>
    /// Only the third component differs from zero, so the default turn is about the z axis alone.
    /// </summary>
    public Vector3 OpenRotationEndValue { get; init; } = new(0, 0, 30);
    public Ease LockOpenEase { get; init; } = Ease.OutBack;
    public float FlashGlowDelay { get; init; } = 0.1f;
    /// <summary>
    /// Growing and shrinking have separate durations: played back to back, the defaults take 0.15 +
    /// 0.15 = 0.3 seconds, on top of the glow's own delay of 0.1.
    /// </summary>
    public float FlashGlowScaleUpDuration { get; init; } = 0.15f;
    public float FlashGlowScaleDownDuration { get; init; } = 0.15f;
    public float FlashGlowMaxScale { get; init; } = 1.5f;
    public Ease FlashGlowEase { get; init; } = Ease.OutQuad;
    public float FlashIconDelay { get; init; } = 0.05f;
    public float FlashIconScaleUpDuration { get; init; } = 0.15f;
    public float FlashIconScaleDownDuration { get; init; } = 0.15f;
    public float FlashIconMaxScale { get; init; } = 1.3f;
    public Ease FlashIconEase { get; init; } = Ease.OutQuad;
    public float MoveDownDelay { get; init; } = 0.2f;
    public float MoveDownDuration { get; init; } = 0.3f;
    /// <summary>
    /// Negative, against the positive 30 of MoveUpEndValue: the sign carries the direction, so both
    /// have to keep theirs.
    /// </summary>
    public float MoveDownEndValue { get; init; } = -200f;
    public Ease MoveDownEase { get; init; } = Ease.InQuad;
    public float FadeFaderDelay { get; init; } = 0.1f;
    public float FadeFaderDuration { get; init; } = 0.3f;
    public Ease FadeFaderEase { get; init; } = Ease.Linear;
    /// <summary>
    /// The fade of the visuals has the same defaults as the fader's, but the values are
    /// independent; to keep both fades in step, change both sets.
    /// </summary>
    public float FadeVisualsDelay { get; init; } = 0.1f;
    public float FadeVisualsDuration { get; init; } = 0.3f;
    public Ease FadeVisualsEase { get; init; } = Ease.Linear;
}
