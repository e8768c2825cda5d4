namespace Quillmere.Dev;

/// <summary>What must hold at every moment of a soak, whatever the player and the world do.</summary>
public sealed class SoakWatch(Harness game)
{
    /// <summary>Longer than any ad, celebration or sign-in keeps the player waiting.</summary>
    private const double LongestWaitSeconds = 45;

    /// <summary>What a scene may have gained on entry over its first entry in the run: rows for more progress, not leaks.</summary>
    private const int SpareListeners = 60;
    private const int SpareKeptNodes = 200;

    private readonly Dictionary<string, (int Listeners, int KeptNodes)> _firstEntries = [];
    private Dictionary<int, int> _levels = [];
    private Stage? _run;
    private Node? _sceneRoot;
    private double _lastWayOn;
    private int _errorsSeen;

    public void Check(bool hasWayOn, bool hasBrokenServices)
    {
        string[] errors = [.. game.Errors.Skip(_errorsSeen)];
        _errorsSeen += errors.Length;
        // A service that was broken on purpose says so, naming its file in the data folder.
        if (errors.FirstOrDefault(error => !hasBrokenServices || !error.Contains(game.DataPath)) is { } unexpected)
            throw new HarnessException($"An error in the log: {unexpected}");
        if (game.TextProblems().FirstOrDefault() is { } text)
            throw new HarnessException(text);

        _lastWayOn = hasWayOn ? game.PlayedSeconds : _lastWayOn;
        if (game.PlayedSeconds - _lastWayOn > LongestWaitSeconds)
            throw new HarnessException("There is nothing to press.");
        CheckBalances();
        CheckProgress();
        CheckGrowth();
    }

    private static void CheckBalances()
    {
        double[] balances =
        [
            .. Injector.OwnedHelpItems.ItemCounts.Values,
            .. Models.GetModel<ModelWallet>().Items.Values,
            .. Models.GetModel<ModelWalletDouble>().Items.Values,
            CloudData.Instance.Load("TROPHY_NUM", 0),
        ];
        if (balances.Any(balance => !(balance >= 0)))
            throw new HarnessException($"A balance is negative: {string.Join(", ", balances)}");
    }

    private void CheckProgress()
    {
        var levels = Injector.LevelOrderSettingsList.GetLevelDic();
        foreach (var (id, replays) in _levels.Where(level => levels.GetValueOrDefault(level.Key, -1) < level.Value))
            throw new HarnessException($"Level {id} had been completed {replays} times and has lost that.");
        _levels = new(levels);
    }

    // Measured as each scene is entered, when whatever the last one left behind is all that there is to find.
    private void CheckGrowth()
    {
        if (_run != game.Stage)
            _firstEntries.Clear();
        _run = game.Stage;
        if (_sceneRoot is { IsDestroyed: false } && _sceneRoot.Parent == game.Stage.Root)
            return;
        _sceneRoot = game.Stage.Root.Children.FirstOrDefault(root => !root.IsKept);
        var now = (
            Listeners: StaticState.ListenerCount,
            KeptNodes: game.Stage.Root.Children.Where(root => root.IsKept).Sum(root => root.Tree().Count())
        );
        var first = _firstEntries.TryAdd(game.Scene, now) ? now : _firstEntries[game.Scene];
        if (now.Listeners > first.Listeners + SpareListeners || now.KeptNodes > first.KeptNodes + SpareKeptNodes)
            throw new HarnessException(
                $"Listeners and kept nodes on entering {game.Scene} have grown from {first} to {now}."
            );
    }
}
