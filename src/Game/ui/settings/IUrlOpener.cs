namespace _Scripts.Entities.Ui.Settings;

/// <summary>The platform's URL opener: a web page in the browser, a mailto: link in the mail program.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
