/*
 * Tests the icon atlas tool at three levels: whole runs through Tool.Run, the layout and painting
 * of sized pictures, and the parsing of mapping lines. For whole runs the constructor writes small
 * icon sets and tables into a temporary folder, each test writes its own mapping, and Run passes
 * the paths and returns the exit code with the captured texts. The mapping must be written before
 * Run, because the constructor does not create it. The layout, painting and parsing tests need no
 * folder.
 */
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Icons;
using Engine.Rendering;
using IconAtlas;

namespace Game.Tests.Ui.Icons;

/// <summary>
/// The atlas tool on a small world of its own: two resources in the tables, icon sets of one emoji (a brown square)
/// and one game icon (a disc), and a mapping that gives every other sprite the game needs the emoji.
/// </summary>
public sealed class IconAtlasToolTests : IDisposable
{
    private const string Box = "#C27C3A";
    /// <summary>
    /// The Guid gives each test instance its own folder, so tests running side by side cannot see
    /// each other's files.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "icon-atlas-tool-" + Guid.NewGuid().ToString("N"));
    private string Icons => Path.Combine(_root, "node_modules");
    private string Content => Path.Combine(_root, "Content");
    private string Mapping => Path.Combine(_root, "icons.txt");
    private string Out => Path.Combine(_root, "out");

    public IconAtlasToolTests()
    {
        // The square fills the whole view box, so any pixel inside the picture has a known colour.
        Write("node_modules/@twemoji/svg/1f4e6.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 36 36"><rect x="0" y="0" width="36" height="36" fill="{Box}"/></svg>""");
        Write("node_modules/@twemoji/svg/license", "MIT License (test)");
        Write("node_modules/@twemoji/svg/package.json", """{"version": "15.0.0"}""");
        // The name round has no body of its own and reaches the circle through its parent, so a
        // mapping that uses it also exercises alias lookup.
        Write("node_modules/@iconify-json/game-icons/icons.json",
            """{"prefix": "game-icons", "icons": {"disc": {"body": "<circle cx=\"256\" cy=\"256\" r=\"128\" fill=\"currentColor\"/>"}}, "aliases": {"round": {"parent": "disc"}}}""");
        Write("node_modules/@iconify-json/game-icons/package.json", """{"version": "1.2.4"}""");
        Write("Content/Balancing/ResourceEntity.json", """{"Params":[{"Id":1,"Factory":1},{"Id":2,"Factory":1}]}""");
        Write("Content/Balancing/EventResourceEntity.json", """{"Params":[{"Id":1001,"Factory":1000}]}""");
        // This one is copied from the shipped content, so the tests here cannot start unless that
        // file exists.
        Write("Content/Configs/WorkerConfig.json", File.ReadAllText(Path.Combine(Engine.Assets.AssetLoader.DefaultContentRoot, "Configs", "WorkerConfig.json")));
    }

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, hence the check.
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    private void Write(string relative, string text)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Distinct matters because the mapping refuses a sprite named twice. A test makes a resource
    /// unmapped by leaving it out of the arguments.
    /// </summary>
    private static IEnumerable<string> NeededBesides(params string[] resources) =>
        IconNames.EventResources().Concat(IconNames.Currencies()).Concat(IconNames.WorkerPortraits()).Concat(IconNames.SceneArt()).Concat(MapArt.All()).Concat(resources).Distinct();

    private void MapAll(IEnumerable<string> names, params string[] extraLines) =>
        File.WriteAllLines(Mapping, new[] { "# test mapping" }.Concat(names.Select(n => n + "  twemoji  📦")).Concat(extraLines));

    private (int Code, string Output, string Error) Run(params string[] extra)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        // The tool runs inside the test process and reports failure through its exit code and
        // error writer. Extra arguments such as --check go last.
        var code = Tool.Run(["--mapping", Mapping, "--icons", Icons, "--content", Content, "--out", Out, .. extra], output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void A_resource_without_an_icon_fails_the_tool_naming_it_and_nothing_is_written()
    {
        // Resource_Steel is left out on purpose and must be the only name reported.
        MapAll(NeededBesides("Resource_IronOre", "Resource_EF_Resource_01"));

        var (code, _, error) = Run();

        Assert.Equal(1, code);
        Assert.Contains("icons.txt maps no icon for 1 sprite(s) the game needs: Resource_Steel.", error);
        // The constructor does not create this folder, so its absence shows that the failed run
        // wrote nothing.
        Assert.False(Directory.Exists(Out));
    }

    [Theory]
    [InlineData("Resource_Steel  twemoji  🦄", "icons.txt line 2: twemoji has no emoji '🦄' for 'Resource_Steel' (no file 1f984.svg)")]
    [InlineData("Resource_Steel  game-icons  anvil", "icons.txt line 2: game-icons has no icon 'anvil' for 'Resource_Steel'")]
    public void An_icon_the_sets_do_not_have_fails_naming_the_line(string line, string message)
    {
        File.WriteAllLines(Mapping, new[] { "# test mapping", line }.Concat(NeededBesides("Resource_IronOre", "Resource_EF_Resource_01").Select(n => n + " twemoji 1f4e6")));

        var (code, _, error) = Run();

        Assert.Equal(1, code);
        Assert.Contains(message, error);
    }

    [Fact]
    public void Without_the_installed_sets_the_tool_says_to_install_them()
    {
        // The mapping is complete, so the deleted icon folder is the only thing left to complain
        // about.
        MapAll(NeededBesides("Resource_IronOre", "Resource_Steel", "Resource_EF_Resource_01"));
        Directory.Delete(Icons, recursive: true);

        var (code, _, error) = Run();

        Assert.Equal(1, code);
        Assert.Contains("run 'npm ci' in tools/IconAtlas first", error);
    }

    [Fact]
    public void The_written_atlas_passes_the_check_until_the_mapping_or_the_image_changes()
    {
        var names = NeededBesides("Resource_IronOre", "Resource_EF_Resource_01").ToList();
        MapAll(names, "Resource_Steel  game-icons  round  #3D8BE8");

        Assert.Equal(0, Run().Code);
        var atlas = SpriteAtlas.Load(Path.Combine(Out, AtlasLayout.IndexFile));
        // One more than names, for the separately mapped Resource_Steel.
        Assert.Equal(names.Count + 1, atlas.Names.Count);
        // Both sprites are mapped to the same emoji without a colour, so they share one region of
        // the image; Steel has its own picture and its own place.
        Assert.Equal(atlas.Find("Resource_IronOre")!.Region, atlas.Find("Cash_F1")!.Region);
        Assert.NotEqual(atlas.Find("Resource_IronOre")!.Region, atlas.Find("Resource_Steel")!.Region);
        Assert.Contains("Twemoji (npm package @twemoji/svg 15.0.0)", File.ReadAllText(Path.Combine(Out, Licence.FileName)));
        Assert.Equal(0, Run("--check").Code);

        // Only the colour changes, and the check must report both the index entry and the image.
        MapAll(names, "Resource_Steel  game-icons  round  #E5483E");
        var (code, _, error) = Run("--check");
        Assert.Equal(1, code);
        Assert.Contains("atlas.json differs at Resource_Steel", error);
        Assert.Contains("atlas.png differs", error);

        // Going back to the first colour passes again without another writing run, which shows
        // that the failed check left the written files as they were.
        MapAll(names, "Resource_Steel  game-icons  round  #3D8BE8");
        Assert.Equal(0, Run("--check").Code);
        // The blank image has the same size at four bytes a pixel, so the check can only tell it
        // apart by comparing pixels.
        File.WriteAllBytes(Path.Combine(Out, AtlasLayout.ImageFile), AtlasPainter.EncodePng(new byte[atlas.Width * atlas.Height * 4], atlas.Width, atlas.Height));
        Assert.Contains("atlas.png differs from pixel", Run("--check").Error);
    }

    [Fact]
    public void Pictures_fill_their_cell_inside_a_margin_take_their_colour_and_bleed_it_into_the_transparent_edge()
    {
        MapAll(NeededBesides("Resource_IronOre", "Resource_EF_Resource_01"), "Resource_Steel  twemoji  📦  #3D8BE8");
        // SuperDisc is not among the sprites the game needs; a mapped extra is still painted.
        File.AppendAllLines(Mapping, ["SuperDisc  game-icons  disc  #F5C21B"]);

        Assert.Equal(0, Run().Code);

        var (rgba, width, _) = AtlasPainter.DecodePng(File.ReadAllBytes(Path.Combine(Out, AtlasLayout.ImageFile)))!.Value;
        var atlas = SpriteAtlas.Load(Path.Combine(Out, AtlasLayout.IndexFile));
        (byte R, byte G, byte B, byte A) At(string sprite, int x, int y)
        {
            var r = atlas.Find(sprite)!.Region!.Source;
            // Pixels lie row by row with four bytes each, and x and y count from the sprite's own
            // corner. For a region at (96, 0), the point (48, 2) starts at byte (2 * width + 144)
            // * 4.
            var i = (((int)r.Y + y) * width + (int)r.X + x) * 4;
            return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
        }
        var (margin, middle) = (AtlasPainter.Margin, AtlasLayout.Cell / 2);
        Assert.Equal((0xC2, 0x7C, 0x3A, 255), At("Resource_IronOre", middle, middle));
        Assert.Equal(255, At("Resource_IronOre", margin + 1, margin + 1).A);
        // Outside the margin the cell is transparent but carries the picture's colour, so filtering does not darken its edge.
        Assert.Equal((0xC2, 0x7C, 0x3A, 0), At("Resource_IronOre", margin - 2, middle));
        Assert.Equal(0, At("Resource_IronOre", 0, 0).A);

        // A coloured emoji takes the colour's hue and keeps its lightness.
        var blue = At("Resource_Steel", middle, middle);
        Assert.True(blue.B > blue.G && blue.G > blue.R, $"recoloured {blue}");
        // The weighted sum is the brown's brightness: 0.3 * 194 + 0.59 * 124 + 0.11 * 58 is about
        // 137.7. The 3 on either side leaves room for rounding.
        Assert.InRange(0.3 * blue.R + 0.59 * blue.G + 0.11 * blue.B, 0.3 * 0xC2 + 0.59 * 0x7C + 0.11 * 0x3A - 3, 0.3 * 0xC2 + 0.59 * 0x7C + 0.11 * 0x3A + 3);
        // A game icon is filled with its colour inside a darker outline (the disc's radius is a quarter of the picture's side).
        Assert.Equal((0xF5, 0xC2, 0x1B, 255), At("SuperDisc", middle, middle));
        // The circle's radius is 128 of 512 units, so a point 9 units further out lies in the
        // outline. The factor scales those units to the cell without its two margins, and the
        // point is taken straight above the centre.
        var outline = At("SuperDisc", middle, middle - (int)MathF.Round((AtlasLayout.Cell - 2 * margin) * (128 + 9) / 512f));
        // Half of 245 is 122 in whole numbers, so red must stay below 130 while the pixel is fully
        // opaque.
        Assert.True(outline.A == 255 && outline.R < 0xF5 / 2 + 8, $"outline {outline}");
    }
}

/// <summary>The pictures the tool paints, in cell blocks of the size their rows ask for, placed after the one-cell pictures.</summary>
public sealed class PaintedAtlasPicturesTests
{
    private static IReadOnlyList<IconRow> Rows(params string[] lines) => IconMapping.Parse(lines, "icons.txt");

    [Fact]
    public void A_sized_picture_takes_a_block_of_cells_after_the_small_ones_which_keep_their_places()
    {
        // This fills one row and puts three pictures in the next. Each has its own colour, so no
        // two can share a cell.
        var small = Enumerable.Range(0, AtlasLayout.Columns + 3).Select(i => $"Small{i}  game-icons  disc  #{i:X2}0000").ToArray();
        var (alone, aloneEntries) = AtlasLayout.Place(Rows(small));
        // The sized rows stand between the small ones in the mapping, so their later place must
        // come from the layout and not from the order of lines.
        var (cells, entries) = AtlasLayout.Place(Rows([.. small[..2], "Island  painted  island:grass  #7CC65E  size:3x2", "Fog  painted  fog  size:3x2", .. small[2..]]));

        foreach (var e in aloneEntries) Assert.Equal(e, entries.Single(x => x.Name == e.Name));
        var island = entries.Single(e => e.Name == "Island");
        var fog = entries.Single(e => e.Name == "Fog");
        Assert.Equal((3 * AtlasLayout.Cell, 2 * AtlasLayout.Cell), (island.Width, island.Height));
        // The row the small pictures leave part-filled takes the first block; the next that does not fit there goes below.
        Assert.Equal((3 * AtlasLayout.Cell, AtlasLayout.Cell), (island.X, island.Y));
        Assert.Equal((6 * AtlasLayout.Cell, AtlasLayout.Cell), (fog.X, fog.Y));
        // The small pictures alone take two rows. The blocks start in the second row and are two
        // cells high, so they end in the third, one row more than before.
        Assert.Equal(3 * AtlasLayout.Cell + AtlasLayout.BottomPadding, AtlasLayout.HeightFor(cells));
        Assert.Equal(AtlasLayout.HeightFor(alone) + AtlasLayout.Cell, AtlasLayout.HeightFor(cells));
        // With a cell of 96 pixels, three cells are 288 and two are 192, so this pins the island's
        // place and size as written to the index.
        Assert.Contains("\"name\": \"Island\", \"x\": 288, \"y\": 96, \"width\": 288, \"height\": 192", AtlasLayout.IndexJson(entries, AtlasLayout.HeightFor(cells)));
    }

    [Fact]
    public void An_island_is_land_inside_its_block_with_clear_corners_and_is_painted_alike_every_time()
    {
        var row = Rows("Island  painted  island:grass  #7CC65E  size:3x2")[0];
        var (w, h) = (3 * AtlasLayout.Cell, 2 * AtlasLayout.Cell);
        var pixels = PaintedPictures.Paint(row, w, h, AtlasPainter.Margin);
        (byte R, byte G, byte B, byte A) At(int x, int y) { var i = (y * w + x) * 4; return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]); }

        // Two fifths of 192 is row 76, a little above the centre, where the ground is and not the
        // cliff.
        var middle = At(w / 2, h * 2 / 5);
        Assert.Equal(255, middle.A);
        Assert.True(middle.G > middle.R && middle.G > middle.B, $"the ground is green: {middle}");
        // Besides the four corners, the last column of the left margin at half height must be
        // clear, so the picture keeps to its margin.
        foreach (var (x, y) in new[] { (0, 0), (w - 1, 0), (0, h - 1), (w - 1, h - 1), (AtlasPainter.Margin - 1, h / 2) })
            Assert.Equal(0, At(x, y).A);
        // The cliff under the ground is darker than the ground.
        var cliff = Enumerable.Range(h / 2, h / 2 - AtlasPainter.Margin).Select(y => At(w / 2, y)).Last(p => p.A == 255);
        Assert.True(cliff.R + cliff.G + cliff.B < middle.R + middle.G + middle.B, $"cliff {cliff} under ground {middle}");
        // Painting must not vary between runs, because the tool's check compares pixels and would
        // otherwise fail on an unchanged mapping.
        Assert.Equal(pixels, PaintedPictures.Paint(row, w, h, AtlasPainter.Margin));
    }
}

/// <summary>What a designer is told about a broken line of the mapping file, and how emoji are named.</summary>
public sealed class IconMappingTests
{
    [Theory]
    [InlineData("Resource_Steel  twemoji", "icons.txt line 3: expected a sprite name, an icon set, an icon and an optional colour and turn, found 2 field(s): 'Resource_Steel  twemoji'.")]
    [InlineData("Resource_Steel  emoji  🪨", "icons.txt line 3: unknown icon set 'emoji' for 'Resource_Steel'; use twemoji, game-icons or painted.")]
    [InlineData("MapFog  painted  smoke", "icons.txt line 3: the tool paints no picture 'smoke' for 'MapFog'; it paints island:grass, ")]
    [InlineData("MapFog  painted  fog  size:3x", "icons.txt line 3: the size of 'MapFog' must be written size:WxH in cells, each 1 to 6, not 'size:3x'.")]
    [InlineData("MapFog  painted  fog  size:7x2", "icons.txt line 3: the size of 'MapFog' must be written size:WxH in cells, each 1 to 6, not 'size:7x2'.")]
    [InlineData("Resource_Steel  game-icons  metal-bar  #8C9BA", "icons.txt line 3: the colour of 'Resource_Steel' must be written #RRGGBB, not '#8C9BA'.")]
    [InlineData("Resource_Steel  game-icons  metal-bar  turn:45", "icons.txt line 3: the turn of 'Resource_Steel' must be turn:90, turn:180 or turn:270, not 'turn:45'.")]
    [InlineData("Resource_Steel  game-icons  metal-bar  #8C9BAE  #8C9BAE", "icons.txt line 3: '#8C9BAE' is neither a colour (#RRGGBB), a turn (turn:90) nor a size (size:3x2) that 'Resource_Steel' may still take.")]
    [InlineData("Resource_IronOre  twemoji  🪨", "icons.txt line 3: 'Resource_IronOre' is already mapped on line 1.")]
    public void A_broken_line_fails_naming_the_file_the_line_and_the_fault(string line, string message)
    {
        // The tested line is always the third, after a valid one and a comment, so comments have
        // to count in the line numbers.
        var error = Assert.Throws<IconAtlasException>(() => IconMapping.Parse(["Resource_IronOre  twemoji  🪨", "# a comment", line], "icons.txt"));
        // Only the start is compared, since the message for an unknown painted picture goes on to
        // list more of them.
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void Comments_and_blank_lines_are_skipped_and_colours_and_turns_are_read_in_either_order()
    {
        var rows = IconMapping.Parse(["# sprites", "", "  Cash_F2\ttwemoji\t💵\t#3d8be8  ", "arrow_up_white game-icons plain-arrow turn:180 #F4F1E8"], "icons.txt");

        Assert.Equal(
            [new IconRow(3, "Cash_F2", "twemoji", "💵", "#3D8BE8"), new IconRow(4, "arrow_up_white", "game-icons", "plain-arrow", "#F4F1E8", 180)],
            rows);
    }

    /// <summary>
    /// The plane loses its variation selector fe0f, while the joined sequence with 200d keeps it.
    /// An icon written as a hex code is accepted and put in lower case.
    /// </summary>
    [Theory]
    [InlineData("☕", "2615")]
    [InlineData("✈️", "2708")]
    [InlineData("👷🏾‍♀️", "1f477-1f3fe-200d-2640-fe0f")]
    [InlineData("1FA87", "1fa87")]
    public void An_emoji_is_named_as_the_set_names_its_file(string icon, string file)
    {
        Assert.Equal(file, IconSources.CanonicalIcon(new IconRow(1, "S", IconMapping.Twemoji, icon, null)));
    }
}
