/*
 * Checks that a child scene's loading foreground appears when a store purchase starts and goes
 * away when the purchase fails. The test enters each selling scene, takes the foreground from that
 * scene's initializer, and then publishes the start and failure events on the project's bus, in
 * that order, without a store being called by the test itself.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Skills.Tree;
using Game.Tests.Support;

namespace Game.Tests.Startup.ChildScenes;

/// <summary>A store purchase started in a child scene blocks that scene's screen until it ends.</summary>
public sealed class ChildSceneStorePurchaseTests
{
    public static TheoryData<Scenes> ScenesThatSell => new() { Scenes.SkillTree, Scenes.Prestige };

    [Theory]
    [MemberData(nameof(ScenesThatSell))]
    public void The_loading_foreground_shows_from_the_purchase_start_until_it_fails(Scenes scene)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var initializer = SceneCompositionTests.Enter(game, scene);
        // Each scene in ScenesThatSell needs an arm here. Without one the switch yields null, and
        // the first check on the foreground throws.
        var foreground = (initializer switch
        {
            SkillTreeSceneInitializer tree => tree.LoadingForeground,
            PrestigeSceneInitializer room => room.LoadingForeground,
            _ => null,
        })!;
        var bus = game.Project.Resolve<IEventBus>();
        Assert.False(foreground.SceneObject.ActiveInHierarchy);

        bus.Publish(new IapPurchaseInitiatingEvent());
        game.RunUntil("the purchase's foreground shown", () => foreground.SceneObject.ActiveInHierarchy, 2);
        Assert.True(foreground.SceneObject.ActiveInHierarchy);

        bus.Publish(new IapPurchaseFailed(BundleId.Season_Pass_Offer, null, PurchaseFailureReason.UserCancelled));
        game.RunUntil("the foreground gone with the cancelled purchase", () => !foreground.SceneObject.ActiveInHierarchy, 30);
        Assert.False(foreground.SceneObject.ActiveInHierarchy);
    }
}
