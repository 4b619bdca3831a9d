using _Scripts.Core.Localization.Enums;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using R3;

namespace _Scripts.Services.Localization;

/// <summary>
/// The CJK faces the texts of each language are drawn with (subsets of Noto Sans CJK in Content/Fonts, cut to the
/// term table's characters by tools/FontSubset). Ideographs look different in Japanese, simplified and traditional
/// Chinese, so the current language's face comes first; the others follow, so that a language's own name in the
/// language list is drawn in every language. The renderer reads a face only when a text needs one of its glyphs.
/// </summary>
public static class LanguageFonts
{
    /// <summary>
    /// How much larger the CJK glyphs are drawn than the size a text asks for. At one pixel size the CJK faces' em is
    /// about 0.8 of the Latin face's (their line is taller), so an ideograph stands smaller than a digit beside it.
    /// The scale applies to every CJK glyph alike (ideographs, Hangul, kana, CJK punctuation, full-width forms): a
    /// Japanese word mixes kanji and katakana, and at two sizes it reads as two texts.
    /// </summary>
    public const float CjkScale = 1.25f;

    private static readonly FallbackFont Japanese = new("NotoSansCJK-JP-Subset.otf", "NotoSansCJK-JP-Bold-Subset.otf", CjkScale);
    private static readonly FallbackFont Korean = new("NotoSansCJK-KR-Subset.otf", "NotoSansCJK-KR-Bold-Subset.otf", CjkScale);
    private static readonly FallbackFont ChineseSimplified = new("NotoSansCJK-SC-Subset.otf", "NotoSansCJK-SC-Bold-Subset.otf", CjkScale);
    private static readonly FallbackFont ChineseTraditional = new("NotoSansCJK-TC-Subset.otf", "NotoSansCJK-TC-Bold-Subset.otf", CjkScale);

    /// <summary>Every CJK face the game ships, in the order a language without CJK texts tries them.</summary>
    public static IReadOnlyList<FallbackFont> All { get; } = [Japanese, ChineseSimplified, ChineseTraditional, Korean];

    /// <summary>The CJK faces for <paramref name="language"/>: its own first, then the others.</summary>
    public static IReadOnlyList<FallbackFont> For(Language language)
    {
        FallbackFont? own = language switch
        {
            Language.Japanese => Japanese,
            Language.Korean => Korean,
            Language.ChineseSimplified => ChineseSimplified,
            Language.ChineseTraditional => ChineseTraditional,
            _ => null,
        };
        return own == null ? All : [own, .. All.Where(f => f != own)];
    }

    /// <summary>Keeps the engine's fallback faces (of the engine state current now) in step with the current language.</summary>
    public static IDisposable FollowLanguage()
    {
        var engine = Engine.Runtime.EngineState.Current;
        return LocalizationService.AppLanguage.Subscribe(language => engine.FallbackFonts = For(language));
    }
}
