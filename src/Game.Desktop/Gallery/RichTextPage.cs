/*
 * Stacks text examples down the page with a running y offset: measured samples first, then
 * clickable links, three aligned paragraphs, an ellipsis line and a line of scripts. Sample
 * heights come from the text itself, so everything after them shifts when a sample or the font
 * changes. Later sections advance y by fixed amounts that include their gaps.
 */
using Engine;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>Every rich-text tag, inline sprites and icon glyphs, links, wrapping, alignment and the font's scripts.</summary>
public sealed class RichTextPage : IGalleryPage
{
    public string Title => "Rich text";

    public void Build(SceneObject root, GameHost host)
    {
        // Fixed although the samples are measured: the sections after them take 150 + 320 + 60 +
        // 90 = 620, which leaves 780 for the eight samples and their 16-unit gaps.
        GalleryLayout.SetHeight(root, 1400);
        string[] samples =
        [
            "<b>Bold</b> <i>italic</i> <b><i>both</i></b> <u>underlined</u> <s>struck</s>",
            "<color=#3D8BE8>#RRGGBB</color> <color=#E5483E80>#RRGGBBAA</color> <color=green>named</color> <color=orange>orange</color>",
            "<size=60%>small</size> normal <size=150%>large</size> <size=200%><b>huge</b></size>",
            "Income <sprite name=\"Cash_F1\"> 12.5M/s  <sprite name=\"Clock\"> 3h  <sprite name=\"ChestGold\"> ×2  <sprite name=\"SuperCash\"> 250",
            "Event cash " + char.ConvertFromUtf32(0xFFFFF) + char.ConvertFromUtf32(0xFFFFE) + char.ConvertFromUtf32(0xFFFFD) + char.ConvertFromUtf32(0xFFFFC) +
            "  season points " + char.ConvertFromUtf32(0xFFFAA) + char.ConvertFromUtf32(0xFFFB3) + char.ConvertFromUtf32(0xFFFB5),
            "Unknown <wave>tags</wave> stay as text; unclosed <b>bold runs to the end",
            "Line one<br>line two\nline three",
            "<line-height=60%>Tight line height<br>for this pair</line-height><br>and back to normal",
        ];
        var y = 0f;
        foreach (var s in samples)
        {
            // The height of 60 is provisional. Width and wrapping must be set before
            // PreferredHeight is read, because they decide how many lines there are; the text is
            // then placed again at its measured height. A sample measuring 50 moves y on by 66.
            var t = UiBuilder.CreateText(root, "Sample", s, 36, new(1000, 60)).At(0, y, 1000, 60);
            t.Wrap = true;
            var h = t.PreferredHeight;
            t.At(0, y, 1000, h);
            y += h + 16;
        }

        // Created before the links because their handler captures it, yet placed 80 lower, beneath
        // them. The 150 added to y afterwards covers both: this line ends at 80 + 50 = 130, and 20
        // remain as a gap.
        var clicked = UiBuilder.CreateText(root, "Link result", "Tap a link", 30, new(1000, 50), Engine.Rendering.SpriteLibrary.Blue).At(0, y + 80, 1000, 50);
        var links = UiBuilder.CreateText(root, "Links", "Read the <link=\"terms\"><u><color=#3D8BE8>terms</color></u></link> or the <link=\"privacy\"><u><color=#3D8BE8>privacy policy</color></u></link>.", 36, new(1000, 60)).At(0, y, 1000, 60);
        links.SceneObject.AddComponent<TextLinkHandler>().LinkClicked.Subscribe(l => clicked.Value = $"Link clicked: \"{l}\"");
        y += 150;

        var para = "Wrapping: a long paragraph flows onto as many lines as it needs, breaking at spaces, with mixed <b>bold runs</b>, <sprite name=\"Cash_F1\"> icons and <size=130%>larger words</size> sharing each line's baseline.";
        TextAnchor[] aligns = [TextAnchor.UpperLeft, TextAnchor.UpperCenter, TextAnchor.UpperRight];
        for (var i = 0; i < aligns.Length; i++)
        {
            // Three boxes 310 wide at a pitch of 345 end at 690 + 310 = 1000, exactly the page
            // width.
            var box = UiBuilder.CreateImage(root, "Box", new(310, 300), new Color(1, 1, 1, 0.7f)).At(i * 345f, y, 310, 300);
            box.RaycastTarget = false;
            var t = UiBuilder.CreateText(box.SceneObject, "Para", para, 26, new(290, 280), alignment: aligns[i]);
            // Stretching with 10 on each side gives 290 by 280 inside the 310 by 300 box, so the
            // text follows the box if that is resized.
            t.RectTransform.Stretch(10, 10, 10, 10);
        }
        y += 320;
        var overflow = UiBuilder.CreateText(root, "Ellipsis", "This text is far too long for its one-line box and ends in an ellipsis instead of spilling out of it", 32, new(1000, 45)).At(0, y, 1000, 45);
        overflow.Overflow = TextOverflow.Ellipsis;
        y += 60;
        UiBuilder.CreateText(root, "Scripts", "Latin Ñandú façade · Latin Ext ŁŚĆ ĞİŞ ŐŰ · Greek Καλημέρα · Cyrillic Привет мир · Vietnamese Tiếng Việt", 30, new(1000, 90)).At(0, y, 1000, 90);
    }
}
