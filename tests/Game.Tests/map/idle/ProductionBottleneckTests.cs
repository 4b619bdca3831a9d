using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Workers.Assignment;
using R3;
using BS = _Scripts.Core.Map.Barriers.BarrierState;
using BT = _Scripts.Core.Map.Enums.BottleneckType;

namespace Game.Tests.Map.Idle;

/// <summary>Which one thing limits the open factory: the first matching rule wins.</summary>
public class ProductionBottleneckTests
{
    private static BottleneckBarrier Barrier(BS state) => new(new ReactiveProperty<BS>(state), state == BS.CanStartUnlock ? BarrierCost : 0);

    /// <summary>Dearer than the fourth slot (12,250), so one cash amount can afford the slot and not the barrier.</summary>
    private const double BarrierCost = 20_000;


    public static TheoryData<string, int, double, bool, BS[], double, BT> Cases => new()
    {
        // case, slots, cash, worker assigned, barrier states, market capacity per second, expected
        { "no worker, market saturated", 1, 0, false, [], 1e-9, BT.Worker },
        { "barrier can start and is affordable", 5, BarrierCost, true, [BS.CanStartUnlock], 1e12, BT.BarrierUnlock },
        { "barrier timer ran out", 5, 0, true, [BS.CanUnlock], 1e12, BT.BarrierUnlock },
        { "barrier short of cash, next slot affordable", 3, 15_000, true, [BS.CanStartUnlock], 1e12, BT.WorkstationUnlock },
        { "ten slots behind one barrier: no slot to buy", 10, 1e15, true, [BS.Unlocked, BS.Unavailable], 1e-9, BT.Market },
        { "market saturated", 2, 0, true, [], 1e-9, BT.Market },
        { "nothing short", 2, 0, true, [], 1e12, BT.None },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_matching_rule_names_the_bottleneck(string name, int slots, double cash, bool worker, BS[] barriers, double market, BT expected)
    {
        using var s = new IdleSimulationFixture(slots, marketPerSecond: market, cash: cash, barriers: barriers.Select(b => Barrier(b)).ToList(), workerAssigned: worker);

        s.Bottleneck.UpdateBottleneckCalculation();

        Assert.True(expected == s.BottleneckModel.BottleneckType.CurrentValue, $"{name}: {s.BottleneckModel.BottleneckType.CurrentValue}");
    }

    [Fact]
    public void With_nothing_short_the_last_produced_resource_is_named_and_the_check_repeats_every_three_seconds()
    {
        using var s = new IdleSimulationFixture(2);
        s.Bottleneck.UpdateBottleneckCalculation();
        Assert.Equal(BT.None, s.BottleneckModel.BottleneckType.CurrentValue);
        Assert.Equal(Resource.Steel, s.BottleneckModel.BottleneckResource.CurrentValue);

        s.Worker.SetAssignment(WorkerAssignmentModel.UnassignFactory, WorkerAssignmentModel.UnassignWorkstationSlot);
        // Three seconds and a frame: the check repeats every three seconds, the span this test pins.
        s.L.F.Host.RunFrames(3 * 30 + 1);

        Assert.Equal(BT.Worker, s.BottleneckModel.BottleneckType.CurrentValue);
    }
}
