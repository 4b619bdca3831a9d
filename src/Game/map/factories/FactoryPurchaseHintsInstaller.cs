using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Map.SkillTree;
using Engine.Injection;

namespace _Scripts.Entities.Map.Factories;

/// <summary>Binds the factory scene's hints of the next factory and its map button: their config, factories and load step, and the ways into the skill tree from there.</summary>
public sealed class FactoryPurchaseHintsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ChangeFactoryConfig>()) c.BindInstance(ChangeFactoryConfig.Load(c.Resolve<Engine.Runtime.GameHost>().Assets));
        c.BindInterfacesAndSelfTo<ChangeFactoryFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<OpenMapButtonFactory>().AsSingle();
        c.BindFactoryLoadStep<FactoryPurchaseHintsLoadStep>();
        // The ways into the skill tree from the factory: its tutorials at the map button and the HUD's skill point bubble.
        c.BindFactoryLoadStep<SkillTreeEntryLoadStep>();
    }
}
