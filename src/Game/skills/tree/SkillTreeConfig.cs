/*
 * Describes the skill tree's look and layout and answers lookups from skill ids to path settings
 * and icons. Load reads the file and runs Check, which validates the data and also parses the
 * colour strings into the Color properties that the views draw with. Until Check has run, those
 * properties hold default values, so an instance made in another way needs Check before use. The
 * tree's factory and views then read sizes, anchors and colours from the instance, and
 * SkillNodeView asks GetNodeIcon for its sprite. The id tables at the end tie certain skill ids to
 * a trophy rarity or a factory.
 */
using System.Numerics;
using System.Text.Json.Serialization;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Ui.Cameras;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// How the skill tree looks and where its pieces sit, authored in <see cref="ResourcePath"/> and checked as it is read:
/// every colour parses, every sprite name is given, one path setting and one root anchor per regular district, one path
/// list per regular district in district order, no node anchored twice. Skills with no anchor are found when the tree is
/// built (<see cref="SkillTreeView.GetAnchorForSkillId"/>).
/// </summary>
public sealed class SkillTreeConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/SkillTreeConfig";

    public sealed class NodeSetting
    {
        /// <summary>
        /// The converter lets the JSON give the type by its enum name.
        /// </summary>
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<SkillType>))] public SkillType SkillType { get; init; }
        [JsonRequired] public string Icon { get; init; } = "";
    }

    /// <summary>
    /// Looked up by factory in GetFactoryIncomeSprite, which takes the first match, so a second
    /// entry for the same factory has no effect.
    /// </summary>
    public sealed class FactoryNodeSetting
    {
        [JsonRequired] public Factory Factory { get; init; }
        [JsonRequired] public string Icon { get; init; } = "";
    }

    public sealed class TrophyNodeSetting
    {
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<TrophyRarity>))] public TrophyRarity Rarity { get; init; }
        [JsonRequired] public string Icon { get; init; } = "";
    }

    /// <summary>
    /// Holds each colour twice: the authored string, and the Color that Check parses from it in
    /// place.
    /// </summary>
    public sealed class PathSetting
    {
        [JsonRequired] public District District { get; init; }
        [JsonRequired] public string EnabledLineColor { get; init; } = "";
        [JsonRequired] public string DisabledLineColor { get; init; } = "";
        [JsonRequired] public string EnabledBackgroundColor { get; init; } = "";
        [JsonRequired] public string DisabledBackgroundColor { get; init; } = "";
        [JsonRequired] public string GlowColor { get; init; } = "";
        [JsonRequired] public string Icon { get; init; } = "";
        [JsonRequired] public string LockedIcon { get; init; } = "";

        /// <summary>
        /// Ignored by the JSON reader and written by Check, so this and the four colours below mean
        /// nothing before it has run.
        /// </summary>
        [JsonIgnore] public Color EnabledLine { get; internal set; }
        [JsonIgnore] public Color DisabledLine { get; internal set; }
        [JsonIgnore] public Color EnabledBackground { get; internal set; }
        [JsonIgnore] public Color DisabledBackground { get; internal set; }
        [JsonIgnore] public Color Glow { get; internal set; }
    }

    /// <summary>
    /// JsonRequired makes reading fail when the property is absent from the file, so the initial
    /// values here and below serve only an instance created in code.
    /// </summary>
    [JsonRequired] public int SkillNodeIdForTutorial { get; init; } = 1001;
    [JsonRequired] public float BigUpgradeScale { get; init; } = 1.25f;
    [JsonRequired] public string OutlineColorMultiplier { get; init; } = "#757575FF";
    [JsonRequired] public string UnlockAvailableColor { get; init; } = "#000000FF";
    [JsonRequired] public string NextLevelTextLabelColor { get; init; } = "#2E7D32";

    /// <summary>What lies around the districts' grounds: the colour the camera clears to and the tree's bounds.</summary>
    [JsonRequired] public string BackdropColor { get; init; } = "";
    /// <summary>A node's side and a line's width, in tree pixels.</summary>
    [JsonRequired] public float NodeSize { get; init; } = 128;
    [JsonRequired] public float LineWidth { get; init; } = 14;
    /// <summary>
    /// In tree pixels. SkillTreeFactory multiplies it by 0.1 for the camera's bounds, so a width of
    /// 3000 becomes 300 world units.
    /// </summary>
    [JsonRequired] public Vector2 TreeSize { get; init; }
    [JsonRequired] public List<SkillTreeConfig.NodeSetting> SkillNodeSettings { get; init; } = [];
    [JsonRequired] public List<SkillTreeConfig.FactoryNodeSetting> SingleFactoryIncomeNodeSettings { get; init; } = [];
    [JsonRequired] public List<SkillTreeConfig.TrophyNodeSetting> TrophySkillNodeSettings { get; init; } = [];
    [JsonRequired] public List<SkillTreeConfig.PathSetting> SkillPathSettings { get; init; } = [];
    [JsonRequired] public List<SkillNodeAnchor> PathRootAnchors { get; init; } = [];
    /// <summary>
    /// The position in the outer list is the district's number minus one: index 0 holds skills 1000
    /// to 1999. SkillTreeFactory indexes it the same way to size a district's ground, so reordering
    /// the lists breaks both.
    /// </summary>
    [JsonRequired] public List<List<SkillNodeAnchor>> SkillNodesPerPath { get; init; } = [];
    [JsonRequired] public CameraZoomConfig CameraZoom { get; init; } = new();
    [JsonRequired] public ScrollConfig CameraScroll { get; init; } = new();

    /// <summary>
    /// SkillNodeView multiplies a ring's current colour by this to get the outline's colour, so it
    /// is a factor and not a colour shown by itself.
    /// </summary>
    [JsonIgnore] public Color OutlineMultiplier { get; private set; }
    [JsonIgnore] public Color UnlockAvailable { get; private set; }
    [JsonIgnore] public Color NextLevelTextLabel { get; private set; }
    [JsonIgnore] public Color Backdrop { get; private set; }

    /// <summary>
    /// Returns only a config that passed Check; the exception of a failed rule goes to the caller.
    /// </summary>
    public static SkillTreeConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<SkillTreeConfig>(assets, resourcePath);
        c.Check(resourcePath);
        return c;
    }

    /// <summary>
    /// Enum.GetValues sorts by numeric value, and the length of this array sets how many path lists
    /// Check expects.
    /// </summary>
    private static readonly District[] RegularDistricts = Enum.GetValues<District>().Where(d => !d.IsEventDistrict()).ToArray();

    /// <summary>
    /// Throws at the first broken rule, so one run reports one problem. Calling it again is
    /// harmless, as it only parses the same strings anew.
    /// </summary>
    public void Check(string path = ResourcePath)
    {
        OutlineMultiplier = ConfigFileCheck.Colour(path, nameof(OutlineColorMultiplier), OutlineColorMultiplier);
        UnlockAvailable = ConfigFileCheck.Colour(path, nameof(UnlockAvailableColor), UnlockAvailableColor);
        NextLevelTextLabel = ConfigFileCheck.Colour(path, nameof(NextLevelTextLabelColor), NextLevelTextLabelColor);
        Backdrop = ConfigFileCheck.Colour(path, nameof(BackdropColor), BackdropColor);
        ConfigFileCheck.Positive(path, nameof(BigUpgradeScale), BigUpgradeScale);
        ConfigFileCheck.Positive(path, nameof(NodeSize), NodeSize);
        ConfigFileCheck.Positive(path, nameof(LineWidth), LineWidth);
        ConfigFileCheck.Positive(path, nameof(TreeSize) + ".X", TreeSize.X);
        ConfigFileCheck.Positive(path, nameof(TreeSize) + ".Y", TreeSize.Y);
        foreach (var s in SkillNodeSettings) Icon(path, $"{nameof(SkillNodeSettings)}[{s.SkillType}].Icon", s.Icon);
        foreach (var s in SingleFactoryIncomeNodeSettings) Icon(path, $"{nameof(SingleFactoryIncomeNodeSettings)}[{s.Factory}].Icon", s.Icon);
        foreach (var s in TrophySkillNodeSettings) Icon(path, $"{nameof(TrophySkillNodeSettings)}[{s.Rarity}].Icon", s.Icon);
        // The entries are changed in place, so whoever gets a PathSetting from the lookups below
        // sees the parsed colours.
        foreach (var s in SkillPathSettings)
        {
            var field = $"{nameof(SkillPathSettings)}[{s.District}]";
            s.EnabledLine = ConfigFileCheck.Colour(path, field + ".EnabledLineColor", s.EnabledLineColor);
            s.DisabledLine = ConfigFileCheck.Colour(path, field + ".DisabledLineColor", s.DisabledLineColor);
            s.EnabledBackground = ConfigFileCheck.Colour(path, field + ".EnabledBackgroundColor", s.EnabledBackgroundColor);
            s.DisabledBackground = ConfigFileCheck.Colour(path, field + ".DisabledBackgroundColor", s.DisabledBackgroundColor);
            s.Glow = ConfigFileCheck.Colour(path, field + ".GlowColor", s.GlowColor);
            Icon(path, field + ".Icon", s.Icon);
            Icon(path, field + ".LockedIcon", s.LockedIcon);
        }
        // Later code relies on both entries: SkillTreeFactory uses a district's path setting
        // without a null check. An empty anchor list fails here too, because All is true for an
        // empty list.
        foreach (var d in RegularDistricts)
        {
            if (GetPathRootSetting(d) == null) throw ConfigFileCheck.Fail(path, nameof(SkillPathSettings), $"has no entry for district {(int)d}.");
            if (PathRootAnchors.All(a => a.SkillId != SkillsUtil.GetPathRootIdForFactory(d)))
                throw ConfigFileCheck.Fail(path, nameof(PathRootAnchors), $"has no root {SkillsUtil.GetPathRootIdForFactory(d)} for district {(int)d}.");
        }
        // Comes before the loop below, which takes each list's position as its district number.
        if (SkillNodesPerPath.Count != RegularDistricts.Length)
            throw ConfigFileCheck.Fail(path, nameof(SkillNodesPerPath), $"must hold one list per district ({RegularDistricts.Length}), not {SkillNodesPerPath.Count}.");
        // Integer division gives the district part of an id: 6004 / 1000 is 6, so that skill must
        // be in the sixth list, at index 5.
        for (var i = 0; i < SkillNodesPerPath.Count; i++)
            foreach (var a in SkillNodesPerPath[i])
                if (a.SkillId / 1000 != i + 1)
                    throw ConfigFileCheck.Fail(path, nameof(SkillNodesPerPath), $"list {i + 1} holds skill {a.SkillId} of another district.");
        // GetNodeIcon ends in a First on this list, which would throw for a type without an entry.
        // Unset is exempt and needs no icon.
        foreach (var type in Enum.GetValues<SkillType>().Where(t => t != SkillType.Unset))
            if (SkillNodeSettings.All(s => s.SkillType != type)) throw ConfigFileCheck.Fail(path, nameof(SkillNodeSettings), $"has no icon for {type}.");
        // Groups the ids of all lists together; FirstOrDefault gives null when no id repeats, and
        // then the pattern does not match. Ids 1001, 1002, 1001 would report 1001.
        if (SkillNodesPerPath.SelectMany(p => p).GroupBy(a => a.SkillId).FirstOrDefault(g => g.Count() > 1) is { } twice)
            throw ConfigFileCheck.Fail(path, nameof(SkillNodesPerPath), $"anchors skill {twice.Key} twice.");
    }

    /// <summary>
    /// Tests for an empty name first, so that case gets its own message rather than the one about
    /// an unknown sprite.
    /// </summary>
    private static void Icon(string path, string field, string name)
    {
        ConfigFileCheck.NotEmpty(path, field, name);
        if (!Engine.Rendering.SpriteLibrary.IsKnown(name)) throw ConfigFileCheck.Fail(path, field, $"names no sprite the game draws: '{name}'.");
    }

    /// <summary>The path setting of the district a skill belongs to.</summary>
    public SkillTreeConfig.PathSetting GetPathSettingBySkillId(int skillId)
    {
        // First throws when the district has no setting; Check rules that out for regular
        // districts.
        var district = SkillsUtil.SkillIdToDistrict(skillId);
        return SkillPathSettings.First(s => s.District == district);
    }

    /// <summary>
    /// Null when the district has no entry. Check turns that into a failure for regular districts,
    /// and SkillPathRootView throws on it.
    /// </summary>
    public SkillTreeConfig.PathSetting? GetPathRootSetting(District district) => SkillPathSettings.FirstOrDefault(s => s.District == district);

    /// <summary>
    /// The icon of a skill's node: for a secondary trophy boost the one of its trophy rarity, for a single-factory income
    /// the one of its factory, otherwise the one of its type. An id the rarity or factory table does not know takes its
    /// type's setting.
    /// </summary>
    public string GetNodeIcon(SkillType skillType, int id)
    {
        // The type is tested before the id, so the id tables count only for these two types. A
        // secondary trophy boost with id 6004 takes the Common icon, while one with id 6006 falls
        // through to the icon of its type.
        if (skillType == SkillType.TrophyBoostSecondary && TryGetRarity(id, out var rarity))
            return TrophySkillNodeSettings.First(s => s.Rarity == rarity).Icon;
        if (skillType == SkillType.SingleFactoryIncome && TryGetFactory(id, out var factory))
            return GetFactoryIncomeSprite(factory);
        return SkillNodeSettings.First(s => s.SkillType == skillType).Icon;
    }

    /// <summary>
    /// Throws when the list has no entry for the factory, so each factory named in TryGetFactory
    /// needs one as soon as a skill uses it.
    /// </summary>
    public string GetFactoryIncomeSprite(Factory factory) => SingleFactoryIncomeNodeSettings.First(s => s.Factory == factory).Icon;

    /// <summary>
    /// Unlike GetNodeIcon, this and GetFactory have no fallback: an id outside the table, such as
    /// 6006, throws.
    /// </summary>
    public static TrophyRarity GetRarity(int id) =>
        TryGetRarity(id, out var r) ? r : throw new ArgumentException($"Cannot associate Trophy Rarity with id {id}.", nameof(id));

    public static Factory GetFactory(int id) =>
        TryGetFactory(id, out var f) ? f : throw new ArgumentException($"Cannot associate factory with id {id}.", nameof(id));

    /// <summary>
    /// Zero marks an unknown id, so this works only while no rarity in the table has the value 0.
    /// The same holds for factories in TryGetFactory.
    /// </summary>
    private static bool TryGetRarity(int id, out TrophyRarity rarity)
    {
        rarity = id switch { 6004 => TrophyRarity.Common, 6005 or 6007 => TrophyRarity.Rare, _ => 0 };
        return rarity != 0;
    }

    private static bool TryGetFactory(int id, out Factory factory)
    {
        // The thousands digit of an id names the path the skill sits on, not the factory it
        // boosts: 2006 is on path 2 but maps to a D3 factory. The pairs therefore have to be
        // listed by hand, and a new single-factory skill left out here shows the general icon of
        // its type.
        factory = id switch
        {
            2004 or 2007 or 2011 => Factory.D1_F0_IronOreFactory,
            2005 or 2009 or 2014 => Factory.D2_F0_PipesFactory,
            2006 or 2010 or 2016 => Factory.D3_F0_PaperFactory,
            2012 or 2015 or 2017 => Factory.D4_F0_SteelFactory,
            5004 or 5006 or 5009 or 5011 => Factory.D5_F0_ClavesFactory,
            5005 or 5007 or 5010 or 5012 => Factory.D6_F0_FabricFactory,
            _ => 0,
        };
        return factory != 0;
    }
}
