/*
 * Each test passes a raw name to GetFriendDisplayName and compares the text that would be shown.
 */
using _Scripts.Services.Localization.Service;

namespace Game.Tests.localization;

/// <summary>A friend's display name comes from another player through the backend and is shown inside rich text.</summary>
public class FriendDisplayNameTests
{
    [Fact]
    public void Markup_control_characters_and_length_from_the_backend_come_out_as_plain_capped_text()
    {
        using var _ = new LocalizationFixture();
        // The 500 letters make sure the cap is reached even after characters are removed.
        var hostile = "<color=red>Big</color><sprite name=x>\nBoss" + new string('A', 500);

        var shown = LocalizationService.GetFriendDisplayName(hostile);

        Assert.DoesNotContain("<", shown);
        Assert.DoesNotContain(">", shown);
        Assert.DoesNotContain("\n", shown);
        Assert.Equal(LocalizationService.MaxFriendDisplayNameLength, shown.Length);
        // Angle brackets become their full-width look-alikes, so the name stays readable but forms
        // no tag.
        Assert.StartsWith("＜color=red＞Big", shown);
    }

    /// <summary>
    /// A name of only spaces or control characters counts as empty, yet spaces around a real name
    /// stay. The joined emoji must keep its invisible joiner.
    /// </summary>
    [Theory]
    [InlineData(null, "Anonymous Friend")]
    [InlineData("", "Anonymous Friend")]
    [InlineData("   ", "Anonymous Friend")]
    [InlineData("\u0007\u0008", "Anonymous Friend")]
    [InlineData(" Ann ", " Ann ")]
    [InlineData("\tAnn", "Ann")]
    [InlineData("Zoë 👩‍🏭", "Zoë 👩‍🏭")]
    public void Plain_names_stay_and_empty_ones_read_as_the_anonymous_friend(string? name, string expected)
    {
        using var _ = new LocalizationFixture();
        Assert.Equal(expected, LocalizationService.GetFriendDisplayName(name));
    }

    [Fact]
    public void The_cap_never_splits_a_character()
    {
        using var _ = new LocalizationFixture();
        // One place is left and the emoji takes five UTF-16 units. It is kept whole and the second
        // is dropped, so Length may exceed the cap by four.
        var shown = LocalizationService.GetFriendDisplayName(new string('x', LocalizationService.MaxFriendDisplayNameLength - 1) + "👩‍🏭👩‍🏭");
        Assert.EndsWith("x👩‍🏭", shown);
    }
}
