/*
 * Resolves a resource and research level to an icon and a tint, and pushes them to images and
 * sprite renderers. Setup must run first: it creates one empty reactive entry per resource, which
 * UpdateResourceSprite fills and the SubscribeToResource methods follow. The SetSpecific,
 * silhouette and grey-scale methods bypass those entries and look the icon up directly. Both
 * routes end in GetSpecificResourceSprite, which picks the icon list by CurrentFactory and records
 * what it returns, so that the next Setup can unload it.
 */
using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Skills.Enums;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Icons;

/// <summary>
/// How every resource of the current factory looks: one observable icon and tint per resource, the tinted
/// grey-scale icon of a researched recipe, and the running event's themed icons for event resources. Each
/// factory set-up unloads the sprites handed out for the previous factory, and each sprite is remembered once.
/// </summary>
public sealed class ResourceIconsService : IDisposable
{
    /// <summary>
    /// Compared by instance, so two sprites with equal names are both tracked. A sprite enters at
    /// lookup, so it may not be loaded yet.
    /// </summary>
    private readonly HashSet<DelayedSprite> _handedOut = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Empty until Setup and again after Dispose; Entry throws in both states.
    /// </summary>
    private Dictionary<Resource, ReactiveProperty<SpriteMaterialPair?>> _cache = new();
    private ResourceIconsConfig _config = new();
    private Material _outlineMaterial = new("PulsatingOutline");

    /// <summary>
    /// Read at each lookup. Changing it does not touch entries already filled; they keep their icon
    /// until UpdateResourceSprite runs again.
    /// </summary>
    public Factory CurrentFactory { get; set; } = Factory.D1_F0_IronOreFactory;

    /// <summary>The sprites loaded for the current factory.</summary>
    public IReadOnlyCollection<DelayedSprite> HandedOutSprites => _handedOut;

    /// <summary>
    /// Can be called again for each factory. Disposing the old entries completes their
    /// subscriptions, so views must subscribe anew afterwards, and every new entry stays null until
    /// UpdateResourceSprite fills it.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The icons are made once from the config; no event changes them, so the bus its callers pass is not listened to.")]
    public ResourceIconsService Setup(ResourceIconsConfig config, IEventBus? eventBus = null)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        foreach (var sprite in _handedOut) sprite.Unload();
        _handedOut.Clear();
        foreach (var entry in _cache.Values) entry.Dispose();
        _cache = Enum.GetValues<Resource>().ToDictionary(r => r, _ => new ReactiveProperty<SpriteMaterialPair?>(null));
        _outlineMaterial = new Material(config.VfxPulsatingOutlineMaterial);
        return this;
    }

    /// <summary>
    /// Publishes the pair without loading the sprite; subscribers load it when they receive it.
    /// Silver, for example, gives the grey-scale icon with the silver tint.
    /// </summary>
    public void UpdateResourceSprite(Resource resource, RecipeUpgradeLevel level)
    {
        var sprite = GetSpecificResourceSprite(resource, level);
        Entry(resource).Value = new SpriteMaterialPair(sprite, LevelColor(level));
    }

    /// <summary>
    /// Applies the current pair at once if there is one, otherwise waits for the first; the null
    /// start value is filtered out. The image's own alpha survives the tint, so fades are not
    /// reset. The caller owns the returned subscription.
    /// </summary>
    public IDisposable SubscribeToResource(Image image, Resource resource)
    {
        ArgumentNullException.ThrowIfNull(image);
        return Entry(resource).Where(p => p != null).Subscribe(pair =>
        {
            image.Material = _config.ResourceUiMaterial;
            image.Color = pair!.Color.WithAlpha(image.Color.A);
            image.Sprite = pair.DelayedSprite?.Load();
        });
    }

    public IDisposable SubscribeToResource(SpriteRenderer spriteRenderer, Resource resource)
    {
        ArgumentNullException.ThrowIfNull(spriteRenderer);
        return Entry(resource).Where(p => p != null).Subscribe(pair =>
        {
            spriteRenderer.Sprite = pair!.DelayedSprite?.Load();
            spriteRenderer.Color = pair.Color.WithAlpha(spriteRenderer.Color.A);
            spriteRenderer.Material = _config.ResourceSpriteMaterial;
        });
    }

    /// <summary>
    /// Follows the icon only: the level's tint is ignored and the image's colour stays as it is.
    /// </summary>
    public IDisposable SubscribeToResourceOutline(Image image, Resource resource)
    {
        ArgumentNullException.ThrowIfNull(image);
        return Entry(resource).Where(p => p != null).Subscribe(pair =>
        {
            image.Material = _outlineMaterial;
            image.Sprite = pair!.DelayedSprite?.Load();
        });
    }

    public void SetSpecificResourceSpriteOnImage(Image image, Resource resource, RecipeUpgradeLevel level)
    {
        ArgumentNullException.ThrowIfNull(image);
        image.Sprite = GetSpecificResourceSprite(resource, level).Load();
        image.Color = LevelColor(level).WithAlpha(image.Color.A);
        image.Material = _config.ResourceUiMaterial;
    }

    /// <summary>
    /// A one-time copy that does not follow later updates. It throws while the entry is unfilled
    /// and, unlike the subscriptions, takes the tint's alpha too.
    /// </summary>
    public void SetResourceSpriteOnImageFromCache(Image image, Resource resource)
    {
        ArgumentNullException.ThrowIfNull(image);
        var pair = Entry(resource).Value ?? throw new InvalidOperationException($"No icon is set for {resource}.");
        image.Sprite = pair.DelayedSprite?.Load();
        image.Color = pair.Color;
        image.Material = _config.ResourceUiMaterial;
    }

    /// <summary>
    /// Uses the plain icon whatever the resource's level, and replaces the image's whole colour,
    /// alpha included.
    /// </summary>
    public void SetResourceSilhouetteOnImage(Image image, Resource resource, Color silhouetteColor)
    {
        ArgumentNullException.ThrowIfNull(image);
        image.Sprite = GetSpecificResourceSprite(resource, RecipeUpgradeLevel.Base).Load();
        image.Color = silhouetteColor;
        image.Material = null;
    }

    /// <summary>
    /// Null until UpdateResourceSprite has filled the entry.
    /// </summary>
    public Sprite? GetResourceSpriteFromCache(Resource resource) => Entry(resource).Value?.DelayedSprite?.Load();

    public Color GetResourceColorFromCache(Resource resource) => Entry(resource).Value?.Color ?? Color.White;

    /// <summary>
    /// Bronze stands in for every level above Base, since they all map to the same grey-scale icon;
    /// the tint is left to the caller.
    /// </summary>
    public Sprite GetGrayScaleResourceSprite(Resource resource) => GetSpecificResourceSprite(resource, RecipeUpgradeLevel.Bronze).Load();

    public Material GetOutlineMaterial() => _outlineMaterial;

    public static ResourceIconType GetIconTypeFromLevel(RecipeUpgradeLevel level) => level switch
    {
        RecipeUpgradeLevel.Base => ResourceIconType.Base,
        RecipeUpgradeLevel.Bronze or RecipeUpgradeLevel.Silver or RecipeUpgradeLevel.Gold or RecipeUpgradeLevel.Jade or RecipeUpgradeLevel.Ruby => ResourceIconType.Grayscale,
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, null),
    };

    /// <summary>
    /// Throws rather than returning null when no icon matches, so callers can load the result
    /// directly.
    /// </summary>
    public DelayedSprite GetSpecificResourceSprite(Resource resource, RecipeUpgradeLevel level)
    {
        var iconType = GetIconTypeFromLevel(level);
        DelayedSprite? sprite;
        // Both conditions are needed: in an ordinary factory even numbers from 1000 up are looked
        // up in the plain list.
        if ((int)resource >= 1000 && CurrentFactory.IsEventFactory())
        {
            // Event factories share the same resource numbers, and the offset moves them into the
            // theme's own range: resource 1001 is looked up as 2001 in the space factory and as
            // 4001 in the candy factory. The offsets must agree with the numbers
            // ResourceIconsConfig builds.
            var (theme, offset) = CurrentFactory switch
            {
                Factory.DE1_F0_FoodEventFactory => (EventTheme.Food, 0),
                Factory.DE2_F0_SpaceEventFactory => (EventTheme.Space, 1000),
                Factory.DE3_F0_MedievalEventFactory => (EventTheme.Medieval, 2000),
                Factory.DE4_F0_CandyEventFactory => (EventTheme.Candy, 3000),
                _ => throw new ArgumentOutOfRangeException(nameof(CurrentFactory), "Case for " + CurrentFactory + " missing!"),
            };
            var themed = _config.EventResourceIconsConfigs.FirstOrDefault(c => c.Theme == theme)
                ?? throw new InvalidOperationException("Event Resource Icons config for " + theme);
            sprite = themed.ResourceIconPairs.First(p => p.EventResource == (int)resource + offset && p.IconType == iconType).DelayedIcon;
        }
        else sprite = _config.ResourceIconPairs.First(p => p.Resource == resource && p.IconType == iconType).Icon;
        if (sprite == null) throw new InvalidOperationException($"{resource} has no {iconType} icon.");
        _handedOut.Add(sprite);
        return sprite;
    }

    public DelayedSprite Test_GetSpecificResourceSprite(Resource resource, RecipeUpgradeLevel level) => GetSpecificResourceSprite(resource, level);

    private Color LevelColor(RecipeUpgradeLevel level) => _config.RecipeUpgradeLevelColors.First(c => c.Level == level).Color;

    /// <summary>
    /// After Setup each defined resource has an entry, so a miss means Setup has not run, the
    /// service was disposed, or the value is not a defined resource.
    /// </summary>
    private ReactiveProperty<SpriteMaterialPair?> Entry(Resource resource) =>
        _cache.TryGetValue(resource, out var entry) ? entry : throw new InvalidOperationException(nameof(ResourceIconsService) + " is not set up.");

    public void Dispose()
    {
        foreach (var entry in _cache.Values) entry.Dispose();
        _cache.Clear();
    }
}
