using System.Collections;
using Engine.Runtime;

namespace Engine.Tests.Runtime;

public class RoutineRunnerTests
{
    private static HeadlessHost NewHost() => new(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });

    [Fact]
    public void Yields_resume_at_the_expected_frame()
    {
        using var host = NewHost();
        var log = new List<string>();
        var flag = false;
        IEnumerator Nested()
        {
            log.Add($"nested@{host.Time.FrameCount}");
            yield return null;
            log.Add($"nested-done@{host.Time.FrameCount}");
        }
        IEnumerator Body()
        {
            log.Add($"start@{host.Time.FrameCount}");
            yield return null;
            log.Add($"next@{host.Time.FrameCount}");
            yield return WaitForEndOfFrame.Instance;
            log.Add($"eof@{host.Time.FrameCount}");
            yield return new WaitForSeconds(0.5f);
            log.Add($"seconds@{host.Time.FrameCount}");
            yield return new WaitUntil(() => flag);
            log.Add($"until@{host.Time.FrameCount}");
            yield return Nested();
            log.Add($"after-nested@{host.Time.FrameCount}");
        }

        host.Routines.Start(Body());
        Assert.Equal(["start@0"], log);
        host.RunFrames(20);
        flag = true;
        host.RunFrames(5);

        // 0.5 s after frame 1 is reached at frame 16 (1/30 s steps); the condition is seen in the next frame.
        Assert.Equal(["start@0", "next@1", "eof@1", "seconds@16", "until@21", "nested@21", "nested-done@22", "after-nested@22"], log);
        Assert.Equal(0, host.Routines.Count);
    }

    [Fact]
    public void Waiting_for_another_routine_and_stopping()
    {
        using var host = NewHost();
        var log = new List<string>();
        IEnumerator Forever(string name)
        {
            while (true)
            {
                log.Add(name);
                yield return null;
            }
        }
        IEnumerator Short()
        {
            yield return null;
            yield return null;
        }
        var owner = new object();
        var a = host.Routines.Start(Forever("a"), owner);
        host.Routines.Start(Forever("b"), owner);
        var c = host.Routines.Start(Forever("c"));
        var inner = host.Routines.Start(Short());
        IEnumerator Waiter()
        {
            yield return inner;
            log.Add($"inner-done@{host.Time.FrameCount}");
        }
        host.Routines.Start(Waiter());

        host.RunFrames(1);
        a.Stop();
        host.RunFrames(1);
        host.Routines.StopAll(owner);
        c.Stop();
        host.RunFrames(3);

        Assert.Equal(["a", "b", "c", "a", "b", "c", "b", "c", "inner-done@2"], log);
        Assert.False(a.IsRunning);
    }

    [Fact]
    public void A_components_routine_stops_when_its_object_is_deactivated_or_destroyed()
    {
        using var host = NewHost();
        host.Scenes.Register("Main", _ => { });
        host.Scenes.LoadSceneAsync("Main");
        host.RunFrames(2);
        var obj = host.Scenes.ActiveScene!.CreateObject("Owner");
        var probe = obj.AddComponent<Probe>();
        var ticks = 0;
        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        probe.StartRoutine(Count());
        host.RunFrames(2);
        obj.SetActive(false);
        host.RunFrames(2);

        Assert.Equal(3, ticks);
        Assert.Equal(0, host.Routines.Count);
        Assert.Throws<InvalidOperationException>(() => new SceneObject("Loose").AddComponent<Probe>().StartRoutine(Count()));
    }

    [Fact]
    public void An_exception_in_a_routine_stops_it_and_reaches_the_caller()
    {
        using var host = NewHost();
        IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken routine");
        }
        var r = host.Routines.Start(Failing());
        var ex = Assert.Throws<InvalidOperationException>(() => host.RunFrames(1));
        Assert.Equal("broken routine", ex.Message);
        Assert.False(r.IsRunning);
        host.RunFrames(1);
    }

    private sealed class Probe : Component;
}
