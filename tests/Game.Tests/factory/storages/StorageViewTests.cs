/*
 * Covers three helpers around storages and slots. StorageView shows a stored resource on a row of
 * icons and updates on later frames, so that test has to advance the host's frames.
 * LockedWorkstationController hides placeholder tables as the slots model grows, and
 * ResourceSlotModel finds the slots whose recipe uses a given input.
 */
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Storages;
using Engine;
using Engine.UI;
using Game.Tests.Production;

namespace Game.Tests.Storages;

/// <summary>A storage shown by icons, the placeholder tables of locked slots, and the slots that take a resource.</summary>
public class StorageViewTests
{
    [Fact]
    public void The_icons_wait_for_a_burst_to_settle_then_show_the_first_held_resource_and_hide_when_empty()
    {
        using var f = new FactoryFixture();
        var model = f.Add(new StorageModel(f.Resources, f.Factory, null));
        var root = RectTransform.Create("Storage").SceneObject;
        var images = Enumerable.Range(0, 3).Select(i => UiBuilder.CreateImage(root, "Icon " + i, new(20, 20), Color.White)).ToList();
        var view = root.AddComponent<StorageView>();
        view.Images = images;
        view.StorageModel = model;
        // The view gets its frames from the host's runner, so its delayed update happens only when
        // RunUntil advances them. This and the other properties are set before Initialize.
        view.FrameProvider = f.Host.FrameRunner;
        view.Initialize(f.Scene);
        Assert.All(images, i => Assert.False(i.SceneObject.ActiveSelf));

        var first = model.ResourceAmounts[0].Resource;
        var second = model.ResourceAmounts[1].Resource;
        // The second resource is filled first on purpose: if the view picked the earliest or the
        // largest amount, it would show this one.
        model.GetAmount(second).Value = 4;
        model.GetAmount(first).Value = 2;
        Assert.All(images, i => Assert.False(i.SceneObject.ActiveSelf));   // still within the burst
        // The total covers all resources, 4 + 2 = 6, and is current at once while the icons still
        // wait.
        Assert.Equal(6, view.GetTotalAmount());
        f.Host.RunUntil(() => images.All(i => i.SceneObject.ActiveSelf), 30);
        Assert.Equal(first, view.ShownResource);                          // the storage's order, not the latest change
        Assert.All(images, i => Assert.True(i.SceneObject.ActiveSelf));

        model.SetAllAmounts(0);
        f.Host.RunUntil(() => images.All(i => !i.SceneObject.ActiveSelf), 30);
        Assert.All(images, i => Assert.False(i.SceneObject.ActiveSelf));
        // Emptying hides the icons but keeps the last shown resource.
        Assert.Equal((first, 0.0), (view.ShownResource, view.GetTotalAmount()));
    }

    [Fact]
    public void The_placeholders_of_unlocked_slots_hide_as_slots_are_bought()
    {
        using var f = new FactoryFixture(cash: 1e12);
        var (slots, controller) = f.BuildSlots();
        var tables = Enumerable.Range(1, 4).Select(i => new SceneObject("Placeholder " + i)).ToList();
        using var locked = new LockedWorkstationController(tables, slots);
        // Placeholder tables match slots by position: the first belongs to slot 1, which is
        // already unlocked, so it is hidden from the start.
        Assert.Equal([false, true, true, true], tables.Select(t => t.ActiveSelf));
        controller.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        Assert.Equal([false, false, true, true], tables.Select(t => t.ActiveSelf));
    }

    [Fact]
    public void The_slots_taking_a_resource_are_those_whose_product_is_made_from_it()
    {
        using var f = new FactoryFixture();
        using var model = new ResourceSlotModel(f.Resources, f.Recipes);
        var slot2Product = f.Resources.GetSlotResource(f.Factory, 2);
        var input = f.Recipes.GetRecipeForOutput(slot2Product).Input;
        var slots = model.GetSlotsByResource(f.Factory, input);
        // Slot 2 is certain to be a match because the input was taken from its own recipe. Without
        // this line an empty result would pass the check below.
        Assert.Contains(2, slots);
        Assert.All(slots, s => Assert.Equal(input, f.Recipes.GetRecipeForOutput(f.Resources.GetSlotResource(f.Factory, s)).Input));
    }
}
