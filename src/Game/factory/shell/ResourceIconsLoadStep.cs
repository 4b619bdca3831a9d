using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Icons;

namespace _Scripts.Entities.FactoryFloor.Shell;

/// <summary>
/// The resource icons in a factory load (frame 2, after the panel system): they are this factory's, at their base look,
/// and the previous factory's sprites are let go.
/// </summary>
public sealed class ResourceIconsLoadStep(ResourceIconsService icons, ResourceIconsConfig config, IEventBus eventBus) : IFactoryLoadStep
{
    public const int Order = FactoryLoadOrder.InPanelSystem.ResourceIcons;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.PanelSystem, Order, Build)];

    private void Build(FactoryLoadingContext context)
    {
        icons.CurrentFactory = context.Factory;
        icons.Setup(config, eventBus);
        foreach (var resource in Enum.GetValues<Resource>()) icons.UpdateResourceSprite(resource, RecipeUpgradeLevel.Base);
    }
}
