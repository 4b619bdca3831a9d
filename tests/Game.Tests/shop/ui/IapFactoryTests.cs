/*
 * Publishes purchase events on an event bus and watches whether the loading foreground's
 * VisibleModel opens and closes. IapFactory builds the controller under test from the bus, a scene
 * service and the scene it is meant for. The scene service is a DispatchProxy that answers a
 * single property.
 */
using System.Reflection;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Visible;

namespace Game.Tests.Shop.Ui;

/// <summary>The loading foreground of a scene blocks it only while a purchase started there is under way.</summary>
public sealed class IapFactoryTests
{
    [Theory]
    [InlineData(Scenes.Game, Scenes.Game, true)]
    [InlineData(Scenes.MapScene, Scenes.MapScene, true)]
    [InlineData(Scenes.Game, Scenes.MapScene, false)]
    public void The_foreground_opens_for_a_purchase_in_its_scene_and_closes_when_it_completes_or_fails(Scenes factoryScene, Scenes current, bool blocks)
    {
        var bus = new ReactiveEventBus();
        var model = new VisibleModel(stackable: true);
        // Has to exist before the events are published, since it reacts to them as they arrive.
        using var controller = new IapFactory(bus, CurrentScene.Of(current), factoryScene).CreateIapLoadingForegroundController(new VisibleController(model));

        bus.Publish(new IapPurchaseInitiatingEvent());
        Assert.Equal(blocks, model.Visible.CurrentValue);
        bus.Publish(new IapPurchaseCompletedEvent(BundleId.SuperCashBundleSmall));
        // In the row with differing scenes the foreground never opened, and the completion must
        // leave it hidden.
        Assert.False(model.Visible.CurrentValue);

        // A second round on the same controller, this time ended by a failure, which has to close
        // the foreground just as a completion does.
        bus.Publish(new IapPurchaseInitiatingEvent());
        bus.Publish(new IapPurchaseFailed(BundleId.SuperCashBundleSmall, null, default));
        Assert.False(model.Visible.CurrentValue);
    }

    /// <summary>A scene service that only says which scene is current.</summary>
    public class CurrentScene : DispatchProxy
    {
        /// <summary>
        /// Filled in after creation, because DispatchProxy builds the object through a
        /// parameterless constructor. The generated type derives from this class, so the class must
        /// not be sealed.
        /// </summary>
        private Scenes _scene;

        public static ISceneManagementService Of(Scenes scene)
        {
            // The variable has the interface's type; the cast through object reaches the proxy
            // class behind it.
            var proxy = Create<ISceneManagementService, CurrentScene>();
            ((CurrentScene)(object)proxy)._scene = scene;
            return proxy;
        }

        /// <summary>
        /// Property reads arrive here as calls to the getter, named "get_CurrentScene". Any other
        /// member throws with its name, so a new dependency on the scene service shows up at once.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod?.Name == "get_" + nameof(ISceneManagementService.CurrentScene) ? _scene : throw new NotSupportedException(targetMethod?.Name);
    }
}
