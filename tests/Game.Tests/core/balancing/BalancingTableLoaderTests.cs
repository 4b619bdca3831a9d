/*
 * Covers the way from JSON text to typed balancing tables and back. Parse turns one text into a
 * table, Load fetches the text by its path first, LoadAll reads the catalog's tables with their
 * event twins and checks the relations between them, and OnDemand reads a table when it is asked
 * for. Many tests feed texts from memory through LoaderOver, while the tests of shipped content
 * and encodings read real files through an AssetLoader. Faults arrive as BalancingTableException,
 * which carries the file, the row counted from 0 and the column.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using Engine.Assets;

namespace Game.Tests.Core.Balancing;

public class BalancingTableLoaderTests
{
    /// <summary>
    /// Hides System.IO.Path inside this class, which is why the file system calls further down
    /// spell out the full name.
    /// </summary>
    private const string Path = "Balancing/WorkstationEntity.json";

    /// <summary>
    /// Builds a loader over texts in memory. A path that is not in the dictionary gives null, which
    /// the loader reports as a missing file.
    /// </summary>
    private static BalancingTableLoader LoaderOver(Dictionary<string, string> files) =>
        new(path => files.TryGetValue(path, out var text) ? text : null);

    [Fact]
    public void Shipped_files_load_into_every_table_and_event_twin()
    {
        // Reads the real content, so a broken row or relation in a shipped file fails here too.
        var set = new BalancingTableLoader(new AssetLoader(AssetLoader.DefaultContentRoot)).LoadAll();

        // There is one info per catalog entry. A twin does not count separately and is reached
        // through GetEvent.
        Assert.Equal(BalancingTableCatalog.All.Count, set.Infos.Count);
        Assert.Equal(2400, set.Get<MarketEntity>().Params.Count);
        Assert.Equal(2400, set.GetEvent<MarketEntity>().Params.Count);
        Assert.NotEmpty(set.Get<LocalizationEntity>().Params);
        // FactoryEntity has no event twin, and asking for one throws instead of returning null.
        Assert.Throws<KeyNotFoundException>(() => set.GetEvent<FactoryEntity>());
    }

    [Fact]
    public void Reads_every_column_type_and_leaves_absent_columns_at_their_defaults()
    {
        // The first row has escaped quotes and an explicit null, the second leaves out everything
        // but its key.
        var json = """
            {"Params":[
            {"Key":"a \"quoted\" text","MaxLenght":3,"English":null},
            {"Key":"k2"}
            ]}
            """;
        var table = BalancingTableLoader.Parse(typeof(LocalizationEntity), json, "Balancing/LocalizationEntity.json");
        var rows = ((LocalizationEntity)table).Params;
        Assert.Equal(2, rows.Count);
        Assert.Equal("a \"quoted\" text", rows[0].Key);
        Assert.Equal(3, rows[0].MaxLenght);
        Assert.Null(rows[0].English);
        Assert.Equal(0, rows[1].NumberOfVariables);

        // A cost of 1.5E+300 lies far beyond the range of a float, so this column must be read as
        // a double, while the effects are floats. 0.25 is exact in binary and can be compared
        // without a tolerance.
        var trophy = (TrophyEntity)BalancingTableLoader.Parse(typeof(TrophyEntity),
            """{"Params":[{"Level":2.5,"Cost":1.5E+300,"TrophyEffect1":0.25}]}""", "Balancing/TrophyEntity.json");
        Assert.Equal(2.5, trophy.Params[0].Level);
        Assert.Equal(1.5E+300, trophy.Params[0].Cost);
        Assert.Equal(0.25f, trophy.Params[0].TrophyEffect1);
        Assert.Equal(0f, trophy.Params[0].TrophyEffect2);
    }

    [Fact]
    public void A_table_without_rows_is_valid()
    {
        // An empty list is a valid table, in contrast to a "Params" that is not a list, which
        // BadFiles expects to fail.
        var table = (WorkstationEntity)BalancingTableLoader.Parse(typeof(WorkstationEntity), """{"Params":[]}""", Path);
        Assert.Empty(table.Params);
    }

    /// <summary>
    /// Rows count from 0, so a fault in the second object is row 1. Row and column are null where
    /// the fault belongs to the file as a whole, and column alone is null where an entire row has
    /// the wrong shape.
    /// </summary>
    public static TheoryData<string, int?, string?, string> BadFiles => new()
    {
        // json, row, column, part of the problem text
        { """{"Params":[{"Slot":1},{"Slot":2,"Levle":3}]}""", 1, "Levle", "no such column" },
        { """{"Params":[{"Slot":"one"}]}""", 0, "Slot", "expected a 32-bit integer, found \"one\"" },
        { """{"Params":[{"Slot":1.5}]}""", 0, "Slot", "found 1.5" },
        { """{"Params":[{"Slot":3000000000}]}""", 0, "Slot", "found 3000000000" },
        { """{"Params":[{},{},{"Cost":true}]}""", 2, "Cost", "expected a finite number, found true" },
        { """{"Params":[{"BigUpdate":1}]}""", 0, "BigUpdate", "expected true or false" },
        { """{"Params":[{"Slot":1,"Slot":2}]}""", 0, "Slot", "appears twice" },
        { """{"Params":[{"Slot":1},[1,2]]}""", 1, null, "a row must be an object, found a list" },
        { """{"Params":{"Slot":1}}""", null, null, "\"Params\" list" },
        { """[{"Slot":1}]""", null, null, "\"Params\" list" },
        { """{"Params":[],"Rows":[]}""", null, null, "unknown field 'Rows'" },
        { "{\"Params\":[\n{\"Slot\":1,}]}", null, null, "not valid JSON (line 2" },
        // A fault found early gives way to one the whole file shows: broken syntax first, then the root's shape.
        { """{"Params":[{"Levle":1},{"Slot":2}""", null, null, "not valid JSON" },
        { """{"Params":[{"Levle":1}]} {}""", null, null, "not valid JSON" },
        { "", null, null, "not valid JSON" },
        { """{"Params":[{"Levle":1}],"Rows":[]}""", null, null, "unknown field 'Rows'" },
        { """{"Params":[{"Slot":1}],"Params":{}}""", null, "Params", "appears twice" },
        { """{"Params":[{"Slot":{"a":[1]}}]}""", 0, "Slot", "found an object" },
        // Column names written with escapes are read by their meaning.
        { """{"Params":[{"Sl\u006ft":1,"Level":2,"Slot":3}]}""", 0, "Slot", "appears twice" },
        { """{"Params":[{"Le\u0076le":1}]}""", 0, "Levle", "no such column" },
        // A workstation's rows are looked up by slot and level: each pair once.
        { """{"Params":[{"Slot":1,"Level":1},{"Slot":1,"Level":2},{"Slot":1,"Level":1}]}""", 2, "Level", "repeats the Slot 1 and Level 1 of row 0" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_fails_naming_file_row_and_column(string json, int? row, string? column, string problem)
    {
        // Goes through Load and not Parse, so the path used to fetch the text is also the one the
        // error must name.
        var e = Assert.Throws<BalancingTableException>(() => LoaderOver(new() { [Path] = json }).Load<WorkstationEntity>(Path));

        Assert.Equal(Path, e.ResourcePath);
        Assert.Equal(row, e.Row);
        Assert.Equal(column, e.Column);
        Assert.Contains(problem, e.Message);
        Assert.StartsWith($"Balancing table '{Path}'", e.Message);
        // The message has to repeat the place held in the properties, but only the parts that are
        // known for this fault.
        if (row is { } r)
            Assert.Contains($"row {r}", e.Message);
        if (column is not null)
            Assert.Contains($"column '{column}'", e.Message);
    }

    [Fact]
    public void A_second_params_list_is_damage_and_not_a_replacement()
    {
        // Keeping either list would lose rows without notice. The fault lies in the root object,
        // so there is no row and the column is "Params" itself.
        var error = Assert.Throws<BalancingTableException>(() => BalancingTableLoader.Parse(typeof(WorkstationEntity),
            """{"Params":[{"Slot":9}],"Params":[{"Slot":2},{"Slot":3}]}""", Path));
        Assert.Equal((null, "Params"), (error.Row, error.Column));
    }

    [Fact]
    public void Content_files_with_a_byte_order_mark_or_in_utf16_load_like_text_files()
    {
        // The random suffix keeps runs that share the temporary folder from touching each other's
        // files.
        var root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "bw-tables-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(System.IO.Path.Combine(root, "Balancing"));
        try
        {
            const string json = """{"Params":[{"Key":"über","English":"Grüße"}]}""";
            // UTF8Encoding(true) makes WriteAllText put a byte order mark first, and
            // Encoding.Unicode below writes UTF-16 with its own mark. The umlauts in the text
            // would come out wrong under a mistaken encoding.
            File.WriteAllText(System.IO.Path.Combine(root, "Balancing", "A.json"), json, new System.Text.UTF8Encoding(true));
            File.WriteAllText(System.IO.Path.Combine(root, "Balancing", "B.json"), json, System.Text.Encoding.Unicode);
            var loader = new BalancingTableLoader(new AssetLoader(root));

            // The names have no extension, and loading must still find A.json and B.json.
            foreach (var name in new[] { "Balancing/A", "Balancing/B" })
            {
                var row = Assert.Single(loader.Load<LocalizationEntity>(name).Params);
                Assert.Equal("über", row.Key);
                Assert.Equal("Grüße", row.English);
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void Rejects_numbers_in_text_columns_and_floats_out_of_range()
    {
        // The number 5 is not turned into the text "5": a value of the wrong JSON type is an
        // error.
        var e = Assert.Throws<BalancingTableException>(() =>
            BalancingTableLoader.Parse(typeof(MiscEntity), """{"Params":[{"MiscKey":5}]}""", "Balancing/MiscEntity.json"));
        Assert.Equal("MiscKey", e.Column);

        // 1e60 is a valid JSON number and fits a double, but a float ends near 3.4E+38. It must be
        // refused and not become infinity.
        e = Assert.Throws<BalancingTableException>(() =>
            BalancingTableLoader.Parse(typeof(PowerBoostEntity), """{"Params":[{"CommonBoostFactor":1e60}]}""", "Balancing/PowerBoostEntity.json"));
        Assert.Equal("CommonBoostFactor", e.Column);
    }

    [Fact]
    public void A_missing_file_fails_naming_it()
    {
        // With no files at all the lookup gives null, and the loader has to turn that into an
        // error with the path.
        var e = Assert.Throws<BalancingTableException>(() => LoaderOver(new()).Load<WorkstationEntity>(Path));
        Assert.Equal(Path, e.ResourcePath);
        Assert.Contains("missing", e.Message);
    }

    [Fact]
    public void Loading_all_tables_fails_on_a_missing_event_twin()
    {
        // Supplies each regular file and then the twins except that of SlotEntity, so exactly one
        // file is absent and the error can name no other.
        var files = BalancingTableCatalog.All.ToDictionary(t => t.ResourcePath, _ => """{"Params":[]}""");
        foreach (var twin in BalancingTableCatalog.All.Where(t => t.HasEventTwin && t.TableType != typeof(SlotEntity)))
            files[twin.EventResourcePath] = """{"Params":[]}""";

        var e = Assert.Throws<BalancingTableException>(() => LoaderOver(files).LoadAll());
        Assert.Equal("Balancing/EventSlotEntity.json", e.ResourcePath);
    }

    [Fact]
    public void Every_declared_key_and_reference_names_a_shipped_file_and_its_columns()
    {
        // Maps file names to schemas. A table with a twin appears twice with the same schema, as
        // SlotEntity and EventSlotEntity for example.
        var files = BalancingTableCatalog.All
            .SelectMany(t => t.HasEventTwin ? new[] { (t.Name, t.TableType), ("Event" + t.Name, t.TableType) } : [(t.Name, t.TableType)])
            .ToDictionary(f => f.Item1, f => BalancingTableSchema.For(f.Item2));
        // A null column checks the file alone, which lets a reference without a When column pass.
        void Has(string file, string? column)
        {
            Assert.True(files.TryGetValue(file, out var schema), $"no table file {file}");
            if (column != null) Assert.True(schema.ColumnsByName.ContainsKey(column), $"{file} has no column {column}");
        }

        // Keys and references name files and columns as plain strings, so a renamed column would
        // go unnoticed by the compiler. This walk catches it.
        foreach (var key in BalancingTableRelations.Keys)
            foreach (var column in key.Columns) Has(key.Table, column);
        foreach (var reference in BalancingTableRelations.References)
        {
            Has(reference.FromFile, reference.FromColumn);
            Has(reference.FromFile, reference.When);
            Has(reference.ToFile, reference.ToColumn);
        }
    }

    /// <summary>Every table of the catalog without rows, and the files given.</summary>
    private static Dictionary<string, string> TablesWith(params (string File, string Rows)[] files)
    {
        // Twins are included, so LoadAll finds each file it asks for and a test fails on the rows
        // it gives, not on an absent file.
        var all = BalancingTableCatalog.All
            .SelectMany(t => t.HasEventTwin ? new[] { t.ResourcePath, t.EventResourcePath } : [t.ResourcePath])
            .ToDictionary(path => path, _ => """{"Params":[]}""");
        // Replaces the empty text of the named table. A misspelled file name would add an entry
        // that nothing reads, and the table would stay empty.
        foreach (var (file, rows) in files) all[$"Balancing/{file}.json"] = $$"""{"Params":{{rows}}}""";
        return all;
    }

    /// <summary>
    /// In each case row 0 of the faulty file is sound and row 1 is broken, so the error must point
    /// at the right row. In the currency case both rows name bundle 2, which does not exist: row 0
    /// passes because its IapItemType is 1, row 1 fails because its type is 2.
    /// </summary>
    public static TheoryData<(string, string)[], string, int, string, string> BrokenRelations => new()
    {
        // the tables, then the file, row and column the error names and a part of its message
        {
            [("FactoryEntity", """[{"Id":0}]"""), ("ResourceEntity", """[{"Id":1},{"Id":2}]"""), ("RecipeEntity", """[{"Id":1,"OutputResourceId":2,"InputResourceId":1},{"Id":2,"OutputResourceId":3,"InputResourceId":1}]""")],
            "Balancing/RecipeEntity.json", 1, "OutputResourceId", "names 3, but no row of 'Balancing/ResourceEntity.json' or 'Balancing/EventResourceEntity.json' has Id 3"
        },
        // The two files of a listed pair are one list: an id of the regular file cannot come again in the event twin.
        {
            [("ResourceEntity", """[{"Id":1},{"Id":2}]"""), ("EventResourceEntity", """[{"Id":1001},{"Id":2}]""")],
            "Balancing/EventResourceEntity.json", 1, "Id", "repeats the Id 2 of row 1 of 'Balancing/ResourceEntity.json'"
        },
        // A keyed pair is two tables: an event workstation's slot is one of the event slots.
        {
            [("SlotEntity", """[{"Number":1},{"Number":2}]"""), ("EventSlotEntity", """[{"Number":1}]"""), ("EventWorkstationEntity", """[{"Slot":1,"Level":1},{"Slot":2,"Level":1}]""")],
            "Balancing/EventWorkstationEntity.json", 1, "Slot", "no row of 'Balancing/EventSlotEntity.json' has Number 2"
        },
        // A package's data id is a currency bundle for a currency item only.
        {
            [("CurrencyBundleEntity", """[{"Id":1}]"""), ("IapPackageEntity", """[{"PackageId":1,"IapItemType":1,"DataId":2},{"PackageId":2,"IapItemType":2,"DataId":2}]""")],
            "Balancing/IapPackageEntity.json", 1, "DataId", "names 2 (its IapItemType is 2), but no row of 'Balancing/CurrencyBundleEntity.json' has Id 2"
        },
        {
            [("BoostItemsEntity", """[{"Id":0},{"Id":1}]"""), ("DailyGoalsEntity", """[{"Id":1},{"Id":2}]"""), ("DailyGoalsRequirementsEntity", """[{"Id":1},{"Id":2}]"""),
                ("DailyGoalsRewardsEntity", """[{"Id":1,"RewardType":0,"RewardSubType":7},{"Id":2,"RewardType":3,"RewardSubType":7}]""")],
            "Balancing/DailyGoalsRewardsEntity.json", 1, "RewardSubType", "names 7 (its RewardType is 3), but no row of 'Balancing/BoostItemsEntity.json' has Id 7"
        },
    };

    [Theory]
    [MemberData(nameof(BrokenRelations))]
    public void A_row_naming_what_another_table_lacks_fails_whichever_table_is_read_first((string, string)[] tables, string file, int row, string column, string problem)
    {
        var files = TablesWith(tables);
        // The same files are read in one go and through an on-demand set, and both ways must end
        // in the same error.
        var errors = new List<BalancingTableException>
        {
            Assert.Throws<BalancingTableException>(() => LoaderOver(files).LoadAll()),
            Assert.Throws<BalancingTableException>(() => LoaderOver(files).OnDemand().LoadAll()),
        };
        // Read on demand the other way round: the error comes when the second of the two is read, and again when it is asked for again.
        var backwards = LoaderOver(files).OnDemand();
        // Both passes use the same set. The second one shows that a failed check is not forgotten
        // and that the table is not handed out as good afterwards.
        for (var pass = 0; pass < 2; pass++)
            errors.Add(Assert.Throws<BalancingTableException>(() =>
            {
                // The reversed catalog order means that whichever table was read second before is
                // now read first, so the check cannot depend on which side of a relation arrives
                // last.
                foreach (var info in BalancingTableCatalog.All.Reverse()) backwards.Get(info.TableType);
            }));

        // Four errors are compared: two from LoadAll and two from the backward passes. Each must
        // blame the row that holds the bad value, not the table that happened to be read last.
        foreach (var e in errors)
        {
            Assert.Equal((file, row, column), (e.ResourcePath, e.Row, e.Column));
            Assert.Contains(problem, e.Message);
        }
    }

    [Fact]
    public void Rows_naming_what_the_other_table_has_load()
    {
        // The resource and recipe rows leave out their factory, which therefore is 0, the Id of
        // the one factory given here.
        var files = TablesWith(
            ("FactoryEntity", """[{"Id":0}]"""), ("ResourceEntity", """[{"Id":1},{"Id":2}]"""), ("EventResourceEntity", """[{"Id":1001}]"""),
            // An event recipe may name a regular resource: the game reads the two lists as one.
            ("EventRecipeEntity", """[{"Id":1001,"OutputResourceId":1001,"InputResourceId":1}]"""),
            ("CurrencyBundleEntity", """[{"Id":1}]"""), ("IapPackageEntity", """[{"PackageId":1,"IapItemType":1,"DataId":2},{"PackageId":1,"IapItemType":2,"DataId":1}]"""));
        var set = LoaderOver(files).LoadAll();
        // Both rows load although they share PackageId 1, and the first may name the absent bundle
        // 2 because its IapItemType is 1.
        Assert.Equal(2, set.Get<IapPackageEntity>().Params.Count);
    }

    [Fact]
    public void Written_tables_read_back_unchanged()
    {
        var table = new LocalizationEntity();
        // Quotes, a line break and letters beyond ASCII each need correct escaping or encoding to
        // survive the round trip.
        table.Params.Add(new LocalizationEntity.Param { Key = "Key1", MaxLenght = 12, English = "Line \"one\"\n\u00fcber", Japanese = "\u5de5\u5834" });
        table.Params.Add(new LocalizationEntity.Param { Key = "Key2" });
        var text = BalancingTableWriter.Write(table);

        // Parse receives the text itself, so "x.json" is no file to open but the name an error
        // would carry.
        var back = (LocalizationEntity)BalancingTableLoader.Parse(typeof(LocalizationEntity), text, "x.json");
        Assert.Equal(table.Params[0].English, back.Params[0].English);
        Assert.Equal(table.Params[0].Japanese, back.Params[0].Japanese);
        // A text never set must come back as null and not as an empty string.
        Assert.Null(back.Params[1].German);
        // Writing the table that was read gives the same text again, so a round trip causes no
        // differences in a file.
        Assert.Equal(text, BalancingTableWriter.Write(back));

        var workstation = new WorkstationEntity();
        // 0.1 + 0.2 is 0.30000000000000004 as a double. A writer that rounded to 15 digits would
        // store 0.3 and fail the exact comparison below.
        workstation.Params.Add(new WorkstationEntity.Param { Slot = 1, Level = 2, Cost = 0.1 + 0.2, OutputBatchSize = 3.675E+30, ProductionTime = 2.1 });
        var wsBack = (WorkstationEntity)BalancingTableLoader.Parse(typeof(WorkstationEntity), BalancingTableWriter.Write(workstation), "y.json");
        Assert.Equal(0.1 + 0.2, wsBack.Params[0].Cost);
        Assert.Equal(3.675E+30, wsBack.Params[0].OutputBatchSize);
    }
}
