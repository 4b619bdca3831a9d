/*
 * Supplies the sprites, colours and entry limit used to draw persons, and checks them while
 * loading so that a bad value fails in Load and not when a row is drawn. The sprite getters all
 * look up their frame type through Setting. The colours stay as text and are parsed by ParseColor
 * at each read.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;

namespace _Scripts.Services.Online.Persons;

/// <summary>
/// How persons are drawn: the frames and placeholder avatars per frame type, the VIP mark, the own player's colours on
/// the leaderboard, and how many leaderboard entries are asked for. Authored in <see cref="ResourcePath"/>.
/// </summary>
public sealed class SocialConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/SocialConfig";

    [JsonRequired] public int MaxNumberOfEventLeaderboardEntries { get; init; }
    [JsonRequired] public string VipSprite { get; init; } = "";
    [JsonRequired] public string YellowColorText { get; init; } = "";
    [JsonRequired] public string GoldColorFrame { get; init; } = "";
    [JsonRequired] public List<ProfileFrameSetting> ProfileFrameSettings { get; init; } = [];

    public string GetPlayerFrameSprite(ProfileFrameType type) => Setting(type).PlayerFrameSprite;

    public string GetPlayerFrameWithArrowSprite(ProfileFrameType type) => Setting(type).PlayerFrameWithArrowSprite;

    public string GetPlayerDefaultAvatarSprite(ProfileFrameType type) => Setting(type).PlayerAvatarSprite;

    public Color OwnNameColor => ParseColor(YellowColorText);

    public Color OwnFrameColor => ParseColor(GoldColorFrame);

    /// <summary>
    /// The first entry of a type wins, so a later duplicate has no effect.
    /// </summary>
    private ProfileFrameSetting Setting(ProfileFrameType type) =>
        ProfileFrameSettings.FirstOrDefault(s => s.Type == type) ?? throw new InvalidOperationException($"{ResourcePath} has no frame setting of type {type}.");

    public static SocialConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<SocialConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(MaxNumberOfEventLeaderboardEntries), c.MaxNumberOfEventLeaderboardEntries);
        if (c.MaxNumberOfEventLeaderboardEntries > 100)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(MaxNumberOfEventLeaderboardEntries), "may be at most 100 (the backend's limit).");
        // Goes through the enum and not the list, so a new ProfileFrameType member stops loading
        // until the config has an entry for it.
        foreach (var type in Enum.GetValues<ProfileFrameType>())
            if (c.ProfileFrameSettings.All(s => s.Type != type))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(ProfileFrameSettings), $"has no entry of type {type}.");
        // Read only for the parsing: a malformed colour text throws here, and the results are
        // dropped.
        _ = c.OwnNameColor;
        _ = c.OwnFrameColor;
        return c;
    }

    private static Color ParseColor(string hex)
    {
        // The length is tested first, so an empty text fails before its first character is read.
        if (hex.Length != 7 || hex[0] != '#' || !uint.TryParse(hex.AsSpan(1), System.Globalization.NumberStyles.HexNumber, null, out var rgb))
            throw ConfigFileCheck.Fail(ResourcePath, "colour", $"'{hex}' is not a colour of the form #RRGGBB.");
        // Each byte is shifted down, masked and scaled to 0..1: #FF8000 gives 255, 128 and 0, so
        // 1, about 0.502 and 0.
        return new Color(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
    }
}
