/*
 * Exercises the document kit that migrators are built on: parsing and rendering, loose and strict
 * reads, member edits, node ownership, and the shared builders. Most tests parse a small literal,
 * act on its root and compare the result through Same, which renders both sides, so member order
 * and number types count as well as values. Strict calls are expected to throw MigrationException,
 * while malformed text surfaces as JsonException. The tests share no state, so each builds its own
 * document.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigrationKitTests
{
    /// <summary>
    /// A whole double must keep its fraction when written, or a member would change from 7.0 to 7
    /// just by passing through a migration.
    /// </summary>
    [Fact]
    public void Rendering_keeps_every_number_type_parsed_or_built()
    {
        var doc = MigrationDocument.Parse("""{"A": 7, "B": 7.0, "C": 1.5E+15}""");
        doc.Root.Set("D", Node.Double(7)).Set("E", Node.Int(7)).Set("G", Node.Double(0.1));

        Same("""{"A": 7, "B": 7.0, "C": 1.5E+15, "D": 7.0, "E": 7, "G": 0.1}""", JsonNode.Parse(doc.ToJson()));
        // Same renders both of its sides with the same code, so a renderer that dropped the ".0"
        // could do so on both and still match. This check looks at the raw text instead.
        Assert.Contains("\"D\": 7.0", doc.ToJson());
    }

    /// <summary>
    /// Valid JSON whose root is not an object gives MigrationException; broken syntax and a
    /// repeated member name give JsonException. The check accepts derived types because the JSON
    /// reader throws a subclass of JsonException.
    /// </summary>
    [Theory]
    [InlineData("[1]", typeof(MigrationException))]
    [InlineData("\"text\"", typeof(MigrationException))]
    [InlineData("not json", typeof(JsonException))]
    [InlineData("""{"A": 1, "A": 2}""", typeof(JsonException))]
    public void Parse_refuses_what_is_not_one_json_object(string text, Type expected) =>
        Assert.IsAssignableFrom(expected, Record.Exception(() => MigrationDocument.Parse(text)));

    [Fact]
    public void Parse_refuses_nesting_beyond_the_depth_limit()
    {
        // The arrays alone are one level deeper than the limit, before the enclosing object is
        // counted.
        var deep = new string('[', MigrationDocument.MaxDepth + 1) + new string(']', MigrationDocument.MaxDepth + 1);
        Assert.ThrowsAny<JsonException>(() => MigrationDocument.Parse("{\"A\":" + deep + "}"));
        // Fifty arrays inside one object must still parse; the test passes here simply by not
        // throwing.
        MigrationDocument.Parse("{\"A\":" + new string('[', 50) + new string(']', 50) + "}");
    }

    [Fact]
    public void Loose_reads_tell_absent_null_and_wrong_type_apart()
    {
        var o = MigrationDocument.Parse("""{"N": null, "S": "x", "I": 3, "B": true, "O": {}, "L": []}""").Root;

        Assert.Equal(
            [MemberKind.Absent, MemberKind.Null, MemberKind.String, MemberKind.Number, MemberKind.Bool, MemberKind.Object, MemberKind.Array],
            new[] { "missing", "N", "S", "I", "B", "O", "L" }.Select(o.Kind));
        // The OrNull reads fold wrong type, null and absent into one null, so a caller that must
        // tell them apart has to ask Kind.
        Assert.Null(o.IntOrNull("S"));
        Assert.Null(o.IntOrNull("N"));
        Assert.Equal(3, o.IntOrNull("I"));
        Assert.Null(o.BoolOrNull("I"));
        Assert.Null(o.ObjOrNull("L"));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4 and -2.5 gives -2. Text that holds
    /// a number is accepted too, so "12" reads as 12.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2)]
    [InlineData("3.5", 4)]
    [InlineData("-2.5", -2)]
    [InlineData("7", 7)]
    [InlineData("\"12\"", 12)]
    public void An_integer_read_rounds_a_fraction_half_to_even(string value, int expected) =>
        Assert.Equal(expected, MigrationDocument.Parse("{\"V\":" + value + "}").Root.ReadInt("V"));

    /// <summary>
    /// Absent, null, non-numeric text, a bool and a number above int.MaxValue (2147483647) all
    /// fail. The last one must throw rather than wrap round to a wrong value.
    /// </summary>
    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{"V": null}""")]
    [InlineData("""{"V": "abc"}""")]
    [InlineData("""{"V": true}""")]
    [InlineData("""{"V": 3000000000}""")]
    public void A_strict_integer_read_fails_naming_the_member(string json)
    {
        var e = Assert.Throws<MigrationException>(() => MigrationDocument.Parse(json).Root.ReadInt("V"));
        Assert.Contains("'V'", e.Message);
    }

    [Fact]
    public void Strict_paths_fail_on_a_missing_or_non_object_step()
    {
        var root = MigrationDocument.Parse("""{"A": {"B": 1}}""").Root;
        // A.B exists but holds the number 1, so it fails as an object here and as an array below;
        // A.C fails because it is absent.
        Assert.Throws<MigrationException>(() => root.ObjAt("A.B"));
        Assert.Throws<MigrationException>(() => root.ObjAt("A.C"));
        Assert.Throws<MigrationException>(() => root.ArrAt("A.B"));
        Assert.Equal(1, root.ObjAt("A").ReadInt("B"));
    }

    [Fact]
    public void Set_replaces_in_place_add_fails_on_a_present_member_and_rename_keeps_the_position()
    {
        var o = MigrationDocument.Parse("""{"A": 1, "B": 2, "C": 3}""").Root;
        // B takes its new value in the second place, D goes to the end, and A becomes Z without
        // leaving the first place.
        o.Set("B", Node.Int(20)).Set("D", Node.Int(4)).Rename("A", "Z");
        o.RemoveMember("C");
        // Removing an absent member does nothing, unlike renaming one, which throws below.
        o.RemoveMember("missing");

        Same("""{"Z": 1, "B": 20, "D": 4}""", o);
        Assert.Throws<MigrationException>(() => o.AddMember("B", null));
        Assert.Throws<MigrationException>(() => o.Rename("missing", "Y"));
        // Renaming onto a name already in use throws instead of overwriting B.
        Assert.Throws<MigrationException>(() => o.Rename("Z", "B"));
    }

    /// <summary>
    /// A JsonNode can have only one parent, so placing a node that already has one requires a copy.
    /// Copy and List therefore keep V at 1 after Src changes to 2, while Fresh, which had no
    /// parent, is the same object and still picks up Late.
    /// </summary>
    [Fact]
    public void A_node_already_in_the_document_is_copied_and_a_fresh_one_goes_in_itself()
    {
        var root = MigrationDocument.Parse("""{"Src": {"V": 1}, "List": []}""").Root;
        root.Set("Copy", root["Src"]);
        root.Arr("List").Append(root["Src"]);
        root.Obj("Src").Set("V", Node.Int(2));
        var fresh = new JsonObject();
        root.Set("Fresh", fresh);
        fresh.Set("Late", Node.Bool(true));
        // Setting null writes an explicit JSON null; it does not remove the member.
        root.Set("Null", null);

        Same("""{"Src": {"V": 2}, "List": [{"V": 1}], "Copy": {"V": 1}, "Fresh": {"Late": true}, "Null": null}""", root);
    }

    [Fact]
    public void Detach_removes_from_object_or_array_and_fails_without_a_parent()
    {
        var root = MigrationDocument.Parse("""{"A": {"X": 1}, "L": [1, {"Y": 2}, 3]}""").Root;
        root["A"]!.Detach();
        // Taking out the middle element closes the gap, so [1, {"Y": 2}, 3] becomes [1, 3] with no
        // null left behind.
        root.Arr("L")[1]!.Detach();

        Same("""{"L": [1, 3]}""", root);
        Assert.Throws<MigrationException>(() => new JsonObject().Detach());
    }

    [Fact]
    public void Factory_lists_and_find_by_key()
    {
        var doc = MigrationDocument.Parse("""{"AllFactoriesSavegameData": {"AllFactories": [{"Factory": 1}, {"Factory": 2}], "AllEventFactories": [{"Factory": 1000}]}}""");

        // Regular factories come first and event factories after them, each list in its stored
        // order.
        Assert.Equal([1, 2, 1000], doc.EveryFactory().Select(f => f.ReadInt("Factory")));
        // The lookup hands back the live node, not a copy, so edits made through it reach the
        // document.
        Assert.Same(doc.MainFactories()[1], doc.Root.ArrAt("AllFactoriesSavegameData.AllFactories").FindByInt("Factory", 2));
        Assert.Null(doc.Root.ArrAt("AllFactoriesSavegameData.AllFactories").FindByInt("Factory", 3));

        var noEvents = MigrationDocument.Parse("""{"AllFactoriesSavegameData": {"AllFactories": []}}""");
        // Nothing enumerates the result here, so the missing event list has to fail at the call
        // itself and not on the first step of a lazy sequence.
        Assert.Throws<MigrationException>(() => noEvents.EveryFactory());
    }

    /// <summary>
    /// The number type is part of each shape: Currency(0) writes 0.0 and Timed(0) writes 0, and the
    /// two durations differ only in whether the seconds are written as 0 or 0.0.
    /// </summary>
    [Fact]
    public void Shared_shapes_have_their_members_in_order_with_their_types()
    {
        Same("""{"IsPurchased": true}""", Node.Ownership(true));
        Same("""{"TutorialState": 2}""", Node.Tutorial(2));
        Same("""{"Level": 1}""", Node.Level(1));
        Same("""{"ExpirationTimeInTicks": 0}""", Node.Timed(0));
        Same("""{"Amount": 0.0}""", Node.Currency(0));
        Same("""{"Count": 3}""", Node.Count(3));
        Same("""{"StartAtTicks": 5, "ReduceBySeconds": 0}""", Node.Duration(5, 0));
        Same("""{"StartAtTicks": 5, "ReduceBySeconds": 0.0}""", Node.DurationWithDoubleSeconds(5, 0));
        Same("""{"TimeInTicks": 9}""", Node.Timestamp(9));
    }

    [Fact]
    public void The_production_random_repeats_for_one_save_id_and_differs_between_ids()
    {
        var factory = new SeededMigrationRandomFactory();
        // Each draw creates a new generator, so equal sequences can come only from the seed and
        // not from a shared position.
        int[] Draw(string seed) { var r = factory.Create(seed); return [.. Enumerable.Range(0, 8).Select(_ => r.Next(0, 1000))]; }

        Assert.Equal(Draw("5f0c-save"), Draw("5f0c-save"));
        Assert.NotEqual(Draw("5f0c-save"), Draw("other-save"));
    }
}
