using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Workstations;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>
/// The goods a regular factory's warehouse brings in. With one import the resource also lies on the table with its
/// shine and every image shows it; with more, the table is cleared and the images are shared out in consecutive
/// groups, one per import in order, any images left over showing the last.
/// </summary>
public sealed class WarehouseImportsView : AbstractView
{
    public IReadOnlyList<Image> ResourceImages { get; set; } = [];
    public Image? ResourceOnTable { get; set; }
    public SceneObject? ResourceOnTableShine { get; set; }
    public SceneObject? RegularImportsParent { get; set; }
    public SceneObject? EventImportsParent { get; set; }
    public IReadOnlyList<Resource> ImportResources { get; set; } = [];

    protected override void Setup()
    {
        RegularImportsParent?.SetActive(true);
        EventImportsParent?.SetActive(false);
        var imports = ImportResources;
        if (imports.Count == 0) throw new InvalidOperationException(Name + ": the factory has no import resources");
        var single = imports.Count < 2;
        ResourceOnTable?.SceneObject.SetActive(single);
        ResourceOnTableShine?.SetActive(single);
        if (single)
        {
            if (ResourceOnTable != null) ResourceOnTable.Sprite = ResourceIcons.Get(imports[0]);
            foreach (var image in ResourceImages) image.Sprite = ResourceIcons.Get(imports[0]);
            return;
        }
        var group = Math.Max(1, ResourceImages.Count / imports.Count);
        for (var i = 0; i < ResourceImages.Count; i++)
            ResourceImages[i].Sprite = ResourceIcons.Get(imports[Math.Min(i / group, imports.Count - 1)]);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
