using Engine.Injection;

namespace _Scripts.Entities.Boosts.Consumables.Init;

/// <summary>The boosts of a scene without a running factory: its boost parts (the map adds the steps that build them).</summary>
public sealed class SceneBoostsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<SceneBoostParts>().AsSingle();
}
