using _Scripts.Entities.Map;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Ui;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.LiveEvents;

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
                    x.Resolve<_Scripts.Services.EventBus.IEventBus>(), x.TryResolve<_Scripts.Services.BackButton.IBackButtonService>(), x.TryResolve<TutorialConfig>());
            }).AsSingle();
        c.Bind<ISkillTreeEventEndScreen>().To<SkillTreeEventEndScreen>().AsSingle();
    }
}
