using Quillmere.Desktop;
using Quillmere.Probe;

// The other end of the tests that need a real process: one to kill, and one with a window to send input to.
if (args is ["write-saves", var path])
{
    using var saves = new SaveDatabase(path);
    var (store, prefs) = (new KeyedStore(saves.Store), new Preferences(saves.Prefs));
    for (int frame = store.Load("frame", 0) + 1; ; frame++)
    {
        store.Save("frame", frame);
        store.Save("copies", Enumerable.Repeat(frame, 2000).ToArray());
        prefs.SetInt("frame", frame);
        if (saves.Commit())
            Console.WriteLine(frame);
    }
}

if (args is ["hunt", var folder, var seed])
{
    HuntUntilKilled.Run(folder, int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture));
    return 0;
}

var frameCost = TimeSpan.FromMilliseconds(args is ["slow-frames"] ? 150 : 0);
return Launcher.Run(game =>
{
    game.Stage.Invoke(() => _ = new InputEcho(Canvas.Root("Echo", int.MaxValue).KeepAcrossScenes(), frameCost));
    game.Play();
});
