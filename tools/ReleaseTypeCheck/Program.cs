using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

// Reads a built game assembly by its metadata (nothing of it is loaded or run) and lists every type that belongs to the
// debug tools: the console, its pages, the cheats, the error overlay and the frame-rate counter. A release build must
// hold none; the exit code is 1 when one is found, 2 when the file cannot be read. Interfaces (which release code
// tests for absence), save-game records (the stored cheat flag, read and written by every build) and bus messages
// (names ending in "Event": a feature of every build listens, only a debug page sends) are no tools.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: ReleaseTypeCheck <path to Game.dll>");
    return 2;
}

// The debug folder's namespace (by the folder rule of src/Game/README.md), and the one its cheats had before that rule.
string[] forbiddenNamespaces = ["_Scripts.Services.Debug", "_Scripts.Services.Cheats"];
string[] forbiddenNameParts = ["Cheat", "DebugConsole", "DebugPage", "DebugOption", "DebugEntry", "DebugInstaller", "DebugKey", "ErrorDisplay", "FpsCounter", "SavegameChooser"];

try
{
    using var stream = File.OpenRead(args[0]);
    using var pe = new PEReader(stream);
    var reader = pe.GetMetadataReader();
    var found = new List<string>();
    foreach (var handle in reader.TypeDefinitions)
    {
        var type = reader.GetTypeDefinition(handle);
        var ns = reader.GetString(type.Namespace);
        var name = reader.GetString(type.Name);
        if ((type.Attributes & System.Reflection.TypeAttributes.Interface) != 0) continue;
        if (name.EndsWith("Savegame", StringComparison.Ordinal) || name.EndsWith("SavegameData", StringComparison.Ordinal)
            || name.EndsWith("Event", StringComparison.Ordinal)) continue;
        if (forbiddenNamespaces.Any(n => ns == n || ns.StartsWith(n + ".", StringComparison.Ordinal))
            || forbiddenNameParts.Any(p => name.Contains(p, StringComparison.Ordinal)))
            found.Add(ns.Length == 0 ? name : ns + "." + name);
    }
    if (found.Count == 0)
    {
        Console.WriteLine($"{args[0]}: {reader.TypeDefinitions.Count} types, none of the debug tools.");
        return 0;
    }
    foreach (var type in found.Order(StringComparer.Ordinal)) Console.Error.WriteLine($"debug type in a release assembly: {type}");
    return 1;
}
catch (Exception e) when (e is IOException or BadImageFormatException or UnauthorizedAccessException or InvalidOperationException)
{
    Console.Error.WriteLine($"{args[0]}: cannot read its metadata ({e.Message})");
    return 2;
}
