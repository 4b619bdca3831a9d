using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Editing;
using Microsoft.CodeAnalysis.MSBuild;
using Microsoft.CodeAnalysis.Simplification;
using Microsoft.CodeAnalysis.Text;

namespace NamespaceSync;

static class Sync
{
    const string GameFolder = "src/Game/";

    public static async Task<int> RunAsync(string root, bool dryRun)
    {
        var clock = Stopwatch.StartNew();
        using var workspace = MSBuildWorkspace.Create(new Dictionary<string, string> { ["Configuration"] = "Debug" });
        var loadProblems = new List<string>();
        workspace.RegisterWorkspaceFailedHandler(e =>
        {
            if (e.Diagnostic.Kind == WorkspaceDiagnosticKind.Failure) loadProblems.Add(e.Diagnostic.Message);
        });
        var solution = await workspace.OpenSolutionAsync(Path.Combine(root, "Brightworks.slnx"));
        foreach (var problem in loadProblems) Console.Error.WriteLine($"load: {problem}");
        var game = solution.Projects.Single(p => Rel(root, p.FilePath!) == GameFolder + "Game.csproj");
        // Documentation comments are bound (crefs are references too) whatever the project's own setting.
        foreach (var project in solution.Projects.ToList())
            if (project.ParseOptions is CSharpParseOptions options)
                solution = solution.WithProjectParseOptions(project.Id, options.WithDocumentationMode(DocumentationMode.Diagnose));
        game = solution.GetProject(game.Id)!;
        var users = solution.Projects.Where(p => p.Id == game.Id || solution.GetProjectDependencyGraph().GetProjectsThatThisProjectTransitivelyDependsOn(p.Id).Contains(game.Id)).ToList();
        Console.WriteLine($"loaded {solution.Projects.Count()} projects in {clock.Elapsed.TotalSeconds:0.0} s; {users.Count} use the game: {string.Join(", ", users.Select(p => p.Name))}");

        var unrestored = users.Where(p => !File.Exists(Path.Combine(Path.GetDirectoryName(p.FilePath!)!, "obj", "project.assets.json"))).ToList();
        if (unrestored.Count > 0)
        {
            Console.Error.WriteLine($"not restored: {string.Join(", ", unrestored.Select(p => p.Name))}; run `dotnet restore` first");
            return 1;
        }
        var gameCompilation = (await game.GetCompilationAsync())!;
        var gameDocuments = game.Documents.Where(d => IsSource(root, d) && Rel(root, d.FilePath!).StartsWith(GameFolder, StringComparison.Ordinal)).ToList();

        // Type names by folder, for the segments' spelling.
        var typeNamesByFolder = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var document in gameDocuments)
        {
            var tree = (await document.GetSyntaxTreeAsync())!;
            var names = (await tree.GetRootAsync()).DescendantNodes().Select(n => n switch
            {
                BaseTypeDeclarationSyntax t => t.Identifier.Text,
                DelegateDeclarationSyntax d => d.Identifier.Text,
                _ => null,
            }).OfType<string>();
            var folder = FolderOf(root, document.FilePath!);
            if (!typeNamesByFolder.TryGetValue(folder, out var list)) typeNamesByFolder[folder] = list = new();
            list.AddRange(names);
        }
        var layout = Layout.Load(Path.Combine(root, "tools/NamespaceSync/folders.txt"), typeNamesByFolder);
        var newNamespaceByFile = gameDocuments.ToDictionary(d => d.FilePath!, d => layout.NamespaceOf(FolderOf(root, d.FilePath!)), StringComparer.Ordinal);

        // Each top-level game type's new namespace, by its documentation id (the same in every project's view).
        var problems = new List<string>(layout.Problems);
        var newNamespaceById = new Dictionary<string, string>(StringComparer.Ordinal);
        var oldNamespaces = new HashSet<string>(StringComparer.Ordinal);
        foreach (var type in AllTypes(gameCompilation.Assembly.GlobalNamespace).Where(t => t.ContainingType == null))
        {
            var files = type.Locations.Where(l => l.IsInSource).Select(l => l.SourceTree!.FilePath).Where(newNamespaceByFile.ContainsKey).ToList();
            if (files.Count == 0) continue;
            var targets = files.Select(f => newNamespaceByFile[f]).Distinct().ToList();
            if (targets.Count > 1)
                problems.Add($"partial type {type.ToDisplayString()} lies in folders of different namespaces: {string.Join(", ", files.Select(f => Rel(root, f)))}");
            if (targets[0] is { } target) newNamespaceById[type.GetDocumentationCommentId()!] = target;
            for (var ns = type.ContainingNamespace; ns is { IsGlobalNamespace: false }; ns = ns.ContainingNamespace) oldNamespaces.Add(ns.ToDisplayString());
        }
        var newNamespaces = new HashSet<string>(newNamespaceById.Values, StringComparer.Ordinal);
        foreach (var ns in newNamespaces.ToList())
            for (var i = ns.LastIndexOf('.'); i > 0; i = ns.LastIndexOf('.', i - 1)) newNamespaces.Add(ns[..i]);
        string? NewNamespaceOf(INamedTypeSymbol type)
        {
            while (type.ContainingType != null) type = type.ContainingType;
            if (type.ContainingAssembly?.Name != gameCompilation.AssemblyName) return null;
            return newNamespaceById.TryGetValue(type.OriginalDefinition.GetDocumentationCommentId() ?? "", out var ns) ? ns : null;
        }

        problems.AddRange(await FindHidingSegmentsAsync(gameDocuments, newNamespaceByFile, newNamespaces, oldNamespaces, NewNamespaceOf, root));
        if (problems.Count > 0)
        {
            foreach (var problem in problems) Console.Error.WriteLine($"problem: {problem}");
            Console.Error.WriteLine($"{problems.Count} problems; nothing written. Name the folders through tools/NamespaceSync/folders.txt.");
            return 1;
        }

        // Generated files: their generator's literal namespace follows the file.
        var literalPatches = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var document in gameDocuments)
        {
            // A generated file says so in the comment it opens with (its generator holds the words in a string).
            var header = (await document.GetSyntaxRootAsync())!.GetLeadingTrivia().ToFullString();
            if (!header.Contains("<auto-generated>")) continue;
            var old = (await document.GetSyntaxRootAsync())!.DescendantNodes().OfType<BaseNamespaceDeclarationSyntax>().FirstOrDefault()?.Name.ToString();
            var target = newNamespaceByFile[document.FilePath!];
            if (old != null && target != null && old != target) literalPatches[$"namespace {old};"] = $"namespace {target};";
        }

        // First pass: qualify every game name with its new namespace, against the tree as it is.
        var documents = users.SelectMany(p => p.Documents).Where(d => IsSource(root, d)).ToList();
        var firstPass = new ConcurrentDictionary<DocumentId, SourceText>();
        var skipped = new ConcurrentBag<string>();
        var gameNamespaceNames = new HashSet<string>(oldNamespaces.Concat(newNamespaces), StringComparer.Ordinal);
        await Parallel.ForEachAsync(documents, async (document, token) =>
        {
            var model = (await document.GetSemanticModelAsync(token))!;
            var before = await document.GetSyntaxRootAsync(token);
            var rewriter = new QualifyingRewriter(model, NewNamespaceOf, gameNamespaceNames, literalPatches);
            var after = (CompilationUnitSyntax)rewriter.Visit(before)!;
            after = after.RemoveNodes(after.GetAnnotatedNodes(QualifyingRewriter.Removed), SyntaxRemoveOptions.KeepDirectives)!;
            foreach (var s in rewriter.Skipped) skipped.Add(s);
            string? target = newNamespaceByFile.TryGetValue(document.FilePath!, out var t) ? t : null;
            if (target != null)
                after = after.ReplaceNodes(after.Members.OfType<BaseNamespaceDeclarationSyntax>(),
                    (_, ns) => ns.WithName(SyntaxFactory.ParseName(target).WithTriviaFrom(ns.Name)));
            var enclosing = target ?? after.Members.OfType<BaseNamespaceDeclarationSyntax>().FirstOrDefault()?.Name.ToString() ?? "";
            var imports = rewriter.ExtensionNamespaces.Where(ns => enclosing != ns && !enclosing.StartsWith(ns + ".", StringComparison.Ordinal)).Order(StringComparer.Ordinal)
                .Select(ns => SyntaxFactory.UsingDirective(SyntaxFactory.ParseName(ns)).NormalizeWhitespace().WithTrailingTrivia(SyntaxFactory.EndOfLine("\n")));
            after = after.AddUsings(imports.ToArray());
            if (after.ToFullString() != before!.ToFullString())
                firstPass[document.Id] = SourceText.From(after.ToFullString());
        });
        Console.WriteLine($"first pass: {firstPass.Count} documents qualified in {clock.Elapsed.TotalSeconds:0.0} s");
        if (Environment.GetEnvironmentVariable("NAMESPACE_SYNC_DUMP") is { Length: > 0 } dump)
            foreach (var (id, text) in firstPass)
            {
                var path = Path.Combine(dump, Rel(root, solution.GetDocument(id)!.FilePath!));
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, text.ToString());
            }
        var qualified = solution;
        foreach (var (id, text) in firstPass) qualified = qualified.WithDocumentText(id, text);
        if (await ReportErrorsAsync(qualified, users, "after qualifying") > 0) return 1;

        // The namespaces whose every file is compiled into debug builds only (under debug/, or opening with `#if DEBUG_TOOLS`).
        var debugOnlyFiles = new HashSet<string>(StringComparer.Ordinal);
        foreach (var document in gameDocuments)
            if (FolderOf(root, document.FilePath!).Split('/')[0] == "debug"
                || (await document.GetTextAsync()).ToString().TrimStart().StartsWith("#if DEBUG_TOOLS", StringComparison.Ordinal))
                debugOnlyFiles.Add(document.FilePath!);
        var debugOnlyNamespaces = new HashSet<string>(gameDocuments.GroupBy(d => newNamespaceByFile[d.FilePath!] ?? "")
            .Where(g => g.Key.Length > 0 && g.All(d => debugOnlyFiles.Contains(d.FilePath!))).Select(g => g.Key), StringComparer.Ordinal);

        // Second pass: import what each changed file names and simplify the qualified names; report what stays.
        // Each step works on one solution that holds every changed file, so all files bind against one compilation.
        var annotatedRoots = new ConcurrentDictionary<DocumentId, SyntaxNode>();
        await Parallel.ForEachAsync(firstPass.Keys, async (id, token) =>
        {
            var document = qualified.GetDocument(id)!;
            var model = (await document.GetSemanticModelAsync(token))!;
            var rootNode = (await document.GetSyntaxRootAsync(token))!;
            var targets = QualifiedGameNames(rootNode, model, newNamespaces).ToList();
            annotatedRoots[id] = rootNode.ReplaceNodes(targets, (_, n) => n.WithAdditionalAnnotations(Simplifier.Annotation, Simplifier.AddImportsAnnotation));
        });
        var annotated = qualified;
        foreach (var (id, node) in annotatedRoots) annotated = annotated.WithDocumentSyntaxRoot(id, node);
        var importedRoots = new ConcurrentDictionary<DocumentId, SyntaxNode>();
        await Parallel.ForEachAsync(firstPass.Keys, async (id, token) =>
        {
            var document = await ImportAdder.AddImportsAsync(annotated.GetDocument(id)!, Simplifier.AddImportsAnnotation, cancellationToken: token);
            importedRoots[id] = (await document.GetSyntaxRootAsync(token))!;
        });
        Console.WriteLine($"second pass: imports added at {clock.Elapsed.TotalSeconds:0.0} s");
        var imported = annotated;
        foreach (var (id, node) in importedRoots) imported = imported.WithDocumentSyntaxRoot(id, node);
        var finalTexts = new ConcurrentDictionary<DocumentId, string>();
        var kept = new ConcurrentBag<string>();
        await Parallel.ForEachAsync(firstPass.Keys, async (id, token) =>
        {
            var document = imported.GetDocument(id)!;
            var model = (await document.GetSemanticModelAsync(token))!;
            var rootNode = (await document.GetSyntaxRootAsync(token))!;
            var names = rootNode.GetAnnotatedNodes(Simplifier.Annotation).ToList();
            var (reduced, keptNames) = Reducer.Reduce(rootNode, model, names);
            foreach (var (node, text) in keptNames)
                kept.Add($"{Rel(root, document.FilePath!)}:{node.GetLocation().GetLineSpan().StartLinePosition.Line + 1}: {text}");
            var original = (await solution.GetDocument(id)!.GetTextAsync(token)).ToString();
            finalTexts[id] = Tidy.Finish((CompilationUnitSyntax)reduced, original, debugOnlyNamespaces);
        });
        Console.WriteLine($"second pass: {finalTexts.Count} documents imported and simplified in {clock.Elapsed.TotalSeconds:0.0} s");

        var result = solution;
        foreach (var (id, text) in finalTexts) result = result.WithDocumentText(id, SourceText.From(text));
        var errors = await ReportErrorsAsync(result, users, "after simplifying");

        foreach (var line in skipped.Order(StringComparer.Ordinal)) Console.WriteLine($"left: {line}");
        var keptList = kept.Order(StringComparer.Ordinal).ToList();
        Console.WriteLine($"{keptList.Count} qualified names kept (two types of one simple name meet in the file):");
        foreach (var line in keptList) Console.WriteLine($"  {line}");
        var oldByFile = new Dictionary<string, string>();
        var changedNamespaces = 0;
        foreach (var document in gameDocuments)
        {
            var old = (await document.GetSyntaxRootAsync())!.DescendantNodes().OfType<BaseNamespaceDeclarationSyntax>().FirstOrDefault()?.Name.ToString();
            if (old != newNamespaceByFile[document.FilePath!]) changedNamespaces++;
        }
        Console.WriteLine($"{oldNamespaces.Count} game namespaces before, {newNamespaceById.Values.Distinct().Count()} after; " +
                          $"{changedNamespaces} of {gameDocuments.Count} game files change namespace, {finalTexts.Count} files change in all");
        if (errors > 0 && !dryRun)
        {
            Console.Error.WriteLine("nothing written: the result does not compile");
            return 1;
        }
        if (dryRun)
        {
            Console.WriteLine("dry run: nothing written");
            return 0;
        }
        foreach (var (id, text) in finalTexts) await File.WriteAllTextAsync(solution.GetDocument(id)!.FilePath!, text);
        File.WriteAllLines(Path.Combine(root, "tools/NamespaceSync/segments.log"),
            layout.Decisions.Select(d => $"{d.Key} = {d.Value.Segment}  ({d.Value.Source})"));
        Console.WriteLine($"wrote {finalTexts.Count} files in {clock.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }

    /// <summary>The names (outermost) that qualify a game type by a namespace of the game.</summary>
    static IEnumerable<SyntaxNode> QualifiedGameNames(SyntaxNode root, SemanticModel model, HashSet<string> gameNamespaces)
    {
        foreach (var node in root.DescendantNodes(descendIntoTrivia: true))
        {
            if (node is not (QualifiedNameSyntax or MemberAccessExpressionSyntax { RawKind: (int)SyntaxKind.SimpleMemberAccessExpression })) continue;
            var left = node is QualifiedNameSyntax q ? (SyntaxNode)q.Left : ((MemberAccessExpressionSyntax)node).Expression;
            if (model.GetSymbolInfo(left).Symbol is not INamespaceSymbol ns || !gameNamespaces.Contains(ns.ToDisplayString())) continue;
            var info = model.GetSymbolInfo(node);
            if ((info.Symbol ?? info.CandidateSymbols.FirstOrDefault()) is not INamedTypeSymbol) continue;
            yield return node;
        }
    }

    /// <summary>A namespace segment S of P.S hides, from code in P or below, a type or namespace named S that is
    /// found outside P: C# finds the namespace first.</summary>
    static async Task<List<string>> FindHidingSegmentsAsync(List<Document> gameDocuments, Dictionary<string, string?> newNamespaceByFile,
        HashSet<string> newNamespaces, HashSet<string> oldNamespaces, Func<INamedTypeSymbol, string?> newNamespaceOf, string root)
    {
        var parentsBySegment = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var ns in newNamespaces)
        {
            var dot = ns.LastIndexOf('.');
            if (dot < 0) continue;
            var segment = ns[(dot + 1)..];
            if (!parentsBySegment.TryGetValue(segment, out var parents)) parentsBySegment[segment] = parents = new();
            parents.Add(ns[..dot]);
        }
        var found = new ConcurrentBag<string>();
        await Parallel.ForEachAsync(gameDocuments, async (document, token) =>
        {
            var at = newNamespaceByFile[document.FilePath!];
            if (at == null) return;
            var rootNode = (await document.GetSyntaxRootAsync(token))!;
            SemanticModel? model = null;
            foreach (var name in rootNode.DescendantNodes(descendIntoTrivia: true).OfType<SimpleNameSyntax>())
            {
                if (!parentsBySegment.TryGetValue(name.Identifier.ValueText, out var parents)) continue;
                if (name.Parent switch
                    {
                        QualifiedNameSyntax q => q.Right == name,
                        MemberAccessExpressionSyntax m => m.Name == name,
                        MemberBindingExpressionSyntax => true,
                        AliasQualifiedNameSyntax a => a.Name == name,
                        BaseNamespaceDeclarationSyntax => true,
                        _ => false,
                    }) continue;
                var hiding = parents.Where(p => at == p || at.StartsWith(p + ".", StringComparison.Ordinal)).ToList();
                if (hiding.Count == 0) continue;
                model ??= await document.GetSemanticModelAsync(token);
                var alias = model!.GetAliasInfo(name);
                var symbol = alias ?? model.GetSymbolInfo(name).Symbol;
                string? home = symbol switch
                {
                    IAliasSymbol => "",
                    INamedTypeSymbol { ContainingType: not null } => null,
                    INamedTypeSymbol type => newNamespaceOf(type) ?? type.ContainingNamespace.ToDisplayString(),
                    // An old namespace of the game is named only in usings and qualified names, which are rewritten.
                    INamespaceSymbol ns when oldNamespaces.Contains(ns.ToDisplayString()) => null,
                    INamespaceSymbol ns => ns.ContainingNamespace?.ToDisplayString() ?? "",
                    _ => null,
                };
                if (home == null) continue;
                foreach (var parent in hiding)
                {
                    // Found in a namespace between the file's and P: the lookup meets it before P.S.
                    if (home.StartsWith(parent + ".", StringComparison.Ordinal) && (at == home || at.StartsWith(home + ".", StringComparison.Ordinal))) continue;
                    if (symbol is INamespaceSymbol nsSymbol && nsSymbol.ToDisplayString() == parent + "." + name.Identifier.ValueText) continue;
                    var line = name.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                    found.Add($"namespace {parent}.{name.Identifier.ValueText} would hide {symbol!.ToDisplayString()} named at {Rel(root, document.FilePath!)}:{line}");
                }
            }
        });
        // One line per namespace and what it hides, with the first place.
        return found.GroupBy(f => f[..f.IndexOf(" named at ", StringComparison.Ordinal)])
            .Select(g => $"{g.Min(StringComparer.Ordinal)} (and {g.Count() - 1} more)").Order(StringComparer.Ordinal).ToList();
    }

    static async Task<int> ReportErrorsAsync(Solution solution, List<Project> projects, string when)
    {
        var count = 0;
        foreach (var project in projects)
        {
            var compilation = (await solution.GetProject(project.Id)!.GetCompilationAsync())!;
            var errors = compilation.GetDiagnostics().Where(d => d.DefaultSeverity == DiagnosticSeverity.Error || d.Id is "CS0105" or "CS0436" or "CS0435" or "CS0437").ToList();
            foreach (var error in errors.Take(40)) Console.Error.WriteLine($"{when}: {project.Name}: {error}");
            count += errors.Count;
        }
        if (count > 0) Console.Error.WriteLine($"{when}: {count} errors");
        return count;
    }

    static IEnumerable<INamedTypeSymbol> AllTypes(INamespaceSymbol ns)
    {
        foreach (var type in ns.GetTypeMembers()) yield return type;
        foreach (var child in ns.GetNamespaceMembers())
            foreach (var type in AllTypes(child)) yield return type;
    }

    static bool IsSource(string root, Document document) =>
        document.FilePath != null && !Rel(root, document.FilePath).Split('/').Any(p => p is "obj" or "bin");

    static string FolderOf(string root, string file)
    {
        var rel = Rel(root, Path.GetDirectoryName(file)!) + "/";
        return rel.Length > GameFolder.Length ? rel[GameFolder.Length..^1] : "";
    }

    static string Rel(string root, string path) => Path.GetRelativePath(root, path).Replace('\\', '/');
}
