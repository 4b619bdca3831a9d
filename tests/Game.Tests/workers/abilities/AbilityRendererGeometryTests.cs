/*
 * Checks the arithmetic and state changes behind three ability renderers without building a scene.
 * The beam and lightning tests compare computed layouts with numbers worked out by hand, rounding
 * or using a tolerance because the values are floats. The pipe test steps one state machine by
 * explicit time spans, so its calls depend on each other's order.
 */
using System.Numerics;
using _Scripts.Entities.Workers.Abilities.Renderers;

namespace Game.Tests.Workers.Abilities;

/// <summary>The beam's segment layout, the lightning bolt's nodes and the import pipe's state machine.</summary>
public sealed class AbilityRendererGeometryTests
{
    /// <summary>
    /// The expected numbers follow from the arguments 10, 3, 5 and 1: 10 / 3 rounds down to 3
    /// segments, 10 / 5 gives 2 s of movement and 1 / 5 gives 0.2 s of scaling. Start offsets split
    /// the 2 s evenly, 2 / 3 s apart.
    /// </summary>
    [Fact]
    public void A_beam_of_length_ten_gets_three_evenly_spaced_segments_every_other_one_with_a_circle()
    {
        var plan = BeamSegmentPlan.For(10, 3, 5, 1);
        Assert.Equal(3, plan.Count);
        Assert.Equal(2, plan.MoveTime, 5);
        Assert.Equal(0.2, plan.ScaleTime, 5);
        Assert.Equal([0, 0.667, 1.333], Enumerable.Range(0, 3).Select(i => Math.Round(plan.StartOffset(i), 3)));
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(BeamSegmentPlan.ShowsCircle));

        // The pair is progress and scale: 0.1 / 2 = 0.05 of the way, and 0.1 / 0.2 = half grown.
        // At 1.9 s the remaining 0.1 s gives the same half scale again.
        Assert.Equal((0.05f, 0.5f), Round(plan.At(0.1f)));   // growing at the start
        Assert.Equal((0.5f, 1f), Round(plan.At(1f)));
        Assert.Equal((0.95f, 0.5f), Round(plan.At(1.9f)));   // shrinking at the end
        Assert.Equal(0, BeamSegmentPlan.For(2, 3, 5, 1).Count);  // shorter than one segment: only the sprites
    }

    private static (float, float) Round((float A, float B) v) => (MathF.Round(v.A, 3), MathF.Round(v.B, 3));

    /// <summary>
    /// Distance 7 with spacing 2 leaves room for 3 inner nodes, 5 with both ends. The step is 7 / 5
    /// = 1.4, and the jitter is scaled by 0.5 to (0.3, -0.4), so the inner x values are 2.7, 4.1
    /// and 5.5 before the end at 8.
    /// </summary>
    [Fact]
    public void A_lightning_bolt_of_distance_seven_has_three_inner_nodes_at_fifths_plus_jitter_on_x_and_y_only()
    {
        var jitter = new Vector2(0.6f, -0.8f);
        var nodes = LightningPath.ComputeNodes(new Vector3(1, 2, 3), new Vector3(8, 2, 3), 2, 0.5f, () => jitter);
        Assert.Equal(5, nodes.Count);
        Assert.Equal(new Vector3(1, 2, 3), nodes[0]);
        Assert.Equal(new Vector3(8, 2, 3), nodes[4]);
        for (var i = 1; i <= 3; i++)
        {
            Assert.Equal(1 + 7f / 5 * i + 0.3f, nodes[i].X, 4);
            Assert.Equal(2 - 0.4f, nodes[i].Y, 4);
            Assert.Equal(3, nodes[i].Z, 4);
        }
        // Distance 1 is shorter than the spacing of 2, so only the two end points remain, without
        // jitter.
        Assert.Equal(2, LightningPath.ComputeNodes(Vector3.Zero, new Vector3(1, 0, 0), 2, 0.5f, () => jitter).Count);
    }

    [Fact]
    public void A_pipe_deploys_pumps_folds_back_and_resumes_toward_pumping_when_re_enabled_mid_deploy()
    {
        var pipe = new PipeAnimationStateMachine();
        var flowing = false;
        // The flag is driven only by the events, so it shows that Pumping is both entered and
        // left, not merely that State changes.
        pipe.Entered += s => { if (s == PipeAnimationState.Pumping) flowing = true; };
        pipe.Exited += s => { if (s == PipeAnimationState.Pumping) flowing = false; };

        pipe.SetActive(true);
        pipe.Update(0.1f);
        Assert.Equal(PipeAnimationState.Deploy, pipe.State);
        Assert.True(pipe.IsAnimatorActive);

        pipe.RestoreCachedState();                          // the object was hidden mid-deploy and shown again
        Assert.Equal(PipeAnimationState.Deploy, pipe.State);
        // State alone would not show the goal: the restored pipe must still be heading for
        // Pumping, or it would stay half deployed.
        Assert.Equal(PipeAnimationTransition.Pumping, pipe.Transition);
        pipe.Update(PipeAnimationStateMachine.DeploySeconds);
        Assert.Equal(PipeAnimationState.Pumping, pipe.State);
        Assert.True(flowing);

        pipe.SetActive(false);
        Assert.Equal(PipeAnimationTransition.Idle, pipe.Transition);
        // Switching off only sets the goal; the fold-back starts with the next update, and Idle is
        // reached after a further DeploySeconds.
        pipe.Update(0.01f);
        Assert.Equal(PipeAnimationState.DeployReverse, pipe.State);
        Assert.False(flowing);
        Assert.False(pipe.IsAnimatorActive);
        pipe.Update(PipeAnimationStateMachine.DeploySeconds);
        Assert.Equal(PipeAnimationState.Idle, pipe.State);
    }
}
