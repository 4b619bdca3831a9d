/*
 * Holds the default delays, durations, scales and easings for showing purchased rewards; the
 * values are fixed once an instance is built.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using Engine.Tweening;

namespace _Scripts.Entities.Ui.Reminder;

/// <summary>The timing of the reward animation after a subscription purchase (seconds); the rewards view plays it.</summary>
public sealed class SubscriptionRewardsAnimationConfig : AbstractConfig
{
    public float InitialAnimationDelay { get; init; } = 0.3f;
    public float DelayBetweenRewardItems { get; init; } = 0.15f;
    /// <summary>
    /// Larger than DefaultScale, so an item overshoots before it settles; with the defaults, 0.25
    /// seconds up and 0.15 down make 0.4.
    /// </summary>
    public float MaximumScale { get; init; } = 1.2f;
    public float DefaultScale { get; init; } = 1f;
    public float ScaleToMaximumDuration { get; init; } = 0.25f;
    public float ScaleToDefaultDuration { get; init; } = 0.15f;
    public float DelayDuration { get; init; } = 0.4f;
    public float EndMoveDuration { get; init; } = 0.45f;
    public float FadeTextDuration { get; init; } = 0.3f;
    public float GlowScaleDuration { get; init; } = 0.25f;
    public float GlowPopDuration { get; init; } = 0.2f;
    /// <summary>
    /// Widens x and y by the same factor, which keeps the glow's proportions, and leaves z at 1.
    /// </summary>
    public Vector3 GlowScale { get; init; } = new(1.4f, 1.4f, 1f);
    public Ease ScaleEase { get; init; } = Ease.OutBack;
    public Ease MoveEase { get; init; } = Ease.InOutQuad;
}
