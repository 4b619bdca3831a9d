using _Scripts.Core.Mvc;
using Engine.UI;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// The bubble column's hold on one bubble: a group of its own (beside any the bubble has for its animations) that
/// hides the bubble and lets taps through while the column has no room for it.
/// </summary>
public sealed class HudBubbleOverflowGroup : QuillBehaviour
{
    private CanvasGroup? _group;

    /// <summary>Whether the column had room for the bubble at its last layout.</summary>
    public bool Fits { get; private set; } = true;

    /// <summary>The hold on <paramref name="bubble"/>, made the first time it is asked for.</summary>
    public static HudBubbleOverflowGroup Of(Engine.SceneObject bubble)
    {
        var hold = bubble.GetComponent<HudBubbleOverflowGroup>();
        if (hold != null) return hold;
        hold = bubble.AddComponent<HudBubbleOverflowGroup>();
        hold._group = bubble.AddComponent<CanvasGroup>();
        return hold;
    }

    public void SetFits(bool fits)
    {
        Fits = fits;
        if (_group == null) return;
        _group.Alpha = fits ? 1 : 0;
        _group.Interactable = fits;
        _group.BlocksRaycasts = fits;
    }
}
