namespace _Scripts.Entities.Ui.Hud;

/// <summary>A bubble that is always available, named by the identifier its template gives it.</summary>
public sealed class HudBubbleView : AbstractHudBubbleView
{
    public string BubbleIdentifier { get; set; } = nameof(HudBubbleView);

    protected override void Setup()
    {
        base.Setup();
        UpdateBubbleVisibility();
    }

    public override bool IsBubbleAvailable() => true;

    public override string GetBubbleIdentifier() => BubbleIdentifier;
}
