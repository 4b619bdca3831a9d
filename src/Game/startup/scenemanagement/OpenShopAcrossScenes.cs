namespace _Scripts.Services.SceneManagement;

/// <summary>Leaves the request in the game scene's shop hand-over bundle, which the game scene's shop reads when it is active again.</summary>
public sealed class OpenShopAcrossScenes(ISceneTransferService transfer) : IOpenShopAcrossScenes
{
    public void OpenWhenBackInGame(_Scripts.Entities.Shop.IapShopSection section) => transfer.Get<OpenShopSceneTransferBundle>()?.SetToOpen(section);
}
