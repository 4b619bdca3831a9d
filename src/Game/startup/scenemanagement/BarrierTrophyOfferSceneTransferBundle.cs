using _Scripts.Core.SceneSwitching.Transfer;
using R3;

namespace _Scripts.Services.Startup.SceneManagement;

/// <summary>Carries whether the barrier-trophy offer is available into the child scenes.</summary>
public sealed class BarrierTrophyOfferSceneTransferBundle : AbstractSceneTransferBundle
{
    public ReadOnlyReactiveProperty<bool>? IsOfferAvailable { get; set; }
}
