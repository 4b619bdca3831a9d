using _Scripts.Core.Composition;
using _Scripts.Entities.Ui.Audio;
using Engine.Injection;

namespace _Scripts.Entities.Ui;

/// <summary>
/// The audio of the game, built once in the gameplay-parent scene: the factory and the player model it creates
/// (one source per clip), bound so the settings can read and change the mute switches.
/// </summary>
public sealed class AudioFeatureInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<AudioFactory>().AsSingle();
        if (c.Unbound<AudioPlayerModel>())
            c.Bind<AudioPlayerModel>().FromMethod(ctx => ctx.Container.Resolve<AudioFactory>().CreateAudio()).AsSingle().Eager();
    }
}
