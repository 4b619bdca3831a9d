using _Scripts.Core.Mvc;
using Engine;

namespace _Scripts.Entities.Ui.Background;

/// <summary>The two templates of the panel background: an overlay for the child scenes and one under the game scene's camera.</summary>
public sealed class PanelConfig : AbstractConfig
{
    public Template<PanelBackgroundView> PanelBackgroundPrefabOverlay { get; init; } = PanelBackgroundTemplates.Overlay;
    public Template<PanelBackgroundView> PanelBackgroundPrefabWorldSpace { get; init; } = PanelBackgroundTemplates.WorldSpace;
}
