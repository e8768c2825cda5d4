namespace Quillmere;

/// <summary>One run of the game, for whoever hosts it: the window or the test harness.</summary>
public sealed class GameApp
{
    private const double SecondsBetweenSaveRetries = 3;
    private readonly Device _device;
    private double _nextCommit;

    public GameApp(Device device, TimeProvider clock, int seed)
    {
        _device = device;
        Content.LoadArt(device.AssetsFolder);
        Stage = new Stage(clock, seed) { Backdrop = Palette.Ink.Darker(0.35f) };
        Stage.OnFrameEnded.Add(CommitSaves);
        SceneNames.RegisterAll();
        Scenes.Load(SceneNames.First);
    }

    public Stage Stage { get; }

    private void CommitSaves()
    {
        bool isDue = Time.UnscaledElapsed >= _nextCommit || Stage.IsQuitting;
        if (isDue && !_device.Saves.Commit())
            _nextCommit = Time.UnscaledElapsed + SecondsBetweenSaveRetries;
    }
}
