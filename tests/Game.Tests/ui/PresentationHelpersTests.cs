/*
 * Checks the UI's small presentation parts one at a time: novelty badges, availability, skeleton
 * animation, the click reminder, tweens, shiny and colour effects, and the button's particle
 * burst. Each test builds its objects through the shared fixture, which also supplies panels,
 * scene disposers and the host whose frames move time on. Models are driven by hand, either real
 * ones or the small fakes nested here, and the result is read from the scene object, material or
 * property that the part writes to. xUnit creates a new instance of the class per test, so no
 * fixture state passes between them.
 */
using System.Numerics;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Skeleton;
using _Scripts.Entities.Ui.Tweeners;
using Engine.Animation;
using Engine.Rendering;
using R3;

namespace Game.Tests.Ui;

public sealed class PresentationHelpersTests : IDisposable
{
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// An amount the test sets by hand through Value, while the controller sees it only as the
    /// read-only Amount. Setting it notifies subscribers at once, so no frame has to run before an
    /// assertion.
    /// </summary>
    private sealed class Count : IComparableAmountModel
    {
        public ReactiveProperty<int> Value { get; } = new(0);
        public ReadOnlyReactiveProperty<int> Amount => Value;
    }

    [Fact]
    public void An_item_is_new_when_its_count_rises_and_not_when_it_falls_or_is_empty()
    {
        var badge = new InMemoryNoveltyReminderModel();
        // The badge is switched on before the controller exists, so the false below shows that the
        // controller clears it for a count of 0 as it is built.
        badge.SetHasNovelty(true);
        var count = new Count();
        var controller = new AmountNoveltyReminderController(badge, count);
        Assert.False(badge.HasNovelty.CurrentValue);

        count.Value.Value = 1;
        Assert.True(badge.HasNovelty.CurrentValue);
        // Marks the item as seen between the two rises. Without this call the badge could still be
        // on from the rise to 1, and the next assertion would not show that the rise to 2 sets it.
        controller.OnHasSeenNovelty();
        count.Value.Value = 2;
        Assert.True(badge.HasNovelty.CurrentValue);
        // The count falls from 2 to 1 and is still above zero, so it is the fall itself that
        // clears the badge, not an empty stock.
        count.Value.Value = 1;
        Assert.False(badge.HasNovelty.CurrentValue);
    }

    [Fact]
    public void An_aggregate_badge_shows_while_any_item_is_new_and_nests()
    {
        var factory = new NoveltyReminderFactory(_ui.Disposal, Scenes.Game);
        var items = Enumerable.Range(0, 3).Select(_ => factory.CreateInMemoryNoveltyReminderModel()).ToArray();
        // Items 0 and 1 feed boosts; boosts and item 2 feed inventory. With items 1 and 2 new,
        // clearing item 1 turns boosts off while inventory stays on through item 2, and only
        // clearing item 2 as well turns inventory off.
        var boosts = factory.CreateNoveltyReminderAggregation(items[..2]);
        var inventory = factory.CreateNoveltyReminderAggregation([boosts, items[2]]);

        items[1].SetHasNovelty(true);
        items[2].SetHasNovelty(true);
        Assert.True(inventory.HasNovelty.CurrentValue);
        items[1].SetHasNovelty(false);
        Assert.False(boosts.HasNovelty.CurrentValue);
        Assert.True(inventory.HasNovelty.CurrentValue);
        items[2].SetHasNovelty(false);
        Assert.False(inventory.HasNovelty.CurrentValue);
    }

    [Fact]
    public void A_badge_seen_when_hidden_stays_while_its_list_is_open_and_clears_when_it_closes()
    {
        var factory = new NoveltyReminderFactory(_ui.Disposal, Scenes.Game);
        var badge = factory.CreateInMemoryNoveltyReminderModel();
        var count = new Count();
        var controller = factory.CreateNoveltyReminderController(badge, count);
        var o = _ui.Object("Item");
        var marker = _ui.Object("New");
        var view = o.AddComponent<NoveltyReminderView>();
        view.NoveltyReminderObject = marker;
        view.NoveltyReminderSeenAction = NoveltyReminderSeenAction.OnBecameHidden;
        factory.SetupNoveltyReminderView(view, badge, controller);

        count.Value.Value = 3;
        Assert.True(marker.ActiveSelf);
        // Deactivating the view's own object is what counts as being seen here. The marker is a
        // separate object and ActiveSelf reads its own flag, so the last assertion shows the
        // badge's change reaching the marker, not a parent being switched off.
        o.SetActive(false);
        Assert.False(badge.HasNovelty.CurrentValue);
        Assert.False(marker.ActiveSelf);
    }

    private sealed class Availability : IAvailabilityModel
    {
        public ReactiveProperty<bool> Value { get; } = new(true);
        public ReadOnlyReactiveProperty<bool> IsAvailable => Value;
    }

    [Fact]
    public void Availability_view_applies_its_flag_at_once_and_an_object_in_both_lists_follows_the_shown_list()
    {
        var view = _ui.Object("Offer").AddComponent<AvailabilityView>();
        var hidden = _ui.Object("SoldOut");
        var both = _ui.Object("Both");
        // The object in both lists gets opposite orders from them. It must end active for true and
        // inactive for false, which is the rule of the shown list.
        view.VisibilityToggler.ObjectsHiddenWhenTrue.AddRange([hidden, both]);
        view.VisibilityToggler.ObjectsShownWhenTrue.Add(both);
        // The model starts as available, so the first two assertions test what the set-up applies
        // by itself, before any change is published.
        var model = new Availability();
        new AvailabilityFactory(_ui.Disposal, Scenes.Game).SetupAvailabilityView(view, model);

        Assert.False(hidden.ActiveSelf);
        Assert.True(both.ActiveSelf);
        model.Value.Value = false;
        Assert.True(hidden.ActiveSelf);
        Assert.False(both.ActiveSelf);
    }

    /// <summary>
    /// The limit itself still animates: 15 passes and 15.01 does not, so the comparison must be
    /// strictly greater than 15.
    /// </summary>
    [Theory]
    [InlineData(15f, true)]
    [InlineData(15.01f, false)]
    public void A_skeleton_more_than_15_units_from_the_camera_stops_animating(float distance, bool animating)
    {
        var camera = _ui.Object("Camera").AddComponent<Engine.Rendering.Camera>();
        var o = _ui.Object("Worker");
        var skeleton = o.AddComponent<SkeletonAnimator>();
        var hide = o.AddComponent<SpineHideOutOfSight>();
        hide.Camera = camera;
        o.Transform.Position = new Vector3(0, distance, 0);
        // Two frames, in which the hider looks at the distance (the span is the input): a skeleton too far off stops in them.
        _ui.Host.RunFrames(2);
        Assert.Equal(animating, skeleton.Enabled);

        o.Transform.Position = Vector3.Zero;
        // Waits for the condition instead of a fixed number of frames, so the test does not depend
        // on when the hider next looks at the distance. In the 15 case the skeleton is already
        // enabled.
        _ui.Host.RunUntil(() => skeleton.Enabled, 30);
        Assert.True(skeleton.Enabled);
    }

    /// <summary>
    /// Keeps the text of error entries and drops the other levels. LogEnabled answers true so that
    /// a caller that asks first does not skip its message.
    /// </summary>
    private sealed class LogLines : ILogger
    {
        public List<string> Errors { get; } = new();
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) { if (level == _Scripts.Core.Services.Logging.LogLevel.Error) Errors.Add(message); }
        public bool LogEnabled(LogLevel level) => true;
        public LogLevel LogLevel { get; set; }
    }

    [Fact]
    public void Playing_an_unknown_animation_logs_every_name_on_its_own_line_and_does_not_throw()
    {
        var o = _ui.Object("Machine");
        var skeleton = o.AddComponent<SkeletonAnimator>();
        skeleton.Data = new SkeletonData("machine", [new SkeletonAnimationData("idle", 1), new SkeletonAnimationData("work", 1)]);
        var log = new LogLines();
        var animator = o.AddComponent<SpineAnimator>();
        animator.Logger = log;

        animator.Play("dance");

        var line = Assert.Single(log.Errors);
        // Each name is followed by a line break, the last one too, which is why the full stop
        // stands on a line of its own. StartsWith leaves whatever follows the list open.
        Assert.StartsWith("Animation name dance not found. Possible animation names are idle\nwork\n. ", line);
    }

    [Fact]
    public void Time_scale_is_the_update_factor_times_the_animation_factor()
    {
        var o = _ui.Object("Machine");
        var skeleton = o.AddComponent<SkeletonAnimator>();
        var animator = o.AddComponent<SpineAnimator>();
        animator.UpdateTimeScale = 0;
        animator.SetTimeScale(2);
        Assert.Equal(0, skeleton.TimeScale);
        animator.UpdateTimeScale = 1;
        // Raising the update factor alone does not reach the skeleton, which keeps the old product
        // 0 * 2 = 0. SetSpineTimeScale writes the new one, 1 * 2 = 2.
        Assert.Equal(0, skeleton.TimeScale);
        animator.SetSpineTimeScale();
        Assert.Equal(2, skeleton.TimeScale);
    }

    [Fact]
    public void Click_reminder_pulses_the_shared_outline_from_full_to_a_third_every_pulse()
    {
        // The factory and the test use the same icon service, so the outline material read below
        // is the one the reminder writes to.
        var icons = new ResourceIconsService().Setup(new ResourceIconsConfig());
        var factory = new WorkstationClickReminderFactory(_ui.Disposal, Scenes.Game, icons) { RemindPulseDuration = 2f };
        var reminder = factory.CreateWorkstationClickReminderMcBundle();
        var outline = icons.GetOutlineMaterial();
        Assert.Equal(1f, outline.GetFloat(Material.OutlineAlpha), 4);

        _ui.RunSeconds(1);
        Assert.Equal(0.5f, reminder.Model.PulseScaleFactor.CurrentValue, 1);
        // The outline's alpha is (factor + 0.5) / 1.5: a factor of 1 gives 1, 0.5 gives about 0.67
        // and 0 gives a third. The outline therefore dims but does not vanish.
        Assert.Equal((0.5f + 0.5f) / 1.5f, outline.GetFloat(Material.OutlineAlpha), 1);
        _ui.RunSeconds(0.95);
        // At 1.95 of 2 seconds the factor is about 0.025, which makes the alpha about 0.35, just
        // under the limit of 0.36.
        Assert.True(outline.GetFloat(Material.OutlineAlpha) < 0.36f);
        _ui.RunSeconds(0.12);
        // At 2.07 seconds the next pulse has begun, so the factor has jumped back to nearly 1
        // instead of climbing up again.
        Assert.True(reminder.Model.PulseScaleFactor.CurrentValue > 0.9f, $"{reminder.Model.PulseScaleFactor.CurrentValue} at {_ui.Host.Time.Time}");
    }

    [Fact]
    public void Panel_pop_in_is_not_restarted_while_it_runs_and_ends_at_the_panels_size()
    {
        var panel = _ui.Panel();
        var o = _ui.Object("Panel");
        var view = o.AddComponent<PanelAppearAnimationView>();
        _ui.Panels.SetupPanelAppearAnimationView(view, panel.Model);

        panel.Controller.Open();
        Assert.Equal(0.01f, o.Transform.LocalScale.X, 3);
        _ui.RunSeconds(0.2);
        panel.Controller.Close(CloseSource.UiInteraction);
        panel.Controller.Open();
        // A restart would put the scale back to 0.01. Any other value shows that the run begun by
        // the first opening goes on through the close and the second opening.
        Assert.NotEqual(0.01f, o.Transform.LocalScale.X, 3);
        _ui.RunSeconds(0.5);
        // Compared without a tolerance, so the animation has to land on the full size exactly and
        // not just near it.
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
    }

    [Fact]
    public void A_second_card_pop_in_during_a_run_is_ignored_and_the_card_ends_at_its_own_scale()
    {
        var card = _ui.Object("Card").AddComponent<CardPunchOutTweener>();
        card.StartAnimation(2, 0.2f, 0.1f, 0.1f, 1.2f, 0.2f, 0.1f);
        _ui.RunSeconds(0.2);
        card.StartAnimation(0, 0.5f, 0, 0, 2f, 0.1f, 0.1f);
        // The scale still matches the 0.2 passed second in the first call, not the 0.5 passed
        // there in the ignored call.
        Assert.Equal(0.2f, card.Transform.LocalScale.X, 3);
        _ui.RunSeconds(1);
        Assert.Equal(Vector3.One, card.Transform.LocalScale);
        Assert.False(card.IsTweenRunning);
    }

    [Fact]
    public void A_fade_with_both_targets_animates_only_the_image()
    {
        var o = _ui.Object("Glow");
        var fade = o.AddComponent<FadeTweener>();
        fade.TargetImage = _ui.Object("Image").AddComponent<Engine.UI.Image>();
        fade.TargetSpriteRenderer = _ui.Object("Sprite").AddComponent<SpriteRenderer>();
        fade.FadedValue = 0.2f;
        fade.Duration = 0.5f;
        fade.FullTransparentPause = 1f;
        // 0.8 seconds lies after the fade of 0.5 and inside the pause of 1 that follows it, so the
        // image is read while it rests at its faded value.
        _ui.RunSeconds(0.8);

        Assert.Equal(0.2f, fade.TargetImage.Color.A, 2);
        // The sprite's alpha is still 1: when both targets are set, the image takes the fade and
        // the sprite is left alone.
        Assert.Equal(1f, fade.TargetSpriteRenderer.Color.A);
    }

    [Fact]
    public void Colour_animation_wraps_to_the_start_on_the_frame_after_it_passes_the_end()
    {
        var animation = _ui.Object("Rainbow").AddComponent<ImageColorAnimation>();
        animation.Image = _ui.Object("Image").AddComponent<Engine.UI.Image>();
        animation.FrameTime = _ui.Host.Time;
        var seen = new List<float>();
        // Records the animation's time once a frame, so a value beyond 1 left standing at this
        // phase in any of the frames would fail the range check.
        using var _ = _ui.Host.AddHook(Engine.Runtime.FramePhase.LateUpdate, () => seen.Add(animation.CurrentTime));

        // Forty frames, more than one round of the animation: the times seen in them are what is asserted.
        _ui.Host.RunFrames(40);

        Assert.All(seen, t => Assert.InRange(t, 0f, 1f));
        Assert.Contains(0f, seen);
    }

    [Fact]
    public void Shiny_distortion_runs_from_minus_half_the_maximum_to_half_and_jumps_back()
    {
        var setting = new ShinyEffectAnimationSetting(new Material("Shiny"), 1f, 2f);
        var values = new List<float>();
        // Thirty steps of 0.1 add up to 3, enough to pass the end and jump back. With 2 as the
        // maximum the value runs from -1 to 1.
        for (var i = 0; i < 30; i++)
        {
            setting.IncrementAnimationTime(0.1f);
            values.Add(setting.DistortionValue);
        }

        Assert.All(values, v => Assert.InRange(v, -1f, 1f));
        Assert.Contains(values, v => v > 0.9f);
        // Exact equality holds because the jump goes to the start value itself and does not carry
        // over the time by which the end was passed.
        Assert.Contains(-1f, values);
        // The setting also writes its value into the material, so the two must agree after the
        // last step.
        Assert.Equal(setting.DistortionValue, setting.ShinyMaterial.GetFloat(Material.Distortion));
    }

    [Fact]
    public void Button_burst_stays_in_place_and_is_re_attached_after_the_last_bursts_duration()
    {
        var buttonObject = _ui.Object("Transporter Button");
        var particles = _ui.Object("Sparks");
        particles.SetParent(buttonObject, false);
        var emitter = particles.AddComponent<Engine.Particles.ParticleEmitter>();
        emitter.Duration = 1f;
        var scrolling = new ScrollableModel();
        var view = buttonObject.AddComponent<ButtonParticleView>();
        view.Button = buttonObject.AddComponent<Engine.UI.Button>();
        view.Particles = emitter;
        view.ScrollableModel = scrolling;
        view.Initialize(_ui.Disposal.GetSceneDisposer(Scenes.Game));

        scrolling.SetIsScrolling(true);
        view.Button.Click();
        // A click during scrolling starts no burst, so the particles stay attached to the button.
        Assert.Same(buttonObject, particles.Parent);
        scrolling.SetIsScrolling(false);

        view.Button.Click();
        Assert.Null(particles.Parent);
        _ui.RunSeconds(0.6);
        view.Button.Click();
        _ui.RunSeconds(0.6);
        // The second click came at 0.6 seconds and its burst lasts until 1.6. At 1.2 the first
        // burst's second is over, yet the particles must stay detached; at 1.7 they are back under
        // the button.
        Assert.Null(particles.Parent);
        _ui.RunSeconds(0.5);
        Assert.Same(buttonObject, particles.Parent);
        Assert.Empty(_ui.Sounds);
    }
}
