using _Scripts.Entities.Map;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Trophies;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Startup;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup.ChildScenes;

/// <summary>
/// Each child scene's build, recorded as it runs in the real game: the steps in their fixed order, the features' builds
/// and the placeholders of features still to come at their places, a loop's steps once per pass right after the loop's step.
/// </summary>
public sealed class SceneCompositionTests
{
    // The map: its steps 1-103, the loops over the districts (21-25) and the factories (32-53), the event factory's
    // economy (group L) and the event island (I1-I13) inside step 94.
    private static readonly string[] MapScene =
    [
        /* 1 */ "Current factory", /* 2 */ "Flying particles", /* 3 */ "Scene facade", /* 4 */ "No-ads ownership", /* 5 */ "Super cash particle buffer",
        /* 6 */ "Map", /* 7 */ "Camera", /* 8 */ "Purchase confirmation overlay", /* 9 */ "Loading foreground", /* 10 */ "Pop-up banner",
        /* 11 */ "Idle basics", /* 12 */ "Session of the current factory", /* 13 */ "Boost factors", /* 14 */ "District views",
        /* 15 */ "Trophy skill models", /* 16 */ "Research tutorial", /* 17 */ "Factory ownership models", /* 18 */ "Map idle-cash panel",
        /* 19 */ "First ad-campaign set", /* 20 */ "Trophies", /* 21-25 */ "Districts",
        /* 26 */ "Passive idle-cash ad boost skill model", /* 27 */ "Second ad-campaign set", /* 28 */ "Social boost", /* 29 */ "Skill point offers",
        /* 30 */ "VIP", /* 31 */ "Event factory and choose-factory tutorials", /* 32-53 */ "Factories",
        /* 54 */ "Lowest cost to prestige", /* 55 */ "Ad campaign boost skills and global ad campaign", /* 56 */ "All-factories ownership",
        /* 57 */ "Global ad campaign", /* 58 */ "Unlock the map idle-cash panel tutorial", /* 59 */ "Event district views", /* 60 */ "Barrier time reductions",
        /* 61 */ "Prestige selection", /* 62 */ "Prestige once tutorial", /* 63 */ "Prestige selection and trophy building", /* 64 */ "Trophy building tutorials",
        /* 65 */ "Prestige skill effects", /* 66 */ "Skill tree building", /* 67 */ "Skill tree highlights", /* 68 */ "Skill tree tutorials",
        /* 69 */ "Enter map once tutorial", /* 70 */ "Settings link", /* 71 */ "VIP purchase buttons", /* 72 */ "Free VIP offer", /* 73 */ "VIP subscription offer",
        /* 74 */ "Super gem particle buffer", /* 75 */ "Worker selection", /* 76 */ "Super workers", /* 77 */ "Super worker availability and building",
        /* 78 */ "Event shop tutorial and need more super gems", /* 79 */ "Super worker upgrade", /* 80 */ "Super worker screen panel",
        /* 81 */ "Locked buildings", /* 82 */ "Upgrade super worker tutorial", /* 83 */ "Buy super gems tutorial", /* 84 */ "Super worker screen view",
        /* 85 */ "Super worker HUDs", /* 86 */ "Map HUD", "Super workers button", "Rewarded video panel", "Skill tree button", "Shop button",
        /* 87 */ "District cash", /* 88 */ "HUD rows and super worker focus", /* 89 */ "Idle cash collection", /* 90 */ "Idle cash category views",
        /* 91 */ "Collect idle cash controller", /* 92 */ "Idle cash panel view", /* L */ "Event factory economy", /* 93 */ "Consumable boosts",
        /* 94 */ "Event objectives and event island", /* 95 */ "Instant cash", /* 96 */ "Super-cash pricing", /* 97 */ "Rewards received",
        /* 98 */ "Full-screen offers", /* 99 */ "Super gem offers", /* 100 */ "Goals", /* 101 */ "Vantor goal", /* 102 */ "Daily goals",
        /* 103 */ "Activation",
    ];

    private static readonly string[] MapDistrict =
        [/* 21 */ "Cloud", /* 22 */ "District skill sales modifier", /* 23 */ "District research building", /* 24 */ "District ad campaign and idle-cash category", /* 25 */ "Best-factory model"];

    private static readonly string[] MapFactory =
    [
        /* 32 */ "Factory save game", /* 33 */ "Ownership, price and purchase", /* 34 */ "Idle-cash calculation", /* 35 */ "Session", /* 36 */ "Sales modifications",
        /* 37 */ "Prestige", /* 38 */ "Barriers", /* 39 */ "Idle production", /* 40 */ "Idle income", /* 41 */ "Change factory model",
        /* 42 */ "Condition factory's slots", /* 43 */ "Level cost reduction", /* 44 */ "Factory slots", /* 45 */ "Change factory controller", /* 46 */ "District view",
        /* 47 */ "Placement", /* 48 */ "Island", /* 49 */ "Progress marker", /* 50 */ "Focus", /* 51 */ "Purchase view", /* 52 */ "Buy-factory map tutorial",
        /* 53 */ "Idle-cash panel item",
    ];

    private static readonly string[] EventIsland =
    [
        /* I1 */ "Event badges panel", /* I2 */ "Total event badges", /* I3 */ "Current event and event factory save games", /* I4 */ "Ticket doubler availability",
        /* I5 */ "Current event badges panel", /* I6 */ "Ticket doubler offer", /* I7 */ "Event change factory model", /* I8 */ "Event season coming soon",
        /* I9 */ "Event island", /* I10 */ "Event factory progress marker", /* I11 */ "Event tutorials", /* I12 */ "Event season entrance", "Event start and end screens",
        /* I13 */ "Friends and badge leaderboard",
    ];

    private static readonly string[] SkillTreeScene =
    [
        /* 1 */ "Save games and scene camera", /* 2 */ "Cash maps and flying particles", /* 3 */ "District cash buffers", /* 4 */ "Event factory cash",
        /* 5 */ "Scene facade and super cash buffer", /* 6 */ "Need more super cash", /* 7 */ "Skill point buffer", /* 8 */ "HUD", /* 9 */ "Confirmation overlay",
        /* 10 */ "Skill point offers", /* 11 */ "District ownerships for the shop", /* 12 */ "Pop-up banner", /* 13 */ "Skill point shop",
        /* 14 */ "Missing skill points", /* 15 */ "Event end tutorial", /* 16 */ "Activation", /* 17 */ "Tree", /* 18 */ "Idle basics, instant cash and boosts",
        /* 19 */ "Trophies and prestige", /* 20 */ "Idle income", /* 21 */ "Super-cash pricing", /* 22 */ "Rewards received", /* 23 */ "Visited flag",
        /* 24 */ "Loading foreground", /* 25 */ "Goals", /* 26 */ "Reset", /* 27 */ "Skill tutorials", /* 28 */ "Scene action",
    ];

    private static readonly string[] PrestigeScene =
    [
        /* 1 */ "Scene facade and activation", /* 2 */ "Save games and scene camera", /* 3 */ "Prestige model", /* 4 */ "Flying particles and buffers",
        /* 5 */ "Trophies", /* 6 */ "Prestige view and selected trophy", /* 7 */ "Unlock and trophy successful panels",
        /* 8 */ "Salvage success visibility and unlock panel controller", /* 9 */ "Salvage", /* 10 */ "HUD", /* 11 */ "Salvage success panel",
        /* 12 */ "Salvage confirmation panel", /* 13 */ "Unlock panel", /* 14 */ "Upgrade panel", /* 15 */ "Trophy section", /* 16 */ "At-least-one flags",
        /* 17 */ "Trophy tutorials", /* 18 */ "Trophy offers", /* 19 */ "Barrier trophy offer", /* 20 */ "Loading foreground", /* 21 */ "Goals",
        /* 22 */ "Scene built",
    ];

    private static readonly string[] ResearchScene =
    [
        /* 1 */ "District save game, camera and scene facade", /* 2 */ "HUD", /* 3 */ "Flying particles and super cash", /* 4 */ "Skip prices",
        /* 5 */ "Need more super cash", /* 6 */ "Confirmation overlay", /* 7 */ "No-ads ownership", /* 8 */ "Research screen and status",
        /* 9 */ "Video skips", /* 10 */ "Factory ownership models", /* 11 */ "Recipe research", /* 12 */ "Best factory and trophies", /* 13 */ "Factories",
        /* 14 */ "Best-factory controller", /* 15 */ "Goals", /* 16 */ "Research video reward and status", /* 17 */ "Status views",
        /* 18 */ "Banner, time-skip skill and skill simulation",
    ];

    /// <summary>The map's whole call log: each loop's steps follow the loop's own step, once per district and per factory in map order.</summary>
    private static IEnumerable<string> ExpectedMapLog()
    {
        foreach (var step in MapScene)
        {
            yield return step;
            if (step == "Districts") foreach (var _ in Enumerable.Range(1, 6)) foreach (var s in MapDistrict) yield return s;
            if (step == "Factories") foreach (var _ in MapSceneInitializer.SupportedFactoriesInMap) foreach (var s in MapFactory) yield return s;
            if (step == "Event objectives and event island") foreach (var s in EventIsland) yield return s;
        }
    }

    public static TheoryData<Scenes> ChildScenes => new() { Scenes.MapScene, Scenes.SkillTree, Scenes.Prestige, Scenes.RecipeUpgrades };

    [Theory]
    [MemberData(nameof(ChildScenes))]
    public void Each_child_scene_runs_its_steps_in_the_fixed_order_with_placeholders_in_their_places(Scenes scene)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var initializer = Enter(game, scene);

        var expected = scene switch
        {
            Scenes.MapScene => ExpectedMapLog().ToArray(),
            Scenes.SkillTree => SkillTreeScene,
            Scenes.Prestige => PrestigeScene,
            _ => ResearchScene,
        };
        Assert.Equal(expected, initializer.BuildLog.Select(e => e.Step).ToArray());
        // The landed features build their steps; a placeholder only stands where its feature has not landed.
        var built = initializer.BuildLog.Where(e => e.Built).Select(e => e.Step).ToHashSet();
        foreach (var step in LandedSteps[scene]) Assert.Contains(step, built);
    }

    /// <summary>Steps that the real game builds (not placeholders), a sample over each scene's features.</summary>
    private static readonly Dictionary<Scenes, string[]> LandedSteps = new()
    {
        [Scenes.MapScene] = ["Trophies", "Skill point offers", "Prestige", "Barriers", "Lowest cost to prestige", "Skill tree building", "Super workers",
            "Skill tree button", "Idle cash collection", "Event factory economy", "Event island", "Event season entrance", "District research building", "Goals", "Activation",
            "Instant cash", "Super-cash pricing", "Rewards received"],
        [Scenes.SkillTree] = ["Tree", "Skill point shop", "Reset", "Skill tutorials", "Idle basics, instant cash and boosts", "Need more super cash", "Loading foreground", "Event end tutorial",
            "Idle income", "Super-cash pricing", "Rewards received"],
        [Scenes.Prestige] = ["Trophies", "Trophy section", "Trophy tutorials", "Scene built", "Loading foreground"],
        [Scenes.RecipeUpgrades] = ["Recipe research", "Factories", "Status views", "Need more super cash", "Best factory and trophies",
            "Best-factory controller"],
    };

    [Fact]
    public void The_prestige_scene_announces_itself_once_as_its_last_step()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var announced = 0;
        using var _ = game.Project.Resolve<_Scripts.Services.EventBus.IEventBus>().Receive<PrestigeSceneInitializedEvent>().Subscribe(_ => announced++);
        var scene = Enter(game, Scenes.Prestige);
        game.RunFrames(30);

        Assert.Equal(1, announced);
        Assert.Equal("Scene built", scene.BuildLog[^1].Step);
    }

    internal static AbstractSceneInitializer Enter(GameSession game, Scenes scene)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var factory = _Scripts.Core.Domain.Factory.D1_F0_IronOreFactory;
        Assert.True(scene switch
        {
            Scenes.MapScene => scenes.LoadMapScene(Scenes.Game, factory, MapSceneAction.None),
            Scenes.SkillTree => scenes.LoadSkillTreeScene(Scenes.Game, factory, SkillTreeSceneAction.None),
            Scenes.Prestige => scenes.LoadPrestigeScene(Scenes.Game, factory),
            _ => scenes.LoadRecipeUpgradesScene(Scenes.Game, District.GeneralDistrict),
        });
        game.RunUntil(scene + " is shown", () => game.Root.ContextOf(scene) != null && scenes.CurrentScene == scene, 30);
        var context = game.Root.ContextOf(scene)!;
        return scene switch
        {
            Scenes.MapScene => context.Resolve<MapSceneInitializer>(),
            Scenes.SkillTree => context.Resolve<SkillTreeSceneInitializer>(),
            Scenes.Prestige => context.Resolve<PrestigeSceneInitializer>(),
            _ => context.Resolve<RecipeUpgradesSceneInitializer>(),
        };
    }
}
