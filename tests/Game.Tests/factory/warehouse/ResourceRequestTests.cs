/*
 * Verifies the accumulated requests that decide how a warehouse load is split. A workstation's
 * storage holds its own input plus the counts of the slots behind it, and the warehouse's storage
 * at the root holds the whole row. The tests set inputs before the logistics are built, then
 * change an input or add a workstation and compare the storages again. They read counts through
 * the request chain and do not trigger a recalculation, except in the last test, which builds a
 * root by hand.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Warehouse;
using Game.Tests.Logistics;

namespace Game.Tests.Warehouse;

/// <summary>The request chain: each storage counts, per resource, the workstations from its slot to the end of the row.</summary>
public class ResourceRequestTests
{
    private const Resource A = Resource.IronOre, B = Resource.Steel, C = Resource.Can;

    /// <summary>
    /// Copies the counts into a plain dictionary, so an earlier snapshot does not change with the
    /// storage. A and B are kept even at zero, C only when requested, which lets the expected
    /// values leave C out.
    /// </summary>
    private static Dictionary<Resource, double> Counts(StorageModel s) =>
        s.ResourceAmounts.Where(a => a.Resource is A or B or C && (a.Amount.Value != 0 || a.Resource is A or B)).ToDictionary(a => a.Resource, a => a.Amount.Value);

    [Fact]
    public void Each_storage_counts_the_row_from_its_slot_on_and_a_recipe_change_rebuilds_upwards_only()
    {
        using var l = new LogisticsFixture(3, beforeLogistics: f =>
        {
            f.SetInput(1, A);
            f.SetInput(2, B);
            f.SetInput(3, A);
        });
        var chain = l.Logistics.RequestChain;
        // Order is the warehouse first, then slots 1 to 3.
        Dictionary<Resource, double>[] Snapshot() => [Counts(chain.WarehouseRequestStorage), Counts(chain.GetAccumulatedRequest(1)),
            Counts(chain.GetAccumulatedRequest(2)), Counts(chain.GetAccumulatedRequest(3))];

        // From the end of the row A, B, A: slot 3 counts one A, slot 2 adds a B, slot 1 adds the
        // second A, and the warehouse equals slot 1.
        Assert.Equal([new() { [A] = 2, [B] = 1 }, new() { [A] = 2, [B] = 1 }, new() { [A] = 1, [B] = 1 }, new() { [A] = 1, [B] = 0 }], Snapshot());

        // Slot 2 turns from B to A, so its own storage and those above change while slot 3 keeps
        // its count.
        l.SetInput(2, A);
        Assert.Equal([new() { [A] = 3, [B] = 0 }, new() { [A] = 3, [B] = 0 }, new() { [A] = 2, [B] = 0 }, new() { [A] = 1, [B] = 0 }], Snapshot());

        var before = Snapshot();
        var recipe = l.Station(1).ActiveRecipeModel;
        // Requests count inputs, so a new recipe object with input A must leave the totals alone
        // and not count the station twice.
        recipe.ActiveRecipe.Value = new RecipeObject(l.F.Factory, A, Resource.Can);   // another recipe, same input
        Assert.Equal(before, Snapshot());

    }

    [Fact]
    public void A_workstation_added_at_the_end_adds_its_input_to_every_storage_above_it()
    {
        using var l = new LogisticsFixture(3, cash: 1e15, beforeLogistics: f =>
        {
            f.SetInput(1, A);
            f.SetInput(2, B);
            f.SetInput(3, A);
        });
        // The fixture's large cash balance pays for slot 4, which is added after the chain was
        // built.
        Assert.True(l.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked));
        l.SetInput(4, C);
        var chain = l.Logistics.RequestChain;
        Assert.Equal(1, chain.GetAccumulatedRequest(4).GetAmount(C).Value);
        // C is needed at the last slot only, so it appears once in the storage of every slot
        // before it and in the warehouse.
        Assert.Equal([1.0, 1.0, 1.0, 1.0], new[] { chain.WarehouseRequestStorage, chain.GetAccumulatedRequest(1), chain.GetAccumulatedRequest(2),
            chain.GetAccumulatedRequest(3) }.Select(s => s.GetAmount(C).Value));
        Assert.Equal(2, chain.WarehouseRequestStorage.GetAmount(A).Value);
    }

    [Fact]
    public void Without_workstations_the_warehouse_requests_nothing()
    {
        var f = new Production.FactoryFixture();
        using var _ = f;
        var storage = f.Add(new StorageModel(f.Resources, f.Factory, null));
        // This root has no workstation attached, so the recalculation must cope with an empty row
        // and leave a total of zero.
        var root = f.Add(new WarehouseResourcesRequestController(new StorageController(storage), storage));
        root.RecalculateAccumulatedResourcesRequested();
        Assert.Equal(0, storage.GetTotalAmount());
    }
}
