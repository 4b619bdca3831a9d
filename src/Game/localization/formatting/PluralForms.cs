using System.Text.RegularExpressions;

namespace _Scripts.Services.Localization.Formatting;

/// <summary>
/// The plural forms of a term that is shown with a number ("1 Karte", "2 карты", "5 карт"). A term's text in a language
/// may hold one form per plural category of that language, each after its category in brackets:
/// "[one]{0} seltene Karte[other]{0} seltene Karten", "[one]Карта[few]Карты[many]Карт[other]Карты". A text without
/// forms reads the same for every number. The categories and which numbers fall in each follow each language's
/// grammar: English, German, Spanish, Italian and Turkish have one (exactly 1) and other; French and Portuguese count 0
/// and 1 as one; Russian has one (1, 21, 31, … but not 11), few (2–4, 22–24, … but not 12–14), many (0, 5–20, 25–30, …)
/// and other (fractions); Chinese, Japanese and Korean do not inflect for number and have other only.
/// Languages are named as the term table's columns, so that the term tool checks the forms by the same rules.
/// </summary>
#if TERM_CATALOGUE
internal
#else
public
#endif
    static partial class PluralForms
{
    public const string One = "one", Few = "few", Many = "many", Other = "other";

    private static readonly string[] OneOther = [One, Other];
    private static readonly string[] Slavic = [One, Few, Many, Other];
    private static readonly string[] OtherOnly = [Other];

    /// <summary>The plural categories of a language (a term-table column), in the order its forms are written.</summary>
    public static IReadOnlyList<string> CategoriesOf(string language) => language switch
    {
        "Russian" => Slavic,
        "Japanese" or "Korean" or "ChineseSimplified" or "ChineseTraditional" => OtherOnly,
        _ => OneOther,
    };

    /// <summary>The plural category of <paramref name="count"/> in a language (a term-table column).</summary>
    public static string CategoryOf(string language, double count)
    {
        var n = Math.Abs(count);
        var whole = n == Math.Floor(n) && !double.IsInfinity(n);
        switch (language)
        {
            case "Japanese" or "Korean" or "ChineseSimplified" or "ChineseTraditional":
                return Other;
            case "French" or "Portuguese":
                return n < 2 ? One : Other;
            case "Russian":
                if (!whole) return Other;
                var (last, lastTwo) = (n % 10, n % 100);
                if (last == 1 && lastTwo != 11) return One;
                if (last is >= 2 and <= 4 && lastTwo is < 12 or > 14) return Few;
                return Many;
            default:
                return n == 1 ? One : Other;
        }
    }

    /// <summary>Whether a text is written as plural forms.</summary>
    public static bool HasForms(string text) => text.Length > 0 && text[0] == '[' && FormPattern().IsMatch(text);

    /// <summary>
    /// A text's forms in the order written, with the category each follows; a text without forms is one form of
    /// category other. Text before the first bracket, an unknown category or a category written twice is a fault.
    /// </summary>
    public static List<(string Category, string Text)> Parse(string text, List<string>? faults = null)
    {
        if (!HasForms(text)) return [(Other, text)];
        var forms = new List<(string, string)>();
        var matches = CategoryPattern().Matches(text);
        if (matches.Count == 0 || matches[0].Index != 0) faults?.Add("text stands before the first plural form");
        for (var i = 0; i < matches.Count; i++)
        {
            var m = matches[i];
            var end = i + 1 < matches.Count ? matches[i + 1].Index : text.Length;
            var category = m.Groups[1].Value;
            if (forms.Any(f => f.Item1 == category)) faults?.Add($"the plural form [{category}] is written twice");
            forms.Add((category, text[(m.Index + m.Length)..end]));
        }
        return forms;
    }

    /// <summary>The form of <paramref name="category"/>: its own, else the form of other, else the last one written.</summary>
    public static string Select(string text, string category)
    {
        if (!HasForms(text)) return text;
        var forms = Parse(text);
        foreach (var (c, form) in forms)
            if (c == category) return form;
        foreach (var (c, form) in forms)
            if (c == Other) return form;
        return forms[^1].Text;
    }

    /// <summary>The form of a text that reads for <paramref name="count"/> in a language (a term-table column).</summary>
    public static string For(string text, string language, double count) =>
        HasForms(text) ? Select(text, CategoryOf(language, count)) : text;

    /// <summary>
    /// What is wrong with a text's forms in a language: a category the language does not have, one of its categories
    /// left out (every form must be there, so no number reads another number's form).
    /// </summary>
    public static List<string> Faults(string text, string language)
    {
        var faults = new List<string>();
        if (!HasForms(text)) return faults;
        var forms = Parse(text, faults);
        var categories = CategoriesOf(language);
        foreach (var (category, _) in forms)
            if (!categories.Contains(category)) faults.Add($"has the plural form [{category}], which {language} does not have");
        foreach (var category in categories)
            if (forms.All(f => f.Category != category)) faults.Add($"has no plural form [{category}]");
        return faults;
    }

    [GeneratedRegex(@"^\[(one|few|many|other)\]")]
    private static partial Regex FormPattern();

    [GeneratedRegex(@"\[(one|few|many|other)\]")]
    private static partial Regex CategoryPattern();
}
