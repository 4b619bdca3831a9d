using _Scripts.Core.Composition;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Events.Screens;

/// <summary>
/// The events' part of the skill tree scene: the event views' config, the map visuals of the event factories and the
/// screens' factory, bound in the scene unless bound already, and the end screen the tree shows when the event ends
/// while it is open.
/// </summary>
public sealed class EventSkillTreeScenePart : ISkillTreeScenePart
{
    public void InstallInto(DiContainer skillTreeScene)
    {
        ArgumentNullException.ThrowIfNull(skillTreeScene);
        var c = skillTreeScene;
        var assets = c.Resolve<GameHost>().Assets;
        if (c.Unbound<EventFactoryConfig>()) c.BindInstance(EventFactoryConfig.Load(assets));
        if (c.Unbound<AllMapEventFactoryVisualsConfig>()) c.BindInstance(AllMapEventFactoryVisualsConfig.Load(assets));
        if (c.Unbound<EventFactoryScreensFactory>())
            c.Bind<EventFactoryScreensFactory>().FromMethod(ctx =>
            {
                var x = ctx.Container;
                return new EventFactoryScreensFactory(x.Resolve<EventFactoryConfig>(), x.Resolve<AllMapEventFactoryVisualsConfig>(), x.Resolve<PanelSystemModel>(),
                    x.Resolve<IEventBus>(), x.TryResolve<IBackButtonService>(), x.TryResolve<TutorialConfig>(),
                    x.TryResolve<TutorialSystemStateController>()?.ArrowTurns);
            }).AsSingle();
        c.Bind<ISkillTreeEventEndScreen>().To<SkillTreeEventEndScreen>().AsSingle();
    }
}
