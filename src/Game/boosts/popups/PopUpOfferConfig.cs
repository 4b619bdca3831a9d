/*
 * Holds the authored settings of the offer pop-ups and refuses a file that would leave one without
 * a usable picture, colour or delay. Load reads the file, passes it through Check and only then
 * returns it, so the lookups for a factory's slot minimum, a district's picture and a colour can
 * lean on the rules Check enforces. An instance obtained without Load has not been through those
 * rules unless the caller runs Check itself.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>
/// How the full-screen offer pop-ups look and time their reveal: the frame's strike-through and button animation, the
/// delay before closing is possible, the pictures and colours of each offer, the unlocked workstation slots a factory
/// needs before the instant-cash offer shows (one setting for each factory index 0 to 5 within a district) and the
/// instant-cash picture of each district. Authored in <see cref="ResourcePath"/>; checked when first loaded.
/// </summary>
public sealed class PopUpOfferConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/PopUpOfferConfig";

    /// <summary>The factory indices within a district that need a minimum-workstation setting.</summary>
    public const int FactoriesPerDistrict = 6;

    /// <summary>
    /// These offer values are compiled in, not read from the configuration file, so changing one
    /// means rebuilding.
    /// </summary>
    public const int FreeSmallChestSuperCashCost = 50;
    public const ChestType SmallFreeChestType = ChestType.SmallFree;
    public const int ChestOneTimeOfferSuperCashCost = 500;
    public const ChestType ChestOneTimeOfferChestType = ChestType.Medium;
    public const int SuperCashConversionOfferAmount = 600;
    public const int ConversionOfferReducedPercentage = 80;

    /// <summary>
    /// One row applies to the factories at that index in every district. With index 2 and slot
    /// number 5, four unlocked slots hold the instant-cash offer back and five let it through.
    /// </summary>
    public sealed class MinimumWorkstationToShowPopUpSetting
    {
        [JsonRequired] public int FactoryIndexInDistrict { get; init; }
        [JsonRequired] public int WorkstationSlotNumber { get; init; }
    }

    public sealed class DistrictImageSetting
    {
        /// <summary>
        /// The string converter lets the file give the district by its enum name instead of a
        /// number.
        /// </summary>
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<District>))] public District District { get; init; }
        [JsonRequired] public string InstantCashSprite { get; init; } = "";
    }

    [JsonRequired] public int SortingOrder { get; init; }

    // The frame's reveal, in seconds from the pop-up's opening (the strike-through) and from the end of the strike-through (the button).
    [JsonRequired] public double PlayAnimationDelaySeconds { get; init; }
    /// <summary>
    /// The scale-down, scale-up and punch delays all count from the same start, not from the end of
    /// the step before, since StrikeThroughSeconds takes the latest of the three ends.
    /// </summary>
    [JsonRequired] public float StrikeThroughScaleDownDelay { get; init; }
    [JsonRequired] public float StrikeThroughScaleDownDuration { get; init; }
    [JsonRequired] public float StrikeThroughScaleUpDelay { get; init; }
    [JsonRequired] public float StrikeThroughScaleUpDuration { get; init; }
    [JsonRequired] public float StrikeThroughPunchDelay { get; init; }
    [JsonRequired] public float StrikeThroughPunchDuration { get; init; }
    /// <summary>
    /// Added after the latest strike-through step. If the three steps end at 0.3, 0.6 and 0.9
    /// seconds and this is 0.2, StrikeThroughSeconds is 1.1.
    /// </summary>
    [JsonRequired] public float VideoButtonDelay { get; init; }
    [JsonRequired] public float VideoButtonScaleDownDelay { get; init; }
    [JsonRequired] public float VideoButtonScaleDownDuration { get; init; }
    [JsonRequired] public float VideoButtonScaleUpDelay { get; init; }
    [JsonRequired] public float VideoButtonScaleUpDuration { get; init; }
    [JsonRequired] public float VideoButtonPunchDelay { get; init; }
    [JsonRequired] public float VideoButtonPunchDuration { get; init; }
    [JsonRequired] public float CloseButtonAppearDelay { get; init; }
    [JsonRequired] public float ScaleDownEndValue { get; init; }
    [JsonRequired] public float ScaleUpEndValue { get; init; }
    [JsonRequired] public float PunchScale { get; init; }

    /// <summary>Seconds after an instant-cash video pays until the pop-up is closed a second time (in case it reopened).</summary>
    [JsonRequired] public double VideoRewardDelaySeconds { get; init; }

    [JsonRequired] public string FreeChestSprite { get; init; } = "";
    /// <summary>
    /// Colours stay as text here and are parsed by ColorOf when used; Check makes sure beforehand
    /// that each one parses.
    /// </summary>
    [JsonRequired] public string FreeChestBannerColor { get; init; } = "";
    /// <summary>
    /// In hundreds of position units: the free-chest view multiplies it by 100 before adding it to
    /// the picture's Y.
    /// </summary>
    [JsonRequired] public float FreeChestYOffset { get; init; }
    [JsonRequired] public string SuperCashConversionSprite { get; init; } = "";
    [JsonRequired] public string SuperCashConversionBannerColor { get; init; } = "";
    [JsonRequired] public string ChestOneTimeOfferBannerColor { get; init; } = "";
    [JsonRequired] public string ChestOneTimeOfferGlowColor { get; init; } = "";
    [JsonRequired] public string WhiteGlowSprite { get; init; } = "";
    [JsonRequired] public string ChestOneTimeOfferMainSprite { get; init; } = "";
    [JsonRequired] public string BoostOneTimeOfferBannerColor { get; init; } = "";
    [JsonRequired] public string BoostOneTimeOfferGlowColor { get; init; } = "";
    [JsonRequired] public string BoostOneTimeOfferMainSprite { get; init; } = "";
    [JsonRequired] public string InstantCashBannerColor { get; init; } = "";

    /// <summary>
    /// Row order does not matter, because rows are found by index and Check allows exactly one for
    /// each index from 0 to 5.
    /// </summary>
    [JsonRequired] public List<PopUpOfferConfig.MinimumWorkstationToShowPopUpSetting> MinimumWorkstationToShowPopUpSettings { get; init; } = new();
    /// <summary>
    /// Row order matters: the first row also supplies the picture for a district that has no row of
    /// its own.
    /// </summary>
    [JsonRequired] public List<PopUpOfferConfig.DistrictImageSetting> DistrictImageSettings { get; init; } = new();

    /// <summary>Seconds from the strike-through's start until it is done and the button animation starts.</summary>
    public double StrikeThroughSeconds =>
        Math.Max(Math.Max(StrikeThroughScaleDownDelay + StrikeThroughScaleDownDuration, StrikeThroughScaleUpDelay + StrikeThroughScaleUpDuration),
            StrikeThroughPunchDelay + StrikeThroughPunchDuration) + VideoButtonDelay;

    /// <summary>The unlocked slots the factory needs before the instant-cash offer shows; a factory index without a setting is an error.</summary>
    public int GetMinimumWorkstationForFactory(Factory factory)
    {
        // Only the position within the district is used, so factories at the same position in
        // different districts share a minimum. After Check, the exception below can only be
        // reached by an index outside 0 to 5.
        var index = factory.GetIndexInDistrictFromFactory();
        return (MinimumWorkstationToShowPopUpSettings.FirstOrDefault(s => s.FactoryIndexInDistrict == index)
            ?? throw new InvalidOperationException($"{ResourcePath} has no {nameof(MinimumWorkstationToShowPopUpSettings)} row for factory index {index} ({factory}).")).WorkstationSlotNumber;
    }

    /// <summary>The instant-cash picture of a district; an event district takes the first setting's.</summary>
    public string GetInstantCashSpriteForDistrict(District district) =>
        (DistrictImageSettings.FirstOrDefault(s => s.District == district) ?? DistrictImageSettings[0]).InstantCashSprite;

    /// <summary>
    /// White stands in for text that does not parse. Check rejects such text in the configuration's
    /// own colours, so there the fallback matters only for an instance that was not checked.
    /// </summary>
    public static Engine.Color ColorOf(string hex) => Engine.Color.TryParseHex(hex, out var c) ? c : Engine.Color.White;

    public static PopUpOfferConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<PopUpOfferConfig>(assets, ResourcePath);
        // Runs before the return, so a bad file fails at loading and not later, when a pop-up
        // opens.
        Check(c);
        return c;
    }

    /// <summary>Fails naming the field and the row when a value could break a pop-up.</summary>
    public static void Check(PopUpOfferConfig c)
    {
        // The checks stop at the first broken rule, so a file with several mistakes reports them
        // one run at a time.
        ArgumentNullException.ThrowIfNull(c);
        for (var index = 0; index < FactoriesPerDistrict; index++)
        {
            // Collects the matching rows instead of just finding one, so that a missing row and a
            // duplicate both fail and the message can give the count. Rows with an index outside 0
            // to 5 are not examined.
            var rows = c.MinimumWorkstationToShowPopUpSettings.Where(s => s.FactoryIndexInDistrict == index).ToList();
            if (rows.Count != 1)
                throw ConfigFileCheck.Fail(ResourcePath, nameof(MinimumWorkstationToShowPopUpSettings), $"needs exactly one row for factory index {index}, has {rows.Count}.");
            // Reading the first row is valid only because the count was just found to be one.
            if (rows[0].WorkstationSlotNumber < 1)
                throw ConfigFileCheck.Fail(ResourcePath, nameof(MinimumWorkstationToShowPopUpSettings), $"row for factory index {index}: WorkstationSlotNumber ({rows[0].WorkstationSlotNumber}) must be at least 1.");
        }
        // A district fails when no row has both its name and a non-blank picture; an empty list
        // therefore fails at the first district tested. Event districts are exempt because the
        // picture lookup falls back to the first row for them.
        foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
            if (c.DistrictImageSettings.All(s => s.District != district || string.IsNullOrWhiteSpace(s.InstantCashSprite)))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(DistrictImageSettings), $"has no instant-cash picture for {district}.");
        // Each value is paired with its field name so the error can point at the field. The list
        // is kept by hand: a new colour setting is checked only once it is added here.
        foreach (var (field, value) in new[]
                 {
                     (nameof(FreeChestBannerColor), c.FreeChestBannerColor), (nameof(SuperCashConversionBannerColor), c.SuperCashConversionBannerColor),
                     (nameof(ChestOneTimeOfferBannerColor), c.ChestOneTimeOfferBannerColor), (nameof(ChestOneTimeOfferGlowColor), c.ChestOneTimeOfferGlowColor),
                     (nameof(BoostOneTimeOfferBannerColor), c.BoostOneTimeOfferBannerColor), (nameof(BoostOneTimeOfferGlowColor), c.BoostOneTimeOfferGlowColor),
                     (nameof(InstantCashBannerColor), c.InstantCashBannerColor),
                 })
            if (!Engine.Color.TryParseHex(value, out _))
                throw ConfigFileCheck.Fail(ResourcePath, field, $"('{value}') is not a #RRGGBB colour.");
        // The floats widen to double so one loop covers all the delays. The negated comparison
        // also rejects NaN, for which a plain test for below 0 would be false. Both 0 and 30 pass,
        // while -0.1 and 30.5 fail. A new delay has to be added to this list to be checked.
        foreach (var (field, value) in new[]
                 {
                     (nameof(PlayAnimationDelaySeconds), c.PlayAnimationDelaySeconds), (nameof(StrikeThroughScaleDownDelay), c.StrikeThroughScaleDownDelay),
                     (nameof(StrikeThroughScaleDownDuration), c.StrikeThroughScaleDownDuration), (nameof(StrikeThroughScaleUpDelay), c.StrikeThroughScaleUpDelay),
                     (nameof(StrikeThroughScaleUpDuration), c.StrikeThroughScaleUpDuration), (nameof(StrikeThroughPunchDelay), c.StrikeThroughPunchDelay),
                     (nameof(StrikeThroughPunchDuration), c.StrikeThroughPunchDuration), (nameof(VideoButtonDelay), c.VideoButtonDelay),
                     (nameof(VideoButtonScaleDownDelay), c.VideoButtonScaleDownDelay), (nameof(VideoButtonScaleDownDuration), c.VideoButtonScaleDownDuration),
                     (nameof(VideoButtonScaleUpDelay), c.VideoButtonScaleUpDelay), (nameof(VideoButtonScaleUpDuration), c.VideoButtonScaleUpDuration),
                     (nameof(VideoButtonPunchDelay), c.VideoButtonPunchDelay), (nameof(VideoButtonPunchDuration), c.VideoButtonPunchDuration),
                     (nameof(CloseButtonAppearDelay), c.CloseButtonAppearDelay), (nameof(VideoRewardDelaySeconds), c.VideoRewardDelaySeconds),
                 })
            if (!(value >= 0) || value > 30)
                throw ConfigFileCheck.Fail(ResourcePath, field, $"({value}) must lie between 0 and 30 seconds.");
        // Only blank names are caught here; whether a picture of that name exists is not tested.
        // The district pictures have their own check above.
        foreach (var (field, value) in new[]
                 {
                     (nameof(FreeChestSprite), c.FreeChestSprite), (nameof(SuperCashConversionSprite), c.SuperCashConversionSprite),
                     (nameof(WhiteGlowSprite), c.WhiteGlowSprite), (nameof(ChestOneTimeOfferMainSprite), c.ChestOneTimeOfferMainSprite),
                     (nameof(BoostOneTimeOfferMainSprite), c.BoostOneTimeOfferMainSprite),
                 })
            if (string.IsNullOrWhiteSpace(value))
                throw ConfigFileCheck.Fail(ResourcePath, field, "must name a picture.");
    }
}
