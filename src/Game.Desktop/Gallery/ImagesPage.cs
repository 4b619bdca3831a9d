/*
 * Shows image rendering options in three bands: a grid of fill methods by amounts, two sliders
 * with text read-outs, and a row of differently styled images. The grid's images are collected in
 * a list, and the first slider's handler reaches back into it to rescale the last row. All
 * positions are fixed, so the bands and the page height have to be changed together.
 */
using Engine;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>Fill methods at several amounts, nine-slice panels, tints, materials and sliders driving a fill.</summary>
public sealed class ImagesPage : IGalleryPage
{
    /// <summary>
    /// Sets the heading and the sort position only; GalleryFocus matches the class name instead, so
    /// "images" opens this page whatever the title says.
    /// </summary>
    public string Title => "Images, fills and sliders";

    public void Build(SceneObject root, GameHost host)
    {
        GalleryLayout.SetHeight(root, 900);
        float[] amounts = [0.1f, 0.35f, 0.6f, 0.85f, 1f];
        var methods = new[] { FillMethod.Horizontal, FillMethod.Vertical, FillMethod.Radial360 };
        var filled = new List<Image>();
        for (var m = 0; m < methods.Length; m++)
            for (var i = 0; i < amounts.Length; i++)
            {
                var img = UiBuilder.CreateImage(root, "Fill", new(150, 150), Color.White, m == 2 ? "CircleGreen" : "SquareBlue").At(i * 200f, m * 180f, 150, 150);
                img.Type = ImageType.Filled;
                img.FillMethod = methods[m];
                img.FillAmount = amounts[i];
                // Images are added row by row, so the index is m * 5 + i and the radial row, m =
                // 2, holds indexes 10 to 14.
                filled.Add(img);
            }
        var slider = UiBuilder.CreateSlider(root, "Fill amount", new(600, 60), SpriteLibrary.Green).At(0, 560, 600, 60);
        var label = UiBuilder.CreateText(root, "Amount", "", 34, new(380, 60)).At(620, 560, 380, 60);
        slider.Value = 1f;
        slider.OnValueChangedAsObservable().Subscribe(v =>
        {
            label.Value = $"Radial row: {v:P0}";
            // Scales from the original amounts rather than the current fill, so repeated moves do
            // not accumulate: at v = 0.5 the middle circle gets 0.5 * 0.6 = 0.3. The bounds 10 and
            // 15 depend on the grid's order and on there being five amounts.
            for (var i = 10; i < 15; i++) filled[i].FillAmount = v * amounts[i - 10];
        });
        var steps = UiBuilder.CreateSlider(root, "Level", new(600, 60), SpriteLibrary.Orange).At(0, 640, 600, 60);
        steps.MaxValue = 10;
        steps.WholeNumbers = true;
        var level = UiBuilder.CreateText(root, "Level", "", 34, new(380, 60)).At(620, 640, 380, 60);
        steps.OnValueChangedAsObservable().Subscribe(v => level.Value = $"Level {v:0} of 10");

        (string Name, Action<Image> Setup)[] looks =
        [
            ("Sliced panel", i => i.Type = ImageType.Sliced),
            ("Tinted", i => i.Color = new Color(1, 0.6f, 0.6f)),
            ("Grey-scale", i => i.SceneObject.AddComponent<GreyscaleEffect>()),
            ("Outline", i => { i.Material = new Material("Outline"); i.Material.SetFloat(Material.OutlineAlpha, 1); }),
            ("Half alpha", i => i.Color = Color.White.WithAlpha(0.5f)),
        ];
        for (var i = 0; i < looks.Length; i++)
        {
            // The first look needs a panel sprite to show slicing; the others alter the same
            // chest, so their differences come from the setup alone.
            var img = UiBuilder.CreateImage(root, looks[i].Name, new(170, 120), Color.White, i == 0 ? "PanelGreen" : "ChestGold").At(i * 200f, 730, 170, 120);
            looks[i].Setup(img);
            GalleryLayout.Caption(root, looks[i].Name, i * 200f, 855, 190, 24);
        }
    }
}
