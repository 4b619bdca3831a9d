using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace NamespaceSync;

/// <summary>
/// The last touch on a changed file: its using directives written plainly (no <c>global::</c>) and sorted the way the
/// code base sorts them (System first, then by name ignoring case; then static usings, then aliases), a blank line
/// after them, none before the first line, and the file's own line endings.
/// </summary>
static class Tidy
{
    public static string Finish(CompilationUnitSyntax unit, string original, ISet<string> debugOnlyNamespaces)
    {
        unit = Unwrap(unit, original);
        var usings = unit.Usings;
        var originalUnit = (CompilationUnitSyntax)CSharpSyntaxTree.ParseText(original).GetRoot();
        string text;
        // The import adder may put a new using before the file's opening `#if`: an `#if` (with what stands before it)
        // that opens the usings is the header, wherever it sits among them; any other directive among the usings
        // leaves their order alone.
        var headerTrivia = usings.Select(u => u.GetLeadingTrivia()).FirstOrDefault(t => t.Any(x => x.IsDirective));
        var opensWithIf = headerTrivia.Any() && headerTrivia.Where(x => x.IsDirective).All(x => x.IsKind(SyntaxKind.IfDirectiveTrivia))
                          && usings.Count(u => u.GetLeadingTrivia().Any(x => x.IsDirective)) == 1;
        var hasDirectives = !opensWithIf && usings.Any(u => u.GetLeadingTrivia().Any(t => t.IsDirective) || u.GetTrailingTrivia().Any(t => t.IsDirective));
        if (usings.Count == 0)
        {
            text = unit.ToFullString();
            if (originalUnit.Usings.Count > 0) text = TrimLeadingBlankLines(text);
        }
        else if (hasDirectives)
        {
            text = unit.ReplaceNodes(usings, (u, _) => SyntaxFactory.ParseCompilationUnit(Plain(u) + "\n").Usings[0]
                .WithLeadingTrivia(u.GetLeadingTrivia().Where(t => !t.IsKind(SyntaxKind.WhitespaceTrivia) || t.ToFullString().Length > 0))).ToFullString();
        }
        else
        {
            var lines = usings.Select(Plain).ToList();
            var sorted = lines.Select((line, i) => (line, u: usings[i]))
                .OrderBy(x => Group(x.u))
                .ThenBy(x => IsSystem(x.u) ? 0 : 1)
                .ThenBy(x => Key(x.u), StringComparer.Ordinal)
                .ThenBy(x => x.line, StringComparer.Ordinal)
                .Select(x => x.line).Distinct().ToList();
            var header = opensWithIf ? headerTrivia.ToFullString() : usings[0].GetLeadingTrivia().ToFullString();
            // No blank line round an opening `#if` (the import adder's separators).
            if (opensWithIf) header = string.Join("", header.Split('\n').Where(l => l.Trim().Length > 0).Select(l => l + "\n"));
            var restStart = usings.Last().FullSpan.End;
            var rest = unit.ToFullString()[restStart..];
            var before = unit.ToFullString()[..usings[0].FullSpan.Start];
            if (!rest.StartsWith('\n') && !rest.StartsWith("\r\n") && rest.Length > 0) rest = "\n" + rest;
            // A namespace that exists in debug builds only is imported under the same condition, unless the file is.
            if (!opensWithIf)
            {
                var debugOnly = sorted.Where(l => debugOnlyNamespaces.Contains(l.Split(' ').Last().TrimEnd(';'))).ToList();
                if (debugOnly.Count > 0)
                    sorted = sorted.Except(debugOnly).Concat(new[] { "#if DEBUG_TOOLS" }).Concat(debugOnly).Concat(new[] { "#endif" }).ToList();
            }
            text = before + header + string.Join("", sorted.Select(l => l + "\n")) + rest;
        }
        if (!original.StartsWith('\n') && !original.StartsWith('\r')) text = text.TrimStart('\r', '\n');
        if (text.Trim().Length == 0 && unit.SyntaxTree.FilePath.EndsWith("GlobalUsings.cs", StringComparison.Ordinal))
            text = "// The namespaces every file of the project uses: the framework's (beyond the SDK's implicit usings) and the\n" +
                   "// engine's. Each file imports the game's namespaces it names itself.\n";
        if (!original.Contains('\r')) text = text.Replace("\r\n", "\n");
        else text = text.Replace("\r\n", "\n").Replace("\n", "\r\n");
        return text;
    }

    /// <summary>Takes off the parentheses the first pass put round an interpolation's hole, where the simplified
    /// expression no longer needs them and the file did not have them.</summary>
    static CompilationUnitSyntax Unwrap(CompilationUnitSyntax unit, string original)
    {
        var holes = unit.DescendantNodes().OfType<InterpolationSyntax>().Where(i => i.Expression is ParenthesizedExpressionSyntax p
            && !p.Expression.DescendantTokens().Any(t => t.IsKind(SyntaxKind.ColonColonToken) || t.IsKind(SyntaxKind.ColonToken) || t.IsKind(SyntaxKind.QuestionToken))
            && !original.Contains("{" + p.ToString(), StringComparison.Ordinal)).ToList();
        return unit.ReplaceNodes(holes, (_, i) => i.WithExpression(((ParenthesizedExpressionSyntax)i.Expression).Expression.WithTriviaFrom(i.Expression)));
    }

    static string TrimLeadingBlankLines(string text)
    {
        var i = 0;
        while (i < text.Length && (text[i] == '\n' || text[i] == '\r')) i++;
        return text[i..];
    }

    static string Plain(UsingDirectiveSyntax u)
    {
        var name = u.NamespaceOrType;
        var plain = u.ReplaceNodes(u.DescendantNodes().OfType<AliasQualifiedNameSyntax>().Where(a => a.Alias.Identifier.IsKind(SyntaxKind.GlobalKeyword)),
            (a, _) => a.Name);
        return plain.WithoutTrivia().NormalizeWhitespace().ToFullString();
    }

    static int Group(UsingDirectiveSyntax u) =>
        (u.GlobalKeyword.IsKind(SyntaxKind.GlobalKeyword) ? 0 : 3) + (u.Alias != null ? 2 : u.StaticKeyword.IsKind(SyntaxKind.StaticKeyword) ? 1 : 0);

    static string Name(UsingDirectiveSyntax u) => u.Alias != null ? u.Alias.Name.Identifier.ValueText : Plain(u).Split(' ', 3).Last().TrimEnd(';').Replace("global::", "");

    static bool IsSystem(UsingDirectiveSyntax u)
    {
        if (u.Alias != null) return false;
        var name = Name(u).Split(' ').Last();
        return name == "System" || name.StartsWith("System.", StringComparison.Ordinal);
    }

    static string Key(UsingDirectiveSyntax u) => Name(u).Split(' ').Last().ToLowerInvariant();
}
