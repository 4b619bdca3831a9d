using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>The kind of a bubble, which places it in the bubble column's order.</summary>
public sealed class HudBubblePreferencesView : AbstractView
{
    public BubbleType BubbleType { get; set; }
    public Engine.SceneObject? TutorialFeatureEnabledContainer { get; set; }

    protected override void Setup() { }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
