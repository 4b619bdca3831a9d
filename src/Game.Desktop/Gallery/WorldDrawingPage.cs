using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;

namespace Brightworks.Desktop.Gallery;

/// <summary>World drawing seen through a camera inside the page: sprite renderers with flips, slicing, sorting and materials, lines and a gradient.</summary>
public sealed class WorldDrawingPage : IGalleryPage
{
    public string Title => "World drawing";

    public void Build(SceneObject root, GameHost host)
    {
        GalleryLayout.SetHeight(root, 560);
        var world = new SceneObject("Preview World");
        var cameraObject = world.AddChild("Preview Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 2.5f;

        void Sprite(string name, Vector2 at, int order, Action<SpriteRenderer>? setup = null)
        {
            var o = world.AddChild(name);
            o.Transform.Position = new Vector3(at, 0);
            var r = o.AddComponent<SpriteRenderer>();
            r.Sprite = SpriteLibrary.Get(name);
            r.SortingOrder = order;
            setup?.Invoke(r);
        }

        Sprite("ChestGold", new(-3.2f, 1.2f), 0);
        Sprite("ArrowGreen", new(-1.8f, 1.2f), 0);
        Sprite("ArrowGreen", new(-0.6f, 1.2f), 0, r => r.FlipY = true);
        Sprite("PanelBlue", new(1.6f, 1.2f), 0, r => { r.DrawMode = SpriteDrawMode.Sliced; r.Size = new(2.6f, 1f); });
        Sprite("CircleOrange", new(-3.0f, -0.6f), 1);
        Sprite("SquareBlue", new(-2.6f, -0.9f), 2);
        Sprite("ChestSilver", new(-0.9f, -0.8f), 0, r => r.SceneObject.AddComponent<GreyscaleEffect>());
        Sprite("ChestWood", new(0.5f, -0.8f), 0, r => { r.Material = new Material("Outline"); r.Material.SetFloat(Material.OutlineAlpha, 1); });
        Sprite("RarityStar", new(1.9f, -0.8f), 0, r => { r.Material = new Material("Wobble"); r.Material.SetFloat(Material.Distortion, 1); });

        var line = world.AddChild("Line").AddComponent<LineRenderer>();
        line.SetPositions(Enumerable.Range(0, 24).Select(i => new Vector3(-3.8f + i * 0.33f, -2f + 0.3f * MathF.Sin(i * 0.7f), 0)));
        line.StartWidth = 0.04f;
        line.EndWidth = 0.2f;
        line.ColorGradient = new Gradient();
        line.ColorGradient.SetKeys([new(SpriteLibrary.Blue, 0), new(SpriteLibrary.Gold, 0.5f), new(SpriteLibrary.Red, 1)], [new(1, 0), new(0.4f, 1)]);

        var view = RectTransform.Create("Viewport", root).At(0, 0, 1000, 500);
        var preview = view.SceneObject.AddComponent<WorldPreview>();
        preview.World = world;
        preview.Camera = camera;
        GalleryLayout.Caption(root, "Flip, nine-slice, sorting order, grey-scale, outline, distortion; a line with a width ramp and gradient.", 0, 510, 1000, 26);
    }
}
