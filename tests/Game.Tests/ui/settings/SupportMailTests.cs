/*
 * Tests the mail links the settings build and the desktop opener that passes addresses to
 * xdg-open. Mail tests send through a recording opener or call the body and escaping helpers
 * directly. Opener tests inspect the start info or replace the process start with a delegate, so
 * no program is launched.
 */
using _Scripts.Entities.Ui.Settings;

namespace Game.Tests.Ui.Settings;

public sealed class SupportMailTests
{
    /// <summary>
    /// Inside this class, System in an expression means this field and not the namespace. Type
    /// names such as System.ComponentModel.Win32Exception still resolve, because type lookup
    /// ignores fields.
    /// </summary>
    private static readonly MailSystemInfo System = new("Desktop X64", "Linux 6.1", "High", 1080, 1920, 2048, "en-US");

    [Theory]
    [InlineData(MailType.SupportRequest, "Support%20Request")]
    [InlineData(MailType.Feedback, "Feedback")]
    [InlineData(MailType.RestorePurchaseRequest, "Requesting%20Restoration%20of%20Purchases")]
    public void The_subject_names_the_mail_and_spaces_become_percent_twenty(MailType type, string escapedSubject)
    {
        var opener = new RecordingUrlOpener();
        MailHelper.SendMail(opener, "help@brightworks.example", new FakeBuildInfo(), "save-1", "PF42", System, type);
        var link = Assert.Single(opener.Opened);
        Assert.StartsWith($"mailto:help@brightworks.example?subject={escapedSubject}&body=", link);
        // A mail program shows a plus in a mailto link as a plus, so spaces have to arrive as %20.
        Assert.DoesNotContain("+", link);
    }

    [Fact]
    public void The_body_lists_the_identification_lines_with_real_screen_values()
    {
        var body = MailHelper.BodyOf(new FakeBuildInfo(), "save-1", "PF42", System);
        Assert.Equal("\r\n\r\n\r\nVersion: 1.4.2:317a\r\nId: save-1\r\nPF: PF42\r\nDevice: Desktop X64\r\nOperatingSystem: Linux 6.1"
                     + "\r\nQuality: High on 1080x1920p with 2048mb VRAM\r\nRegion: en-US", body);
    }

    /// <summary>
    /// A literal plus becomes %2b, which keeps it apart from a space, and a character outside ASCII
    /// gives one escape per UTF-8 byte: ö is %c3%b6. The hex digits are lower case.
    /// </summary>
    [Theory]
    [InlineData("a b", "a%20b")]
    [InlineData("1+1", "1%2b1")]
    [InlineData("Größe & Co?", "Gr%c3%b6%c3%9fe%20%26%20Co%3f")]
    [InlineData("\r\n", "%0d%0a")]
    public void Escaping_is_form_encoding_in_utf8_without_plus_signs(string text, string escaped) => Assert.Equal(escaped, MailHelper.EscapeMailURL(text));

    [Fact]
    public void An_unknown_mail_type_throws_before_anything_opens()
    {
        var opener = new RecordingUrlOpener();
        // The value 9 is cast in to reach the branch for unknown types; the empty list afterwards
        // shows that the throw comes before any opening.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => MailHelper.SendMail(opener, "a@b.example", new FakeBuildInfo(), null, null, System, (MailType)9));
        Assert.Equal("mailType", e.ParamName);
        Assert.Empty(opener.Opened);
    }

    [Fact]
    public void The_desktop_opener_starts_xdg_open_without_a_shell_with_the_address_as_one_argument()
    {
        const string url = "mailto:a@b.example?subject=x;%20rm%20-rf&body=$(id)";
        var info = XdgUrlOpener.StartInfoFor(url);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        // Without a shell, the semicolon and $(id) stay plain characters of a single argument.
        // Arguments must stay empty, as .NET does not allow it together with ArgumentList.
        Assert.Equal([url], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("--help")]
    [InlineData("javascript:alert(1)")]
    [InlineData("relative/page")]
    [InlineData("https://ok.example/\nnext")]
    public void Addresses_other_than_web_pages_and_mail_are_refused(string url)
    {
        var started = 0;
        // The delegate takes the place of the process start and counts its calls, so zero proves
        // that the address was refused before any launch.
        var opener = new XdgUrlOpener(new LineLogger(), _ => { started++; return null; });
        Assert.Throws<ArgumentException>(() => opener.Open(url));
        Assert.Equal(0, started);
    }

    [Fact]
    public void A_missing_xdg_open_is_logged_and_not_thrown()
    {
        var log = new LineLogger();
        // Starting a program that does not exist raises this exception in .NET, and error 2 is the
        // code for a file not found.
        var opener = new XdgUrlOpener(log, _ => throw new System.ComponentModel.Win32Exception(2));
        opener.Open("https://brightworks.example/privacy");
        Assert.Contains(log.Lines, l => l.Contains("xdg-open"));
    }
}
