/*
 * Gives skill tree tests a running game with the tree already open and shortcuts to the state
 * behind it. The constructor starts the session, resolves skills and currencies from the gameplay
 * parent context, clears the points and then calls `Open`, which fills `Tree`. The setters change
 * the models directly and run a frame, so a test can read the scene straight afterwards. Disposing
 * the fixture ends the session.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree;
using Game.Tests.Support;

namespace Game.Tests.Skills.Tree;

/// <summary>A game past the floor tutorials with the skill tree opened from the factory, and the skills and points it shows.</summary>
internal sealed class SkillTreeFixture : IDisposable
{
    public SkillTreeFixture()
    {
        Game = GameSession.StartPastTheFloorTutorials();
        var parent = Game.Root.ContextOf(Scenes.GamePlayParent)!;
        Skills = parent.Resolve<Dictionary<int, SkillBundle>>();
        Points = parent.Resolve<McBundle<SkillPointModel, SkillPointController>>();
        SuperCash = parent.Resolve<McBundle<SuperCashModel, SuperCashController>>();
        // Comes before `Open`, so the tree is first shown with zero points whatever the session
        // started with.
        SetPoints(0);
        Open();
    }

    public GameSession Game { get; }
    public Dictionary<int, SkillBundle> Skills { get; }
    public McBundle<SkillPointModel, SkillPointController> Points { get; }
    public McBundle<SuperCashModel, SuperCashController> SuperCash { get; }
    public SkillTreeSceneInitializer Tree { get; private set; } = null!;
    /// <summary>
    /// Reads through `Tree`, so it is usable only once `Open` has run.
    /// </summary>
    public SkillTreeConfig Config => Tree.TreeView!.Config!;

    /// <summary>
    /// Enters the tree as if from the first factory and replaces `Tree` with the initializer of the
    /// scene now open. The context is checked for null before the scene is compared, and three more
    /// frames run before the initializer is resolved.
    /// </summary>
    public void Open()
    {
        var scenes = Game.Project.Resolve<ISceneManagementService>();
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToSkillTree());
        Game.RunUntil("the tree is shown", () => Game.Root.ContextOf(Scenes.SkillTree) != null && scenes.CurrentScene == Scenes.SkillTree, 20);
        Game.RunFrames(3);
        Tree = Game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SkillTreeSceneInitializer>();
    }

    /// <summary>
    /// Sets an absolute amount on the model, bypassing the controller's earning and spending.
    /// </summary>
    public void SetPoints(double amount)
    {
        Points.Model.SetAmount(amount);
        Game.RunFrames(1);
    }

    /// <summary>
    /// Sets the level without a purchase, so no points are deducted here; an id missing from
    /// `Skills` throws.
    /// </summary>
    public void SetLevel(int id, int level)
    {
        Skills[id].LevelModel.UpdateLevel(level);
        Game.RunFrames(1);
    }

    /// <summary>
    /// Looked up on each access, so it follows the scene that is open at that moment.
    /// </summary>
    public SkillUpgradePanelView Panel => Game.Find("Skill Upgrade Panel").GetComponent<SkillUpgradePanelView>()!;

    public void Dispose() => Game.Dispose();
}
