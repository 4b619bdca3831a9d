/*
 * Tests the animator's state machine by stepping a StepHost by hand, so time passes only in Run
 * and RunSeconds. Pipe builds the shared four-state controller and records enter and exit events
 * in _log, whose exact order the tests compare. Trigger and undeclared-parameter cases build small
 * controllers of their own. xUnit creates a new instance per test, so host and log start fresh.
 */
using Engine.Animation;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public class AnimatorTests : IDisposable
{
    private readonly StepHost _host = new();

    public void Dispose() => _host.Dispose();
    private readonly List<string> _log = new();

    /// <summary>A pipe that deploys, pumps and folds back, steered by one integer parameter (1 pump, 2 reset).</summary>
    private Animator Pipe()
    {
        var c = new AnimatorController("Pipe").AddInteger("Transition");
        var layer = c.AddLayer();
        var idle = layer.AddState("Idle");
        // The motion receives the progress p through the state, so the Y scale grows from 0 to 1
        // over the one-second length.
        var deploy = layer.AddState("Deploy", length: 1f, loop: false, motion: (t, p) => t.LocalScale = new System.Numerics.Vector3(1, p, 1));
        var pumping = layer.AddState("Pumping", length: 0.5f);
        var reverse = layer.AddState("DeployReverse", length: 0.5f, loop: false);
        idle.AddTransition(deploy).WhenEquals("Transition", 1);
        // Has no parameter condition: the state is left once its length has played, whereas the
        // transition out of Pumping waits for the value 2.
        deploy.AddTransition(pumping).AfterExitTime();
        pumping.AddTransition(reverse).WhenEquals("Transition", 2);
        reverse.AddTransition(idle).AfterExitTime();
        var animator = new SceneObject("pipe").AddComponent(new Animator { Controller = c });
        // Subscribing after AddComponent still catches the first "enter Idle", as the tests
        // expect; the default state must not be entered before these handlers are attached.
        animator.StateEntered += s => _log.Add($"enter {s.Name}");
        animator.StateExited += s => _log.Add($"exit {s.Name}");
        return animator;
    }

    [Fact]
    public void Transitions_follow_parameters_and_exit_times_with_notifications()
    {
        var a = Pipe();
        Assert.Equal("Idle", a.GetCurrentStateName());
        _host.RunSeconds(1f);
        Assert.Equal(new[] { "enter Idle" }, _log);
        a.SetInteger("Transition", 1);
        _host.Run(1);
        Assert.Equal("Deploy", a.GetCurrentStateName());
        _host.RunSeconds(0.5f);
        // Compared to one decimal, since the steps need not land exactly on half of the one-second
        // state.
        Assert.Equal(0.5f, a.Transform.LocalScale.Y, 1);
        _host.RunSeconds(0.5f);
        Assert.Equal("Pumping", a.GetCurrentStateName());
        // Two seconds are four lengths of the 0.5-second state, which shows that it stays without
        // an exit condition.
        _host.RunSeconds(2f);
        Assert.True(a.IsInState("Pumping"));
        a.SetInteger("Transition", 2);
        // One second covers the 0.5-second DeployReverse and its exit. Transition is still 2
        // afterwards, so Idle, which waits for 1, holds.
        _host.RunSeconds(1f);
        Assert.Equal("Idle", a.GetCurrentStateName());
        Assert.Equal(new[]
        {
            "enter Idle", "exit Idle", "enter Deploy", "exit Deploy", "enter Pumping", "exit Pumping", "enter DeployReverse",
            "exit DeployReverse", "enter Idle",
        }, _log);
    }

    [Fact]
    public void Play_jumps_to_a_state_by_name_and_rejects_unknown_names()
    {
        var a = Pipe();
        a.Play("Pumping");
        Assert.Equal("Pumping", a.GetCurrentStateName());
        // No host step has run, so Play itself must enter the default state, leave it and enter
        // the target.
        Assert.Equal(new[] { "enter Idle", "exit Idle", "enter Pumping" }, _log);
        Assert.Throws<ArgumentException>(() => a.Play("Flying"));
        Assert.Throws<ArgumentException>(() => a.SetInteger("Nope", 1));
        // Transition is declared, but as an integer, so using it as a trigger is refused as well.
        Assert.Throws<ArgumentException>(() => a.SetTrigger("Transition"));
    }

    [Fact]
    public void Triggers_wait_until_a_transition_uses_them()
    {
        var c = new AnimatorController("Button").AddTrigger("Pressed").AddTrigger("Normal");
        var layer = c.AddLayer();
        var normal = layer.AddState("Normal");
        var pressed = layer.AddState("Pressed");
        layer.AddAnyStateTransition(pressed).WhenTrigger("Pressed");
        layer.AddAnyStateTransition(normal).WhenTrigger("Normal");
        var a = new SceneObject("b").AddComponent(new Animator { Controller = c });

        a.SetTrigger("Normal");
        _host.Run(3);
        // Already in Normal: the any-state transition does not re-enter it, so the trigger stays set.
        Assert.True(a.IsTriggerSet("Normal"));
        // Both triggers are now set. The first step goes to Pressed and uses up only that trigger;
        // the waiting Normal trigger then brings the state back on the next step.
        a.SetTrigger("Pressed");
        _host.Run(1);
        Assert.Equal("Pressed", a.GetCurrentStateName());
        Assert.False(a.IsTriggerSet("Pressed"));
        _host.Run(1);
        Assert.Equal("Normal", a.GetCurrentStateName());
        Assert.False(a.IsTriggerSet("Normal"));
    }

    [Fact]
    public void Disabling_resets_to_the_default_state()
    {
        var a = Pipe();
        a.SetInteger("Transition", 1);
        _host.Run(2);
        // Disabled in the middle of Deploy. The parameter must return to 0 too, or its old value 1
        // would start Deploy again on the next step.
        a.SceneObject.SetActive(false);
        _host.RunSeconds(2f);
        a.SceneObject.SetActive(true);
        Assert.Equal("Idle", a.GetCurrentStateName());
        Assert.Equal(0, a.GetInteger("Transition"));
        Assert.Equal("enter Idle", _log[^1]);
    }

    [Fact]
    public void A_condition_on_an_undeclared_parameter_is_refused_with_its_name()
    {
        var c = new AnimatorController("Bad");
        var layer = c.AddLayer();
        layer.AddState("A").AddTransition(layer.AddState("B")).WhenTrigger("Go");
        // WhenTrigger accepts the unknown name; the check comes when the controller is assigned,
        // before any scene object or step is involved.
        var e = Assert.Throws<InvalidOperationException>(() => new Animator { Controller = c });
        Assert.Contains("'Go'", e.Message);
    }
}
