/*
 * Checks the folder layering of the game twice, once from the compiled assembly and once from the
 * source text. The compiled check builds a GameTypes, which maps each outermost type to a folder
 * through the PDB, then asks it for the types that each one refers to. References walks metadata
 * and IL, passes each token to Entity, and a Collector gathers the type handles found in
 * signatures. The result is compared both ways with the stored list, or replaces it when the write
 * variable is set. The source check uses only regular expressions and has no list of exceptions.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using _Scripts.Core.Domain;

namespace Game.Tests.architecture;

/// <summary>The top folders of src/Game stand in the layers of tools/FolderLayers/layers.txt (lowest first): a type
/// of a folder refers only to types of its own folder and the folders below it. A type's folder is that of its
/// source file, read from the game's portable PDB; its references are its base type, interfaces, attributes,
/// fields, signatures and what its method bodies name, those of its nested (also compiler-made) types included.
/// The references that still go up are listed in tools/FolderLayers/upward-references.txt, one a line; the list
/// may only shrink: a reference up that it lacks fails, and so does a line that no longer occurs.</summary>
public class FolderLayerTests
{
    /// <summary>
    /// Marks the PDB records that tie a type directly to its documents. Types without method
    /// bodies, such as plain interfaces and enums, get their folder from these records, since they
    /// have no sequence points.
    /// </summary>
    private static readonly Guid TypeDefinitionDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    /// <summary>Set to rewrite the list from the compiled game instead of checking it (folder_layers.py debt).</summary>
    private const string WriteVariable = "FOLDER_LAYERS_WRITE_UPWARD";

    private const string ListHeader =
        """
        # The references that still go up the layers of tools/FolderLayers/layers.txt, one a line:
        #   lower folder -> upper folder: referencing type -> referenced type
        # Each is still to be turned into an interface or an event that the lower folder owns and the upper one
        # implements or subscribes to. The list may only shrink: FolderLayerTests fails on a reference up that is
        # not listed here and on a listed one that no longer occurs. `python3 tools/FolderLayers/folder_layers.py debt`
        # rewrites it from the compiled game once a reference is gone.
        """;

    [Fact]
    public void Only_the_listed_references_go_up_the_layers_and_every_listed_one_still_does()
    {
        var root = RepositoryRoot();
        // Text after # is dropped and blank lines are skipped, so a folder's position among the
        // remaining lines is its layer: the first is 0, and a higher number is a higher layer. A
        // folder listed twice makes ToDictionary throw.
        var order = File.ReadAllLines(Path.Combine(root, "tools/FolderLayers/layers.txt"))
            .Select(l => l.Split('#')[0].Trim()).Where(l => l.Length > 0).ToList();
        var layer = order.Select((f, i) => (f, i)).ToDictionary(x => x.f, x => x.i);
        var game = new GameTypes(typeof(Factory).Assembly.Location, Path.Combine(root, "src/Game"));

        // Without any mapped type the loops below would find nothing and the test would pass
        // without checking anything, for example if the PDB's paths did not lie under src/Game.
        Assert.NotEmpty(game.Folder);
        // This has to come before the loop below, which indexes layer by folder and would throw a
        // bare KeyNotFoundException for an unlisted one.
        var unknown = game.Folder.Values.Distinct().Where(f => !layer.ContainsKey(f)).ToList();
        Assert.True(unknown.Count == 0, "folders missing from layers.txt: " + string.Join(", ", unknown));

        // The set merges repeated references into one line, and ordinal order keeps the written
        // list the same on every machine.
        var upward = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (type, folder) in game.Folder)
            foreach (var used in game.References(type))
                if (game.Folder.TryGetValue(used, out var usedFolder) && layer[usedFolder] > layer[folder])
                    upward.Add($"{folder} -> {usedFolder}: {game.Name(type)} -> {game.Name(used)}");

        var listPath = Path.Combine(root, "tools/FolderLayers/upward-references.txt");
        // Write mode stores the current references and returns before the comparison, so such a
        // run passes whatever the list held. An empty value counts as not set.
        if (Environment.GetEnvironmentVariable(WriteVariable) is { Length: > 0 })
        {
            File.WriteAllText(listPath, ListHeader + "\n" + string.Join("", upward.Select(l => l + "\n")));
            return;
        }
        // A missing file counts as an empty list, so every upward reference is then reported as
        // added.
        var listed = File.Exists(listPath)
            ? File.ReadAllLines(listPath).Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')).ToHashSet(StringComparer.Ordinal)
            : [];
        // Lines are compared as whole strings, so renaming a type or moving it to another folder
        // shows up as one line added and one gone.
        var added = upward.Where(l => !listed.Contains(l)).ToList();
        var gone = listed.Where(l => !upward.Contains(l)).Order(StringComparer.Ordinal).ToList();
        var message = "";
        if (added.Count > 0)
            message += $"{added.Count} references go up the layers ({string.Join(" < ", order)}) and are not in " +
                       "tools/FolderLayers/upward-references.txt; the lower folder gets an interface or an event instead:\n" +
                       string.Join("\n", added) + "\n";
        if (gone.Count > 0)
            message += $"{gone.Count} lines of tools/FolderLayers/upward-references.txt no longer occur; take them out " +
                       "(python3 tools/FolderLayers/folder_layers.py debt):\n" + string.Join("\n", gone) + "\n";
        Assert.True(message.Length == 0, message);
    }

    /// <summary>The same layers read from the source as a reader skims it: a file names, as a whole identifier outside
    /// comments and strings, no type that is declared only in a folder above its own. This also catches what the
    /// compiled check cannot see (a constant or a nameof copied in at compile time) and a member spelled like a type
    /// of a folder above, which leaves the reader guessing which one is meant.</summary>
    [Fact]
    public void No_source_file_names_a_type_declared_only_in_a_folder_above_its_own()
    {
        var root = RepositoryRoot();
        var order = File.ReadAllLines(Path.Combine(root, "tools/FolderLayers/layers.txt"))
            .Select(l => l.Split('#')[0].Trim()).Where(l => l.Length > 0).ToList();
        var layer = order.Select((f, i) => (f, i)).ToDictionary(x => x.f, x => x.i);
        // The name must start with a capital. In "record struct Foo" the match at "record" fails
        // on the lower-case "struct", and the next one, at "struct", captures Foo.
        var declaration = new System.Text.RegularExpressions.Regex(@"\b(?:class|record|struct|interface|enum)\s+([A-Z]\w*)");
        // At least two characters are needed, so one-letter type parameters such as T are not
        // taken for type names.
        var identifier = new System.Text.RegularExpressions.Regex(@"\b[A-Z]\w+\b");
        // The scan runs from left to right and takes whichever starts first, so "//" inside a
        // quoted string goes with the string and does not start a comment. Singleline lets a block
        // comment span lines.
        var noise = new System.Text.RegularExpressions.Regex(@"//[^\n]*|/\*.*?\*/|""(?:\\.|[^""\\])*""", System.Text.RegularExpressions.RegexOptions.Singleline);

        var gameRoot = Path.Combine(root, "src/Game");
        // Files directly in src/Game have no top folder and are left out, as is build output.
        // Noise is replaced by a space rather than nothing, so that the words on both sides of a
        // comment do not join into one identifier.
        var files = Directory.EnumerateFiles(gameRoot, "*.cs", SearchOption.AllDirectories)
            .Select(p => (Path: Path.GetRelativePath(gameRoot, p).Replace('\\', '/'), Full: p))
            .Where(f => f.Path.Contains('/') && !f.Path.StartsWith("bin/", StringComparison.Ordinal) && !f.Path.StartsWith("obj/", StringComparison.Ordinal))
            .Select(f => (f.Path, Folder: f.Path[..f.Path.IndexOf('/')], Text: noise.Replace(File.ReadAllText(f.Full), " ")))
            .ToList();
        // Maps each declared name to the folders that declare it.
        var owners = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var f in files)
            foreach (System.Text.RegularExpressions.Match m in declaration.Matches(f.Text))
                (owners.TryGetValue(m.Groups[1].Value, out var set) ? set : owners[m.Groups[1].Value] = []).Add(f.Folder);
        // A name declared in two or more folders is dropped, because the text alone does not tell
        // which type is meant.
        var onlyIn = owners.Where(o => o.Value.Count == 1).ToDictionary(o => o.Key, o => o.Value.Single(), StringComparer.Ordinal);

        var upward = new List<string>();
        foreach (var f in files)
        {
            // A folder without a layer cannot be compared and is passed over here; the compiled
            // check is the one that asserts that folders are listed.
            if (!layer.TryGetValue(f.Folder, out var own)) continue;
            // Each name is reported once per file. With own = 0 and the name's only folder at
            // layer 2, 2 > 0 makes it an upward reference; an equal or lower layer is allowed.
            foreach (var name in identifier.Matches(f.Text).Select(m => m.Value).Distinct().Order(StringComparer.Ordinal))
                if (onlyIn.TryGetValue(name, out var folder) && layer.TryGetValue(folder, out var other) && other > own)
                    upward.Add($"{f.Folder} -> {folder}: {name} in src/Game/{f.Path}");
        }
        Assert.True(upward.Count == 0, $"{upward.Count} names in source files point up the layers ({string.Join(" < ", order)}); " +
            "move the type down, or give the member or the type a name of its own:\n" + string.Join("\n", upward));
    }

    /// <summary>The game assembly's types by their outermost declaring type, each with the top folder of its source.</summary>
    private sealed class GameTypes
    {
        private readonly MetadataReader md;
        /// <summary>
        /// The constructor fills both owner maps for all types of the assembly, so Entity can go
        /// from a field or method token to its declaring type.
        /// </summary>
        private readonly Dictionary<FieldDefinitionHandle, TypeDefinitionHandle> fieldOwner = new();
        private readonly Dictionary<MethodDefinitionHandle, TypeDefinitionHandle> methodOwner = new();
        /// <summary>
        /// The metadata reader works on memory that this reader owns, and References fetches method
        /// bodies from it, so it must stay open as long as this object is used.
        /// </summary>
        private readonly PEReader pe;
        /// <summary>
        /// Keyed by outermost type only. A type with no document in a top folder of the source root
        /// is absent, so callers use TryGetValue for referenced types.
        /// </summary>
        public readonly Dictionary<TypeDefinitionHandle, string> Folder = new();

        /// <summary>
        /// Needs the portable PDB next to the dll under the same name. The PDB is read only here
        /// and closed at the end, which works because Folder keeps plain strings.
        /// </summary>
        public GameTypes(string dll, string sourceRoot)
        {
            pe = new PEReader(File.OpenRead(dll));
            md = pe.GetMetadataReader();
            using var pdbProvider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(dll, ".pdb")));
            var pdb = pdbProvider.GetMetadataReader();
            var folders = new Dictionary<TypeDefinitionHandle, HashSet<string>>();
            void Add(TypeDefinitionHandle type, DocumentHandle doc)
            {
                // Records one document for a type. A path such as src/Game/Core/A/B.cs becomes
                // Core/A/B.cs and yields Core; documents outside the source root, directly in it
                // or under obj add nothing.
                if (doc.IsNil) return;
                var path = Path.GetFullPath(pdb.GetString(pdb.GetDocument(doc).Name));
                var relative = Path.GetRelativePath(sourceRoot, path).Replace('\\', '/');
                if (relative.StartsWith("..") || !relative.Contains('/') || relative.StartsWith("obj/")) return;
                // A nested type's document counts for its outermost type, which gathers the
                // folders of everything inside it.
                var outer = Outermost(type);
                if (!folders.TryGetValue(outer, out var set)) folders[outer] = set = new HashSet<string>();
                set.Add(relative[..relative.IndexOf('/')]);
            }
            foreach (var type in md.TypeDefinitions)
            {
                var def = md.GetTypeDefinition(type);
                foreach (var f in def.GetFields()) fieldOwner[f] = type;
                foreach (var m in def.GetMethods())
                {
                    methodOwner[m] = type;
                    var info = pdb.GetMethodDebugInformation(m);
                    Add(type, info.Document);
                    // A method whose code spans several documents has no single document of its
                    // own; each sequence point then names one.
                    if (info.Document.IsNil && !info.SequencePointsBlob.IsNil)
                        foreach (var point in info.GetSequencePoints()) Add(type, point.Document);
                }
            }
            foreach (var handle in pdb.CustomDebugInformation)
            {
                var info = pdb.GetCustomDebugInformation(handle);
                if (info.Parent.Kind != HandleKind.TypeDefinition || pdb.GetGuid(info.Kind) != TypeDefinitionDocuments) continue;
                // The value is a run of compressed integers, each the row number of one document,
                // so it is read until nothing remains.
                var blob = pdb.GetBlobReader(info.Value);
                while (blob.RemainingBytes > 0) Add((TypeDefinitionHandle)info.Parent, MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
            }
            // A type in several folders (a partial one) stands in the lowest of them: its other parts then show
            // as references up from there.
            foreach (var (type, set) in folders) Folder[type] = set.Count == 1 ? set.First() : LowestOf(set, sourceRoot);
        }

        private static string LowestOf(HashSet<string> set, string sourceRoot)
        {
            // Blank lines stay in this list; they shift the indexes but not their order, which is
            // all that the sort uses. A folder that is not listed ranks last, so a listed one wins
            // over it.
            var order = File.ReadAllLines(Path.Combine(sourceRoot, "../../tools/FolderLayers/layers.txt")).Select(l => l.Split('#')[0].Trim()).ToList();
            return set.OrderBy(f => order.IndexOf(f) < 0 ? int.MaxValue : order.IndexOf(f)).First();
        }

        /// <summary>
        /// Climbs the declaring types until there is none; a type that is not nested returns
        /// itself.
        /// </summary>
        public TypeDefinitionHandle Outermost(TypeDefinitionHandle type)
        {
            while (true)
            {
                var outer = md.GetTypeDefinition(type).GetDeclaringType();
                if (outer.IsNil) return type;
                type = outer;
            }
        }

        public string Name(TypeDefinitionHandle type)
        {
            var def = md.GetTypeDefinition(type);
            var ns = md.GetString(def.Namespace);
            // Metadata gives a nested type no namespace and no outer name, so the result
            // identifies a type only when it is an outermost one, as the callers here pass. A type
            // in the global namespace gets no leading dot.
            return (ns.Length > 0 ? ns + "." : "") + md.GetString(def.Name);
        }

        /// <summary>The outermost game types that `outer` and the types nested in it name.</summary>
        public HashSet<TypeDefinitionHandle> References(TypeDefinitionHandle outer)
        {
            var found = new HashSet<TypeDefinitionHandle>();
            var collect = new Collector(found);
            // An explicit stack visits the type and all types nested in it at any depth. Lambdas
            // that capture variables, iterators and async methods keep their code in nested
            // compiler-made types, so their references would be missed otherwise.
            var stack = new Stack<TypeDefinitionHandle>([outer]);
            while (stack.Count > 0)
            {
                var type = stack.Pop();
                var def = md.GetTypeDefinition(type);
                foreach (var nested in def.GetNestedTypes()) stack.Push(nested);
                Entity(def.BaseType, collect);
                foreach (var i in def.GetInterfaceImplementations()) Entity(md.GetInterfaceImplementation(i).Interface, collect);
                Attributes(def.GetCustomAttributes(), collect);
                foreach (var g in def.GetGenericParameters())
                    foreach (var c in md.GetGenericParameter(g).GetConstraints()) Entity(md.GetGenericParameterConstraint(c).Type, collect);
                foreach (var f in def.GetFields())
                {
                    var field = md.GetFieldDefinition(f);
                    // The decoded value is ignored here and in the other decode calls; the
                    // collector records the types as a side effect.
                    field.DecodeSignature(collect, null);
                    Attributes(field.GetCustomAttributes(), collect);
                }
                foreach (var p in def.GetProperties()) md.GetPropertyDefinition(p).DecodeSignature(collect, null);
                foreach (var e in def.GetEvents()) Entity(md.GetEventDefinition(e).Type, collect);
                foreach (var m in def.GetMethods())
                {
                    var method = md.GetMethodDefinition(m);
                    method.DecodeSignature(collect, null);
                    Attributes(method.GetCustomAttributes(), collect);
                    // An address of 0 means that there is no IL body, as for abstract methods.
                    if (method.RelativeVirtualAddress != 0) Body(pe.GetMethodBody(method.RelativeVirtualAddress), collect);
                }
            }
            // Nested types are raised to their outermost type first, and only then is the type
            // itself removed, so references among its own nested types vanish too.
            return found.Select(Outermost).Where(t => t != outer).ToHashSet();
        }

        private void Attributes(CustomAttributeHandleCollection attributes, Collector collect)
        {
            // An attribute is known by its constructor, and Entity turns that into the declaring
            // type.
            foreach (var a in attributes) Entity(md.GetCustomAttribute(a).Constructor, collect);
        }

        private void Body(MethodBodyBlock body, Collector collect)
        {
            // A method without locals has no local signature.
            if (!body.LocalSignature.IsNil)
                md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(collect, null);
            // Only typed catch clauses carry a type; finally, fault and filter regions have none.
            foreach (var region in body.ExceptionRegions)
                if (!region.CatchType.IsNil) Entity(region.CatchType, collect);
            var il = body.GetILReader();
            // Instructions differ in length, so each operand must be consumed exactly; one wrong
            // size would make all later bytes read as the wrong opcodes and tokens.
            while (il.RemainingBytes > 0)
            {
                var code = il.ReadByte();
                // The byte FE announces a two-byte opcode, whose second byte is the index into the
                // other table.
                var op = code == 0xFE ? TwoByte[il.ReadByte()] : OneByte[code];
                // A table slot that no opcode filled has size 0. Stopping here is better than
                // guessing an operand length and then following false tokens.
                if (op.Size == 0) throw new InvalidOperationException($"unknown IL op {code:X2} at {il.Offset - 1}");
                switch (op.OperandType)
                {
                    case OperandType.InlineMethod: case OperandType.InlineField: case OperandType.InlineType:
                    case OperandType.InlineTok: case OperandType.InlineSig:
                        // The four token bytes are read for all these kinds, but a standalone
                        // signature is not an entity that Entity handles, so its token is only
                        // consumed.
                        var token = il.ReadInt32();
                        if (op.OperandType != OperandType.InlineSig) Entity(MetadataTokens.EntityHandle(token), collect);
                        break;
                    // The operand is a count followed by that many four-byte offsets: with 3
                    // targets, 4 bytes are read and 12 skipped.
                    case OperandType.InlineSwitch: var targets = il.ReadInt32(); il.Offset += 4 * targets; break;
                    case OperandType.InlineI8: case OperandType.InlineR: il.Offset += 8; break;
                    case OperandType.InlineNone: break;
                    case OperandType.ShortInlineBrTarget: case OperandType.ShortInlineI: case OperandType.ShortInlineVar: il.Offset += 1; break;
                    case OperandType.InlineVar: il.Offset += 2; break;
                    // The remaining kinds take four bytes, among them long branches, string
                    // tokens, 32-bit integers and the short float.
                    default: il.Offset += 4; break;
                }
            }
        }

        private void Entity(EntityHandle handle, Collector collect)
        {
            // Interfaces have no base type, so a nil handle is normal here. Kinds without a case
            // are ignored, notably references to types of other assemblies.
            if (handle.IsNil) return;
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition: collect.Found.Add((TypeDefinitionHandle)handle); break;
                // Constructed types such as a generic instance or an array; decoding reaches the
                // game types inside, as Foo in List<Foo>.
                case HandleKind.TypeSpecification: md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(collect, null); break;
                case HandleKind.MethodDefinition:
                    var def = (MethodDefinitionHandle)handle;
                    // Using a method counts its declaring type and also the types of its
                    // signature, even if the caller's source does not spell them out. A field adds
                    // only its owner.
                    collect.Found.Add(methodOwner[def]);
                    md.GetMethodDefinition(def).DecodeSignature(collect, null);
                    break;
                case HandleKind.FieldDefinition: collect.Found.Add(fieldOwner[(FieldDefinitionHandle)handle]); break;
                case HandleKind.MemberReference:
                    var member = md.GetMemberReference((MemberReferenceHandle)handle);
                    // Covers members of other assemblies' types and of constructed generic types.
                    // The parent leads to the type and its arguments, and the signature must go to
                    // the decoder of its own kind.
                    Entity(member.Parent, collect);
                    if (member.GetKind() == MemberReferenceKind.Method) member.DecodeMethodSignature(collect, null);
                    else member.DecodeFieldSignature(collect, null);
                    break;
                case HandleKind.MethodSpecification:
                    // A generic method call with its type arguments: the method itself is followed
                    // first, then the arguments are decoded, so Get<Foo>() also finds Foo.
                    var spec = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Entity(spec.Method, collect);
                    spec.DecodeSignature(collect, null);
                    break;
            }
        }

        private static readonly OpCode[] OneByte = new OpCode[256], TwoByte = new OpCode[256];

        static GameTypes()
        {
            foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                var op = (OpCode)field.GetValue(null)!;
                // The cast keeps the value from being negative. For example, ceq has the value
                // FE01 and size 2, so it lands in TwoByte[1].
                var value = (ushort)op.Value;
                if (op.Size == 1) OneByte[value] = op; else TwoByte[value & 0xFF] = op;
            }
        }
    }

    /// <summary>Decodes signatures only for the game's own types that they name.</summary>
    private sealed class Collector(HashSet<TypeDefinitionHandle> found) : ISignatureTypeProvider<int, object?>
    {
        /// <summary>
        /// The same set that References passed in, so Entity and the signature callbacks add to one
        /// result.
        /// </summary>
        public HashSet<TypeDefinitionHandle> Found { get; } = found;
        /// <summary>
        /// The integers returned by these callbacks carry no meaning; adding to Found is the only
        /// effect.
        /// </summary>
        public int GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) { Found.Add(handle); return 0; }
        /// <summary>
        /// Such a reference points outside the game assembly and so cannot belong to one of its
        /// folders.
        /// </summary>
        public int GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => 0;
        /// <summary>
        /// Decodes the inner signature with this same collector, so types named within it are
        /// recorded too.
        /// </summary>
        public int GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, context);
        public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;
        public int GetSZArrayType(int elementType) => 0;
        public int GetArrayType(int elementType, ArrayShape shape) => 0;
        public int GetByReferenceType(int elementType) => 0;
        public int GetPointerType(int elementType) => 0;
        public int GetPinnedType(int elementType) => 0;
        /// <summary>
        /// The decoder has already visited the generic type and its arguments by the time it calls
        /// this, so nothing is left to record; the same holds for the array, pointer and function
        /// pointer callbacks.
        /// </summary>
        public int GetGenericInstantiation(int genericType, ImmutableArray<int> typeArguments) => 0;
        public int GetGenericTypeParameter(object? context, int index) => 0;
        public int GetGenericMethodParameter(object? context, int index) => 0;
        public int GetFunctionPointerType(MethodSignature<int> signature) => 0;
        public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test's output directory to the first folder that holds the solution
        // file, so the tests do not depend on the current directory.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The repository root (Brightworks.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
