using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Entities.LiveEvents;

/// <summary>The factory scene's event factories: the shared event bindings and the event load step.</summary>
public sealed class EventFactorySceneInstaller : Installer
{
    public override void InstallBindings()
    {
        EventFactoryBindings.BindShared(Container);
        Container.BindFactoryLoadStep<EventFactoryLoadStep>();
    }
}
