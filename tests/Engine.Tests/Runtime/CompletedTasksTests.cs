using Engine.Runtime;

namespace Engine.Tests.Runtime;

public class CompletedTasksTests
{
    [Fact]
    public void A_finished_task_gives_its_result_and_a_running_one_is_refused_without_waiting()
    {
        Assert.Equal(7, Task.FromResult(7).CompletedResult());
        var failed = Assert.Throws<AggregateException>(() => Task.FromException<int>(new IOException("gone")).CompletedResult());
        Assert.IsType<IOException>(failed.InnerException);
        var never = new TaskCompletionSource<int>();
        Assert.Throws<InvalidOperationException>(() => never.Task.CompletedResult());
    }
}
