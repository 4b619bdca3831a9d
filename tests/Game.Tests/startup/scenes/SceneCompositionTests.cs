/*
 * Starts a real game session, moves it from the factory floor to one child scene and checks what
 * that scene's initializer recorded while building. The string arrays hold the expected step names
 * in order, and ExpectedMapLog expands the map's array with the steps of its loops. Every test
 * goes through Enter, which requests the scene, runs the game until it is shown and hands back the
 * initializer. The tests then read its BuildLog or its Hud. Step names are compared as plain text,
 * so renaming or moving a step in an initializer means changing the matching array too.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Ui.Hud;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup.ChildScenes;

/// <summary>
/// Each child scene's build, recorded as it runs in the real game: the steps in their fixed order, the features' steps at
/// their places, a loop's steps once per pass right after the loop's step.
/// </summary>
public sealed class SceneCompositionTests
{
    // The map: its own steps and the features' steps at their places, the loops over the districts and the factories, the
    // event factory's economy and the event island inside "Event objectives and event island".
    private static readonly string[] MapScene =
    [
        "Current factory", "Flying particles", "Scene facade", "No-ads ownership", "Super cash particle buffer",
        "Map", "Camera", "Purchase confirmation overlay", "Loading foreground", "Pop-up banner",
        "Idle basics", "Session of the current factory", "Boost factors", "District views",
        "Research tutorial", "Factory ownership models", "First ad-campaign set", "Trophies", "Districts",
        "Second ad-campaign set", "Social boost", "Skill point offers", "VIP", "Factories",
        "Prestige selection", "Prestige selection button", "Lowest cost to prestige", "Ad campaign boost skills and global ad campaign",
        "Event district views", "Barrier time reductions", "Prestige selection and trophy building",
        "Skill tree building", "Settings link", "VIP purchase buttons", "Free VIP offer", "VIP subscription offer",
        "Super workers", "Super worker panels", "Super workers building", "Locked buildings",
        "Map HUD", "Super workers button", "Super worker tutorials", "Rewarded video panel", "Need more super gems", "Skill tree button", "Shop button",
        "District cash", "Idle cash collection", "Event factory economy", "Event badges overview", "Consumable boosts", "Super worker tutorial focus",
        "Event objectives and event island", "Instant cash", "Super-cash pricing", "Rewards received",
        "Full-screen offers", "Full-screen offer buying", "Super gem offers", "Goals", "Activation",
    ];

    /// <summary>
    /// These four steps appear six times in a row after "Districts", so the map's log holds 24
    /// entries between "Districts" and "Second ad-campaign set".
    /// </summary>
    private static readonly string[] MapDistrict = ["Cloud", "District skill sales modifier", "District research building", "Best-factory model"];

    /// <summary>
    /// One pass of the factory loop, 19 steps. A pass finishes completely before the next factory's
    /// "Factory save game", so the log is grouped by factory and not by step.
    /// </summary>
    private static readonly string[] MapFactory =
    [
        "Factory save game", "Ownership, price and purchase", "Session", "Sales modifications", "Prestige", "Barriers", "Idle income",
        "Change factory model", "Condition factory's slots", "Level cost reduction", "Factory slots", "Change factory controller", "District view",
        "Placement", "Island", "Progress marker", "Focus", "Purchase view", "Buy-factory map tutorial",
    ];

    /// <summary>
    /// Logged once and not per factory: these steps sit between "Event objectives and event island"
    /// and "Instant cash".
    /// </summary>
    private static readonly string[] EventIsland =
    [
        "Ticket doubler availability", "Ticket doubler offer", "Event change factory model", "Event island", "Event factory progress marker",
        "Event season coming soon", "Event season entrance", "Event start and end screens",
    ];

    /// <summary>
    /// The numbers in the comments give each step's position and are not compared; only the strings
    /// and their order count. Inserting a step means renumbering the ones after it by hand.
    /// </summary>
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
        /* 17 */ "Trophy tutorials", /* 18 */ "Trophy offers", /* 19 */ "Purchase sheet", /* 20 */ "Barrier trophy offer", /* 21 */ "Loading foreground",
        /* 22 */ "Goals", /* 23 */ "Scene built",
    ];

    /// <summary>
    /// The numbering goes from 8 to 10, so the array has 17 entries although the last is marked 18.
    /// From "Factory ownership models" on, the number is one higher than the entry's position.
    /// </summary>
    private static readonly string[] ResearchScene =
    [
        /* 1 */ "District save game, camera and scene facade", /* 2 */ "HUD", /* 3 */ "Flying particles and super cash", /* 4 */ "Skip prices",
        /* 5 */ "Need more super cash", /* 6 */ "Confirmation overlay", /* 7 */ "No-ads ownership", /* 8 */ "Research screen and status",
        /* 10 */ "Factory ownership models", /* 11 */ "Recipe research", /* 12 */ "Best factory and trophies", /* 13 */ "Factories",
        /* 14 */ "Best-factory controller", /* 15 */ "Goals", /* 16 */ "Research video reward and status", /* 17 */ "Status views",
        /* 18 */ "Banner, time-skip skill and skill simulation",
    ];

    /// <summary>The map's whole call log: each loop's steps follow the loop's own step, once per district and per factory in map order.</summary>
    private static IEnumerable<string> ExpectedMapLog()
    {
        foreach (var step in MapScene)
        {
            yield return step;
            // The loop's own step has already been yielded, so the log reads "Trophies",
            // "Districts", "Cloud", and so on up to "Best-factory model", then "Cloud" again for
            // the next district. The pass count is the literal 6 and has to follow the number of
            // districts the map builds.
            if (step == "Districts") foreach (var _ in Enumerable.Range(1, 6)) foreach (var s in MapDistrict) yield return s;
            // The pass count comes from the initializer's own list, so a factory added there
            // lengthens the expected log by 19 entries without a change here. This and the
            // neighbouring checks match the step's text: a step renamed only in MapScene would
            // silently lose its inner steps.
            if (step == "Factories") foreach (var _ in MapSceneInitializer.SupportedFactoriesInMap) foreach (var s in MapFactory) yield return s;
            if (step == "Event objectives and event island") foreach (var s in EventIsland) yield return s;
        }
    }

    /// <summary>
    /// A scene added here also needs an arm in the switch below and in both switches of Enter,
    /// whose default arms all stand for the research scene, and an entry in LandedSteps, whose
    /// lookup throws on a missing key.
    /// </summary>
    public static TheoryData<Scenes> ChildScenes => new() { Scenes.MapScene, Scenes.SkillTree, Scenes.Prestige, Scenes.RecipeUpgrades };

    [Theory]
    [MemberData(nameof(ChildScenes))]
    public void Each_child_scene_runs_its_steps_in_the_fixed_order(Scenes scene)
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
        // Compares length, order and repeats, so a step that is missing, doubled or moved fails.
        // It runs as soon as Enter returns, which means the build has to be finished by the time
        // the scene counts as shown.
        Assert.Equal(expected, initializer.BuildLog.ToArray());
        foreach (var step in LandedSteps[scene]) Assert.Contains(step, initializer.BuildLog);
    }

    /// <summary>Steps of the features that the real game builds, a sample over each scene's features.</summary>
    private static readonly Dictionary<Scenes, string[]> LandedSteps = new()
    {
        [Scenes.MapScene] = ["Trophies", "Skill point offers", "Prestige", "Barriers", "Lowest cost to prestige", "Skill tree building", "Super workers",
            "Skill tree button", "Idle cash collection", "Event factory economy", "Event island", "Event season entrance", "District research building", "Goals", "Activation",
            "Instant cash", "Super-cash pricing", "Rewards received"],
        [Scenes.SkillTree] = ["Tree", "Trophies and prestige", "Skill point shop", "Reset", "Skill tutorials", "Idle basics, instant cash and boosts", "Need more super cash", "Loading foreground", "Event end tutorial",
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
        // Subscribed before the scene is entered, because the event is published during the build
        // and a later subscriber would count zero. The bus comes from the project's container,
        // which exists before the scene does.
        using var _ = game.Project.Resolve<IEventBus>().Receive<PrestigeSceneInitializedEvent>().Subscribe(_ => announced++);
        var scene = Enter(game, Scenes.Prestige);
        // The count is tested first because indexing the last entry of an empty log would throw
        // instead of letting the game run on.
        game.RunUntil("the trophy room is built", () => scene.BuildLog.Count > 0 && scene.BuildLog[^1] == "Scene built", 30);

        // Exactly one: 0 would mean the scene never announced itself, 2 that it was announced
        // twice.
        Assert.Equal(1, announced);
        Assert.Equal("Scene built", scene.BuildLog[^1]);
    }

    /// <summary>The trophy room's and the research screen's HUD: orange, on top only, each at its sorting order.</summary>
    [Theory]
    [InlineData(Scenes.Prestige, 6)]
    [InlineData(Scenes.RecipeUpgrades, -1)]
    public void The_trophy_room_and_the_research_screen_have_an_orange_hud_on_top(Scenes scene, int sortingOrder)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // Enter returns the common base type, so the pattern match recovers the concrete
        // initializer, which has the Hud. Any other type fails the test with its name.
        var hud = Enter(game, scene) switch
        {
            PrestigeSceneInitializer prestige => prestige.Hud!,
            RecipeUpgradesSceneInitializer research => research.Hud!,
            var other => throw new Xunit.Sdk.XunitException(other.GetType().Name),
        };
        // Compared as one tuple, so a failure shows all three values together.
        Assert.Equal((HudType.Orange, HudVisibility.Top, sortingOrder), (hud.HudType, hud.HudVisibility, hud.SortingOrder));
        // Looks at the bar's object itself, since the visibility setting alone would not prove
        // that the bottom bar is hidden.
        Assert.False(hud.BottomBarImage!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Takes a session that stands on the floor, as the tests here have right after starting one,
    /// and returns only when the scene is current and its container can be resolved from. A refused
    /// request or a scene that does not appear in time fails the calling test here.
    /// </summary>
    internal static AbstractSceneInitializer Enter(GameSession game, Scenes scene)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var factory = Factory.D1_F0_IronOreFactory;
        // The load methods report whether the request was accepted. Asserting it at once separates
        // a refused request from a scene that was accepted but never came up.
        Assert.True(scene switch
        {
            Scenes.MapScene => scenes.LoadMapScene(Scenes.Game, factory, MapSceneAction.None),
            Scenes.SkillTree => scenes.LoadSkillTreeScene(Scenes.Game, factory, SkillTreeSceneAction.None),
            Scenes.Prestige => scenes.LoadPrestigeScene(Scenes.Game, factory),
            _ => scenes.LoadRecipeUpgradesScene(Scenes.Game, District.GeneralDistrict),
        });
        // Both conditions are needed: the container must exist for the Resolve calls below, and
        // the service must already name the scene as the current one.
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
