using System.Text.RegularExpressions;

namespace TermCatalogue;

/// <summary>
/// Grammar slips of single languages that a check can see in the text alone: Korean particle pairs left as
/// templates after a placeholder ("{0}을(를)": the particle depends on the value, so the texts are phrased so that
/// none follows a placeholder), Turkish nouns made plural after a number (Turkish counts with the singular:
/// "5 Kart"), a Turkish percent sign written after its number ("8%": Turkish writes "%8"), German durations in the
/// English unit letters ("10T 9h": German writes "10 Tg. 9 Std."), and the currency's name capitalised where it is
/// inserted into a sentence ("500 Argent", "d'Argent").
/// </summary>
public static partial class LanguageRules
{
    /// <summary>
    /// The terms the game puts after a number (the counted nouns): in Turkish their "plural" texts are singular.
    /// </summary>
    private static readonly HashSet<string> CountedPlurals =
        ["CardPlural", "ChestSmallPlural", "ChestMediumPlural", "ChestLargePlural", "ChestSmallFreePlural"];

    /// <summary>The currency names, inserted into sentences after a number, an article or a preposition.</summary>
    private static readonly HashSet<string> CashNames =
    [
        "Cash", "WheelCash", "ToyCash", "SportCash", "MusicCash", "FurnitureCash", "FoodEventFactoryCash",
        "SpaceEventFactoryCash", "MedievalEventFactoryCash", "CandyEventFactoryCash",
    ];

    /// <summary>The word for cash in each language that writes it lower-case inside a sentence, as its glossary has it.</summary>
    private static readonly Dictionary<string, string> CashWord = new()
    {
        ["French"] = "argent", ["Spanish"] = "dinero", ["Russian"] = "деньги", ["Portuguese"] = "dinheiro",
        ["Italian"] = "denaro", ["Turkish"] = "para",
    };

    [GeneratedRegex(@"을\(를\)|를\(을\)|이\(가\)|가\(이\)|은\(는\)|는\(은\)|와\(과\)|과\(와\)|\((으|이|을|를|은|는|가|과|와|아|야)\)")]
    private static partial Regex KoreanParticlePair();

    /// <summary>
    /// One particle of a pair written straight after a placeholder ("{0}이 종료"): right for half the values only. A
    /// placeholder right after a Hangul letter wraps that word in markup, and the particle belongs to the word.
    /// </summary>
    [GeneratedRegex(@"(?<![\uAC00-\uD7A3])\{\d+\}(을|를|이|가|은|는|와|과|으로|로)(?=[\s.,!?]|$)")]
    private static partial Regex KoreanParticleAfterPlaceholder();

    [GeneratedRegex(@"\{\d+\}\s+\p{L}+(lar|ler)\b")]
    private static partial Regex TurkishPluralAfterPlaceholder();

    [GeneratedRegex(@"(lar|ler)$")]
    private static partial Regex TurkishPlural();

    /// <summary>A number or placeholder followed by a percent sign; the sizes inside rich-text tags are no percentages.</summary>
    [GeneratedRegex(@"(\{\d+\}|\d)\s?%")]
    private static partial Regex PercentAfterNumber();

    [GeneratedRegex(@"<[^<>]*>")]
    private static partial Regex RichTextTag();

    /// <summary>A number or placeholder followed by a bare unit letter ("{0}h", "5 m", "{0}T"), not by a word.</summary>
    [GeneratedRegex(@"(\{\d+\}|\d)\s?[dhmsT](?![\p{L}.])")]
    private static partial Regex GermanUnitLetter();

    /// <summary>What one text of <paramref name="language"/> breaks of its language's rules, one line each.</summary>
    public static IEnumerable<string> Faults(string key, string text, string language)
    {
        if (language == "Korean" && KoreanParticlePair().Match(text) is { Success: true } pair)
            yield return $"{key} holds the particle template \"{pair.Value}\": phrase it so that no particle follows a placeholder";
        if (language == "Korean" && KoreanParticleAfterPlaceholder().Match(text) is { Success: true } particle)
            yield return $"{key} has the particle of \"{particle.Value}\" after a placeholder, which suits only some values: phrase it so that none follows";
        if (language == "Turkish")
        {
            if (TurkishPluralAfterPlaceholder().Match(text) is { Success: true } plural)
                yield return $"{key} has a plural after a number (\"{plural.Value}\"): Turkish counts with the singular";
            if (CountedPlurals.Contains(key) && TurkishPlural().IsMatch(text))
                yield return $"{key} follows a number and is plural (\"{text}\"): Turkish counts with the singular";
            if (PercentAfterNumber().Match(RichTextTag().Replace(text, " ")) is { Success: true } percent)
                yield return $"{key} puts the percent sign after its number (\"{percent.Value}\"): Turkish writes it before, as in \"%8\"";
        }
        if (language == "German" && GermanUnitLetter().Match(text) is { Success: true } unit)
            yield return $"{key} writes a duration with a bare unit letter (\"{unit.Value}\"): German writes Tg., Std., Min. and Sek.";
        if (CashNames.Contains(key) && CashWord.TryGetValue(language, out var word)
            && text.Contains(char.ToUpperInvariant(word[0]) + word[1..], StringComparison.Ordinal))
            yield return $"{key} capitalises \"{word}\", which stands inside sentences: write it lower-case";
    }
}
