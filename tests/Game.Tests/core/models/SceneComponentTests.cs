/*
 * Exercises scene components on objects built in code: clock, buttons, canvas scaling, visibility,
 * tweens, switch and transform helpers. xUnit creates a new instance of the class per test, so the
 * bus, disposal service and root start fresh, while the language source, the screen size and the
 * running tweens sit behind static members. The constructor replaces the language source, and
 * Dispose puts it back along with a screen size. A typical test wires a view's fields by hand,
 * binds it through Initialize, Bind or a factory, then drives time, clicks or frames explicitly
 * and reads the resulting state.
 */
using System.Numerics;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Models.Clock;
using _Scripts.Core.Models.Components;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneGraph;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Tweening;
using _Scripts.Entities.Ui.Models.Clicking;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Core.Models;

public class SceneComponentTests : IDisposable
{
    private readonly ReactiveEventBus _bus = new();
    private readonly SceneDisposalService _disposal;
    private readonly SceneRoot _root = new SceneObject("root").AddComponent<SceneRoot>();
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the source that was in
    /// place before the constructor overwrites it.
    /// </summary>
    private readonly Observable<Unit> _previousLanguage = ViewLanguage.Changes;

    public SceneComponentTests()
    {
        _disposal = new SceneDisposalService(_bus);
        // Observable.Return emits one value to a subscriber and then completes, so views get a
        // language signal on binding but no later change.
        ViewLanguage.Changes = Observable.Return(Unit.Default);
    }

    public void Dispose()
    {
        _disposal.Dispose();
        // Screen size is static and the height factor test changes it. 540 by 960 has the same
        // 16:9 shape as 1080 by 1920, for which the factor is 1.
        Screen.SetSize(540, 960);
        ViewLanguage.Changes = _previousLanguage;
    }

    private sealed class Clicks : IClickable
    {
        public int Count;
        public void Click() => Count++;
    }

    private sealed class Interaction(bool value) : IInteractable
    {
        /// <summary>
        /// The writable property stays public so a test can flip interactability after binding,
        /// while the interface hands out only the read-only side.
        /// </summary>
        public readonly ReactiveProperty<bool> Can = new(value);
        public ReadOnlyReactiveProperty<bool> CanInteract => Can;
    }

    private sealed class Scroll(bool scrolling) : IScrollState
    {
        public ReadOnlyReactiveProperty<bool> IsScrolling { get; } = new ReactiveProperty<bool>(scrolling);
    }

    [Fact]
    public void Clock_hands_at_quarter_to_four()
    {
        // 15:45 is hour 3 on the dial, and 3 times 30 degrees gives -90. The hour hand ignores the
        // minutes, otherwise it would stand at -112.5. For the other hand, 45 times 6 degrees
        // gives -270.
        var time = new DateTime(2030, 1, 1, 15, 45, 0);
        Assert.Equal(-90f, ClockHands.HourRotation(time));
        Assert.Equal(-270f, ClockHands.MinuteRotation(time));
    }

    [Fact]
    public void Clock_view_moves_hands_and_switches_outline_to_anchor_when_bought()
    {
        var clockObject = new SceneObject("clock");
        var view = clockObject.AddComponent<ClockView>();
        var hour = clockObject.AddChild("hour").Transform;
        var minute = clockObject.AddChild("minute").Transform;
        var outline = clockObject.AddChild("outline");
        var anchor = clockObject.AddChild("anchor");
        view.ClockSetting = new ClockSetting { HourHandPivot = hour, MinuteHandPivot = minute, ClockOutline = outline, ClockAnchor = anchor };
        var model = new ClockModel();
        var owned = new InMemoryOwnershipModel();
        view.ClockModel = model;
        view.PermanentSalesModifier = new Dictionary<SalesModifierName, IOwnershipModel> { [SalesModifierName.PermanentIdleCashBoost] = owned };
        view.Initialize(new CompositeDisposable());
        // The model still holds the default DateTime, which is midnight and matches a rotation of
        // 0. Not being purchased shows the outline and hides the anchor.
        Assert.Equal(0f, hour.WorldRotationZ);
        Assert.True(outline.ActiveSelf);
        Assert.False(anchor.ActiveSelf);
        model.UpdateCurrentTime(new DateTime(2030, 1, 1, 15, 45, 0));
        Assert.Equal(-90f, hour.WorldRotationZ);
        Assert.Equal(-270f, minute.WorldRotationZ);
        // No second Initialize follows, so the swap to the anchor has to come from the view's
        // subscription to the ownership model.
        owned.SetIsPurchased(true);
        Assert.False(outline.ActiveSelf);
        Assert.True(anchor.ActiveSelf);
    }

    [Fact]
    public void Clock_controller_ticks_local_time_from_one_second_on()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 1, 1, 15, 44, 59, TimeSpan.Zero));
        // Pinning the local zone to UTC keeps the expected local time independent of the machine
        // that runs the test.
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        var model = new ClockModel();
        using var controller = new ClockController(model, new TimeService(clock), clock);
        // Constructing the controller must not write a time yet. The first value arrives after a
        // full second, and advancing the fake provider fires due timers without real waiting.
        Assert.Equal(default, model.CurrentTime.CurrentValue);
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(new DateTime(2030, 1, 1, 15, 45, 0), model.CurrentTime.CurrentValue);
    }

    [Fact]
    public void Button_view_plays_the_click_sound_then_clicks_and_follows_interactability()
    {
        var factory = new ClickingFactory(_disposal, Scenes.Game, _bus, _root);
        var obj = new SceneObject("button");
        var button = obj.AddComponent<Button>();
        var view = obj.AddComponent<ButtonView>();
        view.Button = button;
        var clicks = new Clicks();
        var interaction = new Interaction(true);
        var order = new List<string>();
        // Flattening the event into one string lets a single comparison cover clip, loop flag and
        // channel, and the list also shows that exactly one sound was published.
        using var _ = _bus.Receive<PlayAudioEvent>().Subscribe(e => order.Add($"{e.Audio}/{e.Loop}/{e.Channel}"));
        factory.SetupButtonView(view, clicks, interaction);
        button.Click();
        Assert.Equal(["UIInteract/False/SoundEffects"], order);
        Assert.Equal(1, clicks.Count);
        // The button is already bound here, so this shows that interactability is followed
        // continuously and not just read during setup.
        interaction.Can.Value = false;
        Assert.False(button.Interactable);
    }

    [Fact]
    public void Scroll_cancelling_button_ignores_taps_while_scrolling()
    {
        var factory = new ClickingFactory(_disposal, Scenes.Game, _bus, _root);
        var obj = new SceneObject("button");
        var button = obj.AddComponent<Button>();
        var view = obj.AddComponent<ScrollCancellingButtonView>();
        view.Button = button;
        var clicks = new Clicks();
        var sounds = 0;
        using var _ = _bus.Receive<PlayAudioEvent>().Subscribe(_ => sounds++);
        factory.SetupScrollCancellingButtonView(view, clicks, new Interaction(true), new Scroll(true));
        button.Click();
        // With scrolling fixed to true, the tap has to be dropped before both effects: neither the
        // click nor its sound may get through.
        Assert.Equal((0, 0), (clicks.Count, sounds));
    }

    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 2400, 1.25f)]
    [InlineData(1536, 2048, 0.75f)]
    public void Height_increase_factor(int width, int height, float expected)
    {
        // The factor is the height-to-width ratio divided by 16/9. For 1080 by 2400 that is 2.222
        // / 1.778 = 1.25, and for 1536 by 2048 it is 1.333 / 1.778 = 0.75, so wide screens are not
        // clamped to 1.
        Screen.SetSize(width, height);
        Assert.Equal(expected, AspectRatioHelper.HeightIncreaseFactor, 5);
    }

    [Fact]
    public void Canvas_matcher_stretches_once_and_only_on_tall_screens()
    {
        var scaler = new SceneObject("canvas").AddComponent<CanvasScaler>();
        var view = scaler.SceneObject.AddComponent<AutoCanvasMatcherView>();
        view.CanvasScaler = scaler;
        // The factor is a replaceable delegate, so the test sets it directly and does not touch
        // the static screen size.
        view.HeightIncreaseFactor = () => 1f;
        view.Initialize(new CompositeDisposable());
        Assert.Equal(new Vector2(1080, 1920), scaler.ReferenceResolution);
        view.HeightIncreaseFactor = () => 1.25f;
        view.Initialize(new CompositeDisposable());
        // The repeated call must not stretch again: 1920 times 1.25 is 2400, and a second
        // multiplication would give 3000.
        view.Initialize(new CompositeDisposable());
        Assert.Equal(new Vector2(1080, 2400), scaler.ReferenceResolution);
    }

    [Fact]
    public void Visibility_toggler_applies_the_shown_list_last_and_passes_over_destroyed_objects()
    {
        var shared = new SceneObject("shared");
        var hidden = new SceneObject("hidden");
        var gone = new SceneObject("gone");
        var toggler = new SceneObjectsVisibilityToggler();
        // The shared object is in both lists, so its final state reveals which list is applied
        // last. The destroyed one comes first, so a failure on it would keep the others from being
        // handled.
        toggler.ObjectsHiddenWhenTrue.AddRange([gone, hidden, shared]);
        toggler.ObjectsShownWhenTrue.Add(shared);
        gone.DestroyImmediate();
        toggler.Render(true);
        Assert.False(hidden.ActiveSelf);
        Assert.True(shared.ActiveSelf);
        // Still active although it is in the hidden list, which shows that the destroyed object
        // was skipped and not switched off.
        Assert.True(gone.ActiveSelf);
    }

    [Theory]
    [InlineData(TweenDisposalBehaviour.Complete, 10f, 1)]
    [InlineData(TweenDisposalBehaviour.Rewind, 0f, 0)]
    [InlineData(TweenDisposalBehaviour.None, 5f, 0)]
    public void Tween_disposal_stops_in_the_chosen_state_once(TweenDisposalBehaviour behaviour, float expected, int completions)
    {
        var value = 0f;
        var completed = 0;
        var tween = Tweens.To(() => value, v => value = v, 10f, 1f);
        tween.SetEase(Ease.Linear);
        tween.Completed += () => completed++;
        var disposer = new CompositeDisposable();
        tween.AddTo(disposer, behaviour);
        // Half of a one-second linear tween from 0 to 10 leaves the value at 5. Disposal then
        // moves it to 10, back to 0, or leaves it there, depending on the behaviour.
        Tweens.Update(0.5f, 0.5f);
        disposer.Dispose();
        // A second disposal of the same, already ended tween must neither move the value nor raise
        // Completed again.
        new TweenDisposable(tween, behaviour).Dispose();
        Assert.Equal(expected, value, 3);
        Assert.Equal(completions, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Tween_disposal_with_unknown_behaviour_fails()
    {
        var tween = Tweens.Float(0, 1, 1, _ => { });
        // The cast produces a value outside the tested enum members, which must raise an exception
        // and not pass as a silent no-op.
        Assert.Throws<ArgumentOutOfRangeException>(() => new TweenDisposable(tween, (TweenDisposalBehaviour)9).Dispose());
        tween.Kill();
    }

    [Fact]
    public void Switch_that_starts_on_shows_mirrored_handle_in_active_colours()
    {
        var obj = new SceneObject("switch");
        var toggle = obj.AddComponent<Toggle>();
        toggle.IsOn = true;
        var handle = obj.AddChild("handle").AddComponent<Image>();
        // The authored position is the off position. Being on mirrors its x, so -20 becomes 20.
        handle.RectTransform.AnchoredPosition = new Vector2(-20, 0);
        var background = obj.AddChild("bg").AddComponent<Image>();
        var sw = obj.AddComponent<SwitchToggle>();
        sw.Toggle = toggle;
        sw.ToggleHandle = handle;
        sw.ToggleBackground = background;
        sw.Bind();
        // No tween update has run since Bind, so a switch that starts on must take its position
        // and colour at once, without animating.
        Assert.Equal(new Vector2(20, 0), handle.RectTransform.AnchoredPosition);
        Assert.Equal(sw.BackgroundActiveColor, background.Color);
        toggle.IsOn = false;
        // A later change is animated, so time has to advance far enough to finish it before the
        // end state is read.
        Tweens.Update(1f, 1f);
        Assert.Equal(new Vector2(-20, 0), handle.RectTransform.AnchoredPosition);
        Assert.Equal(sw.BackgroundInactiveColor, background.Color);
    }

    [Fact]
    public void Hide_target_follows_its_children_each_frame()
    {
        var frames = new FakeFrameProvider();
        var target = new SceneObject("target");
        var child = target.AddChild("child");
        child.SetActive(false);
        var view = new SceneObject("v").AddComponent<HideTargetIfChildrenHiddenView>();
        view.Target = target.Transform;
        view.Frames = frames;
        view.Initialize(new CompositeDisposable());
        frames.Advance();
        Assert.False(target.ActiveSelf);
        // The child is switched on while its parent is inactive, so the view has to judge by the
        // child's own active flag. Judged by visibility in the hierarchy, the target could never
        // come back.
        child.SetActive(true);
        frames.Advance();
        Assert.True(target.ActiveSelf);
    }

    [Fact]
    public void Transform_helpers()
    {
        var parent = new SceneObject("parent");
        var a = parent.AddChild("a");
        parent.AddChild("b");
        var mover = new SceneObject("m");
        mover.Transform.LocalPosition = new Vector3(4, 5, 0);
        // Passing false leaves the moved object inactive. It becomes the last child after a and b
        // and keeps its local position, which equals the world position under a parent at the
        // origin.
        mover.Transform.SetParentAndAsLastSibling(parent.Transform, false);
        Assert.Same(mover, parent.Children[^1]);
        Assert.False(mover.ActiveSelf);
        Assert.Equal(new Vector3(4, 5, 0), mover.Transform.Position);
        a.Transform.SetScaleX(3);
        Assert.Equal(new Vector3(3, 1, 1), a.Transform.LocalScale);
        // The transform is not reported as a component, even though the object has one.
        Assert.True(a.HasComponent<Engine.Transform>() == false);
        parent.Transform.DestroyAllChildren();
        Assert.Empty(parent.Children);
    }
}
