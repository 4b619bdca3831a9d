/*
 * Exercises text, toggle, slider, input field and link behaviour on widgets that UiBuilder creates
 * under the canvas of a UiFixture made anew in each test. Positions are written in canvas units
 * and converted with ToScreen before they reach the injector. Input tests call Play between
 * injecting and asserting, since the assertions read the state that the played input leaves
 * behind. Several expected numbers rest on a text measure of 20 units per character at size 40, so
 * they change together with that measure.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;
using R3;

namespace Engine.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void A_text_that_goes_back_to_an_earlier_value_is_laid_out_as_it_is_styled_now()
    {
        using var f = new UiFixture();
        const string tagged = "<b>short</b> and a second line that wraps";
        Text Make(string value, float size, bool rich = true)
        {
            var t = UiBuilder.CreateText(f.Canvas.SceneObject, value, value, size, new Vector2(300, 100), Color.White, TextAnchor.UpperLeft);
            t.RichText = rich;
            return t;
        }
        var text = Make(tagged, 20);
        var (width, height) = (text.PreferredWidth, text.PreferredHeight);

        // Measuring the other value in between makes the return to the tagged one a real change,
        // so a size left over from "other" would show up here.
        text.Value = "other";
        Assert.NotEqual(width, text.PreferredWidth);
        text.Value = tagged;
        Assert.Equal((width, height), (text.PreferredWidth, text.PreferredHeight));

        // Size and rich text change while another value is set. Going back to the tagged value
        // must then not revive its measure at size 20 with tags parsed; a newly made text with the
        // same settings supplies the expected size.
        text.Value = "other";
        text.FontSize = 40;
        text.RichText = false;
        text.Value = tagged;
        var plainAt40 = Make(tagged, 40, rich: false);
        Assert.Equal((plainAt40.PreferredWidth, plainAt40.PreferredHeight), (text.PreferredWidth, text.PreferredHeight));
        Assert.NotEqual(width, text.PreferredWidth);
    }

    [Fact]
    public void Toggle_value_stream_starts_with_the_current_value_and_a_group_keeps_one_on()
    {
        using var f = new UiFixture();
        var group = f.Canvas.SceneObject.AddComponent<ToggleGroup>();
        var a = UiBuilder.CreateToggle(f.Canvas.SceneObject, "a", "A", new(300, 80), group, isOn: true);
        var b = UiBuilder.CreateToggle(f.Canvas.SceneObject, "b", "B", new(300, 80), group);
        a.GetComponent<RectTransform>()!.Place(Vector2.Zero, new(300, 80), new(200, 200), new(0.5f, 0.5f));
        b.GetComponent<RectTransform>()!.Place(Vector2.Zero, new(300, 80), new(200, 400), new(0.5f, 0.5f));
        var seen = new List<bool>();
        a.OnValueChangedAsObservable().Subscribe(seen.Add);
        // No frame has run yet, so the true comes from subscribing itself.
        Assert.Equal([true], seen);

        f.Injector.Tap(f.ToScreen(new(200, 400)));
        f.Play();
        // Only b was tapped; the false reaches a through the group they share.
        Assert.Equal([true, false], seen);
        Assert.True(b.IsOn);
        Assert.False(a.Checkmark!.Enabled);

        // Tapping the one that is on keeps it on while the group does not allow switching off.
        f.Injector.Tap(f.ToScreen(new(200, 400)));
        f.Play();
        Assert.True(b.IsOn);
        // The same tap that just left b on now turns it off, and the group does not switch a on in
        // its place.
        group.AllowSwitchOff = true;
        f.Injector.Tap(f.ToScreen(new(200, 400)));
        f.Play();
        Assert.False(b.IsOn);
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void Slider_clamps_rounds_in_whole_number_mode_and_follows_the_pointer()
    {
        using var f = new UiFixture();
        var slider = UiBuilder.CreateSlider(f.Canvas.SceneObject, "s", new(1000, 60), Color.Blue);
        var values = new List<float>();
        slider.OnValueChangedAsObservable().Subscribe(values.Add);
        // The range is still 0 to 1 here, so 2 is cut to 1. With a maximum of 10 and whole
        // numbers, 3.6 becomes 4, which is 0.4 of the range and also the fill's right anchor.
        slider.Value = 2;
        Assert.Equal(1, slider.Value);
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        slider.Value = 3.6f;
        Assert.Equal(4, slider.Value);
        Assert.Equal(0.4f, slider.NormalizedValue, 4);
        Assert.Equal(0.4f, slider.FillRect!.AnchorMax.X, 4);

        // The slider spans canvas x 40..1040 at the centre line; pressing at 30 % gives 3, dragging to 82 % ends at 8.
        var y = 960f;
        // Drops the values from the setup above, so values[0] is the one the press produces. The
        // drag ends at 820 of 1000 units, or 8.2, which rounds to 8.
        values.Clear();
        f.Injector.Drag(f.ToScreen(new(340, y)), f.ToScreen(new(860, y)), steps: 4);
        f.Play();
        Assert.Equal(8, slider.Value);
        Assert.Equal(3f, values[0]);
        Assert.Equal(8f, values[^1]);
        Assert.All(values, v => Assert.Equal(MathF.Round(v), v));
    }

    [Fact]
    public void Input_field_takes_filtered_typing_and_reports_end_edit_on_return_or_click_elsewhere()
    {
        using var f = new UiFixture();
        var field = UiBuilder.CreateInputField(f.Canvas.SceneObject, "f", new(600, 100), "name");
        field.ContentType = ContentType.IntegerNumber;
        field.CharacterLimit = 4;
        var ended = new List<string>();
        field.OnEndEdit.Subscribe(ended.Add);
        var at = f.ToScreen(new(540, 960));

        // The letter is filtered out before the limit counts: "12a345" gives 1234, the 5 is over
        // the limit, and Backspace leaves 123. Limiting first would have kept "12a3" and ended at
        // 12.
        f.Injector.Tap(at).Type("12a345").Key(KeyCode.Backspace).Key(KeyCode.Return);
        f.Play();
        Assert.Equal("123", field.Value);
        Assert.Equal(["123"], ended);
        Assert.False(field.IsFocused);
        Assert.Equal("123", field.TextComponent!.Value);

        // Focusing again keeps the old text and types at its end, so 9 makes 1239, exactly four
        // characters. The tap at y 200 lands outside the field and ends the edit without Return.
        f.Injector.Tap(at).Type("9").Tap(f.ToScreen(new(540, 200)));
        f.Play();
        Assert.Equal(["123", "1239"], ended);
        Assert.False(field.Placeholder!.Enabled);
    }

    [Fact]
    public void Tapping_a_link_reports_its_id()
    {
        using var f = new UiFixture();
        var text = UiBuilder.CreateText(f.Canvas.SceneObject, "t", "ab <link=\"shop\">shop</link>", 40, new(400, 60));
        // Puts the text's corner at the canvas origin, so the tap positions below can be read as
        // positions within the text.
        text.RectTransform.Place(Vector2.Zero, new(400, 60), Vector2.Zero, Vector2.Zero);
        var links = new List<string>();
        text.SceneObject.AddComponent<TextLinkHandler>().LinkClicked.Subscribe(links.Add);
        // At 20 units per character the link covers x 60..140 of the first line.
        f.Injector.Tap(f.ToScreen(new(100, 30))).Tap(f.ToScreen(new(20, 30)));
        f.Play();
        // The second tap, at x 20, falls on the plain "ab" and must add nothing.
        Assert.Equal(["shop"], links);
    }

    [Fact]
    public void A_text_shrinks_a_word_too_wide_for_it_down_to_its_minimum_and_its_height_follows()
    {
        using var f = new UiFixture();
        // 20 units a character at size 40: "Werbekampagne" is 260 wide.
        var text = UiBuilder.CreateText(f.Canvas.SceneObject, "t", "Werbekampagne", 40, new(260, 100));
        text.RectTransform.Place(Vector2.Zero, new(260, 100), Vector2.Zero, Vector2.Zero);
        Assert.Equal(40, text.Layout.FontSize);
        text.RectTransform.Place(Vector2.Zero, new(240, 100), Vector2.Zero, Vector2.Zero);
        // 13 characters at size 36 take 13 × 18 = 234 units and fit in 240; size 37 would need
        // 240.5.
        Assert.Equal(36, text.Layout.FontSize);
        Assert.Single(text.Layout.Lines);
        Assert.Equal(36 * RichTextLayout.LineHeightFactor, text.PreferredHeight, 3);
        // With shrinking ruled out the word stays at size 40, where 12 characters fill the 240
        // units, so it breaks onto a second line.
        text.MinFontSize = 40;
        Assert.Equal(2, text.Layout.Lines.Count);
    }

    /// <summary>
    /// The cases cover runs split by styling, where "1h" and "." touch and must join without a
    /// space, a sprite that reads as a gap, and a wrap: "one two" needs 140 units but has 80, so
    /// its two lines must still read with a space between them.
    /// </summary>
    [Theory]
    [InlineData("for <color=#F0FC15>1h</color>.", 400, "for 1h.")]
    [InlineData("a <b>bold</b> word", 400, "a bold word")]
    [InlineData("x<sprite name=\"ChestGold\">y", 400, "x y")]
    [InlineData("one two", 80, "one two")]
    public void The_drawn_text_reads_as_shown_words_drawn_edge_to_edge_stay_one(string value, float width, string read)
    {
        using var f = new UiFixture();
        var text = UiBuilder.CreateText(f.Canvas.SceneObject, "t", value, 40, new(width, 200));
        text.RectTransform.Place(Vector2.Zero, new(width, 200), Vector2.Zero, Vector2.Zero);
        text.Wrap = true;
        f.Frames();
        // The rectangle is given in scaled pixels, so the canvas size is multiplied by the same
        // scale that is passed along.
        var runs = text.DrawnRuns(new Rect(0, 0, width * f.Scale, 200 * f.Scale), f.Scale);
        Assert.Equal(read, DrawnScene.JoinRuns(runs));
    }
}
