/*
 * Checks the views around a level-up panel: the boost progress bar, the max-level switch and the
 * worker avatar. Each test creates the view on scene objects, fills its fields, calls Initialize,
 * and then changes the models behind it to see the view follow. The fields have to be set before
 * Initialize, which connects the view to them. Views are tied to the session's Disposer, and the
 * session ends with the test.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.BigUpgrades.Init;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.Workers.Balancing;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using Engine;
using Engine.UI;

namespace Game.Tests.factory;

public class LevelViewTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case gets its own session and
    /// canvas.
    /// </summary>
    private readonly UiSession _session = new();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Keeps the models beside the view, so a test can change the level after the bar is built.
    /// </summary>
    private sealed record Bar(LevelUpBoostProgressbarView View, LevelRig Level, MultiLevelUpModel Step, Text NextLevel, Text Reward);

    /// <summary>
    /// Builds a bar over 100 levels with big upgrades at 50 and 75. The record argument is the
    /// level up to which rewards count as already paid; 0 means none have been.
    /// </summary>
    private Bar ProgressBar(int level, int step, Factory factory = Factory.D1_F0_IronOreFactory, int record = 0)
    {
        var table = new TableData(100, _ => 1, 50, 75);
        var rig = new LevelRig(table, level, 0);
        var steps = new MultiLevelUpModel();
        // Set before the view is initialized, so the preview uses this step from the start.
        steps.UpdateLevelsToLevelup(step);
        var rewards = new BigUpgradeRewardModel(factory, new WarehouseMarketBigUpgradeRewardImporter(), Economy.Level(record));
        var back = UiBuilder.CreateImage(_session.Canvas, "Bar", new(400, 40), Color.White);
        var nextLevel = UiBuilder.CreateText(_session.Canvas, "Next", "", 20, new(100, 30));
        var reward = UiBuilder.CreateText(_session.Canvas, "Reward", "", 20, new(100, 30));
        var view = back.SceneObject.AddComponent<LevelUpBoostProgressbarView>();
        view.LevelModel = rig.Model;
        view.MultiLevelUpModel = steps;
        // Shares the table with the level model, so the bar's ends and the level come from the
        // same rows.
        view.BigUpgradeModel = new BigUpgradeModel(table);
        view.BigUpgradeRewardModel = rewards;
        view.NextBoostLevelText = nextLevel;
        view.BigUpgradeRewardText = reward;
        view.Initialize(_session.Disposer);
        return new Bar(view, rig, steps, nextLevel, reward);
    }

    [Theory]
    [InlineData(60, 10, 0.4f, 0.8f)]
    [InlineData(60, 25, 0.4f, 1.0f)]  // the preview stops at the next big upgrade
    [InlineData(50, 1, 0.0f, 0.04f)]
    public void The_bar_runs_from_the_previous_to_the_next_big_upgrade(int level, int step, float current, float next)
    {
        var bar = ProgressBar(level, step);

        // The span from 50 to 75 is 25 levels, so level 60 stands at 10 / 25 = 0.4. A step of 10
        // previews 20 / 25 = 0.8, and a step of 25 would reach 85 but stops at 1. Level 50 itself
        // starts the new span at 0, with 1 / 25 = 0.04 as its preview.
        Assert.Equal(current, bar.View.CurrentLevelValue, 5);
        Assert.Equal(next, bar.View.NextLevelValue, 5);
        Assert.Equal("Lvl 75", bar.NextLevel.Value);
        Assert.Equal("+ <sprite name=\"SuperCash\">1", bar.Reward.Value);
    }

    [Fact]
    public void Above_the_last_big_upgrade_the_bar_is_full_and_the_next_level_and_reward_are_hidden()
    {
        // Level 80 lies above 75, so the table's NextBigUpgrade answers -1 and there is no span
        // left to measure.
        var bar = ProgressBar(80, 10);

        Assert.Equal((1f, 1f), (bar.View.CurrentLevelValue, bar.View.NextLevelValue));
        Assert.False(bar.NextLevel.SceneObject.ActiveSelf);
        Assert.False(bar.Reward.SceneObject.ActiveSelf);

        // The table has no row 0, so this goes to level 1, where 50 is next again and the hidden
        // label has to come back.
        bar.Level.Controller.SetToMinLevel();
        Assert.True(bar.NextLevel.SceneObject.ActiveSelf);
        Assert.Equal("Lvl 50", bar.NextLevel.Value);
    }

    [Fact]
    public void The_reward_line_is_empty_once_paid_and_hidden_in_an_event_factory()
    {
        // From level 60 the next big upgrade is 75, and a record of 75 means its reward has been
        // paid. The text is emptied here, while the event factory below has the whole object
        // switched off.
        Assert.Equal("", ProgressBar(60, 1, record: 75).Reward.Value);
        Assert.False(ProgressBar(60, 1, Factory.DE1_F0_FoodEventFactory).Reward.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_max_level_switch_follows_the_level_it_is_given_at_once()
    {
        var buying = new SceneObject("Buying");
        var done = new SceneObject("Max Level");
        var host = new SceneObject("Panel");
        var view = host.AddComponent<MaxLevelView>();
        // The null entry checks that an unfilled slot in the list is passed over.
        view.ObjectsHiddenAtMaxLevel = [buying, null];
        view.ObjectsShownAtMaxLevel = [done];
        var atMax = Economy.LevelOf(new TableData(5, _ => 1), 5, 0);
        var below = Economy.LevelOf(new TableData(5, _ => 1), 2, 0);
        view.LevelModel = atMax.Model;
        view.Initialize(_session.Disposer);
        Assert.Equal((false, true), (buying.ActiveSelf, done.ActiveSelf));

        // Swapping the model after Initialize has to update the objects at once, with no frame run
        // in between.
        view.LevelModel = below.Model;
        Assert.Equal((true, false), (buying.ActiveSelf, done.ActiveSelf));
        atMax.Controller.SetToMinLevel();
        below.Controller.SetToMaxLevel();
        // The objects have to match the second model, now at its last level 5, and not the first,
        // which has just dropped to 1.
        Assert.Equal((false, true), (buying.ActiveSelf, done.ActiveSelf));
    }

    [Fact]
    public void The_worker_portrait_shows_the_workstations_own_worker_until_one_is_assigned_and_a_tap_closes_the_panel()
    {
        var seat = new WorkstationWorkerModel(Factory.D1_F0_IronOreFactory, 1, new NoAbilityWorkerDataStandin());
        var panel = new PanelCloses();
        var root = UiBuilder.CreateImage(_session.Canvas, "Avatar", new(120, 120), Color.White);
        var portrait = UiBuilder.CreateImage(root.SceneObject, "Portrait", new(100, 100), Color.White);
        var own = UiBuilder.CreateImage(root.SceneObject, "Own", new(100, 100), Color.White);
        var view = root.SceneObject.AddComponent<WorkerAvatarView>();
        view.SuperWorkerImage = portrait;
        view.DefaultWorkstationWorkerParent = own.SceneObject;
        // The button sits on the root, so the tap target stays active whichever of the two images
        // is showing.
        view.WorkerHitbox = root.SceneObject.AddComponent<Button>();
        view.WorkstationWorkerModel = seat;
        view.LevelUpPanelVisibleController = panel;
        view.WorkerConfig = WorkerConfig.Load(new Engine.Assets.AssetLoader(Engine.Assets.AssetLoader.DefaultContentRoot));
        view.Initialize(_session.Disposer);
        Assert.False(portrait.SceneObject.ActiveSelf);
        Assert.True(own.SceneObject.ActiveSelf);

        // The seat is assigned after the view was initialized, so the swap from own image to
        // portrait has to come from following the model.
        seat.SetAssignedWorker(WorkerId.C_Donna);
        Assert.True(portrait.SceneObject.ActiveSelf);
        Assert.False(own.SceneObject.ActiveSelf);
        Assert.Equal(WorkerId.C_Donna, view.ShownWorker);

        view.WorkerHitbox.Click();
        // Exactly one close is expected, so a click handler attached twice would fail here.
        Assert.Equal(1, panel.Closed);
    }

    /// <summary>
    /// Counts Close calls whatever their source, and ignores Open.
    /// </summary>
    private sealed class PanelCloses : IVisibleController
    {
        public int Closed { get; private set; }
        public void Open() { }
        public void Close(CloseSource closeSource) => Closed++;
    }
}
