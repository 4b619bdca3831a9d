namespace Engine.Tweening;

/// <summary>Something with a colour that colour and fade tweens can drive (images, sprites, texts).</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
