using _Scripts.Core.SceneSwitching.Transfer;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Skills.SuperCash;

namespace _Scripts.Services.Startup.SceneManagement;

/// <summary>Leaves the request in the game scene's shop hand-over bundle, which the game scene's shop reads when it is active again.</summary>
public sealed class OpenShopAcrossScenes(ISceneTransferService transfer) : IOpenShopAcrossScenes
{
    public void OpenWhenBackInGame(IapShopSection section) => transfer.Get<OpenShopSceneTransferBundle>()?.SetToOpen(section);
}
