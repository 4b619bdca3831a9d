using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Core.SceneSwitching.Activation;

/// <summary>Which scene is active, as a scene follows it, and the scene it was entered from.</summary>
public sealed class SceneActivationModel : AbstractModel
{
    public SceneActivationModel(Scenes lastScene)
    {
        ActiveScene = new ReactiveProperty<Scenes>(Scenes.Init).AddTo(Disposer);
        LastActiveScene = new ReactiveProperty<Scenes>(lastScene).AddTo(Disposer);
    }

    public ReactiveProperty<Scenes> ActiveScene { get; }
    public ReadOnlyReactiveProperty<Scenes> LastActiveScene { get; }
}
