/*
 * Holds the measurements and colours that the debug console's views are built from. The file is
 * read into a first instance whose colours are still hex text; Load validates the numbers, parses
 * each colour and returns a second instance carrying both the raw values and the parsed ones. A
 * bad value throws during Load with the resource path and field name, so the views can use the
 * parsed colours without checking them. Only the instance returned by Load has those colours
 * filled in.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;

namespace _Scripts.Services.Debug.Console;

/// <summary>
/// The debug console's layout (sizes in reference pixels) and colours, the frame-rate counter's, and the error
/// overlay's, with the seconds the overlay takes to fade out.
/// </summary>
public sealed class DebugConsoleConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/DebugConsoleConfig";

    /// <summary>
    /// JsonRequired only demands that the key is there; whether its value is usable is decided in
    /// Load, field by field.
    /// </summary>
    [JsonRequired] public string ButtonLabel { get; init; } = "";
    [JsonRequired] public float ButtonSize { get; init; }
    [JsonRequired] public float PanelTop { get; init; }
    [JsonRequired] public float PanelMargin { get; init; }
    [JsonRequired] public float RowHeight { get; init; }
    [JsonRequired] public float RowSpacing { get; init; }
    [JsonRequired] public float FontSize { get; init; }
    [JsonRequired] public float HeaderFontSize { get; init; }
    [JsonRequired] public string PanelColor { get; init; } = "";
    [JsonRequired] public string HeaderColor { get; init; } = "";
    [JsonRequired] public string TextColor { get; init; } = "";
    [JsonRequired] public string ValueBoxColor { get; init; } = "";
    [JsonRequired] public float FpsFontSize { get; init; }
    [JsonRequired] public string FpsColor { get; init; } = "";
    [JsonRequired] public double FpsRefreshSeconds { get; init; }
    [JsonRequired] public string OverlayColor { get; init; } = "";
    [JsonRequired] public string OverlayTextColor { get; init; } = "";
    [JsonRequired] public float OverlayFontSize { get; init; }
    [JsonRequired] public float OverlayHeight { get; init; }
    [JsonRequired] public float OverlayFadeSeconds { get; init; }

    /// <summary>
    /// The parsed colours are kept out of the JSON by JsonIgnore, and their private init lets only
    /// this class set them. On an instance that was merely deserialized they hold the default
    /// Color.
    /// </summary>
    [JsonIgnore] public Color Panel { get; private init; }
    [JsonIgnore] public Color Header { get; private init; }
    [JsonIgnore] public Color TextInk { get; private init; }
    [JsonIgnore] public Color ValueBox { get; private init; }
    [JsonIgnore] public Color Fps { get; private init; }
    [JsonIgnore] public Color Overlay { get; private init; }
    [JsonIgnore] public Color OverlayText { get; private init; }

    /// <summary>The authored file with every size positive and every colour checked.</summary>
    public static DebugConsoleConfig Load(AssetLoader assets)
    {
        var f = ConfigFileCheck.Load<DebugConsoleConfig>(assets, ResourcePath);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(ButtonLabel), f.ButtonLabel);
        // The one double, FpsRefreshSeconds, makes the array's value type double, so the float
        // sizes are widened and share a single check. A new size that must not be zero has to be
        // listed here by hand.
        foreach (var (field, value) in new[]
                 {
                     (nameof(ButtonSize), f.ButtonSize), (nameof(RowHeight), f.RowHeight), (nameof(FontSize), f.FontSize),
                     (nameof(HeaderFontSize), f.HeaderFontSize), (nameof(FpsFontSize), f.FpsFontSize), (nameof(FpsRefreshSeconds), f.FpsRefreshSeconds),
                     (nameof(OverlayFontSize), f.OverlayFontSize), (nameof(OverlayHeight), f.OverlayHeight), (nameof(OverlayFadeSeconds), f.OverlayFadeSeconds),
                 })
            ConfigFileCheck.Positive(ResourcePath, field, value);
        // These three may be zero, unlike the sizes above: a panel flush with the screen edge or
        // rows without a gap still work, while a row or font of size zero would show nothing.
        ConfigFileCheck.NonNegative(ResourcePath, nameof(PanelTop), f.PanelTop);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(PanelMargin), f.PanelMargin);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(RowSpacing), f.RowSpacing);
        // Init-only properties cannot be set on f after it was created, so everything is copied
        // into a new object. A property added to the class must be copied here too; JsonRequired
        // is not the C# required modifier, so the compiler accepts an omission and the value
        // silently stays at its default.
        return new DebugConsoleConfig
        {
            ButtonLabel = f.ButtonLabel, ButtonSize = f.ButtonSize, PanelTop = f.PanelTop, PanelMargin = f.PanelMargin, RowHeight = f.RowHeight,
            RowSpacing = f.RowSpacing, FontSize = f.FontSize, HeaderFontSize = f.HeaderFontSize, FpsFontSize = f.FpsFontSize,
            FpsRefreshSeconds = f.FpsRefreshSeconds, OverlayFontSize = f.OverlayFontSize, OverlayHeight = f.OverlayHeight,
            OverlayFadeSeconds = f.OverlayFadeSeconds,
            PanelColor = f.PanelColor, HeaderColor = f.HeaderColor, TextColor = f.TextColor, ValueBoxColor = f.ValueBoxColor, FpsColor = f.FpsColor,
            OverlayColor = f.OverlayColor, OverlayTextColor = f.OverlayTextColor,
            Panel = ColorOf(nameof(PanelColor), f.PanelColor), Header = ColorOf(nameof(HeaderColor), f.HeaderColor),
            TextInk = ColorOf(nameof(TextColor), f.TextColor), ValueBox = ColorOf(nameof(ValueBoxColor), f.ValueBoxColor),
            Fps = ColorOf(nameof(FpsColor), f.FpsColor), Overlay = ColorOf(nameof(OverlayColor), f.OverlayColor),
            OverlayText = ColorOf(nameof(OverlayTextColor), f.OverlayTextColor),
        };
    }

    /// <summary>
    /// The null test matters because a JSON null satisfies JsonRequired. The leading # is demanded
    /// before parsing, so "#2E3440" goes on to TryParseHex while "2E3440" is refused whatever the
    /// parser would accept.
    /// </summary>
    private static Color ColorOf(string field, string? text) =>
        text != null && text.StartsWith('#') && Color.TryParseHex(text, out var color)
            ? color
            : throw ConfigFileCheck.Fail(ResourcePath, field, "is not a colour such as \"#2E3440\"");
}
