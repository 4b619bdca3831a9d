/*
 * Checks the teaser visuals reader against the shipped file and against copies of it with one
 * field broken. The first test loads the file through the asset loader and looks up features,
 * colours and sprites. The failure cases turn the shipped text into a JSON tree, change one node
 * and give the result to Parse, so the change is the only cause of the error. An error must carry
 * the resource path both in its message and as a property.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Domain;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Foreshadowing;
using Engine;
using Engine.Assets;
using Engine.Rendering;

namespace Game.Tests.Ui.Foreshadowing;

/// <summary>The teasers' visuals file as shipped, and what a broken copy of it is told.</summary>
public sealed class ForeshadowingVisualsConfigTests
{
    private const string Source = ForeshadowingVisualsConfig.ResourcePath;
    private static readonly AssetLoader Assets = new(AssetLoader.DefaultContentRoot);

    [Fact]
    public void The_shipped_file_gives_every_teaser_of_the_first_two_factories_its_own_feature_and_known_sprites()
    {
        var config = ForeshadowingVisualsConfigReader.Load(Assets);
        var teasers = new[] { Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory }
            .SelectMany(f => FeatureUnlockSlotFactory.TeasersOf(f).Select(t => config.GetForeshadowingFeatureType(t.RequiredSlot, f))).ToList();
        // Two teasers sharing a feature type would lower this count, and a change in the set of
        // teased features has to be matched here.
        Assert.Equal(10, teasers.Distinct().Count());
        Assert.Equal(ForeshadowingFeatureType.SuperWorkers, config.GetForeshadowingFeatureType(6, Factory.D1_F0_IronOreFactory));
        Assert.Equal(Color.FromBytes(0x2E, 0x6F, 0xD8), config.GetBannerColor(ForeshadowingFeatureType.Map));
        // The shipped icons must be entered before sprite names are looked up, and they are left
        // again when the test ends.
        using var icons = Game.Tests.Support.ShippedIcons.Enter();
        Assert.All(teasers, t => Assert.True(SpriteLibrary.IsKnown(config.GetIcon(t)), $"{t}'s icon {config.GetIcon(t)} is no sprite"));
        Assert.True(SpriteLibrary.IsKnown(config.SquareGlowSprite));
    }

    /// <summary>
    /// Entry is an index into the settings list, or -1 for a field of the root object. Enum.Parse
    /// would accept both "AdCampaign, Boosts" and "1", so those rows require the reader to be
    /// stricter. The last row is valid by itself, but moving entry 9 to slot 17 leaves the teaser
    /// of slot 16 without an entry.
    /// </summary>
    [Theory]
    [InlineData(0, "BannerColor", "\"#GG0000\"", "foreshadowingVisualSettings[0].BannerColor '#GG0000' is not a colour")]
    [InlineData(1, "RequiredSlot", "\"two\"", "foreshadowingVisualSettings[1].RequiredSlot '\"two\"' is not a slot number")]
    [InlineData(2, "ForeshadowingFeatureType", "\"Maps\"", "foreshadowingVisualSettings[2].ForeshadowingFeatureType 'Maps' is not a ForeshadowingFeatureType name")]
    [InlineData(2, "ForeshadowingFeatureType", "\"AdCampaign, Boosts\"", "foreshadowingVisualSettings[2].ForeshadowingFeatureType 'AdCampaign, Boosts' is not")]
    [InlineData(3, "Factory", "1", "foreshadowingVisualSettings[3].Factory '1' is not a Factory name")]
    [InlineData(4, "Icon", null, "foreshadowingVisualSettings[4].Icon is missing")]
    [InlineData(5, "TextBoxFrameColor", "\"\"", "foreshadowingVisualSettings[5].TextBoxFrameColor '' is not a colour")]
    [InlineData(-1, "SquareGlowSprite", null, "SquareGlowSprite is missing")]
    [InlineData(-1, "districtForeshadowingIconScale", "{\"x\":1}", "districtForeshadowingIconScale must be an object with numbers x, y and z")]
    [InlineData(-1, "foreshadowingVisualSettings", "{}", "foreshadowingVisualSettings must be a list")]
    [InlineData(9, "RequiredSlot", "17", "foreshadowingVisualSettings has no entry for the teaser of slot 16 of D1_F1_CopperFactory")]
    public void A_bad_field_fails_naming_the_file_and_the_field(int entry, string field, string? value, string message)
    {
        var root = JsonNode.Parse(Assets.LoadText(Source))!.AsObject();
        var target = entry < 0 ? root : root["foreshadowingVisualSettings"]![entry]!.AsObject();
        // A C# null removes the field. Any other value is JSON text, which is why string values
        // carry their own quotes and 17 arrives as a number.
        if (value == null) target.Remove(field);
        else target[field] = JsonNode.Parse(value);

        var error = Assert.Throws<AssetLoadException>(() => ForeshadowingVisualsConfigReader.Parse(root.ToJsonString(), Source));
        Assert.StartsWith(Source + ": ", error.Message);
        Assert.Contains(message, error.Message);
        Assert.Equal(Source, error.ResourcePath);
    }

    /// <summary>
    /// The stray bracket stands on the third line counted from one, and that is the number the
    /// message must give.
    /// </summary>
    [Fact]
    public void A_file_that_is_no_json_fails_naming_its_line() =>
        Assert.Contains($"{Source}: not valid JSON at line 3",
            Assert.Throws<AssetLoadException>(() => ForeshadowingVisualsConfigReader.Parse("{\n \"SquareGlowSprite\": \"square\",\n ]", Source)).Message);
}
