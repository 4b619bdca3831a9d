using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using Engine.Assets;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>
/// How a factory's start greets the player, authored in <see cref="ResourcePath"/> (every field must be present): the
/// pop-ups that may open by themselves before play, and the play with no panel open that each further one waits for.
/// </summary>
public sealed class PopUpGreetingConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/PopUpGreetingConfig";

    /// <summary>The frames a second of the game's fixed step.</summary>
    public const int FramesPerSecond = 30;

    [JsonRequired] public int GreetingPopUps { get; init; } = 2;
    [JsonRequired] public double RestSeconds { get; init; } = 30;

    /// <summary><see cref="RestSeconds"/> in frames of the game's step.</summary>
    [JsonIgnore] public int RestFrames => (int)Math.Round(RestSeconds * FramesPerSecond);

    /// <summary>The authored values, checked: a count of at least one and a rest of 0 seconds or more.</summary>
    public static PopUpGreetingConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<PopUpGreetingConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(GreetingPopUps), c.GreetingPopUps);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(RestSeconds), c.RestSeconds);
        return c;
    }
}
