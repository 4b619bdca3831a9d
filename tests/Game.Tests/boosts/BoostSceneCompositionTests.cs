/*
 * Checks the order in which the boost builds of a scene log their steps, and where a slot bound
 * from outside runs among them. One test starts a factory game with a recording slot bound in the
 * container, then compares the finished log, and the part of it the slot saw, with
 * BoostBuildSteps.GameScene. The other opens the map and then the skill tree, in a game of their
 * own each, and compares the scene's log with BoostBuildSteps.SceneWithoutFactory.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.Factories;
using _Scripts.Entities.Boosts.Inventory;
using Game.Tests.Map.World;
using Game.Tests.Skills.Tree;
using Game.Tests.Support;

namespace Game.Tests.Boosts;

/// <summary>The boost builds of the game, map and skill-tree scenes, built headless, run in their fixed order, and a bound slot runs at its place.</summary>
public sealed class BoostSceneCompositionTests
{
    /// <summary>
    /// Records at each build what the steps before it had left, so its place in the order can be
    /// asserted afterwards.
    /// </summary>
    private sealed class SeeingSlot(string slot) : IBoostBuildSlot
    {
        public string Slot => slot;
        public List<IReadOnlyList<string>> Seen { get; } = [];
        /// <summary>
        /// Stays at -1 until a build has a factory load, so "not built" cannot pass for a build
        /// that found zero models.
        /// </summary>
        public int BoostModelsSeen { get; private set; } = -1;

        public void Build(BoostBuildSlotContext context)
        {
            var load = context.FactoryLoad;
            // Copied with ToList, so steps logged after this slot cannot change what was recorded.
            Seen.Add(load?.Get<BoostBuildLog>().Steps.ToList() ?? []);
            BoostModelsSeen = load?.Get<ConsumableBoostKinds>().Models.Count ?? -1;
        }
    }

    [Fact]
    public void The_game_scene_builds_the_boosts_in_order_and_runs_a_bound_slot_at_its_place()
    {
        var mystery = new SeeingSlot(BoostBuildSteps.MysteryBoostsViewFactorySlot);
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.Bind<IBoostBuildSlot>().FromInstance(mystery));
        var step = game.Frames.Step<ConsumableItemsLoadStep>();

        Assert.Equal(BoostBuildSteps.GameScene, step.BuildLog.Steps);
        // The slot ran once a factory load, after the purchase feedback and before the tutorials, with every owned boost built.
        Assert.NotEmpty(mystery.Seen);
        // TakeWhile stops before the slot's own name, so that name and the ones after it must
        // still be missing from the log when the slot runs.
        Assert.All(mystery.Seen, seen => Assert.Equal(BoostBuildSteps.GameScene.TakeWhile(s => s != BoostBuildSteps.MysteryBoostsViewFactorySlot), seen));
        Assert.Equal(game.Savegame.Loaded!.PayloadSavegame.AllConsumableBoostsSavegame.AllConsumableBoostItems.Count, mystery.BoostModelsSeen);
    }

    [Fact]
    public void The_map_and_the_skill_tree_build_the_history_its_idle_share_and_then_the_owned_boosts()
    {
        using (var game = MapFixture.StartAbleToBuyFactory11())
        {
            MapFixture.OpenMap(game);
            var log = game.Root.ContextOf(Scenes.MapScene)!.Resolve<SceneBoostParts>().BuildLog;
            // The wait also ends above the expected count, so a surplus step reaches the
            // comparison below instead of running out the wait.
            game.RunUntil("the map's boosts are built", () => log.Steps.Count >= BoostBuildSteps.SceneWithoutFactory.Count, 90);
            Assert.Equal(BoostBuildSteps.SceneWithoutFactory, game.Root.ContextOf(Scenes.MapScene)!.Resolve<SceneBoostParts>().BuildLog.Steps);
        }

        using (var game = SkillTreePathFixture.Start())
        {
            game.Tap("Red Bell/Red Bell Button");
            SkillTreePathFixture.WaitFor(game, Scenes.SkillTree);
            Assert.Equal(BoostBuildSteps.SceneWithoutFactory, game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SceneBoostParts>().BuildLog.Steps);
        }
    }
}
