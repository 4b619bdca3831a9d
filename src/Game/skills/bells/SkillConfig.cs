using System.Text.Json.Serialization;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>
/// The bells' buttons: one template per bell (its button with the two timer displays and its video button) and the
/// market's picture while the yellow bell rings. Authored in <see cref="ResourcePath"/>; checked as it loads.
/// </summary>
public sealed class SkillConfig : UiPlacementConfig
{
    public const string ResourcePath = "Configs/SkillConfig";

    [JsonRequired] public float[] ButtonSize { get; init; } = [];
    [JsonRequired] public float IconSize { get; init; }
    [JsonRequired] public float FontSize { get; init; }
    [JsonRequired] public float[] VideoButtonSize { get; init; } = [];
    [JsonRequired] public float CooldownTint { get; init; }

    /// <summary>While a bell rings, its icon swings between its size and this share of it, each way in <see cref="RingingSwingSeconds"/>.</summary>
    [JsonRequired] public float RingingSwingScale { get; init; }
    [JsonRequired] public float RingingSwingSeconds { get; init; }
    [JsonRequired] public string VideoIcon { get; init; } = "";
    [JsonRequired] public string FastForwardIcon { get; init; } = "";
    [JsonRequired] public List<BellTemplate> Bells { get; init; } = [];
    [JsonRequired] public List<SkillImageReplacementSetting> MarketPicture { get; init; } = [];

    public System.Numerics.Vector2 ButtonVector => new(ButtonSize[0], ButtonSize[1]);
    public System.Numerics.Vector2 VideoButtonVector => new(VideoButtonSize[0], VideoButtonSize[1]);

    /// <summary>A bell, its video button in its top right corner.</summary>
    public System.Numerics.Vector2 BellVector => ButtonVector;

    /// <summary>The template of <paramref name="bell"/>; a bell without one fails naming it.</summary>
    public BellTemplate GetTemplate(FactorySpecificSkill bell) =>
        Bells.FirstOrDefault(b => b.Skill == bell) ?? throw new ArgumentException("No TimedSkillActivationView available for " + bell);

    /// <summary>
    /// The authored bells, checked: sizes above 0, a font of at least 22 reference pixels (11 on the window), both bells
    /// once each with a name, icon, sprite, two timer displays with colours and a video button, the market picture's
    /// sprites named.
    /// </summary>
    public static SkillConfig Load(AssetLoader assets)
    {
        var c = Load<SkillConfig>(assets, ResourcePath);
        if (c.ButtonSize.Length != 2) throw ConfigFileCheck.Fail(ResourcePath, nameof(ButtonSize), "must be a pair [width, height].");
        ConfigFileCheck.Positive(ResourcePath, nameof(ButtonSize), Math.Min(c.ButtonSize[0], c.ButtonSize[1]));
        ConfigFileCheck.Positive(ResourcePath, nameof(IconSize), c.IconSize);
        if (c.VideoButtonSize.Length != 2) throw ConfigFileCheck.Fail(ResourcePath, nameof(VideoButtonSize), "must be a pair [width, height].");
        ConfigFileCheck.Positive(ResourcePath, nameof(VideoButtonSize), Math.Min(c.VideoButtonSize[0], c.VideoButtonSize[1]));
        if (c.VideoButtonSize[0] > c.ButtonSize[0] / 2 || c.VideoButtonSize[1] > c.ButtonSize[1] / 2)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(VideoButtonSize), "must fit in a quarter of the bell's button.");
        if (c.FontSize < 22) throw ConfigFileCheck.Fail(ResourcePath, nameof(FontSize), $"({c.FontSize}) must be at least 22.");
        if (c.CooldownTint is not (> 0 and <= 1)) throw ConfigFileCheck.Fail(ResourcePath, nameof(CooldownTint), "must be above 0 and at most 1.");
        if (c.RingingSwingScale is not (> 1 and <= 1.5f)) throw ConfigFileCheck.Fail(ResourcePath, nameof(RingingSwingScale), "must be above 1 and at most 1.5.");
        ConfigFileCheck.Positive(ResourcePath, nameof(RingingSwingSeconds), c.RingingSwingSeconds);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(VideoIcon), c.VideoIcon);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(FastForwardIcon), c.FastForwardIcon);
        foreach (var bell in Enum.GetValues<FactorySpecificSkill>())
        {
            var found = c.Bells.Count(b => b.Skill == bell);
            if (found != 1) throw ConfigFileCheck.Fail(ResourcePath, nameof(Bells), $"must hold the bell {bell} once, not {found} times.");
        }

        for (var i = 0; i < c.Bells.Count; i++)
        {
            var b = c.Bells[i];
            var at = $"{nameof(Bells)}[{i}].";
            if (b.Position.Length != 2) throw ConfigFileCheck.Fail(ResourcePath, at + nameof(b.Position), "must be a pair [x, y].");
            ConfigFileCheck.NotEmpty(ResourcePath, at + nameof(b.Name), b.Name);
            ConfigFileCheck.NotEmpty(ResourcePath, at + nameof(b.Icon), b.Icon);
            ConfigFileCheck.NotEmpty(ResourcePath, at + nameof(b.Sprite), b.Sprite);
            CheckTimer(at + nameof(b.ActiveTimer), b.ActiveTimer);
            CheckTimer(at + nameof(b.CooldownTimer), b.CooldownTimer);
            if (b.VideoButton is null) throw ConfigFileCheck.Fail(ResourcePath, at + nameof(b.VideoButton), "is missing.");
            ConfigFileCheck.NotEmpty(ResourcePath, at + nameof(b.VideoButton) + ".Name", b.VideoButton.Name);
            ConfigFileCheck.NotEmpty(ResourcePath, at + nameof(b.VideoButton) + ".Sprite", b.VideoButton.Sprite);
        }

        for (var i = 0; i < c.MarketPicture.Count; i++)
        {
            var s = c.MarketPicture[i];
            var at = $"{nameof(MarketPicture)}[{i}].";
            ConfigFileCheck.NotEmpty(ResourcePath, at + nameof(s.Image), s.Image);
            ConfigFileCheck.NotEmpty(ResourcePath, at + nameof(s.SpriteWhenInactive), s.SpriteWhenInactive);
            ConfigFileCheck.NotEmpty(ResourcePath, at + nameof(s.SpriteWhenActive), s.SpriteWhenActive);
        }

        return c;
    }

    private static void CheckTimer(string at, BellTimerDisplay? timer)
    {
        if (timer is null) throw ConfigFileCheck.Fail(ResourcePath, at, "is missing.");
        ConfigFileCheck.NotEmpty(ResourcePath, at + ".Name", timer.Name);
        if (!Engine.Color.TryParseHex(timer.Color, out _)) throw ConfigFileCheck.Fail(ResourcePath, at + ".Color", $"('{timer.Color}') must be #RRGGBB.");
    }
}
