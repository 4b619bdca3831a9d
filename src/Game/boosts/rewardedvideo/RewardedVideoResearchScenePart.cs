using _Scripts.Core.Composition;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Ui.Panels;
using Engine.Injection;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>The rewarded video's part of the research scene: the countdown panel's factory and the test video's panel.</summary>
public sealed class RewardedVideoResearchScenePart : IResearchScenePart
{
    public void InstallInto(DiContainer researchScene)
    {
        ArgumentNullException.ThrowIfNull(researchScene);
        if (researchScene.Unbound<RewardedVideoPanelFactory>()) researchScene.BindInterfacesAndSelfTo<RewardedVideoPanelFactory>().AsSingle();
        researchScene.BindInterfacesAndSelfTo<ResearchTestVideoPanel>().AsSingle();
    }
}

/// <summary>
/// The local ad network's test video in the research scene, on a panel of the scene; only the local test network has a
/// video to show here, another network brings its own screen.
/// </summary>
public sealed class ResearchTestVideoPanel(IAdMediationService network, PanelSystemModel panelSystem, PanelFactory panels,
    RewardedVideoPanelFactory panelFactory) : IResearchTestVideoPanel
{
    public RewardedVideoPanelView? PanelView { get; private set; }

    public void Build()
    {
        if (network is not LocalAdMediationService local) return;
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        PanelView = panelFactory.CreatePanelView(local, panel.Model, panel.Controller);
    }
}
