using Engine;
using Engine.UI;

namespace _Scripts.Entities.Ui.Features;

/// <summary>The canvases and renderers of a scene that an open panel pushes behind itself.</summary>
public sealed class HighlightableObjects : Component
{
    public List<Canvas> BackgroundCanvases { get; } = new();
    public List<Canvas> FactoryCanvases { get; } = new();
    public List<Canvas> FactoryUiCanvases { get; } = new();
    public List<Engine.Rendering.SpriteRenderer> FactoryMeshRenderers { get; } = new();
}
