/*
 * Fills the block above the gallery's pages with widgets at fixed positions measured from the
 * block's top-left corner. Interaction stays local: button, slider and input field events are
 * subscribed to here, and their handlers write into text widgets captured by the lambdas. Build
 * must run on an object that has a rect transform, since it sets the height first.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>The top of the gallery: one of each kind of widget, so the first screen shows the whole toolkit.</summary>
public static class GalleryOverview
{
    public static void Build(SceneObject page)
    {
        // Nothing measures the rows, so this height must be raised by hand when one is added: the
        // last row ends at 980 + 90 = 1070, which leaves 50 spare.
        GalleryLayout.SetHeight(page, 1120);
        var counter = UiBuilder.CreateText(page, "Counter", "Clicks: 0", 36, new(400, 60)).At(700, 20, 300, 60);
        // Captured by the click handler below, so the count lives as long as that subscription;
        // the increment comes first, so the first click shows 1.
        var clicks = 0;
        var ok = UiBuilder.CreateButton(page, "Ok", "Collect", new(300, 110)).At(0, 0, 300, 110);
        ok.OnClickAsObservable().Subscribe(_ => counter.Value = $"Clicks: {++clicks}");
        UiBuilder.CreateButton(page, "Blue", "Upgrade", new(300, 110), "ButtonBlue").At(330, 0, 300, 110);
        var locked = UiBuilder.CreateButton(page, "Locked", "Locked", new(300, 110), "ButtonGrey").At(0, 130, 300, 110);
        locked.Interactable = false;
        // A disabled button reports its clicks through this separate stream. The message replaces
        // the counter's text but not the count, so after three Collect clicks and one here, the
        // next Collect shows 4.
        locked.NotInteractableClick.Subscribe(_ => counter.Value = "Locked!");
        UiBuilder.CreateToggle(page, "Toggle", "Music", new(300, 70), isOn: true).At(330, 150, 300, 70);

        var slider = UiBuilder.CreateSlider(page, "Slider", new(620, 60), SpriteLibrary.Blue).At(0, 280, 620, 60);
        var value = UiBuilder.CreateText(page, "Value", "", 36, new(300, 60)).At(660, 280, 300, 60);
        // Assigned before the handler is attached, so the handler does not see the move away from
        // the slider's initial value. The P0 format multiplies by 100, so 0.65 reads as 65
        // percent.
        slider.Value = 0.65f;
        slider.OnValueChangedAsObservable().Subscribe(v => value.Value = $"Volume {v:P0}");

        var fills = new (FillMethod Method, float Amount, string Sprite)[]
        {
            (FillMethod.Horizontal, 0.6f, "BarGreen"), (FillMethod.Vertical, 0.4f, "SquareOrange"), (FillMethod.Radial360, 0.75f, "CirclePurple"),
        };
        for (var i = 0; i < fills.Length; i++)
        {
            var (method, amount, sprite) = fills[i];
            var x = i * 250f;
            // Same rectangle as the fill and created before it, so the faint square lies behind
            // and shows the part that is left unfilled.
            var back = UiBuilder.CreateImage(page, "FillBack", new(200, 200), new Color(0, 0, 0, 0.12f)).At(x, 380, 200, 200);
            back.RaycastTarget = false;
            var img = UiBuilder.CreateImage(page, "Fill " + method, new(200, 200), Color.White, sprite).At(x, 380, 200, 200);
            img.Type = ImageType.Filled;
            img.FillMethod = method;
            img.FillAmount = amount;
            GalleryLayout.Caption(page, $"{method} {amount:P0}", x, 590, 240, 26);
        }
        var panel = UiBuilder.CreateImage(page, "Panel", new(230, 200), Color.White, "PanelBlue").At(760, 380, 230, 200);
        panel.Type = ImageType.Sliced;
        GalleryLayout.Caption(page, "Nine-slice", 760, 590, 230, 26);

        var names = new[] { "Cash_F1", "SuperCash", "Clock", "ChestGold", "RarityStar", "ArrowGreen", "SuperGem", "BoostPink", "CardsEpic", "BellSpeed" };
        // Each name serves as both object name and sprite name. Ten icons 100 apart and 84 wide
        // end at 900 + 84 = 984, inside the 1000-unit page.
        for (var i = 0; i < names.Length; i++)
        {
            var icon = UiBuilder.CreateImage(page, names[i], new(84, 84), Color.White, names[i]).At(i * 100f, 650, 84, 84);
            icon.PreserveAspect = true;
        }

        // The icon glyph's code point lies above U+FFFF, so it takes a surrogate pair, which
        // ConvertFromUtf32 makes; a single char could not hold it.
        var rich = UiBuilder.CreateText(page, "Rich",
            "Rich text: <b>bold</b>, <i>italic</i>, <color=#E5483E>red</color>, <u>underline</u>, <s>strike</s>, <size=140%>big</size> and " +
            "<sprite name=\"Cash_F1\"> 1.5M <sprite name=\"Clock\"> 2h 15m" + char.ConvertFromUtf32(0xFFFFF) + "<br>Ελληνικά · Кириллица · Łódź Ärger Çay",
            38, new(1000, 200));
        rich.At(0, 760, 1000, 200);

        var field = UiBuilder.CreateInputField(page, "Name", new(620, 90), "Type a factory name…").At(0, 980, 620, 90);
        var echo = UiBuilder.CreateText(page, "Echo", "", 32, new(360, 90)).At(640, 980, 360, 90);
        field.OnEndEdit.Subscribe(t => echo.Value = $"Saved: {t}");
    }
}
