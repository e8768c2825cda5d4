namespace Quillmere;

/// <summary>One run of the game, for whoever hosts it: the window or the test harness.</summary>
public sealed class GameApp
{
    private const double SecondsBetweenSaveRetries = 3;

    /// <summary>While the window waits to close, the saves are tried this often, for this long.</summary>
    private const double SecondsBetweenRetriesAtClose = 0.5;
    private const double SecondsToSaveAtClose = 5;

    /// <summary>How much play a damaged save can lose: the copy that replaces it is renewed this often.</summary>
    private const double SecondsBetweenCopies = 5 * 60;

    /// <summary>A copy that failed is tried again this often, so that the warning it leads to ends soon after the disk relents.</summary>
    private const double SecondsBetweenCopyRetries = 30;

    private readonly Device _device;
    private double _nextCommit;
    private double _nextCopy = SecondsBetweenCopies;
    private double? _closeAskedAt;
    private bool _isToldUnsaved;
    private DateTimeOffset? _savedLast;

    public GameApp(Device device, TimeProvider clock, int seed)
    {
        _device = device;
        Content.LoadArt(device.AssetsFolder);
        Stage = new Stage(clock, seed) { Backdrop = Palette.Ink.Darker(0.35f) };
        Stage.OnFrameEnded.Add(CommitSaves);
        SceneNames.RegisterAll();
        Scenes.Load(SceneNames.First);
    }

    /// <summary>The saves still fail after the window was asked to close: what is lost, and what to call once the player knows.</summary>
    public static readonly Signal<UnsavedPlay, Action> OnCloseUnsaved = new();

    public Stage Stage { get; }

    /// <summary>True once everything is saved, or the player has been told that it cannot be: the host may now quit.</summary>
    public bool MayClose { get; private set; }

    /// <summary>
    /// The window's close. The game pauses, which saves everything, and the host steps frames until
    /// <see cref="MayClose"/>. While the disk refuses, that takes a few seconds and ends with a notice; asked again,
    /// the notice comes at once, and once it is shown the window closes.
    /// </summary>
    public void Close()
    {
        if (_closeAskedAt is null)
        {
            (_closeAskedAt, _nextCommit) = (Time.UnscaledElapsed, 0);
            Stage.Pause();
        }
        else if (_isToldUnsaved)
            MayClose = true;
        else
            _closeAskedAt = double.MinValue;
    }

    private void CommitSaves()
    {
        double now = Time.UnscaledElapsed;
        if (now >= _nextCopy || Stage.IsQuitting)
        {
            _nextCopy = now + SecondsBetweenCopies;
            _device.Saves.KeepCopy();
        }
        bool isDue = now >= _nextCommit || Stage.IsQuitting;
        if (!isDue)
            return;
        bool isWriting = _device.Saves.HasUnsaved;
        if (_device.Saves.Commit())
        {
            if (_device.Saves.CopyFailure is not null)
                _nextCopy = Math.Min(_nextCopy, now + SecondsBetweenCopyRetries);
            if (isWriting)
                _savedLast = DebugSettings.LocalStamp;
            MayClose |= _closeAskedAt is not null;
            return;
        }
        _nextCommit = now + (_closeAskedAt is null ? SecondsBetweenSaveRetries : SecondsBetweenRetriesAtClose);
        if (_closeAskedAt is { } askedAt && !_isToldUnsaved && now - askedAt >= SecondsToSaveAtClose)
        {
            _isToldUnsaved = true;
            Log.Error("The window is closing with the last minutes of play unsaved.");
            var unsaved = new UnsavedPlay(_device.Saves.Folder, _savedLast, _device.Saves.WriteFailure ?? "");
            OnCloseUnsaved.Raise(unsaved, () => MayClose = true);
        }
    }
}
