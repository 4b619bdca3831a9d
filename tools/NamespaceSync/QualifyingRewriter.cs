/*
 * Rewrites one syntax tree from the top down, asking the semantic model what each name denotes.
 * The visit methods for names pass their node to GameType, which filters out everything but game
 * types, and then to Qualify, which builds the new full name. The model knows only the nodes of
 * the original tree, so every symbol query must use the node as received, never the result of a
 * visit. ExtensionNamespaces and Skipped fill up during the visit and are complete only once the
 * whole tree has been visited.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace NamespaceSync;

/// <summary>
/// First pass over one document, bound against the tree as it was: every name of a game type becomes
/// <c>global::New.Namespace.Type</c> (the namespace the type will have), crefs included; the usings of the game's
/// namespaces go (every game name is qualified now); a game file's namespace declaration becomes its folder's.
/// Extension methods of the game are found by their calls; the namespaces they will live in are collected, so the
/// file can import them.
/// </summary>
sealed class QualifyingRewriter : CSharpSyntaxRewriter
{
    readonly SemanticModel _model;
    /// <summary>
    /// Returns null for a type that is not the game's; GameType relies on this as its filter.
    /// </summary>
    readonly Func<INamedTypeSymbol, string?> _newNamespaceOf;
    /// <summary>
    /// Namespace names as they were before the move, in the form ToDisplayString gives.
    /// </summary>
    readonly HashSet<string> _gameNamespaces;
    /// <summary>Marks the using directives to take out (with <see cref="SyntaxRemoveOptions.KeepDirectives"/>, so an
    /// <c>#if</c> before one stays).</summary>
    public static readonly SyntaxAnnotation Removed = new("NamespaceSync.Removed");
    public HashSet<string> ExtensionNamespaces { get; } = new(StringComparer.Ordinal);
    public List<string> Skipped { get; } = new();

    /// <summary>
    /// Old text to new text, applied to string literals as spelled in the source.
    /// </summary>
    readonly Dictionary<string, string> _literalPatches;

    /// <summary>
    /// Visiting structured trivia is what brings the walk into doc comments, and so to their crefs.
    /// </summary>
    public QualifyingRewriter(SemanticModel model, Func<INamedTypeSymbol, string?> newNamespaceOf, HashSet<string> gameNamespaces,
        Dictionary<string, string> literalPatches)
        : base(visitIntoStructuredTrivia: true)
    {
        _model = model;
        _literalPatches = literalPatches;
        _newNamespaceOf = newNamespaceOf;
        _gameNamespaces = gameNamespaces;
    }

    /// <summary>
    /// Using static directives and aliases of types fall through to the base visit, where the type
    /// they name is qualified like any other. A plain using of a game namespace is only annotated
    /// here, not dropped.
    /// </summary>
    public override SyntaxNode? VisitUsingDirective(UsingDirectiveSyntax node)
    {
        // A namespace of the game: every name it brought in is qualified now, and it may not exist afterwards.
        if (node.Alias == null && node.StaticKeyword == default && node.Name != null
            && _model.GetSymbolInfo(node.Name).Symbol is INamespaceSymbol ns && _gameNamespaces.Contains(ns.ToDisplayString()))
            return node.WithAdditionalAnnotations(Removed);
        if (node.Alias != null && node.NamespaceOrType is NameSyntax target
            && _model.GetSymbolInfo(target).Symbol is INamespaceSymbol aliased && _gameNamespaces.Contains(aliased.ToDisplayString()))
        {
            Skipped.Add($"{Where(node)}: alias of the game's namespace '{aliased.ToDisplayString()}' left as it is");
            return node;
        }
        return base.VisitUsingDirective(node);
    }

    /// <summary>A generator's text of a generated file's namespace declaration follows the file.</summary>
    public override SyntaxNode? VisitLiteralExpression(LiteralExpressionSyntax node)
    {
        // The patches run one after another over the token's source text, quotes and escapes
        // included, so a later one sees what an earlier one produced. Parsing the result as a new
        // token keeps its value in step with its text.
        if (!node.IsKind(SyntaxKind.StringLiteralExpression) || _literalPatches.Count == 0) return node;
        var text = node.Token.Text;
        foreach (var (old, replacement) in _literalPatches) text = text.Replace(old, replacement, StringComparison.Ordinal);
        return text == node.Token.Text ? node : node.WithToken(SyntaxFactory.ParseToken(text).WithTriviaFrom(node.Token));
    }

    /// <summary>In an interpolation, <c>global::</c> would read as the format's colon: the hole gets parentheses
    /// (taken off again once the name is simplified).</summary>
    public override SyntaxNode? VisitInterpolation(InterpolationSyntax node)
    {
        // The children go first, because the test below looks for the global:: that their visit
        // puts in: {Kind.A} becomes {(global::N.Kind.A)}, while a hole already in parentheses
        // stays as visited.
        var visited = (InterpolationSyntax)base.VisitInterpolation(node)!;
        if (visited.Expression is ParenthesizedExpressionSyntax || !visited.Expression.ToString().Contains("global::")) return visited;
        return visited.WithExpression(SyntaxFactory.ParenthesizedExpression(visited.Expression.WithoutTrivia()).WithTriviaFrom(visited.Expression));
    }

    public override SyntaxNode? VisitInvocationExpression(InvocationExpressionSyntax node)
    {
        // Noted from the original node; the base visit then reaches calls nested in the receiver
        // and the arguments.
        NoteExtension(_model.GetSymbolInfo(node).Symbol);
        return base.VisitInvocationExpression(node);
    }

    public override SyntaxNode? VisitInitializerExpression(InitializerExpressionSyntax node)
    {
        // Each element stands for an Add call that may be an extension method, yet no invocation
        // appears in the syntax. The two visits below cover GetEnumerator and GetAwaiter, which
        // are equally invisible.
        if (node.IsKind(SyntaxKind.CollectionInitializerExpression))
            foreach (var element in node.Expressions)
                NoteExtension(_model.GetCollectionInitializerSymbolInfo(element).Symbol);
        return base.VisitInitializerExpression(node);
    }

    public override SyntaxNode? VisitForEachStatement(ForEachStatementSyntax node)
    {
        NoteExtension(_model.GetForEachStatementInfo(node).GetEnumeratorMethod);
        return base.VisitForEachStatement(node);
    }

    public override SyntaxNode? VisitAwaitExpression(AwaitExpressionSyntax node)
    {
        NoteExtension(_model.GetAwaitExpressionInfo(node).GetAwaiterMethod);
        return base.VisitAwaitExpression(node);
    }

    void NoteExtension(ISymbol? symbol)
    {
        if (symbol is not IMethodSymbol { IsExtensionMethod: true } method) return;
        // A call written as x.M() yields a reduced symbol, so the declared method is taken from
        // ReducedFrom; a call in static form has none and is used directly.
        var type = (method.ReducedFrom ?? method).ContainingType;
        if (type != null && _newNamespaceOf(type) is { } ns) ExtensionNamespaces.Add(ns);
    }

    /// <summary>
    /// A name whose left part is a namespace is replaced whole. For Outer.Inner, where the left is
    /// a type, the base visit qualifies Outer alone and leaves .Inner behind it. When Qualify
    /// declines, the base visit still reaches the parts.
    /// </summary>
    public override SyntaxNode? VisitQualifiedName(QualifiedNameSyntax node)
    {
        if (GameType(node) is { } type && !(type.ContainingType != null && _model.GetSymbolInfo(node.Left).Symbol is ITypeSymbol))
            return Qualify(type, node.Right, node) ?? base.VisitQualifiedName(node);
        return base.VisitQualifiedName(node);
    }

    public override SyntaxNode? VisitAliasQualifiedName(AliasQualifiedNameSyntax node)
    {
        if (IsRightSide(node)) return base.VisitAliasQualifiedName(node);
        if (GameType(node) is { } type) return Qualify(type, node.Name, node) ?? base.VisitAliasQualifiedName(node);
        return base.VisitAliasQualifiedName(node);
    }

    /// <summary>
    /// For Kind.A the whole access denotes a member, so GameType gives null and the base visit goes
    /// on to qualify Kind.
    /// </summary>
    public override SyntaxNode? VisitMemberAccessExpression(MemberAccessExpressionSyntax node)
    {
        if (node.IsKind(SyntaxKind.SimpleMemberAccessExpression) && GameType(node) is { } type
            && !(type.ContainingType != null && _model.GetSymbolInfo(node.Expression).Symbol is ITypeSymbol))
            return Qualify(type, node.Name, node) ?? base.VisitMemberAccessExpression(node);
        return base.VisitMemberAccessExpression(node);
    }

    /// <summary>
    /// A name on the right of a dot is left to the visit of the enclosing node; replacing it alone
    /// would put global:: in the middle of a name.
    /// </summary>
    public override SyntaxNode? VisitIdentifierName(IdentifierNameSyntax node)
    {
        if (!IsRightSide(node) && GameType(node) is { } type) return Qualify(type, node, node) ?? node;
        return base.VisitIdentifierName(node);
    }

    /// <summary>
    /// The base visit matters for a generic that is not the game's: in List&lt;Foo&gt; it still
    /// qualifies Foo.
    /// </summary>
    public override SyntaxNode? VisitGenericName(GenericNameSyntax node)
    {
        if (!IsRightSide(node) && GameType(node) is { } type) return Qualify(type, node, node) ?? base.VisitGenericName(node);
        return base.VisitGenericName(node);
    }

    /// <summary>The game type a name denotes (an attribute's name denotes its class), not through an alias.</summary>
    INamedTypeSymbol? GameType(SyntaxNode node)
    {
        // The name an alias declares, like the name before = or : in an argument or pattern, is a
        // label and not a reference to a type.
        if (node.Parent is UsingDirectiveSyntax { Alias: not null } alias && alias.Alias.Name == node) return null;
        if (node.Parent is NameEqualsSyntax or NameColonSyntax) return null;
        if (node is IdentifierNameSyntax id && id.IsVar) return null;
        // A use of an alias stays as written, since the alias's own target is rewritten in its
        // using directive.
        if (node is SimpleNameSyntax && _model.GetAliasInfo(node) != null) return null;
        var info = _model.GetSymbolInfo(node);
        // A name that did not bind is accepted only inside a cref, and only with a single
        // candidate.
        var symbol = info.Symbol ?? (info.CandidateSymbols.Length == 1 && node.Ancestors().Any(a => a is CrefSyntax) ? info.CandidateSymbols[0] : null);
        // An attribute's name binds to the constructor it calls, so the class is taken from there.
        if (symbol is IMethodSymbol { MethodKind: MethodKind.Constructor } ctor && node.Parent is AttributeSyntax) symbol = ctor.ContainingType;
        if (symbol is not INamedTypeSymbol type || type.TypeKind == TypeKind.Error) return null;
        // Reduces Foo<int> to the definition Foo<T>, so that the namespace lookup sees one symbol
        // for all constructions.
        type = type.OriginalDefinition;
        return _newNamespaceOf(type) == null ? null : type;
    }

    /// <summary>
    /// True for a name that something before it already qualifies, including the part after ?. and
    /// the member part of a cref.
    /// </summary>
    static bool IsRightSide(SyntaxNode node) => node.Parent switch
    {
        QualifiedNameSyntax q => q.Right == node,
        MemberAccessExpressionSyntax m => m.Name == node,
        MemberBindingExpressionSyntax => true,
        AliasQualifiedNameSyntax a => a.Name == node,
        NameMemberCrefSyntax { Parent: QualifiedCrefSyntax qc } n => qc.Member == n,
        _ => false,
    };

    /// <summary><c>global::Namespace.Outer.Name</c> for <paramref name="type"/>, keeping the written last name (its
    /// type arguments rewritten too).</summary>
    SyntaxNode? Qualify(INamedTypeSymbol type, SimpleNameSyntax written, SyntaxNode replaced)
    {
        // Inserting at the front leaves the outermost type first, the order in which the name is
        // written.
        var containers = new List<INamedTypeSymbol>();
        for (var outer = type.ContainingType; outer != null; outer = outer.ContainingType) containers.Insert(0, outer);
        // Containers are added by name only, which would lose the type arguments of an outer
        // generic type. Null tells the caller to keep the name.
        if (containers.Any(c => c.IsGenericType))
        {
            Skipped.Add($"{Where(replaced)}: '{replaced}' names a type nested in a generic type; left as it is");
            return null;
        }
        var ns = _newNamespaceOf(type)!;
        // Type arguments are visited here because the replaced node is not descended into again:
        // Foo<Bar> becomes global::N.Foo<global::M.Bar>.
        var last = (SimpleNameSyntax)(written is GenericNameSyntax generic
            ? generic.WithTypeArgumentList((TypeArgumentListSyntax)VisitTypeArgumentList(generic.TypeArgumentList)!)
            : written);
        last = last.WithoutTrivia();
        var parts = ns.Split('.').Concat(containers.Select(c => c.Name)).ToList();
        // The same text needs different nodes by position: member accesses in an expression such
        // as Foo.Create(), qualified names where a type is expected, as in new Foo(). Type
        // arguments and names directly in a cref take the second form.
        var asExpression = replaced is ExpressionSyntax && replaced.Parent is not (TypeArgumentListSyntax or CrefSyntax)
                           && SyntaxFacts.IsInNamespaceOrTypeContext(replaced as ExpressionSyntax) == false;
        ExpressionSyntax result = SyntaxFactory.AliasQualifiedName(
            SyntaxFactory.IdentifierName(SyntaxFactory.Token(SyntaxKind.GlobalKeyword)), SyntaxFactory.IdentifierName(parts[0]));
        // For a type Inner nested in Outer in namespace N.A, parts is N, A, Outer; N already
        // follows global::, and the loop appends A, Outer and Inner. The form never changes within
        // the loop, so the cast to NameSyntax holds.
        foreach (var part in parts.Skip(1).Select(p => (SimpleNameSyntax)SyntaxFactory.IdentifierName(p)).Append(last))
            result = asExpression
                ? SyntaxFactory.MemberAccessExpression(SyntaxKind.SimpleMemberAccessExpression, result, part)
                : SyntaxFactory.QualifiedName((NameSyntax)result, part);
        // The outer whitespace and comments of the replaced name return here, after WithoutTrivia
        // stripped the last part.
        return result.WithTriviaFrom(replaced);
    }

    static string Where(SyntaxNode node)
    {
        // Line positions count from zero, hence the + 1 for the report.
        var span = node.GetLocation().GetLineSpan();
        return $"{span.Path}:{span.StartLinePosition.Line + 1}";
    }
}
