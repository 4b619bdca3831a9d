using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace NamespaceSync;

/// <summary>
/// Shortens each qualified game name of a file to the shortest form that binds to the same type where it stands
/// (the type's simple name once the file imports its namespace), checked by speculative binding against the
/// compilation that holds every file as rewritten, so no file needs a compilation of its own. A name that had to keep
/// a qualification is returned, for the report.
/// </summary>
static class Reducer
{
    public static (SyntaxNode Root, List<(SyntaxNode Name, string Kept)> Kept) Reduce(SyntaxNode root, SemanticModel model, IReadOnlyList<SyntaxNode> names)
    {
        var replacements = new Dictionary<SyntaxNode, ExpressionSyntax>();
        var kept = new List<(SyntaxNode, string)>();
        foreach (var name in names)
        {
            var target = Target(model, name);
            if (target == null) continue;
            var parts = Parts(name);
            ExpressionSyntax? chosen = null;
            for (var take = 1; take <= parts.Count && chosen == null; take++)
            {
                var candidate = Build(parts.Skip(parts.Count - take).ToList(), name);
                if (Binds(model, name, candidate, target)) chosen = candidate;
            }
            if (chosen == null) continue;
            if (Parts(chosen).Count > 1) kept.Add((name, chosen.ToString()));
            replacements[name] = chosen;
        }
        var result = root.ReplaceNodes(replacements.Keys, (original, rewritten) =>
        {
            // Type arguments inside were reduced already: keep them, take the shortened head.
            var last = LastName(rewritten);
            var shortened = replacements[original];
            var shortLast = LastName(shortened);
            var head = shortened.ReplaceNode(shortLast, last.WithTriviaFrom(shortLast));
            return head.WithTriviaFrom(original);
        });
        return (result, kept);
    }

    static ISymbol? Target(SemanticModel model, SyntaxNode name)
    {
        var info = model.GetSymbolInfo(name);
        var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
        return symbol is INamedTypeSymbol type ? type.OriginalDefinition : null;
    }

    static List<SimpleNameSyntax> Parts(SyntaxNode name)
    {
        var parts = new List<SimpleNameSyntax>();
        for (var node = name; ;)
        {
            switch (node)
            {
                case QualifiedNameSyntax q: parts.Insert(0, q.Right); node = q.Left; continue;
                case MemberAccessExpressionSyntax m: parts.Insert(0, m.Name); node = m.Expression; continue;
                case AliasQualifiedNameSyntax a: parts.Insert(0, a.Name); return parts;
                case SimpleNameSyntax s: parts.Insert(0, s); return parts;
                default: return parts;
            }
        }
    }

    static SimpleNameSyntax LastName(SyntaxNode node) => node switch
    {
        QualifiedNameSyntax q => q.Right,
        MemberAccessExpressionSyntax m => m.Name,
        AliasQualifiedNameSyntax a => a.Name,
        _ => (SimpleNameSyntax)node,
    };

    static ExpressionSyntax Build(List<SimpleNameSyntax> parts, SyntaxNode like)
    {
        ExpressionSyntax result = parts[0].WithoutTrivia();
        foreach (var part in parts.Skip(1))
            result = like is MemberAccessExpressionSyntax
                ? SyntaxFactory.MemberAccessExpression(SyntaxKind.SimpleMemberAccessExpression, result, part.WithoutTrivia())
                : SyntaxFactory.QualifiedName((NameSyntax)result, part.WithoutTrivia());
        return result;
    }

    static bool Binds(SemanticModel model, SyntaxNode name, ExpressionSyntax candidate, ISymbol target)
    {
        // In a doc comment: bind the whole cref with the name replaced.
        if (name.FirstAncestorOrSelf<CrefSyntax>(a => a.Parent is XmlCrefAttributeSyntax) is { } cref)
        {
            var wanted = First(model.GetSymbolInfo(cref)) ?? target;
            var speculative = cref.ReplaceNode(name, candidate is NameSyntax n ? n : SyntaxFactory.ParseName(candidate.ToString()));
            return Same(First(model.GetSpeculativeSymbolInfo(cref.SpanStart, speculative, SpeculativeBindingOption.BindAsTypeOrNamespace)), wanted);
        }
        if (name.Parent is AttributeSyntax attribute && attribute.Name == name)
        {
            var info = model.GetSpeculativeSymbolInfo(attribute.SpanStart, attribute.WithName((NameSyntax)candidate));
            return Same(First(info)?.ContainingType, target);
        }
        // Where the name is the left of a member access, the whole access must bind the same (a property may share
        // the type's name).
        if (name.Parent is MemberAccessExpressionSyntax access && access.Expression == name)
        {
            var wanted = First(model.GetSymbolInfo(access));
            var self = First(model.GetSpeculativeSymbolInfo(access.SpanStart, candidate, SpeculativeBindingOption.BindAsExpression));
            if (!Same(self, target)) return false;
            if (wanted == null) return true;
            var info = model.GetSpeculativeSymbolInfo(access.SpanStart, access.WithExpression(candidate), SpeculativeBindingOption.BindAsExpression);
            return Same(info.Symbol, wanted) || (info.CandidateReason != CandidateReason.Ambiguous && info.CandidateSymbols.Any(c => Same(c, wanted)));
        }
        var option = name is ExpressionSyntax e && SyntaxFacts.IsInNamespaceOrTypeContext(e) ? SpeculativeBindingOption.BindAsTypeOrNamespace : SpeculativeBindingOption.BindAsExpression;
        var bound = First(model.GetSpeculativeSymbolInfo(name.SpanStart, candidate, option));
        if (bound is IMethodSymbol { MethodKind: MethodKind.Constructor } ctor) bound = ctor.ContainingType;
        return Same(bound, target);
    }

    static ISymbol? First(SymbolInfo info) =>
        info.Symbol ?? (info.CandidateSymbols.Length > 0 && info.CandidateReason != CandidateReason.Ambiguous ? info.CandidateSymbols[0] : null);

    static bool Same(ISymbol? a, ISymbol? b) =>
        a != null && b != null && SymbolEqualityComparer.Default.Equals(a.OriginalDefinition, b.OriginalDefinition);
}
