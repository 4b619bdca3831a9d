using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A host with a null renderer, an input injector and one overlay canvas scaled to 1080 × 1920.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(int width = 540, int height = 960)
    {
        HostInstance = new HeadlessHost();
        Renderer = (NullRenderer)HostInstance.Renderer;
        Renderer.Width = width;
        Renderer.Height = height;
        Ui = new UiSystem(HostInstance, Injector, () => Roots);
        Canvas = AddCanvas("Canvas", 0);
    }

    public NullRenderer Renderer { get; }
    public HeadlessHost HostInstance { get; }
    public InputInjector Injector { get; } = new();
    public UiSystem Ui { get; }
    public List<SceneObject> Roots { get; } = new();
    public Canvas Canvas { get; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale => Renderer.Height / 1920f;

    public Canvas AddCanvas(string name, int sortingOrder)
    {
        var o = new SceneObject(name);
        var canvas = o.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        o.AddComponent<CanvasScaler>();
        Roots.Add(o);
        return canvas;
    }

    /// <summary>A rectangle placed by its centre in canvas units from the canvas's bottom-left corner.</summary>
    public static RectTransform Box(SceneObject parent, string name, Vector2 center, Vector2 size)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Place(Vector2.Zero, size, center, new Vector2(0.5f, 0.5f));
        return rt;
    }

    public static Button AddButton(SceneObject parent, string name, Vector2 center, Vector2 size)
    {
        var rt = Box(parent, name, center, size);
        rt.SceneObject.AddComponent<Image>();
        return rt.SceneObject.AddComponent<Button>();
    }

    /// <summary>Canvas units to screen pixels (bottom-left origin).</summary>
    public Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * Scale;

    public void Frames(int n = 1)
    {
        HostInstance.RunFrames(n);
    }

    /// <summary>Runs frames until the injector's queue is played out.</summary>
    public void Play()
    {
        while (Injector.Pending > 0) Frames();
    }

    public void Dispose()
    {
        Ui.Dispose();
        foreach (var r in Roots) r.DestroyImmediate();
        HostInstance.Dispose();
        Screen.SetSize(540, 960);
    }
}
