/*
 * Pins the super worker ids: their number, their numeric order, and that each caller gets a list
 * it may change.
 */
using _Scripts.Core.Workers.Enums;

namespace Game.Tests.Workers;

public class WorkerIdExtensionsTests
{
    [Fact]
    public void Super_workers_are_ids_1_to_31_in_order()
    {
        var ids = WorkerIdExtensions.GetSuperWorkerIds();

        Assert.Equal(Enumerable.Range(1, 31), ids.Select(id => (int)id));
        Assert.Equal(WorkerId.C_Donna, ids[0]);
        Assert.Equal(WorkerId.L_DrGenius, ids[^1]);
    }

    [Fact]
    public void Each_call_returns_a_list_of_its_own()
    {
        var first = WorkerIdExtensions.GetSuperWorkerIds();
        // If the list were shared, the next call would come back empty.
        first.Clear();

        Assert.Equal(31, WorkerIdExtensions.GetSuperWorkerIds().Count);
    }
}
