using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Prestige.Panels;

/// <summary>
/// The look of the prestige feature in the factory: the prestige currency's sprite, the open-prestige button (sprite,
/// size and its height above the screen's bottom edge, in reference pixels) and the panels' size and fonts. Authored in
/// <see cref="ResourcePath"/> and checked when loaded.
/// </summary>
public sealed class PrestigeConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/PrestigeConfig";

    [JsonRequired] public string PrestigeCurrencyIcon { get; init; } = "";
    [JsonRequired] public string OpenButtonSprite { get; init; } = "";
    [JsonRequired] public float OpenButtonSize { get; init; }
    [JsonRequired] public float OpenButtonBottomOffset { get; init; }
    [JsonRequired] public float PanelWidth { get; init; }
    [JsonRequired] public float PanelHeight { get; init; }
    [JsonRequired] public float TitleFontSize { get; init; }
    [JsonRequired] public float TextFontSize { get; init; }

    public static PrestigeConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<PrestigeConfig>(assets, ResourcePath);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(PrestigeCurrencyIcon), c.PrestigeCurrencyIcon);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(OpenButtonSprite), c.OpenButtonSprite);
        ConfigFileCheck.Positive(ResourcePath, nameof(OpenButtonSize), c.OpenButtonSize);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(OpenButtonBottomOffset), c.OpenButtonBottomOffset);
        ConfigFileCheck.Positive(ResourcePath, nameof(PanelWidth), c.PanelWidth);
        ConfigFileCheck.Positive(ResourcePath, nameof(PanelHeight), c.PanelHeight);
        ConfigFileCheck.Positive(ResourcePath, nameof(TitleFontSize), c.TitleFontSize);
        ConfigFileCheck.Positive(ResourcePath, nameof(TextFontSize), c.TextFontSize);
        return c;
    }
}
