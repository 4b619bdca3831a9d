using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>Images that show one sprite while a bell rings and another otherwise (the market while the yellow bell rings).</summary>
public sealed class SkillImageReplacementView : AbstractView
{
    public List<(Image Image, SkillImageReplacementSetting Setting)> Settings { get; } = [];
    public TimedModel? SkillActiveTimedModel { get; set; }

    protected override void Setup()
    {
        var model = SkillActiveTimedModel ?? throw new InvalidOperationException("The bell picture follows no bell.");
        model.IsActive.Subscribe(active =>
        {
            foreach (var (image, setting) in Settings)
                image.Sprite = Engine.Rendering.SpriteLibrary.Get(active ? setting.SpriteWhenActive : setting.SpriteWhenInactive);
        }).AddTo(Disposer!);
    }

    protected override void OnDispose() { }

    protected override void Localize() { }
}
