using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// The look of the barrier panel: its padlock sprites, its size on the floor, the colour of a cost the cash does not
/// cover and of the workstation named in the waiting text. Authored in <see cref="ResourcePath"/>; every field must be there.
/// </summary>
public sealed class BarriersConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/BarriersConfig";

    [JsonRequired] public string LockedPadlockSprite { get; init; } = "";
    [JsonRequired] public string UnlockedPadlockSprite { get; init; } = "";

    /// <summary>The panel's width and height in floor pixels; it must fit in the band between two segments.</summary>
    [JsonRequired] public float PanelWidth { get; init; }
    [JsonRequired] public float PanelHeight { get; init; }

    /// <summary>The width the panel's texts and buttons keep to, in the middle of the panel (clear of the floor's side buttons).</summary>
    [JsonRequired] public float ContentWidth { get; init; }

    [JsonRequired] public string FontColorNotEnoughCash { get; init; } = "";
    [JsonRequired] public string WorkstationNameColor { get; init; } = "";

    /// <summary>How the start and finish buttons jump to draw the eye: seconds of one jump, its y-scale and height
    /// (floor pixels), the delay before it and the seconds between two jumps.</summary>
    [JsonRequired] public float ButtonJumpSeconds { get; init; }
    [JsonRequired] public float ButtonJumpScale { get; init; }
    [JsonRequired] public float ButtonJumpHeight { get; init; }
    [JsonRequired] public float ButtonJumpDelay { get; init; }
    [JsonRequired] public float ButtonJumpRepeatSeconds { get; init; }

    [JsonIgnore] public Color NotEnoughCashColor { get; private set; }

    public static BarriersConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<BarriersConfig>(assets, ResourcePath);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(LockedPadlockSprite), c.LockedPadlockSprite);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(UnlockedPadlockSprite), c.UnlockedPadlockSprite);
        if (c.PanelWidth <= 0 || c.PanelWidth > FactoryFloorLayout.Width)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(PanelWidth), $"({c.PanelWidth}) must lie above 0 and within the floor's width.");
        if (c.PanelHeight <= 0 || c.PanelHeight > FactoryFloorLayout.RowHeight)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(PanelHeight), $"({c.PanelHeight}) must lie above 0 and within a row's height.");
        if (c.ContentWidth <= 0 || c.ContentWidth > c.PanelWidth)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(ContentWidth), $"({c.ContentWidth}) must lie above 0 and within the panel's width.");
        if (!Color.TryParseHex(c.FontColorNotEnoughCash, out var notEnough))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(FontColorNotEnoughCash), $"('{c.FontColorNotEnoughCash}') must be a colour such as #F34545.");
        if (!Color.TryParseHex(c.WorkstationNameColor, out _))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(WorkstationNameColor), $"('{c.WorkstationNameColor}') must be a colour such as #FFED21.");
        ConfigFileCheck.Positive(ResourcePath, nameof(ButtonJumpSeconds), c.ButtonJumpSeconds);
        ConfigFileCheck.Positive(ResourcePath, nameof(ButtonJumpScale), c.ButtonJumpScale);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(ButtonJumpHeight), c.ButtonJumpHeight);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(ButtonJumpDelay), c.ButtonJumpDelay);
        if (c.ButtonJumpRepeatSeconds < c.ButtonJumpDelay + c.ButtonJumpSeconds)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(ButtonJumpRepeatSeconds), $"({c.ButtonJumpRepeatSeconds}) must be at least the delay and one jump.");
        c.NotEnoughCashColor = notEnough;
        return c;
    }
}
