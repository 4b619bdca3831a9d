using Engine.Runtime;
using R3;

namespace Engine.Tests.Runtime;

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
