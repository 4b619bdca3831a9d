/*
 * Holds a list of teaser settings, each tying a feature type to a slot, a factory, an icon and two
 * colours. A caller goes from slot and factory to the feature type, then from that type to its
 * icon and colours. Every lookup runs through Find, which scans the list in order.
 */
using System.Numerics;
using _Scripts.Core;
using Engine;

namespace _Scripts.Entities.Ui;

/// <summary>The teasers' visuals; each lookup takes the first matching entry and throws when there is none.</summary>
public sealed class ForeshadowingVisualsConfig : AbstractConfig
{
    public List<ForeshadowingVisualSetting> ForeshadowingVisualSettings { get; init; } = new();
    public string SquareGlowSprite { get; init; } = "square_yellow";
    public Vector3 DistrictForeshadowingIconScale { get; init; } = Vector3.One;

    /// <summary>The ten teasers of the first two factories.</summary>
    public static ForeshadowingVisualsConfig CreateDefault()
    {
        // Nine entries belong to this factory and only Prestige to the copper one, so slot 16 is
        // found with the copper factory and throws with this one.
        var iron = Factory.D1_F0_IronOreFactory;
        var banner = Color.FromBytes(0x2E, 0x6F, 0xD8);
        var frame = Color.FromBytes(0xF5, 0xC2, 0x3E);
        return new ForeshadowingVisualsConfig
        {
            ForeshadowingVisualSettings =
            [
                new(ForeshadowingFeatureType.AdCampaign, 3, iron, banner, "megaphone", frame),
                new(ForeshadowingFeatureType.Boosts, 2, iron, banner, "boost", frame),
                new(ForeshadowingFeatureType.Map, 4, iron, banner, "map", frame),
                new(ForeshadowingFeatureType.Social, 9, iron, banner, "friend", frame),
                new(ForeshadowingFeatureType.ProductUpgrades, 10, iron, banner, "gear", frame),
                new(ForeshadowingFeatureType.Skills, 7, iron, banner, "skillpoint", frame),
                new(ForeshadowingFeatureType.SuperWorkers, 6, iron, banner, "chest", frame),
                new(ForeshadowingFeatureType.Events, 14, iron, banner, "ticket", frame),
                new(ForeshadowingFeatureType.DailyObjectiveGoals, 8, iron, banner, "check", frame),
                new(ForeshadowingFeatureType.Prestige, 16, Factory.D1_F1_CopperFactory, banner, "prestige", frame),
            ],
        };
    }

    /// <summary>
    /// Both slot and factory must match: slot 4 of the iron ore factory gives Map, whose icon is
    /// then "map".
    /// </summary>
    public ForeshadowingFeatureType GetForeshadowingFeatureType(int slot, Factory factory) =>
        Find(s => s.RequiredSlot == slot && s.Factory == factory, $"slot {slot} of {factory}").ForeshadowingFeatureType;

    /// <summary>
    /// Lookups by type ignore slot and factory. If a type were listed for two factories, both would
    /// show the icon and colours of the earlier entry.
    /// </summary>
    public string GetIcon(ForeshadowingFeatureType type) => Find(s => s.ForeshadowingFeatureType == type, type.ToString()).Icon;
    public Color GetBannerColor(ForeshadowingFeatureType type) => Find(s => s.ForeshadowingFeatureType == type, type.ToString()).BannerColor;
    public Color GetTextBoxFrameColor(ForeshadowingFeatureType type) => Find(s => s.ForeshadowingFeatureType == type, type.ToString()).TextBoxFrameColor;

    /// <summary>
    /// The text in what serves only the exception message, naming the slot and factory or the type
    /// that was sought. An empty list makes every lookup throw.
    /// </summary>
    private ForeshadowingVisualSetting Find(Func<ForeshadowingVisualSetting, bool> match, string what) =>
        ForeshadowingVisualSettings.FirstOrDefault(match) ?? throw new InvalidOperationException($"No foreshadowing visual setting for {what}.");
}
