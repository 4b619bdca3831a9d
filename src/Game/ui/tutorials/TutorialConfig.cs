using _Scripts.Core;

namespace _Scripts.Entities.Ui;

/// <summary>The tutorial views' look: the highlight's grow-out scale and duration, and the sorting layers.</summary>
public sealed class TutorialConfig : AbstractConfig
{
    public float HighlightScale { get; set; } = 4f;
    public float HighlightDuration { get; set; } = 0.8f;
    public string TutorialFactoryUiLayer { get; set; } = "TutorialFactoryUI";
    public string TutorialUiLayer { get; set; } = "TutorialUI";
}
