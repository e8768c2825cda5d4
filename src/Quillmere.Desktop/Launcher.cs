using System.Globalization;

namespace Quillmere.Desktop;

/// <summary>Opens the data folder, the log and the window, and turns whatever stops the game into one clear message.</summary>
public static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(Action<DesktopGame> play)
    {
        NativeHeap.ReturnLargeBlocks();
        LogFile? log = null;
        try
        {
            using var folder = new DataFolder(DataFolder.DefaultRoot);
            log = new LogFile(folder, TimeProvider.System);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => Report((Exception)crash.ExceptionObject, log);
            using var device = new Device(folder, Content.FindAssetsFolder(), CultureInfo.CurrentUICulture)
            {
                Links = new LinkOpener(address => SDL_OpenURL(address.AbsoluteUri)),
            };
            using var notifier = BusNotifier.Find();
            device.Reminders.Notifier = notifier;
            using var game = new DesktopGame(device);
            play(game);
            return 0;
        }
        catch (Exception failure)
        {
            Report(failure, log);
            return 1;
        }
        finally
        {
            log?.Dispose();
        }
    }

    private static unsafe void Report(Exception failure, LogFile? log)
    {
        Log.Fault(failure);
        string message = failure is StartupException or InvalidDataException
            ? failure.Message
            : $"Quillmere has stopped: {failure.Message} The log is {log?.Path ?? "not written yet"}.";
        Console.Error.WriteLine(message);
        // Started from an icon, there is no terminal to read that in. Without any display, this shows nothing.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, AppInfo.Title, message, null);
    }
}
