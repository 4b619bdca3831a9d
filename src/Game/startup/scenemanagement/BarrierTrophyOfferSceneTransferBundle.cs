using R3;

namespace _Scripts.Services.SceneManagement;

/// <summary>Carries whether the barrier-trophy offer is available into the child scenes.</summary>
public sealed class BarrierTrophyOfferSceneTransferBundle : AbstractSceneTransferBundle
{
    public ReadOnlyReactiveProperty<bool>? IsOfferAvailable { get; set; }
}
