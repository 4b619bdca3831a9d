using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>Runs an image's colour through a gradient at a speed; time wraps to 0 once it passes 1, so the gradient is never read beyond its end.</summary>
public sealed class ImageColorAnimation : Engine.Component
{
    private float _time;

    public Image? Image { get; set; }
    public Gradient ColorGradient { get; set; } = new();
    public float Speed { get; set; } = 1f;
    public Engine.Runtime.FrameTime? FrameTime { get; set; }

    public float CurrentTime => _time;

    protected override void Update()
    {
        if (Image == null || FrameTime == null) return;
        _time += FrameTime.DeltaTime * Speed;
        if (_time > 1) _time = 0;
        Image.Color = ColorGradient.Evaluate(_time);
    }
}
