using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Visuals;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>
/// The goods an event factory's warehouse brings in, one per category of its recipes: a category the player has
/// unlocked shows its good, a locked one its dark silhouette in an outline.
/// </summary>
public sealed class EventWarehouseImportsView : AbstractView
{
    /// <summary>The pictures of one import: the good, its silhouette and the outline around the silhouette.</summary>
    public sealed class ImportSetting
    {
        public Resource ImportResource { get; set; }
        public Image? ResourceImage { get; set; }
        public Image? SilhouetteImage { get; set; }
        public Image? OutlineImage { get; set; }
    }

    public IReadOnlyList<ImportSetting> ImportSettings { get; set; } = [];
    public SceneObject? RegularImportsParent { get; set; }
    public SceneObject? EventImportsParent { get; set; }

    /// <summary>The factory's visuals, whose import settings name the goods and their pictures, by index.</summary>
    public FactoryVisualsConfig? FactoryVisualsConfig { get; set; }
    public IReadOnlyList<RecipeCategoryUnlockModel> RecipeCategoryUnlockModels { get; set; } = [];

    protected override void Setup()
    {
        RegularImportsParent?.SetActive(false);
        EventImportsParent?.SetActive(true);
        var pictures = FactoryVisualsConfig?.EventImportImageSettings ?? [];
        for (var i = 0; i < ImportSettings.Count; i++)
        {
            var setting = ImportSettings[i];
            var shown = i < pictures.Count;
            setting.ResourceImage?.SceneObject.SetActive(false);
            setting.SilhouetteImage?.SceneObject.SetActive(shown);
            setting.OutlineImage?.SceneObject.SetActive(shown);
            if (!shown) continue;
            var picture = pictures[i];
            setting.ImportResource = picture.ImportResource;
            setting.OutlineImage?.WithSprite(picture.OutlineImage);
            setting.ResourceImage?.WithSprite(picture.ResourceImage);
            setting.SilhouetteImage?.WithSprite(picture.SilhouetteImage);
        }
        foreach (var category in RecipeCategoryUnlockModels)
        {
            var setting = ImportSettings.Take(pictures.Count).FirstOrDefault(s => s.ImportResource == category.ResourceCategory);
            if (setting == null) continue;
            category.IsPurchased.Subscribe(unlocked =>
            {
                setting.ResourceImage?.SceneObject.SetActive(unlocked);
                setting.SilhouetteImage?.SceneObject.SetActive(!unlocked);
                setting.OutlineImage?.SceneObject.SetActive(!unlocked);
            }).AddTo(Disposer!);
        }
    }

    /// <summary>
    /// The view's pictures under <paramref name="parent"/>: <paramref name="count"/> places of
    /// <paramref name="side"/> in a row from its left, each an outline with a silhouette on it and the good over both.
    /// </summary>
    public static EventWarehouseImportsView Create(SceneObject parent, int count, float side)
    {
        var view = parent.AddComponent<EventWarehouseImportsView>();
        view.EventImportsParent = parent;
        var settings = new List<ImportSetting>();
        for (var i = 0; i < count; i++)
        {
            var place = RectTransform.Create("Event Import " + (i + 1), parent).Place(new System.Numerics.Vector2(0, 0.5f), new System.Numerics.Vector2(side, side),
                new System.Numerics.Vector2(side / 2 + i * side, 0)).SceneObject;
            var outline = UiBuilder.CreateImage(place, "Outline", new System.Numerics.Vector2(side, side), Color.White.WithAlpha(0.8f), "CircleWhite");
            // The silhouette: the good's own picture, all dark.
            var silhouette = UiBuilder.CreateImage(place, "Silhouette", new System.Numerics.Vector2(side * 0.8f, side * 0.8f), SpriteLibrary.Ink.WithAlpha(0.75f));
            var good = UiBuilder.CreateImage(place, "Resource", new System.Numerics.Vector2(side, side), Color.White);
            foreach (var image in new[] { outline, silhouette, good })
            {
                image.RaycastTarget = false;
                image.PreserveAspect = true;
            }
            settings.Add(new ImportSetting { ResourceImage = good, SilhouetteImage = silhouette, OutlineImage = outline });
        }
        view.ImportSettings = settings;
        return view;
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
