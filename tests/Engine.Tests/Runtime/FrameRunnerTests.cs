using Engine.Runtime;
using R3;

namespace Engine.Tests.Runtime;

[Collection(UnhandledHandlerCollection.Name)]
public class FrameRunnerTests
{
    [Fact]
    public void Items_step_once_per_frame_until_done_and_items_added_during_a_run_start_next_frame()
    {
        long frame = 0;
        var runner = new FrameRunner(() => frame);
        var log = new List<string>();
        runner.Register(new Item("two", 2, log));
        runner.Register(new Item("spawner", 1, log, () => runner.Register(new Item("child", 2, log))));
        runner.Register(new Item("one", 1, log));
        var errors = new List<Exception>();
        // The host's static set-up registers the process's handler for exceptions nobody caught; run it now, so a host
        // made by a test running beside this one cannot put its handler back in place of this test's.
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(GameHost).TypeHandle);
        var previousHandler = ObservableSystem.GetUnhandledExceptionHandler();
        ObservableSystem.RegisterUnhandledExceptionHandler(errors.Add);
        try
        {
            runner.Register(new Item("bad", 5, log, () => throw new InvalidOperationException("bad item")));
            for (frame = 1; frame <= 3; frame++) runner.RunFrame();
        }
        finally
        {
            ObservableSystem.RegisterUnhandledExceptionHandler(previousHandler);
        }

        Assert.Equal(["two@1", "spawner@1", "one@1", "bad@1", "two@2", "child@2", "child@3"], log);
        Assert.Equal(0, runner.Count);
        Assert.Equal("bad item", Assert.Single(errors).Message);
    }

    [Fact]
    public void Items_registered_from_other_threads_while_frames_run_all_step_on_the_loop_thread()
    {
        long frame = 0;
        var runner = new FrameRunner(() => frame);
        var loopThread = Environment.CurrentManagedThreadId;
        var stepped = 0;
        var offLoop = 0;
        const int threads = 4, perThread = 100_000;
        using var together = new Barrier(threads);
        var workers = Enumerable.Range(0, threads).Select(_ => Task.Factory.StartNew(() =>
        {
            together.SignalAndWait();
            for (var i = 0; i < perThread; i++)
                runner.Register(new Item("", 1, [], () =>
                {
                    stepped++;
                    if (Environment.CurrentManagedThreadId != loopThread) offLoop++;
                }));
        }, TaskCreationOptions.LongRunning)).ToArray();

        while (!workers.All(w => w.IsCompleted)) runner.RunFrame();
        runner.RunFrame();

        Assert.Equal(threads * perThread, stepped);
        Assert.Equal(0, offLoop);
        Assert.Equal(0, runner.Count);
    }

    private sealed class Item(string name, int steps, List<string> log, Action? onStep = null) : IFrameRunnerWorkItem
    {
        private int _left = steps;

        public bool MoveNext(long frameCount)
        {
            log.Add($"{name}@{frameCount}");
            onStep?.Invoke();
            return --_left > 0;
        }
    }
}
