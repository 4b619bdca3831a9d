/*
 * Tests two kinds of storage. StorageController and StorageModel hold plain amounts per resource,
 * limited to the resources of one factory, and are created by the Storage helper with or without a
 * savegame. ProductionOutputController holds cash values in entries keyed by resource and recipe
 * level, and is created by the Output helper. The tests load amounts through a controller and then
 * compare what was taken with what remains in the model.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Factories;

namespace Game.Tests.Production.Storages;

/// <summary>Resource storages and the valued output storages, over the shipped resource table.</summary>
public class StorageTests
{
    /// <summary>
    /// Leaving out the savegame gives a storage that starts empty; passing one restores the amounts
    /// it holds.
    /// </summary>
    private static (StorageController Storage, StorageModel Model) Storage(FactoryFixture f, StorageSavegame? savegame = null)
    {
        var model = f.Add(new StorageModel(f.Resources, f.Factory, savegame));
        return (f.Add(new StorageController(model)), model);
    }

    /// <summary>
    /// The amount taken is the smaller of stored and asked: with 3 stored and 5 asked, 3 is taken
    /// and 0 is left, never a negative amount.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3, 0)]
    [InlineData(8, 5, 5, 3)]
    [InlineData(0, 5, 0, 0)]
    public void Unloading_takes_at_most_what_is_stored(double stored, double asked, double taken, double left)
    {
        using var f = new FactoryFixture();
        var (s, m) = Storage(f);
        s.Load(stored, Resource.IronOre);

        Assert.Equal(taken, s.Unload(asked, Resource.IronOre));
        Assert.Equal(left, m.GetAmount(Resource.IronOre).Value);
    }

    /// <summary>
    /// NaN needs its own case because every ordering comparison with it is false, so a check
    /// written as amount &lt; 0 would let it in and spoil the stored total.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(double.NaN)]
    public void A_negative_load_is_refused_and_changes_nothing(double amount)
    {
        using var f = new FactoryFixture();
        var (s, m) = Storage(f);
        s.Load(5, Resource.IronOre);

        Assert.Throws<ArgumentOutOfRangeException>(() => s.Load(amount, Resource.IronOre));
        Assert.Equal(5, m.GetAmount(Resource.IronOre).Value);
    }

    [Fact]
    public void Transferring_an_amount_takes_the_resources_in_order_until_it_is_moved()
    {
        using var f = new FactoryFixture();
        var (from, fromModel) = Storage(f);
        var (to, toModel) = Storage(f);
        from.Load(4, Resource.IronOre);
        from.Load(8, Resource.Steel);

        // GetResourceAmounts only plans the split and removes nothing, which is why the transfer
        // below can still move the full 10. All 4 iron ore go first, then 6 of the 8 steel.
        Assert.Equal(new Dictionary<Resource, double> { [Resource.IronOre] = 4, [Resource.Steel] = 6 }, from.GetResourceAmounts(10));
        Assert.Equal(10, from.TransferAmountTo(to, 10));
        Assert.Equal([0.0, 2.0], [fromModel.GetAmount(Resource.IronOre).Value, fromModel.GetAmount(Resource.Steel).Value]);
        Assert.Equal([4.0, 6.0], [toModel.GetAmount(Resource.IronOre).Value, toModel.GetAmount(Resource.Steel).Value]);
    }

    [Fact]
    public void A_saved_storage_keeps_only_amounts_above_a_thousandth()
    {
        using var f = new FactoryFixture();
        var data = new StorageSavegameData { ResourceAmounts = new() };
        var (s, _) = Storage(f, new StorageSavegame(data));
        s.Load(0.0005, Resource.IronOre);
        s.Load(2.5, Resource.Steel);

        // A second wrapper over the same data plays the part of a reload. The 0.0005 is below the
        // limit of 0.001 and comes back as 0, while 2.5 is restored unchanged.
        var (_, reloaded) = Storage(f, new StorageSavegame(data));
        Assert.Equal(0, reloaded.GetAmount(Resource.IronOre).Value);
        Assert.Equal(2.5, reloaded.GetAmount(Resource.Steel).Value);
    }

    [Fact]
    public void A_storage_holds_its_factorys_resources_and_refuses_others()
    {
        using var f = new FactoryFixture();
        var (s, m) = Storage(f);
        Assert.All(m.ResourceAmounts, a => Assert.Equal(Factory.D1_F0_IronOreFactory, f.Resources.GetFactory(a.Resource)));
        // A resource of another factory is refused with an exception and not ignored; the event
        // factory's storage below does hold it.
        Assert.Throws<ArgumentOutOfRangeException>(() => s.Load(1, Resource.EF_Resource_01));

        using var e = new FactoryFixture(Factory.DE1_F0_FoodEventFactory);
        var (_, eventStorage) = Storage(e);
        Assert.Contains(eventStorage.ResourceAmounts, a => a.Resource == Resource.EF_Resource_01);
    }

    /// <summary>
    /// Makes one entry per value, each for a different resource counted up from Steel, so the
    /// entries do not merge and their order is the order of loading.
    /// </summary>
    private static ProductionOutputController Output(params double[] cash)
    {
        var model = new ProductionOutputModel(new ProductionOutputSavegame(new ProductionOutputSavegameData { ResourceOutputs = new() }));
        var controller = new ProductionOutputController(model);
        for (var i = 0; i < cash.Length; i++) controller.Load(Resource.Steel + i, RecipeUpgradeLevel.Base, cash[i]);
        return controller;
    }

    /// <summary>
    /// With 60 and 70 stored, a capacity of 100 takes all 60 and then 40 of the 70, leaving 30. A
    /// capacity of exactly 60 stops after the first entry and reports no zero amount for the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 60.0, 40.0 }, new[] { 30.0 })]
    [InlineData(60, new[] { 60.0 }, new[] { 70.0 })]
    public void Unloading_cash_empties_the_oldest_entries_first(double capacity, double[] taken, double[] left)
    {
        var output = Output(60, 70);

        Assert.Equal(taken, output.Model.UnloadAmount(capacity).Select(c => c.CashAmount));
        Assert.Equal(left, output.Model.Entries.Select(e => e.CashAmount));
        // Emptied entries must leave the save as well as the model, otherwise they would come back
        // on loading.
        Assert.Equal(left.Length, output.Model.Savegame.ResourceOutputSavegames.Count);
    }

    [Fact]
    public void Loading_adds_to_the_entry_of_the_same_resource_and_level_only()
    {
        var output = Output(60);
        output.Load(Resource.Steel, RecipeUpgradeLevel.Base, 5);
        // The same resource at another recipe level gets its own entry, so Base grows to 60 + 5 =
        // 65 and Gold starts at 7.
        output.Load(Resource.Steel, RecipeUpgradeLevel.Gold, 7);

        Assert.Equal([(RecipeUpgradeLevel.Base, 65.0), (RecipeUpgradeLevel.Gold, 7.0)],
            output.Model.Entries.Select(e => (e.RecipeLevel.CurrentValue, e.CashAmount)));
    }

    /// <summary>
    /// A factor of 1 removes the entries altogether and does not leave them at zero. A factor of
    /// 0.5 leaves 30 and 35.
    /// </summary>
    [Theory]
    [InlineData(1, new double[0])]
    [InlineData(0.5, new[] { 30.0, 35.0 })]
    public void Relative_unloading_takes_a_share_of_every_entry(double factor, double[] left)
    {
        var output = Output(60, 70);
        var taken = output.UnloadRelativeAmounts(factor);

        Assert.Equal(new[] { 60 * factor, 70 * factor }, taken.Select(c => c.CashAmount));
        Assert.Equal(left, output.Model.Entries.Select(e => e.CashAmount));
    }
}
