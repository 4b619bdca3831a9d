/*
 * Builds a gallery page that exercises three UI features side by side. A sideways scroll view
 * holds ten card buttons whose clicks, like the scroll position, are written to one status text,
 * so the latest event replaces the one before. Below it, a column of rows sits in a panel that
 * takes its height from them, and an input field echoes its text when editing ends. Build does all
 * the wiring once; afterwards only the subscriptions run.
 */
using Engine;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>A horizontal scroll view of cards with inertia, layout groups with a fitter, and an input field.</summary>
public sealed class ScrollLayoutPage : IGalleryPage
{
    public string Title => "Scroll views, layout and input";

    public void Build(SceneObject root, GameHost host)
    {
        GalleryLayout.SetHeight(root, 760);
        var status = UiBuilder.CreateText(root, "Status", "Drag the cards sideways; a drag gives no click", 30, new(1000, 50), Color.Gray).At(0, 0, 1000, 50);
        var scroll = UiBuilder.CreateScrollView(root, "Cards", new(1000, 240), new Color(0.85f, 0.88f, 0.93f), vertical: false).At(0, 60, 1000, 240);
        var row = scroll.Content!.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Padding = new Padding(20, 20, 20, 20);
        row.Spacing = 20;
        // Cards keep the 160 width they are created with, so the fitted content is 10 × 160 + 9 ×
        // 20 + 2 × 20 = 1820 wide. That exceeds the 1000 wide view, which leaves something to
        // scroll.
        row.ChildControlWidth = false;
        row.ChildForceExpandHeight = true;
        scroll.Content.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        string[] cards = ["CardsCommon", "CardsRare", "CardsEpic", "ChestWood", "ChestSilver", "ChestGold", "ChestThunder", "BoostGreen", "BoostPink", "SuperGem"];
        for (var i = 0; i < cards.Length; i++)
        {
            // The click handler needs this per-pass local: a captured i would be 10 by the time of
            // a click, past the end of the array.
            var name = cards[i];
            var b = UiBuilder.CreateButton(scroll.Content.SceneObject, name, $"#{i + 1}", new(160, 200), name, 34);
            b.OnClickAsObservable().Subscribe(_ => status.Value = $"Clicked card {name}");
        }
        scroll.OnValueChangedAsObservable().Subscribe(p => status.Value = $"Scrolled to {p.X:P0}");

        var list = UiBuilder.CreateImage(root, "List", new(480, 300), new Color(1, 1, 1, 0.8f)).At(0, 330, 480, 300);
        list.RaycastTarget = false;
        var column = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new Padding(16, 16, 16, 16);
        column.Spacing = 8;
        // The 300 given to the image is only a starting height; the fitter replaces it with the
        // height the wrapped rows ask for.
        list.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        foreach (var line in new[] { "<b>Vertical layout</b> with a size fitter", "Rows take their preferred height", "A longer row wraps onto a second line when it does not fit" })
        {
            var t = UiBuilder.CreateText(list.SceneObject, "Row", line, 28, new(440, 40));
            t.Wrap = true;
        }

        var field = UiBuilder.CreateInputField(root, "Field", new(480, 90), "Digits only…").At(520, 330, 480, 90);
        field.ContentType = ContentType.IntegerNumber;
        field.CharacterLimit = 9;
        var echo = UiBuilder.CreateText(root, "Echo", "End edit: –", 30, new(480, 50)).At(520, 440, 480, 50);
        field.OnEndEdit.Subscribe(t => echo.Value = $"End edit: {t}");
        GalleryLayout.Caption(root, "Click the field, type, press Return.", 520, 500, 480);
    }
}
