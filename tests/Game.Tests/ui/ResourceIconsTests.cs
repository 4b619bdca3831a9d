/*
 * Checks how ResourceIconsService picks, caches, tints and releases resource icons, and how it
 * passes them on to images. Every test first calls SetUp, which binds the one service to a factory
 * and fills its cache at the base level; calling it again stands for moving to another factory.
 * Icons are then read from the cache, asked for at a specific level, or applied to an Image.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Icons;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Ui;

public sealed class ResourceIconsTests
{
    private readonly ResourceIconsConfig _config = new();
    private readonly ResourceIconsService _service = new();

    /// <summary>
    /// The factory is set first because the icon chosen for an event resource depends on it. The
    /// loop then gives each resource a cached base icon, which the tests that read the cache or
    /// count sprites rely on.
    /// </summary>
    private ResourceIconsService SetUp(Factory factory)
    {
        _service.CurrentFactory = factory;
        _service.Setup(_config);
        foreach (var resource in Enum.GetValues<Resource>()) _service.UpdateResourceSprite(resource, RecipeUpgradeLevel.Base);
        return _service;
    }

    /// <summary>
    /// Makes a white image with a chosen alpha, so a test can tell whether an icon brought its own
    /// alpha or kept this one.
    /// </summary>
    private static Image NewImage(float alpha)
    {
        var image = new SceneObject("Icon").AddComponent<Image>();
        image.Color = Color.White.WithAlpha(alpha);
        return image;
    }

    [Fact]
    public void Event_resources_take_the_running_themes_icon_and_regular_factories_the_regular_list()
    {
        SetUp(Factory.DE3_F0_MedievalEventFactory).UpdateResourceSprite(Resource.EF_Resource_01, RecipeUpgradeLevel.Gold);
        var medieval = _service.GetResourceSpriteFromCache(Resource.EF_Resource_01)!;
        // Above the base level the icon is the greyscale picture and the level shows as a tint, so
        // name and colour are checked together.
        Assert.Equal("Resource_Medieval_Wool_Grayscale", medieval.Name);
        Assert.Equal(SpriteLibrary.Gold, _service.GetResourceColorFromCache(Resource.EF_Resource_01));

        SetUp(Factory.D1_F1_CopperFactory).UpdateResourceSprite(Resource.EF_Resource_01, RecipeUpgradeLevel.Gold);
        // In a regular factory the same resource gets a name built from its enum name instead of
        // the theme's.
        Assert.Equal("Resource_EF_Resource_01_Grayscale", _service.GetResourceSpriteFromCache(Resource.EF_Resource_01)!.Name);
    }

    [Fact]
    public void A_subscribed_image_changes_icon_and_tint_when_the_research_level_is_applied_and_keeps_its_alpha()
    {
        SetUp(Factory.D1_F0_IronOreFactory);
        var image = NewImage(0.5f);
        using var _ = _service.SubscribeToResource(image, Resource.Steel);
        // Subscribing applies the cached icon at once, before any update is sent.
        Assert.Equal("Resource_Steel", image.Sprite!.Name);

        _service.UpdateResourceSprite(Resource.Steel, RecipeUpgradeLevel.Ruby);

        Assert.Equal("Resource_Steel_Grayscale", image.Sprite!.Name);
        Assert.Equal(SpriteLibrary.Red.WithAlpha(0.5f), image.Color);
        Assert.Same(_config.ResourceUiMaterial, image.Material);
    }

    [Fact]
    public void A_specific_icon_keeps_the_images_alpha_and_an_icon_from_the_cache_takes_the_cached_alpha()
    {
        SetUp(Factory.D1_F0_IronOreFactory);
        var specific = NewImage(0.3f);
        _service.SetSpecificResourceSpriteOnImage(specific, Resource.Copper, RecipeUpgradeLevel.Silver);
        Assert.Equal(0.3f, specific.Color.A);

        var cached = NewImage(0.3f);
        _service.SetResourceSpriteOnImageFromCache(cached, Resource.Copper);
        // The specific icon above left the alpha at 0.3. Here the image takes the cached colour
        // whole, so 0.3 becomes 1.
        Assert.Equal(1f, cached.Color.A);
    }

    [Fact]
    public void An_unknown_research_level_fails_for_every_resource()
    {
        SetUp(Factory.D1_F0_IronOreFactory);
        // Zero is not a valid level, and the exception has to name the level argument, not the
        // resource.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _service.GetSpecificResourceSprite(Resource.IronOre, 0));
        Assert.Equal("level", error.ParamName);
    }

    [Fact]
    public void Each_sprite_is_remembered_once_and_the_next_factory_releases_the_previous_ones()
    {
        SetUp(Factory.D1_F0_IronOreFactory);
        _service.UpdateResourceSprite(Resource.Steel, RecipeUpgradeLevel.Base);
        _service.UpdateResourceSprite(Resource.Steel, RecipeUpgradeLevel.Base);
        // Steel has now been updated three times, once in SetUp and twice here, yet it counts
        // once: there is one remembered sprite per resource.
        Assert.Equal(Enum.GetValues<Resource>().Length, _service.HandedOutSprites.Count);
        var steel = _service.GetSpecificResourceSprite(Resource.Steel, RecipeUpgradeLevel.Base);
        // Loaded on purpose, so that IsLoaded has something to lose when the next set-up releases
        // the sprites.
        steel.Load();

        SetUp(Factory.D1_F1_CopperFactory);

        Assert.False(steel.IsLoaded);
        Assert.Equal(Enum.GetValues<Resource>().Length, _service.HandedOutSprites.Count);
    }

    [Fact]
    public void Icons_are_the_atlas_pictures_and_the_grey_scale_icon_is_the_same_picture_drawn_grey()
    {
        using var icons = ShippedIcons.Enter();
        SetUp(Factory.DE1_F0_FoodEventFactory);
        var milk = _service.GetSpecificResourceSprite(Resource.EF_Resource_01, RecipeUpgradeLevel.Base).Load();
        var greyMilk = _service.GetGrayScaleResourceSprite(Resource.EF_Resource_01);
        var steel = _service.GetSpecificResourceSprite(Resource.Steel, RecipeUpgradeLevel.Base).Load();

        Assert.Equal("Resource_Food_Milk", milk.Name);
        Assert.NotNull(milk.Region);
        Assert.Equal(0f, milk.Greyscale);
        // Both icons use the same region of the atlas. Only the Greyscale value, 0 or 1, makes
        // them look different, so no second picture is needed.
        Assert.Equal(milk.Region, greyMilk.Region);
        Assert.Equal(1f, greyMilk.Greyscale);
        Assert.NotEqual(milk.Region, steel.Region);
        Assert.Same(steel, ResourceIcons.Get(Resource.Steel));
    }

    [Fact]
    public void The_outline_material_is_the_services_own_copy()
    {
        SetUp(Factory.D1_F0_IronOreFactory);
        // Pulsing writes to this material, so a copy keeps those changes out of the configured
        // one, while all subscribed outlines share the copy.
        Assert.NotSame(_config.VfxPulsatingOutlineMaterial, _service.GetOutlineMaterial());
        var image = NewImage(1);
        using var _ = _service.SubscribeToResourceOutline(image, Resource.Can);
        Assert.Same(_service.GetOutlineMaterial(), image.Material);
    }
}
