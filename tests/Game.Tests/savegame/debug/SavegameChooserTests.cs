#if DEBUG_TOOLS
using _Scripts.Services.Savegame.Debug;
using Engine;
using Engine.UI;
using R3;

namespace Game.Tests.Savegame.Debug;

public class SavegameChooserTests : IDisposable
{
    private readonly SavegameKit _kit = new();

    public void Dispose() => _kit.Dispose();

    private SavegameChooser Create(int predefinedCount = 0)
    {
        var list = Enumerable.Range(1, predefinedCount).Select(i => new PredefinedSavegame($"16{i}_save {i}", _kit.ValidEnvelope("predefined " + i))).ToList();
        var chooser = new SceneObject("chooser").AddComponent<SavegameChooser>();
        chooser.Construct(_kit.Paths, _kit.Saver, _kit.Deserializer, new PredefinedSavegames { PredefinedSavegamesList = list }, _kit.Log);
        return chooser;
    }

    private string? MainText() => File.Exists(_kit.Main.FullPath) ? File.ReadAllText(_kit.Main.FullPath) : null;

    [Fact]
    public void Twelve_predefined_save_games_page_as_five_five_and_two()
    {
        var chooser = Create(12);
        var pages = new List<string[]>();

        chooser.Previous();
        chooser.GenerateSaveGameList();
        pages.Add(chooser.CurrentEntries.Select(e => e.Description).ToArray());
        chooser.Next();
        pages.Add(chooser.CurrentEntries.Select(e => e.Description).ToArray());
        chooser.Next();
        pages.Add(chooser.CurrentEntries.Select(e => e.Description).ToArray());
        chooser.Next();

        Assert.Equal(new[] { 5, 5, 2 }, pages.Select(p => p.Length));
        Assert.Equal(2, chooser.CurrentPage);
        Assert.Equal(new[] { "save 11", "save 12" }, pages[2]);
        Assert.Equal("v1611", chooser.CurrentEntries[0].VersionLabel);
    }

    [Fact]
    public void A_pasted_text_with_leading_noise_is_written_from_its_first_brace()
    {
        var chooser = Create();
        var decided = 0;
        chooser.OnSavegameLoadDecisionCompleted.Subscribe(_ => decided++);
        var envelope = _kit.ValidEnvelope("pasted");

        Assert.NotNull(chooser.OnRawInputEnded("copied: " + envelope));

        Assert.Equal(envelope, MainText());
        Assert.Equal(1, decided);
    }

    [Theory]
    [InlineData("   ")]
    [InlineData("{\"SavegameMetaData\":{}} ")]
    public void Blank_text_or_text_not_ending_in_a_brace_is_ignored(string text)
    {
        Assert.Null(Create().OnRawInputEnded(text));
        Assert.Null(MainText());
    }

    [Theory]
    [InlineData("no savegame here }")]
    [InlineData("{\"SavegameMetaData\":{\"PayloadHash\":\"00\"},\"SerializedPayLoad\":\"AAAA\"}")]
    [InlineData("PARSES_BUT_MISSES_A_NODE")]
    public void A_text_that_does_not_read_back_is_refused_and_nothing_is_written(string text)
    {
        var chooser = Create();
        var decided = 0;
        chooser.OnSavegameLoadDecisionCompleted.Subscribe(_ => decided++);
        if (text == "PARSES_BUT_MISSES_A_NODE") text = _kit.Envelope(_kit.Compression.Compress("{}")!);

        var error = SavegameKit.Failure(chooser.OnRawInputEnded(text)!);

        Assert.NotNull(error);
        Assert.Null(MainText());
        Assert.Equal(0, decided);
    }

    [Fact]
    public void A_reset_removes_both_files_so_the_next_start_makes_a_new_game()
    {
        _kit.Main.CreateDirectoryIfNotExistent();
        File.WriteAllText(_kit.Main.FullPath, _kit.ValidEnvelope("main"));
        File.WriteAllText(_kit.Backup.FullPath, _kit.ValidEnvelope("backup"));

        Create().ResetLocalSavegame();

        Assert.Equal("new game", SavegameKit.Note(_kit.Load()));
    }

    [Fact]
    public void The_screens_widgets_drive_the_choices()
    {
        var chooser = Create(7);
        var widgets = new SceneObject("widgets");
        var keep = widgets.AddComponent<Button>();
        var predefined = new SceneObject("predefined").AddComponent<Button>();
        var input = new SceneObject("input").AddComponent<InputField>();
        var shown = 0;
        var decided = 0;
        chooser.OnSavegameLoadDecisionCompleted.Subscribe(_ => decided++);
        chooser.Bind(keep, new SceneObject("reset").AddComponent<Button>(), predefined, input, () => shown++);

        predefined.Click();
        predefined.Click();
        Assert.Equal(2, shown);
        Assert.Equal(5, chooser.CurrentEntries.Count);

        var envelope = _kit.ValidEnvelope("typed");
        input.ActivateInputField();
        input.Value = envelope;
        input.DeactivateInputField();

        Assert.Equal(envelope, MainText());
        Assert.Equal(1, decided);
    }
}
#endif
