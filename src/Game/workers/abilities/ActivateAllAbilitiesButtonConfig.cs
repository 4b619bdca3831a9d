using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Workers.Abilities;

/// <summary>Where the activate-all-abilities button sits in the HUD's bottom strip; authored in <see cref="ResourcePath"/>.</summary>
public sealed class ActivateAllAbilitiesButtonConfig : UiPlacementConfig
{
    public const string ResourcePath = "Configs/ActivateAllAbilitiesButtonConfig";

    public static ActivateAllAbilitiesButtonConfig Load(AssetLoader assets) => Load<ActivateAllAbilitiesButtonConfig>(assets, ResourcePath);
}
