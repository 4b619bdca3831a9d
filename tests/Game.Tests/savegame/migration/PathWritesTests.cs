/*
 * Runs SetByPath and AddByPath against one small JSON payload and compares the rendered document
 * with an expected text. Accepted writes come as theory rows, each a delegate applied to a freshly
 * parsed root, so no row sees another's change. The refusal tests make their failing calls on one
 * root and render it at the end, which shows that none of them left a partial change. The last
 * test pins the order in which null arguments are checked.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

/// <summary>The path writes of <see cref="global::_Scripts.Services.Savegame.Migration.Extensions"/> on a small payload with nested objects, an array and a null.</summary>
public class PathWritesTests
{
    private const string Payload = """{"A": {"List": [{"X": 1}, {"X": 2}], "Empty": null, "N": 3}}""";

    private static readonly PlainJsonSerializer Serializer = new();

    private static JsonObject Root() => MigrationDocument.Parse(Payload).Root;

    /// <summary>
    /// Each write ends up as a JSON string, numbers too: 9 written over the 2 at A.List[1].X gives
    /// "9", and 1.5 replaces the whole first element with "1.5". The record row serializes twice,
    /// first to the record's JSON text and then to a quoted, escaped literal, because the document
    /// must hold text there and not a nested object.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string> Writes => new()
    {
        { "text at a nested member", o => o.SetByPath("A.N", "seven"), """{"A": {"List": [{"X": 1}, {"X": 2}], "Empty": null, "N": "seven"}}""" },
        { "an array element's member", o => o.SetByPath("A.List[1].X", 9, Serializer), """{"A": {"List": [{"X": 1}, {"X": "9"}], "Empty": null, "N": 3}}""" },
        { "an array element itself", o => o.SetByPath("A.List[0]", 1.5, Serializer), """{"A": {"List": ["1.5", {"X": 2}], "Empty": null, "N": 3}}""" },
        { "a record as its JSON text", o => o.SetByPath("A.N", new CurrencySavegameData { Amount = 2 }, Serializer),
            """{"A": {"List": [{"X": 1}, {"X": 2}], "Empty": null, "N": """ + JsonSerializer.Serialize(SavegameJson.SerializeRecord(new CurrencySavegameData { Amount = 2 })) + "}}" },
        { "a new member", o => o.AddByPath("A.List[0]", "Y", "new", Serializer), """{"A": {"List": [{"X": 1, "Y": "new"}, {"X": 2}], "Empty": null, "N": 3}}""" },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Writes_a_json_string_at_the_path_and_leaves_the_rest(string what, Action<JsonObject> write, string expected)
    {
        // The text only names the row in the test report; the discard counts as a use of the
        // parameter.
        _ = what;
        var root = Root();
        write(root);
        Assert.Equal(Normal(expected), MigrationDocument.Render(root));
    }

    /// <summary>
    /// The list has two elements, so index 2 is the first one out of range. Other rows index into a
    /// number, step below a null, leave a segment out or break the bracket syntax.
    /// </summary>
    [Theory]
    [InlineData("A.Missing")]
    [InlineData("A.List[2]")]
    [InlineData("A.N[0]")]
    [InlineData("A.Empty.X")]
    [InlineData("A..N")]
    [InlineData("A.List[x]")]
    [InlineData("A.List[1")]
    [InlineData("A.")]
    [InlineData("")]
    public void A_path_that_matches_nothing_or_is_malformed_fails_naming_the_path_and_changes_nothing(string path)
    {
        var root = Root();

        var e = Assert.Throws<MigrationException>(() => root.SetByPath(path, "v"));
        Assert.Equal("Json path not valid. Path: " + path, e.Message);
        // SetByPath wraps the JsonException and puts the path in the message, while AddByPath lets
        // the JsonException out as it is. Assert.Throws wants the exact type, so wrapping it there
        // would fail the next line.
        Assert.IsType<JsonException>(e.InnerException);
        Assert.Throws<JsonException>(() => root.AddByPath(path, "Y", "v", Serializer));
        Assert.Equal(Normal(Payload), MigrationDocument.Render(root));
    }

    [Fact]
    public void A_null_at_the_path_a_present_member_and_a_value_the_serializer_refuses_are_refused()
    {
        var root = Root();

        // This path does resolve, but to a null, hence a message other than the one for an invalid
        // path.
        Assert.Equal("Token is null", Assert.Throws<MigrationException>(() => root.SetByPath("A.Empty", "v")).Message);
        // A already has a member N, and below, A.N is a number that can take no members.
        Assert.Throws<InvalidOperationException>(() => root.AddByPath("A", "N", "v", Serializer));
        Assert.Throws<InvalidOperationException>(() => root.AddByPath("A.N", "Y", "v", Serializer));
        // The 5 is passed typed as object, unlike the int 9 accepted in Writes, and is refused
        // just as null is.
        foreach (var refused in new object?[] { 5, null })
        {
            var e = Assert.Throws<MigrationException>(() => root.SetByPath("A.N", refused!, Serializer));
            Assert.Equal("Tried to serialize a nonserializable data type or null", e.Message);
            Assert.IsAssignableFrom<ArgumentException>(e.InnerException);
        }
        Assert.Equal(Normal(Payload), MigrationDocument.Render(root));
    }

    [Fact]
    public void A_missing_object_path_or_value_is_named()
    {
        // With all three missing, obj is reported first; the next line shows path reported before
        // value.
        Assert.Equal("obj", Assert.Throws<ArgumentNullException>(() => ((JsonObject)null!).SetByPath(null!, null!)).ParamName);
        Assert.Equal("path", Assert.Throws<ArgumentNullException>(() => Root().SetByPath(null!, null!)).ParamName);
        Assert.Equal("value", Assert.Throws<ArgumentNullException>(() => Root().SetByPath("A.N", (string)null!)).ParamName);
    }
}
