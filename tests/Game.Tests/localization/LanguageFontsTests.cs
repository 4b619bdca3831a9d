/*
 * Measures texts with RaylibFonts over the fonts in the test output, or over a copy that a test
 * damages or alters. A test builds a font set, names the CJK faces through UseFallbacks where they
 * matter, and reads the outcome from Measure, FallbackFor or FallbackFilesRead. LanguageFonts.For
 * gives the faces in order of preference, the language's own first. UseFallbacks replaces the list
 * given before, which lets a test change faces halfway. Files are altered only inside a
 * TempDirectory, so the shipped folder is just read.
 */
using System.Text.Json;
using _Scripts.Core.Localization.Enums;
using _Scripts.Services.Localization;
using Engine.Desktop;
using Engine.Rendering;
using Game.Tests.Savegame;

namespace Game.Tests.localization;

/// <summary>
/// The CJK faces the game ships and how the fonts choose them: every CJK character of a language's texts is in that
/// language's subset, in both weights; a CJK codepoint comes from the current language's face (the others after it),
/// any other codepoint from the main faces; and no CJK file is read until a CJK text is measured. No window needed:
/// the glyph metrics are read from the files.
/// </summary>
public sealed class LanguageFontsTests
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "Content", "Fonts");

    /// <summary>
    /// RaylibFonts reports a face by its full path, so expected file names pass through here. A
    /// method named plain Path would hide System.IO.Path within this class.
    /// </summary>
    private static string Path_(string file) => Path.Combine(Fonts, file);

    /// <summary>
    /// Yields the texts of one language column lazily; the document stays open until the caller has
    /// finished enumerating. Rows that lack the column or hold null in it are skipped.
    /// </summary>
    private static IEnumerable<string> Column(string column)
    {
        using var table = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "Balancing", "LocalizationEntity.json")));
        foreach (var row in table.RootElement.GetProperty("Params").EnumerateArray())
            if (row.TryGetProperty(column, out var text) && text.GetString() is { } s)
                yield return s;
    }

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Korean)]
    [InlineData(Language.ChineseSimplified)]
    [InlineData(Language.ChineseTraditional)]
    public void Every_cjk_character_of_a_language_is_in_its_own_subset_in_both_weights(Language language)
    {
        var own = LanguageFonts.For(language)[0];
        using var fonts = new RaylibFonts(Fonts);
        // Only the language's own face is offered, so a character that just another language's
        // subset holds counts as missing.
        fonts.UseFallbacks([own]);
        // The column carries the name of the enum member. Runes are used instead of chars so that
        // an ideograph outside the basic plane counts as one codepoint, not as two surrogates.
        var codepoints = Column(language.ToString()).SelectMany(t => t.EnumerateRunes()).Select(r => r.Value)
            .Where(RaylibFonts.IsFallbackCodepoint).Distinct().ToList();
        // Without this floor, an empty or renamed column would leave nothing to check and the test
        // would pass.
        Assert.True(codepoints.Count > 100, $"{language} has only {codepoints.Count} CJK characters");
        var missing = codepoints.Where(cp => fonts.FallbackFor(FontStyle.Normal, cp) != Path_(own.Regular)
            || fonts.FallbackFor(FontStyle.Bold, cp) != Path_(own.Bold!)).Select(char.ConvertFromUtf32).ToList();
        Assert.True(missing.Count == 0, $"{own.Regular} or its bold lacks {string.Concat(missing)}; run tools/FontSubset/subset_fonts.py");
    }

    /// <summary>
    /// A face has two files, regular and bold: Italic takes the regular one, BoldAndItalic the bold
    /// one. A null file means that no fallback is chosen and the main face handles the codepoint.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, "直", FontStyle.Normal, "NotoSansCJK-JP-Subset.otf")]
    [InlineData(Language.Japanese, "直", FontStyle.Bold, "NotoSansCJK-JP-Bold-Subset.otf")]
    [InlineData(Language.Japanese, "直", FontStyle.BoldAndItalic, "NotoSansCJK-JP-Bold-Subset.otf")]
    [InlineData(Language.Japanese, "ア", FontStyle.Italic, "NotoSansCJK-JP-Subset.otf")]
    [InlineData(Language.Japanese, "한", FontStyle.Normal, "NotoSansCJK-KR-Subset.otf")] // not in the Japanese face: the next that has it
    [InlineData(Language.ChineseSimplified, "直", FontStyle.Normal, "NotoSansCJK-SC-Subset.otf")]
    [InlineData(Language.ChineseTraditional, "直", FontStyle.Normal, "NotoSansCJK-TC-Subset.otf")]
    [InlineData(Language.Korean, "한", FontStyle.Normal, "NotoSansCJK-KR-Subset.otf")]
    [InlineData(Language.English, "简", FontStyle.Normal, "NotoSansCJK-SC-Subset.otf")] // the language list names Chinese in Chinese
    [InlineData(Language.Japanese, "A", FontStyle.Normal, null)]
    [InlineData(Language.Japanese, "é", FontStyle.Normal, null)]
    [InlineData(Language.Japanese, "Ж", FontStyle.Normal, null)]
    [InlineData(Language.Japanese, "…", FontStyle.Normal, null)] // general punctuation stays with the main face
    [InlineData(Language.Japanese, "龘", FontStyle.Normal, null)] // in no subset: the main face's '?'
    public void A_cjk_codepoint_comes_from_the_first_face_of_the_language_that_has_it(Language language, string text, FontStyle style, string? file)
    {
        using var fonts = new RaylibFonts(Fonts);
        fonts.UseFallbacks(LanguageFonts.For(language));
        Assert.Equal(file == null ? null : Path_(file), fonts.FallbackFor(style, char.ConvertToUtf32(text, 0)));
    }

    [Fact]
    public void No_cjk_file_is_read_before_a_cjk_text_and_without_fallbacks_cjk_measures_as_the_stand_in()
    {
        using var fonts = new RaylibFonts(Fonts);
        // Measured before any fallback is named, so each of the two ideographs counts as one '?'.
        var standIn = fonts.Measure("日本", 32, FontStyle.Normal).X;
        Assert.Equal(fonts.Measure("??", 32, FontStyle.Normal).X, standIn);
        Assert.Null(fonts.FallbackFor(FontStyle.Normal, '日'));

        fonts.UseFallbacks(LanguageFonts.For(Language.Japanese));
        // Latin, digits, the euro sign, a dash and Cyrillic all belong to the main face, so naming
        // the Japanese faces must not have opened a file yet.
        fonts.Measure("Hello, world: 1,234 € — Привет", 32, FontStyle.Bold);
        Assert.Empty(fonts.FallbackFilesRead);

        // The bounds checked below come to 38.4 and 48 before CjkScale: two characters at size 32,
        // each 0.6 to 0.75 of the size wide.
        var width = fonts.Measure("日本", 32, FontStyle.Normal).X;
        // The style is Normal, so the regular file alone is read; the bold one and the other
        // languages' faces stay unopened.
        Assert.Equal([Path_("NotoSansCJK-JP-Subset.otf")], fonts.FallbackFilesRead);
        // Two squares of the CJK face (drawn at its scale), wider than two '?' of the main face.
        Assert.InRange(width, 2 * 32 * 0.6f * LanguageFonts.CjkScale, 2 * 32 * 0.75f * LanguageFonts.CjkScale);
        Assert.True(width > standIn);

        // A face no longer named is given up.
        fonts.UseFallbacks([LanguageFonts.For(Language.Korean)[0]]);
        // The Japanese file leaves the list at once, and the Korean one is not in it because
        // nothing has been measured with it.
        Assert.Empty(fonts.FallbackFilesRead);
        // The Korean subset lacks this ideograph, so null shows that the Japanese face no longer
        // answers.
        Assert.Null(fonts.FallbackFor(FontStyle.Normal, '日'));
    }

    [Fact]
    public void A_font_file_cut_short_or_damaged_is_never_given_to_raylib_and_its_texts_are_drawn_as_without_it()
    {
        using var folder = new TempDirectory();
        foreach (var file in Directory.GetFiles(Fonts)) File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        var regular = Path.Combine(folder.Path, "DejaVuSans.ttf");
        // Keeps the first half of the bytes: the file still starts like a font, but its end is
        // gone.
        File.WriteAllBytes(regular, File.ReadAllBytes(regular)[..(int)(new FileInfo(regular).Length / 2)]);
        foreach (var weight in new[] { "NotoSansCJK-JP-Subset.otf", "NotoSansCJK-JP-Bold-Subset.otf" })
        {
            var japanese = Path.Combine(folder.Path, weight);
            var bytes = File.ReadAllBytes(japanese);
            // XOR with a non-zero value changes the byte whatever it was, while the length stays
            // the same. A check of the file size alone would not notice this damage.
            bytes[bytes.Length / 2] ^= 0x5A;
            File.WriteAllBytes(japanese, bytes);
        }

        using var fonts = new RaylibFonts(folder.Path);
        // The loss is confined to one style: Normal falls back to the built-in font, while Bold
        // still has its intact file.
        Assert.True(fonts.UsesBuiltInFont(FontStyle.Normal));
        Assert.False(fonts.UsesBuiltInFont(FontStyle.Bold));
        // The Japanese face alone, both its weights damaged: the ideographs are left to the main faces' '?'.
        fonts.UseFallbacks([LanguageFonts.For(Language.Japanese)[0]]);
        foreach (var style in new[] { FontStyle.Normal, FontStyle.Bold })
            Assert.Equal(fonts.Measure("??", 32, style).X, fonts.Measure("日本", 32, style).X);
    }

    [Fact]
    public void A_font_file_replaced_after_it_was_measured_is_measured_anew_by_the_next_set_of_fonts()
    {
        using var folder = new TempDirectory();
        foreach (var file in Directory.GetFiles(Fonts)) File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        // Builds and disposes a font set per call, so a stale width could only come from something
        // that outlives the instance. The text mixes Latin and ideographs, which makes both the
        // main and the Japanese face count towards the width.
        float Width(string dir, FontStyle style)
        {
            using var fonts = new RaylibFonts(dir);
            fonts.UseFallbacks([LanguageFonts.For(Language.Japanese)[0]]);
            return fonts.Measure("Wide words 日本", 30, style).X;
        }
        var regular = Width(folder.Path, FontStyle.Normal);
        var bold = Width(folder.Path, FontStyle.Bold);
        // The last assertion tells old files from new by this difference; with equal widths it
        // would prove nothing.
        Assert.NotEqual(regular, bold);
        Assert.Equal(regular, Width(folder.Path, FontStyle.Normal));

        // The regular face and the Japanese regular face become the bold ones: the next set measures with the new files.
        File.Copy(Path.Combine(Fonts, RaylibFonts.BoldFile), Path.Combine(folder.Path, RaylibFonts.RegularFile), overwrite: true);
        File.Copy(Path_("NotoSansCJK-JP-Bold-Subset.otf"), Path.Combine(folder.Path, "NotoSansCJK-JP-Subset.otf"), overwrite: true);
        // Both files behind the Normal style now hold bold faces, so its width must match the bold
        // width measured earlier.
        Assert.Equal(bold, Width(folder.Path, FontStyle.Normal));
    }

    [Theory]
    [InlineData("日本語", true)]
    [InlineData("한국어", true)]
    [InlineData("カタカナ", true)]
    [InlineData("ひらがな", true)]
    [InlineData("、「」", true)]
    [InlineData("ＡＢ１", true)]
    [InlineData("Level 300", false)]
    public void A_scaled_face_enlarges_all_its_glyphs_alike_kana_and_punctuation_as_the_ideographs(string text, bool enlarged)
    {
        const float scale = 1.25f;
        // Two faces at one scale: the Japanese one lacks Hangul, so the Korean text is served by
        // the second, and the scale is tested on both.
        FallbackFont[] Faces(float s) =>
        [
            new("NotoSansCJK-JP-Subset.otf", "NotoSansCJK-JP-Bold-Subset.otf", s),
            new("NotoSansCJK-KR-Subset.otf", "NotoSansCJK-KR-Bold-Subset.otf", s),
        ];
        using var plain = new RaylibFonts(Fonts);
        plain.UseFallbacks(Faces(1f));
        using var scaled = new RaylibFonts(Fonts);
        scaled.UseFallbacks(Faces(scale));
        foreach (var style in new[] { FontStyle.Normal, FontStyle.Bold })
        {
            // Dividing by the unscaled width leaves the scale itself: 1.23 to 1.27 for CJK text.
            // For "Level 300" both bounds are 1, so the main faces must not change at all.
            var ratio = scaled.Measure(text, 30, style).X / plain.Measure(text, 30, style).X;
            Assert.InRange(ratio, enlarged ? scale - 0.02f : 1f, enlarged ? scale + 0.02f : 1f);
        }

        // Kana drawn beside kanji keep their proportion to them: the word reads at one size.
        foreach (var (kana, kanji) in new[] { ("キャンペーン", "広告"), ("マーケット", "工場") })
        {
            // Averages over the length, as the words differ in it (6 kana against 2 kanji). Each
            // of these characters is one UTF-16 char, so Length counts them correctly.
            float PerChar(RaylibFonts f, string t) => f.Measure(t, 30, FontStyle.Normal).X / t.Length;
            Assert.Equal(PerChar(plain, kana) / PerChar(plain, kanji), PerChar(scaled, kana) / PerChar(scaled, kanji), 0.03f);
        }

        // The same fonts given another scale measure anew.
        scaled.UseFallbacks(Faces(1f));
        // The file names are unchanged and only the scale differs, so widths remembered by file
        // name alone would still be 1.25 times too large here.
        Assert.Equal(plain.Measure(text, 30, FontStyle.Normal).X, scaled.Measure(text, 30, FontStyle.Normal).X);
    }

    /// <summary>
    /// A plain test for "zero or less" would let two of these through: NaN fails every comparison,
    /// and infinity is positive.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_fallback_face_with_a_scale_that_is_no_positive_number_is_refused(float scale)
    {
        using var fonts = new RaylibFonts(Fonts);
        var e = Assert.Throws<ArgumentException>(() => fonts.UseFallbacks([new FallbackFont("NotoSansCJK-JP-Subset.otf", null, scale)]));
        // The message has to name the file, so that the faulty entry can be found in a list of
        // faces.
        Assert.Contains("NotoSansCJK-JP-Subset.otf", e.Message);
    }

    [Theory]
    [InlineData(FontStyle.Normal)]
    [InlineData(FontStyle.Bold)]
    public void A_no_break_space_is_as_wide_as_a_space(FontStyle style)
    {
        using var fonts = new RaylibFonts(Fonts);
        Assert.Equal(fonts.Measure("18 д", 30, style).X, fonts.Measure("18\u00A0д", 30, style).X);
        // Equal widths would also hold if neither space took up room, so the text without one must
        // be narrower.
        Assert.True(fonts.Measure("18\u00A0д", 30, style).X > fonts.Measure("18д", 30, style).X);
    }
}
