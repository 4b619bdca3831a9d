using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Ui.Icons;

/// <summary>
/// How resources look: the icon of every resource (plain and grey-scale), the icons of each event theme's
/// resources (the goods that theme's factory makes), the tint of each research level and the materials of icons on
/// images and sprite renderers.
/// </summary>
public sealed class ResourceIconsConfig : AbstractConfig
{
    public Material ResourceUiMaterial { get; init; } = new("ResourceUi");
    public Material ResourceSpriteMaterial { get; init; } = new("ResourceSprite");
    public Material VfxPulsatingOutlineMaterial { get; init; } = new("PulsatingOutline") { OutlineColor = SpriteLibrary.Gold };

    public IReadOnlyList<RecipeUpgradeLevelColor> RecipeUpgradeLevelColors { get; init; } =
    [
        new(RecipeUpgradeLevel.Base, Color.White),
        new(RecipeUpgradeLevel.Bronze, SpriteLibrary.Bronze),
        new(RecipeUpgradeLevel.Silver, SpriteLibrary.Silver),
        new(RecipeUpgradeLevel.Gold, SpriteLibrary.Gold),
        new(RecipeUpgradeLevel.Jade, SpriteLibrary.Teal),
        new(RecipeUpgradeLevel.Ruby, SpriteLibrary.Red),
    ];

    // The icon lists are made on first use: the config is made before the first frame, the icons are wanted later.
    private IReadOnlyList<ResourceRecipeLevelSpritePair>? _resourceIcons;
    private IReadOnlyList<EventResourceIconsConfig>? _eventResourceIconsConfigs;

    public IReadOnlyList<ResourceRecipeLevelSpritePair> ResourceIconPairs
    {
        get => _resourceIcons ??= DefaultResourceIcons();
        init => _resourceIcons = value;
    }

    public IReadOnlyList<EventResourceIconsConfig> EventResourceIconsConfigs
    {
        get => _eventResourceIconsConfigs ??= DefaultEventResourceIconsConfigs();
        init => _eventResourceIconsConfigs = value;
    }

    private static ResourceRecipeLevelSpritePair[] DefaultResourceIcons() => Enum.GetValues<Resource>()
        .SelectMany(r => Enum.GetValues<ResourceIconType>().Select(t =>
            new ResourceRecipeLevelSpritePair(r, t, new DelayedSprite(r + "_" + t, () => ResourceSpriteCatalogue.Build(IconNames.Resource(r), t)))))
        .ToArray();

    private static EventResourceIconsConfig[] DefaultEventResourceIconsConfigs() => Enum.GetValues<EventTheme>()
        .Select(theme => new EventResourceIconsConfig(theme, Enumerable.Range(1, 30).SelectMany(i =>
        {
            var number = 1000 + i + 1000 * (int)theme;
            var name = IconNames.EventResource(theme, (Resource)(1000 + i));
            return Enum.GetValues<ResourceIconType>().Select(t => new EventResourceRecipeLevelSpritePair(number, t,
                new DelayedSprite(name + "_" + t, () => ResourceSpriteCatalogue.Build(name, t))));
        }).ToArray()))
        .ToArray();
}
