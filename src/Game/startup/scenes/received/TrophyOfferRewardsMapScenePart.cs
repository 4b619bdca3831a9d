using _Scripts.Core.Composition;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige;
using Engine.Injection;

namespace _Scripts.Services.Startup.SceneInstallers.Received;

/// <summary>
/// What the map shows of a trophy offer bought there: the scene's trophy received panel (the prestige views) and the
/// banner of the offer's currencies (the scene's received-currency pop-ups), each bound only when the map has none.
/// </summary>
public sealed class TrophyOfferRewardsMapScenePart : IMapScenePart
{
    public void InstallInto(DiContainer mapScene)
    {
        ArgumentNullException.ThrowIfNull(mapScene);
        mapScene.BindPrestigeViews();
        if (mapScene.Unbound<SceneCurrencyReceivedPanel>()) mapScene.BindInterfacesAndSelfTo<SceneCurrencyReceivedPanel>().AsSingle();
    }
}
