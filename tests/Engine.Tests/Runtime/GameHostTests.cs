using System.Collections;
using Engine.Runtime;
using R3;

namespace Engine.Tests.Runtime;

public class GameHostTests
{
    [Fact]
    public void One_frame_runs_its_steps_in_order()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        host.Scenes.Register("Main", s => s.CreateObject("Probe").AddComponent(new OrderProbe(log)));
        host.Scenes.LoadSceneAsync("Main");
        host.RunFrames(2);

        foreach (var phase in Enum.GetValues<FramePhase>())
            host.AddHook(phase, () => log.Add(phase.ToString()), order: 1);
        host.Clock.CreateTimer(_ => log.Add("timer"), null, TimeSpan.Zero, Timeout.InfiniteTimeSpan);
        IEnumerator Routine()
        {
            yield return null;
            log.Add("routine");
            yield return WaitForEndOfFrame.Instance;
            log.Add("end-of-frame routine");
        }
        host.Routines.Start(Routine());
        Observable.NextFrame().Subscribe(_ => log.Add("frame item"));
        var doomed = host.Scenes.ActiveScene!.CreateObject("Doomed");
        doomed.AddComponent(new DestroyProbe(log));
        SceneObject.Destroy(doomed);
        log.Clear();

        host.RunFrames(1);

        Assert.Equal(
        [
            "Input", "update", "Update", "routine", "Routines", "timer", "Clock", "Animation",
            "late update", "LateUpdate", "end-of-frame routine", "frame item", "destroyed", "EndOfFrame", "Render",
        ], log);
    }

    [Fact]
    public void A_timed_frame_puts_each_hooks_time_on_its_phase_and_the_dispatchers_work_apart()
    {
        using var host = new HeadlessHost();
        host.RunFrames(1);
        var times = new FramePhaseTimes();
        host.PhaseTimes = times;
        static void Busy(int ms)
        {
            var until = System.Diagnostics.Stopwatch.GetTimestamp() + System.Diagnostics.Stopwatch.Frequency * ms / 1000;
            while (System.Diagnostics.Stopwatch.GetTimestamp() < until) { }
        }
        var ms = System.Diagnostics.Stopwatch.Frequency / 1000;
        var update = host.AddHook(FramePhase.Update, () => Busy(5));
        host.Dispatcher.Post(_ => Busy(20), null);

        host.RunFrames(1);

        Assert.True(times.DispatcherTicks >= 20 * ms, $"dispatcher {times.DispatcherTicks}");
        Assert.True(times[FramePhase.Input] < times.DispatcherTicks, "the dispatcher's work is counted in the input phase too");
        Assert.True(times[FramePhase.Update] >= 5 * ms, $"update {times[FramePhase.Update]}");
        Assert.True(times.SlowestHookTicks >= times.DispatcherTicks);
        // The hooks are timed by the wall clock: on a busy machine the update hook can be preempted and take longer than
        // the dispatcher's work. Whenever its whole phase took less, the dispatcher's work is the slowest hook.
        if (times[FramePhase.Update] < times.DispatcherTicks) Assert.Equal((Action)host.Dispatcher.RunPending, times.SlowestHook);

        // Each frame starts from nothing: the last frame's dispatcher time is not carried over.
        update.Dispose();
        host.RunFrames(1);
        Assert.True(times.DispatcherTicks < 20 * ms, $"dispatcher {times.DispatcherTicks}");
    }

    [Fact]
    public void Time_advances_by_exact_steps_and_time_scale_slows_game_time_only()
    {
        using var host = new HeadlessHost();
        host.RunFrames(30);
        Assert.Equal(30, host.Time.FrameCount);
        Assert.Equal(1.0, host.Time.Time, 9);
        Assert.Equal(1.0, host.Clock.Elapsed.TotalSeconds, 9);

        host.Time.TimeScale = 0.5f;
        host.RunFrames(30);
        Assert.Equal(1.5, host.Time.Time, 5);
        Assert.Equal(2.0, host.Time.UnscaledTime, 6);
        Assert.Equal(1 / 60f, host.Time.DeltaTime, 5);
        Assert.Equal(1 / 30f, host.Time.UnscaledDeltaTime, 5);
    }

    [Fact]
    public void R3_frame_operators_run_on_the_host_and_batch_a_frames_values_at_its_end()
    {
        using var host = new HeadlessHost();
        var subject = new Subject<int>();
        var delivered = new List<(int Value, long Frame, bool AfterLateUpdate)>();
        var lateUpdateDone = false;
        host.AddHook(FramePhase.LateUpdate, () => lateUpdateDone = true, order: 100);
        host.AddHook(FramePhase.Input, () => lateUpdateDone = false);
        using var sub = subject.ThrottleLastFrame(1).Subscribe(v => delivered.Add((v, host.Time.FrameCount, lateUpdateDone)));
        host.AddHook(FramePhase.Update, () =>
        {
            if (host.Time.FrameCount is 2 or 4)
                for (var i = 1; i <= 3; i++) subject.OnNext(host.Time.FrameCount * 10 + i);
        });

        host.RunFrames(5);

        Assert.Equal([(23, 2L, true), (43, 4L, true)], delivered);
    }

    [Fact]
    public void Awaited_work_continues_on_the_loop_thread_in_a_later_frame()
    {
        var before = SynchronizationContext.Current;
        using (var host = new HeadlessHost(new GameHostOptions { UseDispatcherAsSynchronizationContext = true }))
        {
            var loopThread = Environment.CurrentManagedThreadId;
            var log = new List<string>();
            // The awaited work ends only when the test lets it, so the await cannot find it finished and go on at once.
            using var release = new ManualResetEventSlim();
            async Task Work()
            {
                await Task.Run(release.Wait);
                log.Add($"continued on loop={Environment.CurrentManagedThreadId == loopThread} frame={host.Time.FrameCount}");
            }
            var task = Work();
            release.Set();
            Assert.True(SpinWait.SpinUntil(() => host.Dispatcher.Pending > 0, 5000));
            Assert.Empty(log);

            host.RunFrames(1);

            Assert.True(task.IsCompletedSuccessfully);
            Assert.Equal(["continued on loop=True frame=1"], log);
        }
        Assert.Same(before, SynchronizationContext.Current);
    }

    [Fact]
    public void Hosts_install_R3_defaults_and_restore_the_previous_ones_on_dispose()
    {
        var before = ObservableSystem.DefaultTimeProvider;
        var beforeFrames = ObservableSystem.DefaultFrameProvider;
        using (var outer = new HeadlessHost())
        {
            Assert.Same(outer.Clock, ObservableSystem.DefaultTimeProvider);
            using (var inner = new HeadlessHost())
            {
                Assert.Same(inner.FrameRunner, ObservableSystem.DefaultFrameProvider);
            }
            Assert.Same(outer.Clock, ObservableSystem.DefaultTimeProvider);
            Assert.Same(outer.FrameRunner, ObservableSystem.DefaultFrameProvider);
        }
        Assert.Same(before, ObservableSystem.DefaultTimeProvider);
        Assert.Same(beforeFrames, ObservableSystem.DefaultFrameProvider);
    }

    [Fact]
    public void A_second_host_in_the_process_sees_none_of_the_first_hosts_tweens_cameras_or_timers()
    {
        using var first = new HeadlessHost();
        first.Scenes.PersistentScene.CreateObject("First camera").AddComponent<Engine.Rendering.Camera>().IsMain = true;
        var tweened = 0f;
        Engine.Tweening.Tweens.To(() => tweened, v => tweened = v, 1f, 1f);
        var fired = 0;
        using var timer = Observable.Timer(TimeSpan.FromSeconds(0.5)).Subscribe(_ => fired++);

        using (var second = new HeadlessHost())
        {
            Assert.Equal(0, Engine.Tweening.Tweens.ActiveCount);
            Assert.Empty(Engine.Rendering.Camera.AllCameras);
            Assert.Null(Engine.Rendering.Camera.Main);
            second.RunFor(1);
            Assert.Equal(0f, tweened);
            Assert.Equal(0, fired);
        }

        // With the second host gone the first is current again and keeps what it had.
        Assert.Equal(1, Engine.Tweening.Tweens.ActiveCount);
        Assert.Single(Engine.Rendering.Camera.AllCameras);
        first.RunFor(1);
        Assert.Equal(1f, tweened);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Each_host_keeps_its_own_input_screen_log_and_audio_device()
    {
        using var first = new HeadlessHost();
        var firstLog = new List<string>();
        EngineLog.Logged += e => firstLog.Add(e.Message);
        Screen.SetSize(100, 200);
        var device = new Engine.Audio.SilentAudioDevice();
        first.State.AudioDevice = device;
        var firstInput = Engine.Input.Input.Current;

        using (var second = new HeadlessHost())
        {
            EngineLog.Info("second speaks");
            Assert.Equal((540, 960), (Screen.Width, Screen.Height));
            Assert.NotSame(device, Engine.Audio.AudioSystem.Device);
            Assert.NotSame(firstInput, Engine.Input.Input.Current);
        }

        EngineLog.Info("first speaks");
        Assert.Equal(["first speaks"], firstLog);
        Assert.Equal((100, 200), (Screen.Width, Screen.Height));
        Assert.Same(device, Engine.Audio.AudioSystem.Device);
    }

    [Fact]
    public void A_quit_posted_from_another_thread_is_requested_on_the_loop_thread_before_the_next_frame()
    {
        using var host = new HeadlessHost();
        var loopThread = Environment.CurrentManagedThreadId;
        var quits = new List<(int Thread, long Frame)>();
        host.Application.Quitting.Subscribe(_ => quits.Add((Environment.CurrentManagedThreadId, host.Time.FrameCount)));
        host.AddHook(FramePhase.Update, () =>
        {
            if (host.Time.FrameCount != 5) return;
            var signal = new Thread(host.PostQuit);
            signal.Start();
            signal.Join();
        });

        host.Run();

        Assert.True(host.QuitPosted);
        Assert.Equal([(loopThread, 5L)], quits);
    }

    [Fact]
    public void Work_the_headless_game_waits_for_is_done_when_it_is_started_on_the_starting_thread()
    {
        using var host = new HeadlessHost();
        var thread = -1;

        var work = Task.Factory.StartNew(() => thread = Environment.CurrentManagedThreadId, CancellationToken.None, TaskCreationOptions.None, host.AwaitedWorkScheduler);

        Assert.True(work.IsCompletedSuccessfully);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void Quit_stops_the_run_and_notifies_once_pause_is_reported()
    {
        using var host = new HeadlessHost();
        var quits = 0;
        var pauses = new List<bool>();
        host.Application.Quitting.Subscribe(_ => quits++);
        host.Application.PauseChanged.Subscribe(pauses.Add);
        host.AddHook(FramePhase.Update, () =>
        {
            if (host.Time.FrameCount == 5) host.RequestQuit();
        });
        host.SimulatePause(true);
        host.SimulatePause(true);
        host.SimulatePause(false);

        host.Run(100);
        host.RequestQuit();

        Assert.Equal(5, host.Time.FrameCount);
        Assert.Equal(1, quits);
        Assert.Equal([true, false], pauses);
    }

    [Fact]
    public void A_headless_host_without_a_data_folder_uses_a_temporary_one_and_removes_it()
    {
        string root;
        using (var host = new HeadlessHost())
        {
            root = host.Data.Root;
            host.Settings.SetInt("x", 1);
            Assert.StartsWith(Path.GetTempPath(), root);
        }
        Assert.False(Directory.Exists(root));
    }

    private sealed class OrderProbe(List<string> log) : Component
    {
        protected internal override void Update() => log.Add("update");
        protected internal override void LateUpdate() => log.Add("late update");
    }

    private sealed class DestroyProbe(List<string> log) : Component
    {
        protected internal override void OnDestroy() => log.Add("destroyed");
    }
}
