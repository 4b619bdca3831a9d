using _Scripts.Core.Mvc;
using Engine.UI;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>The skill point picture of a bubble: the sprite the factory visuals name for skill points.</summary>
public sealed class SkillPointIconView : AbstractView
{
    public Image? Icon { get; set; }
    public string Sprite { get; set; } = "skillpoint";

    protected override void Setup()
    {
        if (Icon != null) Icon.Sprite = Engine.Rendering.SpriteLibrary.Get(Sprite);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
