/*
 * Lays out buttons and toggles at fixed positions and lets their handlers write to one shared log
 * line, which is created first so that they can capture it.
 */
using Engine;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>Buttons in their states and colours, and toggles alone and in a group.</summary>
public sealed class ButtonsPage : IGalleryPage
{
    public string Title => "Buttons and toggles";

    public void Build(SceneObject root, GameHost host)
    {
        GalleryLayout.SetHeight(root, 560);
        var log = UiBuilder.CreateText(root, "Log", "Tap something", 32, new(1000, 50)).At(0, 500, 1000, 50);
        string[] sprites = ["ButtonGreen", "ButtonBlue", "ButtonRed", "ButtonGold", "ButtonPurple"];
        for (var i = 0; i < sprites.Length; i++)
        {
            var name = sprites[i];
            // The range drops the six letters of "Button", so "ButtonGreen" is captioned "Green";
            // a sprite name without that prefix would be cut wrongly.
            var b = UiBuilder.CreateButton(root, name, name[6..], new(180, 90), name, 32).At(i * 200f, 0, 180, 90);
            b.OnClickAsObservable().Subscribe(_ => log.Value = $"Clicked {name}");
            b.PointerDown.Subscribe(e => log.Value = $"Down on {name} (pointer {e.PointerId})");
        }
        var off = UiBuilder.CreateButton(root, "Disabled", "Disabled", new(300, 90), "ButtonGreen", 32).At(0, 110, 300, 90);
        off.Interactable = false;
        off.NotInteractableClick.Subscribe(_ => log.Value = "Released on a disabled button");

        var group = root.AddComponent<ToggleGroup>();
        string[] tabs = ["Workers", "Skills", "Shop"];
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = tabs[i];
            // Only the first tab starts on.
            var t = UiBuilder.CreateToggle(root, tab, tab, new(300, 70), group, i == 0).At(i * 330f, 240, 300, 70);
            // Switching tabs changes two toggles, one off and one on; the check logs just the one
            // turned on.
            t.OnValueChangedAsObservable().Subscribe(on => { if (on) log.Value = $"Tab {tab}"; });
        }
        // Gets no group, so it switches without touching the tabs.
        UiBuilder.CreateToggle(root, "Sound", "Sound effects", new(420, 70), isOn: false).At(0, 340, 420, 70);
        GalleryLayout.Caption(root, "A group keeps one tab on; the last toggle stands alone.", 0, 430, 1000);
    }
}
