#if DEBUG_TOOLS
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Io;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Services.Savegame.Debug;

/// <summary>
/// Debug builds only: lets the tester decide which save game a session starts from: the local one, a reset, a
/// predefined or presentation save game, or a pasted text. A chosen text is decoded, checked, migrated and
/// parsed in memory before it is written as the main file; a text that fails is reported and nothing changes.
/// </summary>
public sealed class SavegameChooser : Component
{
    private const int _itemsPerPage = 5;

    private readonly Subject<Unit> _decision = new();
    private SavegamePathResolver _pathResolver = null!;
    private SavegameSaver _savegameSaver = null!;
    private ISavegameDeserializer _deserializer = null!;
    private ILogger _logger = null!;
    private PredefinedSavegames _predefined = new();
    private readonly CompositeDisposable _bindings = new();
    private bool _predefinedPanelSetUp;
    private int _currentPage;

    public void Construct(SavegamePathResolver pathResolver, SavegameSaver savegameSaver, ISavegameDeserializer deserializer,
        PredefinedSavegames predefinedSavegames, ILogger logger)
    {
        _pathResolver = pathResolver ?? throw new ArgumentNullException(nameof(pathResolver));
        _savegameSaver = savegameSaver ?? throw new ArgumentNullException(nameof(savegameSaver));
        _deserializer = deserializer ?? throw new ArgumentNullException(nameof(deserializer));
        _predefined = predefinedSavegames ?? throw new ArgumentNullException(nameof(predefinedSavegames));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <summary>
    /// Wires the screen's widgets: keep the local save game, reset it, open the predefined list, and the raw-text
    /// input whose end of editing loads the pasted text. The subscriptions end with the chooser.
    /// </summary>
    public void Bind(Button loadLocal, Button resetLocal, Button loadPredefined, InputField rawInput, Action showPredefinedPanel)
    {
        _bindings.Add(loadLocal.OnClickAsObservable().Subscribe(_ => LoadLocalSavegame()));
        _bindings.Add(resetLocal.OnClickAsObservable().Subscribe(_ => ResetLocalSavegame()));
        _bindings.Add(loadPredefined.OnClickAsObservable().Subscribe(_ =>
        {
            showPredefinedPanel();
            if (_predefinedPanelSetUp) return;
            _predefinedPanelSetUp = true;
            GenerateSaveGameList();
        }));
        _bindings.Add(rawInput.OnEndEdit.Subscribe(text => OnRawInputEnded(text)));
    }

    /// <summary>Fires once when the tester has chosen; the chooser then removes itself.</summary>
    public Observable<Unit> OnSavegameLoadDecisionCompleted => _decision;

    public int CurrentPage => _currentPage;

    /// <summary>The list buttons of the current page.</summary>
    public IReadOnlyList<SavegameListEntry> CurrentEntries { get; private set; } = [];

    public void LoadLocalSavegame() => SignalDecision();

    /// <summary>
    /// Removes the main and the backup file, so the start that follows makes a new game: the loader would
    /// otherwise restore the backup when the main file is missing.
    /// </summary>
    public void ResetLocalSavegame()
    {
        DeleteLocalSavegame();
        SignalDecision();
    }

    public void DeleteLocalSavegame()
    {
        File.Delete(_pathResolver.GetSavegameFilePath());
        File.Delete(_pathResolver.GetBackupSavegameFilePath());
    }

    /// <summary>Writes the text as the main file once it has been read back in full; the outcome says whether it was.</summary>
    public Observable<Unit> LoadSavegame(string serializedSavegame)
    {
        var outcome = new ReplaySubject<Unit>();
        // Taken as far as a load would take it, wrappers included, so a text that parses but cannot be loaded is
        // refused here instead of failing every later start.
        SavegameDecoding.Decode(_deserializer, serializedSavegame).Take(1).Subscribe(
            _ =>
            {
                if (!_savegameSaver.SaveSerializedSavegameToDisk(serializedSavegame))
                {
                    Refuse(outcome, new IOException("The chosen savegame could not be written to disk"));
                    return;
                }
                outcome.OnNext(Unit.Default);
                outcome.OnCompleted();
                SignalDecision();
            },
            result =>
            {
                if (result.IsFailure) Refuse(outcome, result.Exception);
            });
        return outcome;
    }

    public Observable<Unit> LoadSavegameFromTextAsset(PredefinedSavegame asset) => LoadSavegame(asset.Text);

    /// <summary>The text from its first "{" on; a text without one is refused.</summary>
    public Observable<Unit> LoadSavegameSafe(string text)
    {
        var start = text.IndexOf('{');
        if (start < 0) return Refuse(new ReplaySubject<Unit>(), new FormatException("The pasted text holds no savegame."));
        return LoadSavegame(text[start..]);
    }

    /// <summary>What the raw-text input does when editing ends: blank text or text not ending in "}" is ignored.</summary>
    public Observable<Unit>? OnRawInputEnded(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || !text.EndsWith('}')) return null;
        return LoadSavegameSafe(text);
    }

    public void GenerateSaveGameList()
    {
        var entries = new List<SavegameListEntry>();
        foreach (var savegame in _predefined.PredefinedSavegamesList.Skip(_currentPage * _itemsPerPage).Take(_itemsPerPage))
        {
            var separator = savegame.Name.IndexOf('_');
            // A name without a version prefix cannot say which build it belongs to; it is not offered.
            if (separator < 0) continue;
            entries.Add(new SavegameListEntry("v" + savegame.Name[..separator], savegame.Name[(separator + 1)..], savegame));
        }
        CurrentEntries = entries;
    }

    public void Next()
    {
        if (_currentPage * _itemsPerPage + _itemsPerPage >= _predefined.PredefinedSavegamesList.Count) return;
        _currentPage++;
        GenerateSaveGameList();
    }

    public void Previous()
    {
        if (_currentPage <= 0) return;
        _currentPage--;
        GenerateSaveGameList();
    }

    protected override void OnDestroy()
    {
        _bindings.Dispose();
        _decision.OnCompleted();
    }

    // Everyone hears the decision first; then the chooser removes itself.
    private void SignalDecision()
    {
        _decision.OnNext(Unit.Default);
        SceneObject.Destroy(SceneObject);
    }

    private Observable<Unit> Refuse(ReplaySubject<Unit> outcome, Exception error)
    {
        _logger.Error("The chosen savegame is not valid and was not loaded", error);
        outcome.OnCompleted(Result.Failure(error));
        return outcome;
    }
}
#endif
