/*
 * Pins down how the boost, capacity, ownership and count models publish values and how their
 * controllers pass them on. Each test builds its own models, subscribes or attaches a recording
 * target, makes changes and compares the full list of values seen, so an extra or missing
 * notification fails as well as a wrong value. The persisted models write into a ReactiveProperty
 * given by the test, while the in-memory ones stand alone.
 */
using _Scripts.Core.Models;
using R3;

namespace Game.Tests.Core.Models;

public class ModelTests
{
    private sealed class Boostable : AbstractBoostableModel;

    /// <summary>
    /// Keeps the calls in order, so a test sees repeated notifications and not just the final
    /// state.
    /// </summary>
    private sealed class Visibility : IVisibilityTarget
    {
        public readonly List<bool> Values = new();
        public void SetVisible(bool visible) => Values.Add(visible);
    }

    private sealed class TableCapacity : ICapacityData
    {
        public double GetCapacity(int level) => level * 10;
    }

    [Theory]
    [InlineData(1.5, 2, 3, 2.5)]
    [InlineData(0.5, 1, 1, 1)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(3, 0.5, 1.5, 2.5)]
    public void Boost_totals(double skill, double trophy, double multiplicative, double additive)
    {
        // The expected values fit a product and a sum less 1, neither going below 1: 1.5 and 2
        // give 3 and 2.5, while 0.5 and 1 would give 0.5 both ways and are raised to 1.
        var model = new Boostable();
        model.SetSkillBoostFactor(skill);
        model.SetTrophyBoostFactor(trophy);
        Assert.Equal(multiplicative, model.TotalMultiplicativeBoostFactor.CurrentValue, 12);
        Assert.Equal(additive, model.TotalAdditiveBoostFactor.CurrentValue, 12);
    }

    [Fact]
    public void Capacity_follows_level_and_multiplicative_boost_starting_at_level_one()
    {
        var model = new CapacityModel(new TableCapacity());
        // Read before any level is set: 10 is the table's value for level 1.
        Assert.Equal(10, model.Capacity.CurrentValue);
        model.SetLevel(3);
        model.SetSkillBoostFactor(2);
        // Level 3 gives 30, doubled by the skill boost. The lookup for level 4 below applies the
        // boost as well, 40 * 2 = 80, without the level being set to 4.
        Assert.Equal(60, model.Capacity.CurrentValue);
        Assert.Equal(80, model.GetValueAtLevel(4));
    }

    [Fact]
    public void Persisted_ownership_publishes_only_changes_and_writes_through()
    {
        var stored = new ReactiveProperty<bool>(false);
        var model = new OwnershipModel(stored);
        var seen = new List<bool>();
        model.IsPurchased.Subscribe(seen.Add);
        // Equal to the stored value, so it must not publish; the false in the expected list comes
        // from subscribing.
        model.SetIsPurchased(false);
        model.SetIsPurchased(true);
        Assert.Equal([false, true], seen);
        Assert.True(stored.Value);
    }

    [Fact]
    public void Accumulation_is_true_exactly_while_all_are_owned()
    {
        var a = new InMemoryOwnershipModel();
        var b = new InMemoryOwnershipModel();
        var all = new InMemoryOwnershipModel();
        using var controller = new OwnershipAccumulationController(all, [a, b]);
        a.SetIsPurchased(true);
        Assert.False(all.IsPurchased.CurrentValue);
        b.SetIsPurchased(true);
        Assert.True(all.IsPurchased.CurrentValue);
        a.SetIsPurchased(false);
        Assert.False(all.IsPurchased.CurrentValue);

        // With no sources there is nothing left unowned, so the result is true as soon as the
        // controller exists.
        var empty = new InMemoryOwnershipModel();
        using var none = new OwnershipAccumulationController(empty, []);
        Assert.True(empty.IsPurchased.CurrentValue);
    }

    [Fact]
    public void Ownership_drives_visibility_from_the_current_value_on()
    {
        var owned = new InMemoryOwnershipModel();
        var target = new Visibility();
        // Creating the controller already passes on the current value, which is the leading false
        // in the expected list.
        using var controller = new OwnershipToVisibilityController(owned, target);
        owned.SetIsPurchased(true);
        Assert.Equal([false, true], target.Values);
    }

    [Fact]
    public void Counters_add_reset_and_in_memory_republishes_equal_values()
    {
        var stored = new ReactiveProperty<int>(4);
        var persisted = new CountModel(stored);
        var controller = new CountController(persisted);
        var persistedSeen = new List<int>();
        persisted.Count.Subscribe(persistedSeen.Add);
        controller.AddToCount();
        // The count is already 5 after the add, so the persisted model stays silent and 5 appears
        // once in the list.
        persisted.SetCount(5);
        controller.ResetCount();
        Assert.Equal([4, 5, 0], persistedSeen);
        Assert.Equal(0, stored.Value);

        var memory = new InMemoryCountModel();
        var memoryController = new InMemoryCountController(memory);
        var memorySeen = new List<int>();
        memory.Count.Subscribe(memorySeen.Add);
        // Sets the value it already has, yet the in-memory model publishes again: the first 0
        // comes from subscribing, the second from this call.
        memoryController.SetCount(0);
        memoryController.AddToCount();
        Assert.Equal([0, 0, 1], memorySeen);
    }

    [Fact]
    public void Controller_dispose_twice_runs_once()
    {
        var owned = new InMemoryOwnershipModel();
        var target = new Visibility();
        var controller = new OwnershipToVisibilityController(owned, target);
        controller.Dispose();
        // A second Dispose must do no harm. The change after it must not reach the target, which
        // keeps just the false from construction.
        controller.Dispose();
        owned.SetIsPurchased(true);
        Assert.Equal([false], target.Values);
        Assert.True(controller.IsDisposed);
    }
}
