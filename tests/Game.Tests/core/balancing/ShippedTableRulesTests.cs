/*
 * Damages copies of the shipped table files in memory and expects the loader to refuse each one
 * with an error that points at the damage. The theories take their cases from the table catalog,
 * the schema, the relations and a scan of the game's compiled code, so a new table or reader
 * brings its own cases. The scan, ReaderKeyScan, walks the instructions of the game's methods
 * twice: first to learn which row columns each method reads, then to match those columns to the
 * dictionary calls that use them as keys. Files on disk are only read.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.Json.Nodes;
using _Scripts.Core.Balancing;
using Engine.Assets;

namespace Game.Tests.Core.Balancing;

/// <summary>
/// The damage rules of the shipped tables, with the cases taken from the tables' readers and the shipped files: every
/// column a reader files rows under (a dictionary's key) holds each value once, every number is 0 or more unless its
/// reader takes it as signed, and a member written twice is damage. Each damaged copy fails naming file, row and column.
/// </summary>
public class ShippedTableRulesTests
{
    private static readonly string Root = AssetLoader.DefaultContentRoot;

    /// <summary>
    /// The columns the game's code files table rows under: the key of a <c>ToDictionary</c>, or the key argument of a
    /// dictionary's <c>Add</c> or <c>TryAdd</c>, read from the compiled code of every method of the game.
    /// </summary>
    public static TheoryData<string, string> ReaderKeys()
    {
        var data = new TheoryData<string, string>();
        foreach (var (table, columns) in ReaderKeyScan.Find(typeof(BalancingTableLoader).Assembly))
            data.Add(table, string.Join(",", columns));
        // Guards the scan itself: if it stopped recognising readers, cases would drop out of the
        // theory without a failure, so one known key must be among the results.
        Assert.Contains(ReaderKeyScan.Find(typeof(BalancingTableLoader).Assembly), k => k.Table == "LocalizationEntity" && k.Columns.SequenceEqual(["Key"]));
        return data;
    }

    [Theory]
    [MemberData(nameof(ReaderKeys))]
    public void A_value_repeated_in_a_column_a_reader_files_rows_under_fails_naming_file_row_and_column(string table, string keyColumns)
    {
        var info = BalancingTableCatalog.All.Single(t => t.TableType.Name == table);
        var key = keyColumns.Split(',');
        var damaged = 0;
        foreach (var path in Files(info))
        {
            var root = Read(path);
            var rows = root["Params"]!.AsArray();
            // A row whose key differs from the first's is given the first's key (a table of one row gets a copy of it).
            if (rows.Count == 0) continue;
            var first = rows[0]!.AsObject();
            // Looks for a later row that differs from the first in at least one key column, so
            // that making the keys equal is a real change to the file.
            var second = rows.Skip(1).Select(r => r!.AsObject()).FirstOrDefault(r => key.Any(c => !JsonNode.DeepEquals(r[c], first[c])));
            if (second == null) rows.Add(second = first.DeepClone().AsObject());
            // The later of the two equal rows is the one the error must name, so its index is
            // taken and not the first row's 0.
            var at = rows.IndexOf(second);
            foreach (var column in key)
            {
                // Removed before it is set, so that a column the first row leaves out is left out
                // here too and both rows read the same. The clone is needed because a JSON node
                // can have only one parent.
                second.Remove(column);
                if (first[column] is { } value) second[column] = value.DeepClone();
            }

            var error = Assert.Throws<BalancingTableException>(() => BalancingTableLoader.Parse(info.TableType, root.ToJsonString(), path));
            Assert.Equal((path, (int?)at), (error.ResourcePath, error.Row));
            // With a key of several columns, the error may name any one of them.
            Assert.Contains(error.Column, key);
            damaged++;
        }

        // Files without rows are skipped above, so this stops a case from passing when nothing was
        // damaged at all.
        Assert.True(damaged > 0, $"no shipped file of {table} has two rows with different {keyColumns}");
    }

    public static TheoryData<string, string> NumericColumns()
    {
        var data = new TheoryData<string, string>();
        // What is neither text nor a flag counts as a number here, except for the columns listed
        // as signed.
        foreach (var info in BalancingTableCatalog.All)
        foreach (var column in BalancingTableSchema.For(info.TableType).Columns)
            if (column.FieldType != typeof(string) && column.FieldType != typeof(bool) && !BalancingTableRelations.IsSigned(info.TableType, column.Name))
                data.Add(info.TableType.Name, column.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(NumericColumns))]
    public void A_number_below_0_in_any_column_not_read_as_signed_fails_naming_file_row_and_column(string table, string column)
    {
        var info = BalancingTableCatalog.All.Single(t => t.TableType.Name == table);
        foreach (var path in Files(info))
        {
            var root = Read(path);
            var rows = root["Params"]!.AsArray();
            if (rows.Count == 0) continue;
            // The last row is damaged, so in a file of several rows a loader that reported 0
            // whatever the row would fail.
            var at = rows.Count - 1;
            rows[at]![column] = -3;
            var error = Assert.Throws<BalancingTableException>(() => BalancingTableLoader.Parse(info.TableType, root.ToJsonString(), path));
            Assert.Equal((path, (int?)at), (error.ResourcePath, error.Row));
            // Only the start is compared, so the error may add detail after the column name.
            Assert.StartsWith(column, error.Column);
            Assert.Contains("0 or more", error.Message);
        }
    }

    [Fact]
    public void The_signed_columns_are_columns_of_their_tables_and_their_shipped_values_go_below_0()
    {
        foreach (var (table, column) in BalancingTableRelations.SignedColumns)
        {
            var info = BalancingTableCatalog.All.Single(t => t.TableType.Name == table);
            Assert.Contains(column, BalancingTableSchema.For(info.TableType).ColumnsByName.Keys);
            // One negative value in the regular or the event file is enough. It shows the
            // exemption is in use; a signed column without negative values should lose it. A row
            // without the column yields null, which does not count as below 0.
            Assert.Contains(Files(info).SelectMany(p => Read(p)["Params"]!.AsArray()), r => r![column]?.GetValue<double>() < 0);
        }
    }

    public static TheoryData<string, string> ItemIdColumns()
    {
        var data = new TheoryData<string, string>();
        foreach (var (table, column) in BalancingTableRelations.ItemIdColumns) data.Add(table, column);
        return data;
    }

    [Theory]
    [MemberData(nameof(ItemIdColumns))]
    public void An_item_id_the_build_does_not_know_fails_where_the_table_is_read(string table, string column)
    {
        var info = BalancingTableCatalog.All.Single(t => t.TableType.Name == table);
        Assert.Equal(typeof(int), BalancingTableSchema.For(info.TableType).ColumnsByName[column].FieldType);
        // Above the highest known id, so it cannot belong to an item: if the highest were 40, this
        // would be 46.
        var unknown = Enum.GetValues<_Scripts.Core.Shop.Enums.ItemId>().Max(v => (int)v) + 6;
        foreach (var path in Files(info))
        {
            var root = Read(path);
            var rows = root["Params"]!.AsArray();
            // Empty files are not skipped here, unlike in the theories above: a table with item
            // ids must have a last row to damage.
            Assert.NotEmpty(rows);
            // The shipped rows name known items; the last one is given an id no item has.
            BalancingTableLoader.Parse(info.TableType, root.ToJsonString(), path);
            // The untouched text has just parsed without an error, so the failure below can come
            // only from this id.
            rows[^1]![column] = unknown;
            var error = Assert.Throws<BalancingTableException>(() => BalancingTableLoader.Parse(info.TableType, root.ToJsonString(), path));
            Assert.Equal((path, (int?)(rows.Count - 1), column), (error.ResourcePath, error.Row, error.Column));
            Assert.Contains(unknown.ToString(System.Globalization.CultureInfo.InvariantCulture), error.Message);
        }
    }

    public static TheoryData<string> TableFiles()
    {
        var data = new TheoryData<string>();
        foreach (var path in BalancingTableCatalog.All.SelectMany(Files)) data.Add(path);
        return data;
    }

    [Theory]
    [MemberData(nameof(TableFiles))]
    public void A_member_written_twice_in_a_shipped_table_fails_naming_it(string path)
    {
        // The event path is compared only for tables that have an event twin. Single fails if two
        // tables claim the same file.
        var info = BalancingTableCatalog.All.Single(t => t.ResourcePath == path || (t.HasEventTwin && t.EventResourcePath == path));
        // The raw text is needed because a JsonObject cannot hold the same member twice; the
        // duplicates have to be written as text.
        var text = File.ReadAllText(System.IO.Path.Combine(Root, path));
        var root = Read(path);
        var rows = root["Params"]!.AsArray();

        // A second Params list after the first.
        var twice = text.TrimEnd()[..^1] + ",\"Params\":[]}";
        // The final brace was cut off and a second list added, so {"Params":[...]} has become
        // {"Params":[...],"Params":[]}. No row is checked, since the damage lies outside the rows.
        var error = Assert.Throws<BalancingTableException>(() => BalancingTableLoader.Parse(info.TableType, twice, path));
        Assert.Equal((path, "Params"), (error.ResourcePath, error.Column));

        // A column written twice in the last row.
        if (rows.Count == 0 || rows[^1]!.AsObject().Count == 0) return;
        var last = rows[^1]!.AsObject();
        var (name, value) = last.First();
        // Writes the row out by hand and repeats its first column with the same value:
        // {"A":1,"B":2} becomes {"A":1,"B":2,"A":1}. The repetition alone must be refused, even
        // when the values agree.
        var row = "{" + string.Join(",", last.Select(p => $"{System.Text.Json.JsonSerializer.Serialize(p.Key)}:{p.Value?.ToJsonString() ?? "null"}"))
                  + $",{System.Text.Json.JsonSerializer.Serialize(name)}:{value?.ToJsonString() ?? "null"}}}";
        rows.RemoveAt(rows.Count - 1);
        var head = root.ToJsonString();
        // Cuts the text at the last bracket, which must be the one closing Params, and puts the
        // hand-written row in its place. The comma is left out when no other row remains, as
        // [,{...}] would fail as bad JSON instead.
        var doubled = head[..head.LastIndexOf(']')] + (rows.Count > 0 ? "," : "") + row + "]}";
        error = Assert.Throws<BalancingTableException>(() => BalancingTableLoader.Parse(info.TableType, doubled, path));
        // The last row was removed from the list, so the count now equals the index of the row
        // spliced in.
        Assert.Equal((path, (int?)rows.Count, name), (error.ResourcePath, error.Row, error.Column));
    }

    private static IEnumerable<string> Files(BalancingTableInfo info) =>
        info.HasEventTwin ? [info.ResourcePath, info.EventResourcePath] : [info.ResourcePath];

    /// <summary>
    /// Parses the file afresh on each call, so the damage done by one case cannot reach another.
    /// </summary>
    private static JsonObject Read(string path) =>
        JsonNode.Parse(File.ReadAllText(System.IO.Path.Combine(Root, path)))!.AsObject();
}

/// <summary>
/// Reads the compiled code of an assembly for the places that file balancing rows under one of their columns: a
/// <c>ToDictionary</c> whose key selector reads row columns, and a dictionary <c>Add</c> or <c>TryAdd</c> whose key
/// argument is read from row columns.
/// </summary>
internal static class ReaderKeyScan
{
    /// <summary>
    /// One-byte instructions are filed under their byte, two-byte ones under 0xFE00 plus the second
    /// byte, which is negative as a short: FE 06 becomes -506. Walk builds its lookup value the
    /// same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (OpCode)f.GetValue(null)!).ToDictionary(o => o.Value);

    private static readonly string[] DictionaryMakers = ["ToDictionary", "ToFrozenDictionary", "ToImmutableDictionary", "ToSortedDictionary"];

    public static IReadOnlyList<(string Table, string[] Columns)> Find(Assembly assembly)
    {
        var found = new List<(string, string[])>();
        var lambdaColumns = new Dictionary<MethodBase, List<FieldInfo>>();
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        // GetTypes also returns nested types, including the hidden classes that hold lambda
        // bodies, so key selectors are walked like other methods. DeclaredOnly keeps inherited
        // methods from being walked again for each subclass.
        var methods = assembly.GetTypes().SelectMany(t => t.GetMethods(all).Cast<MethodBase>().Concat(t.GetConstructors(all))).ToArray();
        // Two passes are needed because a method may use a lambda whose own code comes later in
        // the list; the second pass needs the columns of them all.
        foreach (var method in methods)
            lambdaColumns[method] = Walk(method, found, null);
        foreach (var method in methods)
            Walk(method, found, lambdaColumns);
        return found.Select(k => (k.Item1, k.Item2)).DistinctBy(k => k.Item1 + ":" + string.Join(",", k.Item2)).OrderBy(k => k.Item1).ToArray();
    }

    /// <summary>
    /// A row column is a field of a type named Param nested in a balancing table, such as Id in
    /// ResourceEntity.Param.
    /// </summary>
    private static bool IsColumn(FieldInfo field) =>
        field.DeclaringType is { DeclaringType: { } table } && typeof(IBalancingTable).IsAssignableFrom(table) && field.DeclaringType.Name == "Param";

    /// <summary>
    /// Walks one method's code; returns the row columns it reads. With <paramref name="lambdas"/> (every method's
    /// columns) it also records the keys it files rows under.
    /// </summary>
    private static List<FieldInfo> Walk(MethodBase method, List<(string, string[])> found, Dictionary<MethodBase, List<FieldInfo>>? lambdas)
    {
        var read = new List<FieldInfo>();
        byte[]? il;
        try
        {
            il = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception)
        {
            return read;
        }

        // Abstract methods have no body; like bodies that cannot be read, they count as reading no
        // columns.
        if (il == null) return read;
        var module = method.Module;
        // Tokens inside generic code can only be resolved with the type and method arguments of
        // the code around them.
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The stack depth after each instruction, followed through forward branches, and the columns read with the
        // depth their value sits at: a call's key argument is what was read into its slot after the receiver.
        var depth = 0;
        var targets = new Dictionary<int, int>();
        var reads = new List<(int Index, int Slot, FieldInfo Column)>();
        var depths = new List<int>();
        // Methods whose address was loaded since the last call, in argument order, so the first
        // one is the key selector of a ToDictionary call.
        var selectors = new List<MethodBase>();
        var afterJump = false;
        for (var at = 0; at < il.Length;)
        {
            var offset = at;
            short value = il[at];
            // 0xFE announces a two-byte instruction, so the next byte is read into the value as
            // well.
            if (value == 0xFE) value = (short)(0xFE00 | il[++at]);
            at++;
            var op = OpCodesByValue[value];
            var token = op.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok ? BitConverter.ToInt32(il, at) : 0;
            // Branch operands count from the end of the instruction. A short branch at offset 10
            // with operand 5 has its operand at 11, so it leads to 11 + 1 + 5 = 17. Other
            // instructions give -1.
            var branch = op.OperandType switch
            {
                OperandType.ShortInlineBrTarget => at + 1 + (sbyte)il[at],
                OperandType.InlineBrTarget => at + 4 + BitConverter.ToInt32(il, at),
                _ => -1,
            };
            at += Size(op, il, at);
            // After an unconditional jump, throw or return, the running depth says nothing about
            // the next instruction, so the depth noted by an earlier branch to this place is used.
            // Code reached by falling through keeps its own depth.
            if (targets.TryGetValue(offset, out var known) && afterJump) depth = known;
            afterJump = false;
            var called = op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj || op == OpCodes.Ldftn
                ? Resolve(() => module.ResolveMethod(token, typeArgs, methodArgs))
                : null;
            // The arguments and receiver come off before the call is examined, so depth then
            // counts the values lying beneath the receiver. The lower bound of 0 keeps a miscount
            // from going negative.
            depth = Math.Max(0, depth - Pops(op, called));
            if (op == OpCodes.Call || op == OpCodes.Callvirt)
            {
                if (lambdas != null && called != null)
                {
                    // The key type is the second type argument of the ToDictionary family, after
                    // the row type; its arity tells how many of the selector's columns form the
                    // key.
                    if (DictionaryMakers.Contains(called.Name) && selectors.Count > 0 && lambdas.TryGetValue(Definition(selectors[0]), out var keyed) && keyed.Count > 0)
                        Record(found, keyed, Arity(called.GetGenericArguments().ElementAtOrDefault(1)));
                    else if (called.Name is "Add" or "TryAdd" && called.DeclaringType is { IsGenericType: true } owner
                             && owner.GetGenericTypeDefinition() is var def && (def == typeof(Dictionary<,>) || def == typeof(SortedDictionary<,>) || def == typeof(SortedList<,>)))
                    {
                        // The receiver sat at slot `depth`, the key at the slot above it.
                        var keySlot = depth + 1;
                        // Finds the last moment the key was on top of the stack. With nothing
                        // beneath the receiver, keySlot is 1: the receiver gives depth 1, the key
                        // 2 and the value 3, so the last instruction that left depth 2 finished
                        // the key.
                        var keyEnd = depths.FindLastIndex(d => d == keySlot + 1);
                        // Goes back to the last instruction that left just the receiver; the key
                        // was computed between the two. A tuple key reads its columns at depths 2
                        // and 3 before they are joined at depth 2, which is why slots above the
                        // key's count too.
                        var keyStart = keyEnd < 0 ? -1 : depths.FindLastIndex(keyEnd, d => d <= keySlot);
                        var key = reads.Where(r => r.Index > keyStart && r.Index <= keyEnd && r.Slot >= keySlot + 1).Select(r => r.Column).ToList();
                        if (key.Count > 0) Record(found, key, Arity(owner.GetGenericArguments()[0]));
                    }
                }
                // Creating a delegate is a newobj and does not come through here, so a selector
                // survives until the call it is passed to and is then forgotten.
                selectors.Clear();
            }
            else if (op == OpCodes.Ldftn && called != null) selectors.Add(called);
            depth += Pushes(op, called);
            if ((op == OpCodes.Ldfld || op == OpCodes.Ldflda) && Resolve(() => module.ResolveField(token, typeArgs, methodArgs)) is { } field && IsColumn(field))
            {
                read.Add(field);
                // The depth of this instruction is appended at the end of the loop, so the current
                // count is its index there.
                reads.Add((depths.Count, depth, field));
            }
            if (branch >= 0) targets.TryAdd(branch, depth);
            // A conditional branch is not in this list, because the code after it is also reached
            // by falling through with the depth intact.
            afterJump = op.FlowControl is FlowControl.Branch or FlowControl.Throw or FlowControl.Return;
            // Leaving a protected block empties the evaluation stack.
            if (op == OpCodes.Leave || op == OpCodes.Leave_S) depth = 0;
            depths.Add(depth);
        }

        return read;
    }

    /// <summary>The key is the first columns read: as many as its tuple has items, else one.</summary>
    private static void Record(List<(string, string[])> found, List<FieldInfo> columns, int arity)
    {
        var key = columns.Take(arity).ToArray();
        // Columns from different tables cannot form one table's key, so such a find is dropped. An
        // empty list gives a count of 0 and is dropped here too, before key[0] is read.
        if (key.Select(c => c.DeclaringType).Distinct().Count() != 1) return;
        found.Add((key[0].DeclaringType!.DeclaringType!.Name, key.Select(c => c.Name).ToArray()));
    }

    /// <summary>
    /// Fixed cases are counted from the enum name, one part per value: Pop1_pop1 has two parts and
    /// pops two. A call pops its parameters plus the receiver of an instance method; a constructor
    /// run by newobj has no receiver on the stack yet.
    /// </summary>
    private static int Pops(OpCode op, MethodBase? called) => op.StackBehaviourPop switch
    {
        StackBehaviour.Varpop when called != null => called.GetParameters().Length + (op != OpCodes.Newobj && !called.IsStatic ? 1 : 0),
        StackBehaviour.Varpop => 0,
        StackBehaviour.Pop0 => 0,
        var b => b.ToString().Split('_').Length,
    };

    /// <summary>
    /// Mirrors Pops: Push1_push1 counts as two. A call pushes one value unless it returns void, and
    /// a call that could not be resolved counts as pushing nothing.
    /// </summary>
    private static int Pushes(OpCode op, MethodBase? called) => op.StackBehaviourPush switch
    {
        StackBehaviour.Varpush when op == OpCodes.Newobj => 1,
        StackBehaviour.Varpush => called is MethodInfo m && m.ReturnType != typeof(void) ? 1 : 0,
        StackBehaviour.Push0 => 0,
        var b => b.ToString().Split('_').Length,
    };

    /// <summary>
    /// A key of type (int, string) gives 2, a plain int or string gives 1.
    /// </summary>
    private static int Arity(Type? key) =>
        key is { IsGenericType: true } && key.Name.StartsWith("ValueTuple", StringComparison.Ordinal) ? key.GetGenericArguments().Length : 1;

    /// <summary>
    /// A call names a generic method with its type arguments filled in, while the first pass stored
    /// the open definition; without this step the lookup would miss.
    /// </summary>
    private static MethodBase Definition(MethodBase method) =>
        method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericMethodDefinition() : method;

    /// <summary>
    /// Turns a token that cannot be resolved into null, so one such instruction does not end the
    /// scan.
    /// </summary>
    private static T? Resolve<T>(Func<T?> resolve) where T : class
    {
        try
        {
            return resolve();
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// Operand length in bytes; a wrong one would make the walk read operands as instructions from
    /// there on. A switch holds a count and then four bytes per target, so three targets take 4 + 4
    /// * 3 = 16.
    /// </summary>
    private static int Size(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
