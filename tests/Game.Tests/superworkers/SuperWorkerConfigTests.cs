/*
 * Loads the super worker and chest configs and checks both what the shipped files contain and how
 * the loaders treat partial or broken ones. Shipped files come from the default content root;
 * altered ones are written to a temporary folder that gets a loader of its own, so the shipped
 * content is only read. Load is where a bad file is refused, with an error naming the file and the
 * field. xUnit creates the class anew for each test case, so the temporary folder is not shared
 * between cases.
 */
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.WhatsNew;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Assignment.Views;
using Engine;
using Engine.Assets;
using Engine.Rendering;

namespace Game.Tests.superworkers;

public sealed class SuperWorkerConfigTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("configs");
    private readonly AssetLoader _shipped = new(AssetLoader.DefaultContentRoot);

    /// <summary>
    /// Writes the text where a loader rooted in the temporary folder will look for it. The path may
    /// contain a folder, as in Configs/ChestConfig, which has to be created first. The returned
    /// loader has that folder as its root instead of the shipped one.
    /// </summary>
    private AssetLoader With(string resourcePath, string json)
    {
        var file = Path.Combine(_root.FullName, resourcePath + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
        return new AssetLoader(_root.FullName);
    }

    [Fact]
    public void The_shipped_configs_cover_every_worker_rarity_and_chest()
    {
        var workers = WorkerConfig.Load(_shipped);
        Assert.All(Enum.GetValues<WorkerId>(), id => Assert.False(string.IsNullOrEmpty(workers.GetSkinName(id))));
        // The flag changes the tint: with true a legendary avatar keeps its own colours under
        // white, with false it must be tinted.
        Assert.Equal(Color.White, workers.GetAvatarColor(WorkerRarity.Legendary, true));
        Assert.NotEqual(Color.White, workers.GetAvatarColor(WorkerRarity.Legendary, false));
        Assert.All(Enum.GetValues<WorkerAbility>(), a => Assert.False(string.IsNullOrEmpty(workers.GetWorkerAbilityIconSprite(a))));
        var chests = ChestConfig.Load(_shipped);
        Assert.All(Enum.GetValues<ChestType>(), c => Assert.StartsWith("Chest", chests.GetChestSprite(c)));
        var animation = ChestRewardAnimationConfig.Load(_shipped);
        // The delay grows with the card's index: 0.2 + 3 × 0.07 = 0.41, compared to five decimals
        // because of float rounding.
        Assert.Equal(0.2f + 0.07f * 3, animation.CardAnimationSettig.StartDelay(3), 5);
        Assert.True(SuperWorkerWhatsNewConfig.Load(_shipped).SuperCashAmount > 0);
    }

    /// <summary>
    /// A worker card's stars and ability stand on its rarity's frame, shaded when the worker is assigned: the ink they
    /// take reads on every frame the config ships, in both states (a light frame takes the dark ink, not white).
    /// </summary>
    [Fact]
    public void Every_rarity_frame_gives_the_card_texts_an_ink_that_reads()
    {
        var workers = WorkerConfig.Load(_shipped);
        foreach (var rarity in Enum.GetValues<WorkerRarity>())
        foreach (var assigned in new[] { false, true })
        {
            var frame = workers.GetRarityFrameColor(rarity);
            // The fader is laid over the frame first, because the ink has to stand out from the
            // blended colour and not from the bare frame.
            var ground = assigned ? Color.Over(frame, WorkerAssignmentTemplates.AssignedFaderColor) : frame;
            var ink = ReadableInk.On(ground);
            Assert.True(Color.Contrast(ink, ground) >= 3, $"{rarity}, assigned {assigned}: {ink} on {ground}");
        }
        // Pins one frame to each ink, so the contrast check above cannot be met by a single colour
        // used everywhere.
        Assert.Equal(SpriteLibrary.Ink, ReadableInk.On(workers.GetRarityFrameColor(WorkerRarity.Legendary)));
        Assert.Equal(Color.White, ReadableInk.On(workers.GetRarityFrameColor(WorkerRarity.Regular)));
    }

    [Fact]
    public void A_field_left_out_keeps_its_default_and_the_first_of_two_entries_wins()
    {
        // Only a nested field is given, so defaults must survive at both levels: 0.5 beside the
        // nested object and 0.3 inside it.
        var animation = ChestRewardAnimationConfig.Load(With(ChestRewardAnimationConfig.ResourcePath, """{ "CardAnimationSettig": { "MaxScale": 2 } }"""));
        Assert.Equal((0.5f, 2f, 0.3f), (animation.LabelAppearDelay, animation.CardAnimationSettig.MaxScale, animation.CardAnimationSettig.GrowOutTime));

        var shipped = WorkerConfig.Load(_shipped);
        var twice = new WorkerConfig
        {
            SuperWorkerItemSettings = [new() { SuperWorker = WorkerId.R_Tony, Avatar = "First", SkinName = "A" }, .. shipped.SuperWorkerItemSettings],
            RaritySettings = shipped.RaritySettings, CanUpgradeProgressBarSetting = shipped.CanUpgradeProgressBarSetting, NormalProgressBarSetting = shipped.NormalProgressBarSetting,
            AbilityCategorySettings = shipped.AbilityCategorySettings,
        };
        Assert.Equal(("First", "A"), (twice.GetAvatar(WorkerId.R_Tony), twice.GetSkinName(WorkerId.R_Tony)));
    }

    [Theory]
    [InlineData("Configs/ChestRewardAnimationConfig", """{ "LabelAppearDelay": -1 }""", "LabelAppearDelay")]
    [InlineData("Configs/ChestConfig", """{ "ChestSettings": [ { "ChestType": "Small", "ChestSprite": "ChestBronze", "GlowBackgroundColor": "#FFFFFF" } ] }""", "Medium")]
    [InlineData("Configs/ChestConfig", """{ "ChestSettings": [ { "ChestType": "Small", "ChestSprite": "ChestBronze", "GlowBackgroundColor": "white" } ] }""", "ChestSettings")]
    [InlineData("Configs/WorkerConfig", """{ "SuperWorkerItemSettings": [], "RaritySettings": [], "CanUpgradeProgressBarSetting": { "Outline": "#000000", "Background": "#000000", "Fill": "#000000", "ArrowSprite": "A" }, "NormalProgressBarSetting": { "Outline": "#000000", "Background": "#000000", "Fill": "#000000", "ArrowSprite": "A" }, "AbilityCategorySettings": [], "AbilityActiveTimerColor": "#000000", "AbilityCooldownTimerColor": "#000000", "NeedMoreCashFontColor": "#000000" }""", "C_Donna")]
    [InlineData("Configs/WorkerConfig", null, "LevelCost")]
    [InlineData("Configs/SuperWorkerWhatsNewConfig", """{ "ChestType": "Medium", "SuperCashAmount": 0 }""", "SuperCashAmount")]
    [InlineData("Configs/SuperWorkerWhatsNewConfig", """{ "ChestType": "Huge", "SuperCashAmount": 10 }""", "ChestType")]
    public void A_config_that_would_break_a_drawn_look_is_refused_naming_the_field(string path, string? json, string named)
    {
        // without json: the shipped worker config with one ability category's icon left out
        json ??= File.ReadAllText(Path.Combine(AssetLoader.DefaultContentRoot, "Configs", "WorkerConfig.json"))
            .Replace("""{"Category": "LevelCost", "Icon": "DiscountIcon"}""", """{"Category": "Special", "Icon": "AbilityIcon"}""");
        var assets = With(path, json);
        var error = Assert.Throws<AssetLoadException>(() =>
        {
            _ = path switch
            {
                "Configs/ChestRewardAnimationConfig" => (object)ChestRewardAnimationConfig.Load(assets),
                "Configs/ChestConfig" => ChestConfig.Load(assets),
                "Configs/SuperWorkerWhatsNewConfig" => SuperWorkerWhatsNewConfig.Load(assets),
                _ => WorkerConfig.Load(assets),
            };
        });
        Assert.Contains(path, error.Message);
        Assert.Contains(named, error.Message);
    }

    /// <summary>
    /// Removes the folder with any configs written into it; loaders made by With must not be used
    /// after this.
    /// </summary>
    public void Dispose() => _root.Delete(recursive: true);
}
