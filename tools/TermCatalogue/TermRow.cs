namespace TermCatalogue;

/// <summary>One term: its key, its English text and a short description for translators.</summary>
public sealed record TermRow(string Key, string English, string Description);
