/*
 * Runs one scenario over three kinds of view: set up, dispose that set-up, set up again, show, and
 * wait for the timer. Each builder method wires a view to the fixture and returns a Rig, which
 * hides how that view is shown and how its timer's work is noticed, so the test body is the same
 * for each of them.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Ui.Loading;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace Game.Tests.Ui;

/// <summary>
/// The views that a pool hands out again keep their timers on the next set-up: the set-up before was ended by its own
/// disposer, which must not take the next set-up's timer with it.
/// </summary>
public sealed class ReusedViewTests : IDisposable
{
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>A view's set-up, a way to show it, and whether its timer has done its work.</summary>
    private sealed record Rig(AbstractView View, Action Show, Func<bool> TimerDone, double Seconds);

    private Rig LoadingForeground()
    {
        var o = _ui.Object("Loading Foreground");
        var spinner = _ui.Object("Spinner");
        spinner.Transform.SetParent(o.Transform, false);
        var view = o.AddComponent<LoadingForegroundView>();
        var visible = new VisibleModel();
        view.Spinner = spinner.AddComponent<LoadingAnimator>();
        view.VisibleModel = visible;
        view.SpinnerStepSeconds = 0.1;
        view.Clock = _ui.Host.Clock;
        // A step is noticed by the spinner's rotation leaving 0. With a step every 0.1 seconds,
        // 0.35 leaves room for three.
        return new Rig(view, () => visible.SetVisible(true), () => spinner.Transform.LocalEulerAngles.Z != 0, 0.35);
    }

    private Rig PopIn()
    {
        var panel = _ui.Panel();
        var view = PopInNotificationFactory.Build(_ui.Object("Pop-in"), 100, new PopInNotificationConfig());
        view.VisibleModel = panel.Model;
        view.VisibleController = panel.Controller;
        view.CloseDelaySeconds = 1;
        // The timer is done only when the panel has closed itself, so the wait covers the fade-in,
        // the close delay and the fade-out, plus 0.2 seconds of margin.
        var seconds = view.FadeDurationSeconds * 2 + view.CloseDelaySeconds + 0.2;
        return new Rig(view, () => panel.Controller.Open(), () => !panel.Model.Visible.CurrentValue, seconds);
    }

    private Rig DelayedButton()
    {
        var o = _ui.Object("Delayed");
        var view = o.AddComponent<DelayedButtonView>();
        view.DelayedButton = o.AddComponent<Button>();
        view.DelayLength = VisibleDelayLength.Short;
        view.BackButtonHolds = _ui.Holds;
        view.TimeProvider = _ui.Host.Clock;
        view.DelayConfig = _ui.Delays;
        // Switched off before the set-up, so that activating the object in Show is what starts the
        // delay.
        o.SetActive(false);
        return new Rig(view, () => o.SetActive(true), () => view.DelayedButton.Interactable, 2.2);
    }

    /// <summary>
    /// Names are passed instead of rigs because a rig needs the fixture of the test instance, which
    /// a static member cannot reach.
    /// </summary>
    public static TheoryData<string> Views => ["loading foreground", "pop-in", "delayed button"];

    [Theory]
    [MemberData(nameof(Views))]
    public void A_view_set_up_again_after_its_last_set_up_was_disposed_runs_its_timer(string name)
    {
        var rig = name switch
        {
            "loading foreground" => LoadingForeground(),
            "pop-in" => PopIn(),
            _ => DelayedButton(),
        };
        var first = new CompositeDisposable();
        rig.View.Initialize(first);
        first.Dispose();
        // Disposing the set-up must not use up the view itself, or it could not be initialised
        // again.
        Assert.True(rig.View.IsAvailable);

        using var second = new CompositeDisposable();
        rig.View.Initialize(second);
        rig.Show();
        // Guards against a false pass: if the work already counted as done here, the check after
        // the wait would prove nothing about the timer.
        Assert.False(rig.TimerDone());
        _ui.RunSeconds(rig.Seconds);
        Assert.True(rig.TimerDone(), $"the {name}'s timer died with its last set-up");
    }
}
