using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.Map.RewardedVideo;

/// <summary>The map's test video panel of the local ad network, so a video asked for on the map (idle cash) shows its countdown there too.</summary>
public sealed class RewardedVideoPanelMapSceneStep(IAdMediationService network, PanelSystemModel panelSystem, PanelFactory panels,
    RewardedVideoPanelFactory panelFactory) : IMapSceneStep
{
    public const string Step = "Rewarded video panel";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.MapHud, 20, Build)];

    public RewardedVideoPanelView? PanelView { get; private set; }

    private void Build(MapSceneContext map)
    {
        if (network is not LocalAdMediationService local) return;
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        PanelView = panelFactory.CreatePanelView(local, panel.Model, panel.Controller);
    }
}
