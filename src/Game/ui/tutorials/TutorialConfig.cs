using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using Engine.Assets;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// The tutorial views' look: the highlight's grow-out scale and duration, and the sorting layers. The values are
/// authored in <see cref="ResourcePath"/>; every field must be present there.
/// </summary>
public sealed class TutorialConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/TutorialConfig";

    /// <summary>The scale the arrow highlight and the highlight images grow to.</summary>
    [JsonRequired] public float HighlightScale { get; set; }
    /// <summary>Seconds of the grow-out and fade.</summary>
    [JsonRequired] public float HighlightDuration { get; set; }
    [JsonRequired] public string TutorialFactoryUiLayer { get; set; } = "";
    [JsonRequired] public string TutorialUiLayer { get; set; } = "";

    /// <summary>The authored look, checked: scale above 0, duration 0 or more, both layer names given.</summary>
    public static TutorialConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<TutorialConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(HighlightScale), c.HighlightScale);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(HighlightDuration), c.HighlightDuration);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(TutorialFactoryUiLayer), c.TutorialFactoryUiLayer);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(TutorialUiLayer), c.TutorialUiLayer);
        return c;
    }
}
