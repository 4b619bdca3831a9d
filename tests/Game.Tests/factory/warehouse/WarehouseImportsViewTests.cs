/*
 * Checks how a warehouse view hands its imports' icons to a fixed row of images and when it lays a
 * good on the table. The test builds the view by hand, sets its images and imports, and then calls
 * Initialize, which does the sharing. Sprites and active flags are read straight afterwards, with
 * no frame run.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Warehouse;
using _Scripts.Entities.FactoryFloor.Workstations;
using Engine;
using Engine.UI;
using R3;

namespace Game.Tests.Warehouse;

public class WarehouseImportsViewTests
{
    /// <summary>
    /// Each number in expected is an index into imports, one per image. Five images over two
    /// imports give 0, 0, 1, 1, 1; with two images for three imports, Copper gets none.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { Resource.IronOre }, new[] { 0, 0, 0, 0 }, true)]
    [InlineData(5, new[] { Resource.IronOre, Resource.Steel }, new[] { 0, 0, 1, 1, 1 }, false)]   // the leftover image takes the last
    [InlineData(2, new[] { Resource.IronOre, Resource.Steel, Resource.Copper }, new[] { 0, 1 }, false)]
    public void The_images_are_shared_out_among_the_imports_and_a_single_import_lies_on_the_table(int images, Resource[] imports, int[] expected, bool onTable)
    {
        Assert.Equal(imports.Length, imports.Select(ResourceIcons.Get).Distinct().Count());   // the icons tell the imports apart
        using var disposer = new CompositeDisposable();
        var root = RectTransform.Create("Warehouse").SceneObject;
        var view = root.AddComponent<WarehouseImportsView>();
        view.ResourceImages = Enumerable.Range(0, images).Select(i => UiBuilder.CreateImage(root, "Import " + i, new(20, 20), Color.White)).ToList();
        view.ResourceOnTable = UiBuilder.CreateImage(root, "On Table", new(20, 20), Color.White);
        view.ResourceOnTableShine = new SceneObject("Shine");
        view.EventImportsParent = new SceneObject("Event Imports");
        view.ImportResources = imports;
        view.Initialize(disposer);
        Assert.Equal(expected.Select(i => ResourceIcons.Get(imports[i])), view.ResourceImages.Select(i => i.Sprite));
        Assert.Equal((onTable, onTable, false), (view.ResourceOnTable.SceneObject.ActiveSelf, view.ResourceOnTableShine.ActiveSelf, view.EventImportsParent.ActiveSelf));
    }
}
