/*
 * Checks the JSON config files of the UI shell from two sides: each listed file must load as
 * shipped, and a copy with one field spoilt must be refused with a message that names the file and
 * the field. Loaders maps a resource path to its load call, and both theories look their loader up
 * there, so a path in a theory row needs an entry. Tests that edit or delete a file do so in a
 * ContentCopy, a temporary folder with its own AssetLoader that is removed when the test ends, so
 * the shipped files stay as they are.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Flow;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Map.World.MapIdleCash.Init;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.RateUs;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Services.Online.LikeUs;
using Engine.Assets;

namespace Game.Tests.Ui;

public sealed class UiShellConfigFilesTests
{
    /// <summary>
    /// Rate-us takes the settings as a second argument, so its entry first loads the settings file
    /// through the same AssetLoader. A row that spoils the rate-us file therefore still gets past
    /// the settings, which its copy leaves whole.
    /// </summary>
    private static readonly Dictionary<string, Func<AssetLoader, object>> Loaders = new()
    {
        [SettingsConfig.ResourcePath] = SettingsConfig.Load,
        [IdleConfig.ResourcePath] = IdleConfig.Load,
        [RateUsConfig.ResourcePath] = a => RateUsConfig.Load(a, SettingsConfig.Load(a)),
        [TutorialConfig.ResourcePath] = TutorialConfig.Load,
        [CameraMovementConfig.ResourcePath] = CameraMovementConfig.Load,
        [CameraZoomConfig.FactoryCameraResourcePath] = a => CameraZoomConfig.Load(a),
        [ScrollConfig.FactoryCameraResourcePath] = a => ScrollConfig.Load(a),
        [SettingsButtonConfig.ResourcePath] = SettingsButtonConfig.Load,
        [ActivateAllAbilitiesButtonConfig.ResourcePath] = ActivateAllAbilitiesButtonConfig.Load,
        [WorkerPanelsConfig.ResourcePath] = WorkerPanelsConfig.Load,
        [WorkstationUnlockedConfig.ResourcePath] = WorkstationUnlockedConfig.Load,
        [ResourceFlowAnimationConfig.ResourcePath] = a => ResourceFlowAnimationConfig.Load(a),
        [GainParticlesConfig.ResourcePath] = a => GainParticlesConfig.Load(a),
        [ChangeFactoryConfig.ResourcePath] = ChangeFactoryConfig.Load,
        [MapIdleCashPanelConfig.ResourcePath] = MapIdleCashPanelConfig.Load,
        [LikeUsConfig.ResourcePath] = LikeUsConfig.Load,
        [PopUpGreetingConfig.ResourcePath] = PopUpGreetingConfig.Load,
        [PopInNotificationConfig.ResourcePath] = PopInNotificationConfig.Load,
    };

    /// <summary>
    /// The rows are the keys of Loaders, so a new entry there is tested without touching this
    /// method. Only the path travels as theory data, and the test looks the delegate up itself.
    /// </summary>
    public static TheoryData<string> ShippedFiles() => new(Loaders.Keys);

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void Every_shipped_file_loads_and_passes_its_checks(string resourcePath)
    {
        // The load call does the real checking: a refused value throws AssetLoadException and
        // fails the test before the null check is reached.
        Assert.NotNull(Loaders[resourcePath](ShippedUiConfigs.Assets()));
    }

    [Fact]
    public void Rate_us_takes_its_store_pages_from_the_settings_file_and_copies_are_not_shared()
    {
        using var content = new ContentCopy();
        // Only the settings file is edited, so finding the new address in the rate-us config shows
        // that it was taken from the settings argument.
        content.Edit(SettingsConfig.ResourcePath, o => o["RateUsUrlGooglePlay"] = "https://other.example/store");

        var rateUs = RateUsConfig.Load(content.Assets, SettingsConfig.Load(content.Assets));

        Assert.Equal("https://other.example/store", rateUs.RateUsUrlGooglePlay);
        // The reward is a field of the rate-us file, which this copy leaves as shipped, so
        // changing the shipped amount means changing this 50 too.
        Assert.Equal(50, rateUs.SuperCashReward);
        // A scene sets its own travel and a strategy writes into its scroll config: neither may reach the next reader.
        CameraMovementConfig.Load(content.Assets).LowestPosY = -999f;
        // Both loads go through the same AssetLoader, so an instance shared between readers would
        // show the -999 written just above.
        Assert.NotEqual(-999f, CameraMovementConfig.Load(content.Assets).LowestPosY);
        // Here the write goes to the result of Copy(), so the test fails if Copy hands back an
        // object that later loads also return. The -1 is the shipped direction.
        ScrollConfig.Load(content.Assets).Copy().SwipeDirection = 1;
        Assert.Equal(-1, ScrollConfig.Load(content.Assets).SwipeDirection);
    }

    /// <summary>
    /// Each row spoils one field and leaves the rest as shipped, so a rule that compares two fields
    /// leans on the shipped partner. IconSize 120 fails only while the shipped Size is below 120,
    /// and MinZoom 500 only while the shipped MaxZoom is below 500; raising those shipped values
    /// past the row's number makes the row stop failing.
    /// </summary>
    public static TheoryData<string, string, JsonNode?, string> BadFiles() => new()
    {
        // file, field, new value (null removes the field), what the message must say besides file and field
        { SettingsConfig.ResourcePath, "TermsUrl", null, "missing required properties" },
        { SettingsConfig.ResourcePath, "PrivacyPolicyUrl", "brightworks.example/privacy", "absolute http, https or mailto" },
        { SettingsConfig.ResourcePath, "CommunityUrl", "javascript:alert(1)", "absolute http, https or mailto" },
        { SettingsConfig.ResourcePath, "SupportAddress", "support@x.example?cc=all@x.example", "mail address" },
        { RateUsConfig.ResourcePath, "SuperCashReward", -50, "0 or more" },
        { PopUpGreetingConfig.ResourcePath, "GreetingPopUps", 0, "above 0" },
        { PopUpGreetingConfig.ResourcePath, "RestSeconds", null, "missing required properties" },
        { TutorialConfig.ResourcePath, "HighlightDuration", -0.8, "0 or more" },
        { TutorialConfig.ResourcePath, "TutorialUiLayer", "", "must not be empty" },
        { CameraMovementConfig.ResourcePath, "HighestPosY", -200, "must not be below LowestPosY" },
        { CameraZoomConfig.FactoryCameraResourcePath, "MinZoom", 500, "must not be above MaxZoom" },
        { CameraZoomConfig.FactoryCameraResourcePath, "DefaultZoom", 5, "must lie from MinZoom" },
        { CameraZoomConfig.FactoryCameraResourcePath, "MouseZoomSpeed", "fast", "not valid JSON" },
        { ScrollConfig.FactoryCameraResourcePath, "DecelerationRate", 1, "up to but not including 1" },
        { SettingsButtonConfig.ResourcePath, "IconSize", 120, "must not be above Size" },
        { SettingsButtonConfig.ResourcePath, "Anchor", new JsonArray(1), "pair [x, y]" },
        { SettingsButtonConfig.ResourcePath, "Pivot", new JsonArray(0.5, 1.5), "shares from 0 to 1" },
        { ActivateAllAbilitiesButtonConfig.ResourcePath, "Position", null, "missing required properties" },
        { WorkerPanelsConfig.ResourcePath, "SortingOrder", -5, "above the HUD's sorting order" },
        { WorkstationUnlockedConfig.ResourcePath, "SortingOrder", -5, "above the HUD's sorting order" },
        { ResourceFlowAnimationConfig.ResourcePath, "TransporterFlowInitialSpeed", 0, "above 0" },
        { ResourceFlowAnimationConfig.ResourcePath, "FlowEntitySpawnTime", null, "missing required properties" },
        { GainParticlesConfig.ResourcePath, "ParticlesPerSale", 0, "above 0" },
        { ChangeFactoryConfig.ResourcePath, "MapIconSize", 500, "must not be above MapButtonSize" },
        { ChangeFactoryConfig.ResourcePath, "PopUpSeconds", 0, "above 0" },
        { ChangeFactoryConfig.ResourcePath, "PopUpTextFontSize", 8, "at least 20" },
        { ChangeFactoryConfig.ResourcePath, "PopUpPivot", new JsonArray(0.5, 2), "shares from 0 to 1" },
        { MapIdleCashPanelConfig.ResourcePath, "BannerColors", new JsonArray(new JsonArray(1, 0, 0)), "one per regular district" },
        { MapIdleCashPanelConfig.ResourcePath, "DistrictCooldownSeconds", 0, "above 0" },
        { MapIdleCashPanelConfig.ResourcePath, "ItemFontSize", 12, "at least 20" },
        { IdleConfig.ResourcePath, "OfferEase", "Bouncy", "is not an ease" },
        { PopInNotificationConfig.ResourcePath, "MoveEaseOption", "Springy", "is not an ease" },
        { PopInNotificationConfig.ResourcePath, "FadeDurationSeconds", 0, "above 0" },
        { IdleConfig.ResourcePath, "OfferEase", "3", "is not an ease" },
        { IdleConfig.ResourcePath, "OfferScaleUpSeconds", 0, "above 0" },
        { IdleConfig.ResourcePath, "LoadingSpinnerStepSeconds", null, "missing required properties" },
        { SettingsConfig.ResourcePath, "LeaderboardId", "slots; drop", "characters" },
        { LikeUsConfig.ResourcePath, "SuperCashReward", 2.5, "whole number" },
        { LikeUsConfig.ResourcePath, "ShowAfterUnlockedSlots", 0, "above 0" },
        { LikeUsConfig.ResourcePath, "RewardDelaySeconds", -1, "0 or more" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_value_fails_naming_the_file_and_the_field(string resourcePath, string field, JsonNode? value, string expected)
    {
        using var content = new ContentCopy();
        content.Edit(resourcePath, o =>
        {
            // A null takes the key out altogether instead of writing a JSON null, which is what
            // leads to the missing-property message. Other values are cloned because a JsonNode
            // can have only one parent: putting the row's own node into this document would tie it
            // to it.
            if (value == null) o.Remove(field);
            else o[field] = value.DeepClone();
        });

        // Assert.Throws wants exactly this exception type, so even text where a number belongs, as
        // in the MouseZoomSpeed row, has to arrive as an AssetLoadException and not as a bare JSON
        // error.
        var error = Assert.Throws<AssetLoadException>(() => Loaders[resourcePath](content.Assets));

        Assert.Contains(resourcePath, error.Message);
        // The quotes keep the match to the whole name: 'Size' is not found inside 'IconSize'.
        Assert.Contains($"'{field}'", error.Message);
        // Ties the failure to the intended rule; without it a row would also pass when a different
        // check refused the same field.
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_missing_file_fails_naming_it()
    {
        using var content = new ContentCopy();
        // The folder and the other configs stay in place, so the load can only stumble over this
        // one file.
        File.Delete(content.FileOf(TutorialConfig.ResourcePath));

        var error = Assert.Throws<AssetLoadException>(() => TutorialConfig.Load(content.Assets));

        Assert.Contains(TutorialConfig.ResourcePath, error.Message);
        Assert.Contains("not found", error.Message);
    }

    /// <summary>A copy of the shipped config files in a temporary content folder, to be spoilt one field at a time.</summary>
    private sealed class ContentCopy : IDisposable
    {
        /// <summary>
        /// The system gives each copy a folder with a unique name, so tests running side by side do
        /// not spoil each other's files.
        /// </summary>
        private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("ui-configs-");

        public ContentCopy()
        {
            var configs = Directory.CreateDirectory(Path.Combine(_root.FullName, "Configs"));
            // Takes the JSON files that lie directly in Configs. A config moved to a subfolder
            // would not be copied, and tests that load it from here would find it missing.
            foreach (var file in Directory.GetFiles(Path.Combine(AssetLoader.DefaultContentRoot, "Configs"), "*.json"))
                File.Copy(file, Path.Combine(configs.FullName, Path.GetFileName(file)));
            Assets = new AssetLoader(_root.FullName);
        }

        public AssetLoader Assets { get; }

        /// <summary>
        /// Resource paths come without an extension and must lead into the copied Configs folder
        /// for the file to exist here.
        /// </summary>
        public string FileOf(string resourcePath) => Path.Combine(_root.FullName, resourcePath + ".json");

        /// <summary>
        /// Rewrites one file on disk, so it has to be called before the config is loaded through
        /// Assets.
        /// </summary>
        public void Edit(string resourcePath, Action<JsonObject> edit)
        {
            var path = FileOf(resourcePath);
            // JsonNode.Parse rejects comments unless told to skip them, and the skipped ones are
            // absent from the rewritten copy. A file whose root is not an object makes AsObject
            // throw.
            var json = JsonNode.Parse(File.ReadAllText(path), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!.AsObject();
            edit(json);
            File.WriteAllText(path, json.ToJsonString());
        }

        public void Dispose() => _root.Delete(true);
    }
}
