/*
 * Plays a one-shot particle burst after a delay once the purchase rewards panel shows the
 * season-pass bundle. Build puts the emitter and the view on one scene object. VisibleModel must
 * be set before Setup, which subscribes to it; each visibility report then either schedules one
 * delayed play or cancels the pending one and clears the particles.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Particles;
using R3;

namespace _Scripts.Entities.Events.Seasons.Pass;

/// <summary>
/// The burst of the season-pass celebration: when the purchase rewards panel opens for the pass, the burst plays once
/// after the animation config's particle delay; hiding the panel stops it.
/// </summary>
public sealed class SeasonPassParticleSystemView : AbstractView
{
    public const string ObjectName = "Season Pass Particles";

    public ParticleEmitter? ParticleSystem { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public IapBundleRewardsReceivedModel? Model { get; set; }
    public SeasonPassRewardAnimationConfig? AnimationConfig { get; set; }
    public TimeProvider? Clock { get; set; }

    /// <summary>How many bursts were played.</summary>
    public int BurstsPlayed { get; private set; }

    /// <summary>
    /// Holds the one pending delay: assigning a new timer disposes the earlier one, so reopening
    /// the panel within the delay cannot play two bursts.
    /// </summary>
    private readonly SerialDisposable _pending = new();

    protected override void Setup()
    {
        var d = Disposer!;
        d.Add(_pending);
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": no visible model.");
        visible.Visible.Subscribe(shown =>
        {
            // The bundle id is read only when visibility is reported, so it has to be set before
            // the panel opens; a missing Model takes this stop branch too.
            if (!shown || Model?.BundleId.CurrentValue != RewardsReceivedRouting.SeasonPassOffer)
            {
                _pending.Disposable = null;
                ParticleSystem?.Stop(clear: true);
                return;
            }
            // Without a config the delay is 0. With a delay of 0.5 s, hiding the panel after 0.3 s
            // disposes the timer, so nothing plays and BurstsPlayed stays as it was.
            _pending.Disposable = Observable.Timer(TimeSpan.FromSeconds(AnimationConfig?.ParticleDelayInSeconds ?? 0), Clock ?? TimeProvider.System)
                .Subscribe(_ =>
                {
                    BurstsPlayed++;
                    ParticleSystem?.Play();
                });
        }).AddTo(d);
    }

    protected override void Localize() { }

    protected override void OnDispose() => _pending.Disposable = null;

    /// <summary>A one-shot burst of stars in the theme's gold, spread all round.</summary>
    public static SeasonPassParticleSystemView Build(SceneObject o)
    {
        o.AddComponent<Engine.UI.RectTransform>();
        var view = o.AddComponent<SeasonPassParticleSystemView>();
        view.ParticleSystem = o.AddComponent(new ParticleEmitter
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = 1.2f,
            StartLifetime = new(0.8f, 1.2f),
            StartSpeed = new(2.5f, 5f),
            StartSize = new(0.15f, 0.3f),
            StartColor = new Color(1f, 0.84f, 0.3f, 1f),
            RateOverTime = 0,
            Gravity = new Vector2(0, -4f),
            SortingOrder = 200,
        });
        // With RateOverTime at 0 this entry is the emitter's only source of particles; without it
        // Play would show nothing.
        view.ParticleSystem.Bursts.Add(new ParticleBurst(0, 40));
        return view;
    }
}
