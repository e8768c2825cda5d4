/*
 * Chooses random moves for a soak run and carries them out through the Harness. NextMove returns a
 * name and an action without running it, so that the caller can record the move before it may
 * fail. Moves are blind input, disturbances of the world, or purposeful play in the hunt and merge
 * scenes, with a button press as the fallback. All choices draw on the one Random passed in, so
 * adding, removing or reordering a draw changes what a given seed plays.
 */
using System.Text.Json;

namespace Quillmere.Dev;

/// <summary>A player with no plan, in a world where windows are resized, clocks jump, services fail and games crash.</summary>
public sealed class RandomPlayer(Harness game, Random chance)
{
    private const float WaitStep = 0.1f;
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (450, 1050), (720, 960), (1600, 900)];

    /// <summary>How often each button was pressed; the rarely pressed are preferred, so that the run gets everywhere.</summary>
    private readonly Dictionary<string, int> _presses = [];

    /// <summary>
    /// Stays true once services have been toggled, even if all of them work again; SoakWatch then
    /// tolerates errors that name the data folder.
    /// </summary>
    public bool HasBrokenServices { get; private set; }

    /// <summary>
    /// A point measured from the middle of the screen, up to half its size away in each direction.
    /// </summary>
    private Vector2 Anywhere => new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f) * Screen.Size;

    /// <summary>
    /// The arms are tried in order, so each one's share of 1000 is its limit minus the one before:
    /// "drag" has 136 - 76 = 60. From 386 on the scene decides: hunting takes 386 to 899 where
    /// possible, else merging takes 386 to 699, and the rest presses a button.
    /// </summary>
    public (string Name, Action Move) NextMove() =>
        chance.Next(1000) switch
        {
            < 3 => ("crash", () => game.Crash()),
            < 6 => ("restart", () => game.Restart()),
            < 10 => ("services fail or recover", ToggleServices),
            < 16 => (
                "the clock jumps",
                () => game.Minimise(TimeSpan.FromHours(chance.Next(4) == 0 ? -chance.Next(48) : chance.Next(200)))
            ),
            < 26 => ("minimise", () => game.Minimise()),
            < 36 => ("resize", Resize),
            < 46 => ("a long wait", () => game.Wait(chance.Next(10, 40), WaitStep)),
            < 76 => ("wheel", () => game.Wheel(Anywhere, chance.Next(-4, 5))),
            < 136 => ("drag", () => game.Drag(Anywhere, Anywhere)),
            < 186 => ("press anywhere", () => game.Hold(Anywhere, chance.Next(4) == 0 ? 1 : 0)),
            < 386 => ("wait", () => game.Wait(chance.NextSingle() * 3, WaitStep)),
            < 900 when CanHunt() => ("find", Hunt),
            < 700 when CanMerge() => ("merge", PlayMerge),
            _ => PressSomething(),
        };

    public bool HasWayOn() => Pressables().Any(Harness.CanReach);

    /// <summary>
    /// Disabled buttons are no way on, and tappable objects are left out too, so HasWayOn and
    /// PressSomething look only at other click handlers.
    /// </summary>
    private static IEnumerable<Node> Pressables() =>
        Stage
            .FindAll<Component>()
            .Where(component => component is IClickHandler and not (Button { Interactable: false } or TappableObject))
            .Select(component => component.Node);

    /// <summary>
    /// The hit test at the middle of the screen tells whether the theme is on top there, and not
    /// covered by something else such as a dialog.
    /// </summary>
    private static bool CanHunt() =>
        CurrentStates.ThemeObject is { } theme
        && !CurrentStates.Level.IsCompleted
        && Input.HitTest(Vector2.Zero)?.IsUnder(theme.Node) == true;

    /// <summary>One step towards a find: a drag towards the nearest target, or a press on it or on its cover.</summary>
    private void Hunt()
    {
        // The condition is asked again before each step, since a tap may complete the level or
        // open something over it.
        for (int steps = chance.Next(1, 8); steps > 0 && CanHunt(); steps--)
        {
            if (game.Get<HuntController>().Candidates.MinBy(item => item.Node.WorldPosition.Length()) is not { } item)
                break;
            // A covered item can't be pressed itself, so its cover becomes the target first.
            var target = game.Theme.CoverOver(item)?.Node ?? item.Node;
            // The drag starts within an eighth of the screen from the middle and moves by the
            // target's offset reversed: for a target at (300, 0), a grip at (10, 0) ends at (-290,
            // 0).
            var grip = Anywhere / 4;
            if (Harness.CanReach(target))
                game.TapAt(target.WorldCenter);
            else
                game.Drag(grip, grip - target.WorldCenter, steps: 1);
        }
        game.Frame(WaitStep);
    }

    private bool CanMerge() =>
        game.Scene == SceneNames.Merge && !game.OpenDialogs.Any() && game.Device.Ads.Showing is null;

    /// <summary>A few sensible moves, since chance alone never gets through the tutorial or up a level.</summary>
    private void PlayMerge()
    {
        for (int steps = chance.Next(1, 16); steps > 0 && CanMerge(); steps--)
        {
            if (game.FindAll("Tutorial/Hand").FirstOrDefault() is { } hand)
            {
                game.Hold(hand.WorldCenter, chance.Next(2) * 0.6f);
                game.Wait(0.4f, WaitStep);
            }
            else
                game.PlayMergeMove();
        }
    }

    private (string, Action) PressSomething()
    {
        // The smallest product wins. A button pressed 9 times draws from 0 to 10 and a new one
        // from 0 to 1, so the new one wins about 19 times in 20, yet no button is ruled out.
        if (
            Pressables()
                .Where(Harness.CanReach)
                .MinBy(node => (_presses.GetValueOrDefault(node.Path) + 1) * chance.NextDouble())
            is not { } target
        )
            return ("wait for something to press", () => game.Wait(1, WaitStep));
        // Counted by path when chosen, so nodes that share a path share a count.
        _presses[target.Path] = _presses.GetValueOrDefault(target.Path) + 1;
        return (
            $"press {target.Path}",
            () =>
            {
                game.TapAt(target.WorldCenter);
                game.Wait(chance.Next(3) * 0.3f, WaitStep);
            }
        );
    }

    private void Resize()
    {
        var (width, height) = Windows[chance.Next(Windows.Length)];
        game.Do(() => game.Stage.Resize(width, height));
    }

    private void ToggleServices()
    {
        // Each call draws anew and is true two times in three, so services fail independently of
        // each other.
        bool Works() => chance.Next(3) != 0;

        HasBrokenServices = true;
        // Background work is finished before the files and folders are changed.
        game.Stage.FinishBackgroundWork();
        File.WriteAllText(Path.Combine(game.DataPath, "remote-config.json"), Works() ? "{}" : "{ broken");
        game.Device.Ads.HasFill = Works();
        SetCloudReachable(Works());

        // These take hold at the next start.
        var settings = new
        {
            Ads = new { IsAvailable = Works(), game.Device.Ads.HasFill },
            Store = new
            {
                IsAvailable = Works(),
                DeclinesPayments = !Works(),
                AnswerSeconds = Works() ? 0.3f : 5,
            },
        };
        File.WriteAllText(
            Path.Combine(game.DataPath, "settings.json"),
            JsonSerializer.Serialize(settings, JsonFile.Options)
        );
    }

    /// <summary>A file in the folder's place fails every sign-in, fetch and push, while the slot waits beside it.</summary>
    private void SetCloudReachable(bool isReachable)
    {
        string folder = game.Device.Cloud.Folder;
        string aside = folder + ".aside";
        // A file at the folder's path marks the cloud as unreachable. Both branches test for it,
        // so asking twice for the same state changes nothing.
        if (isReachable && File.Exists(folder))
        {
            // The file has to go first, because a directory can't be moved onto an existing path.
            File.Delete(folder);
            Directory.Move(aside, folder);
        }
        else if (!isReachable && !File.Exists(folder))
        {
            // CreateDirectory returns the folder if it exists and makes it if not, so there is
            // always one to move aside before the file takes its path.
            Directory.CreateDirectory(folder).MoveTo(aside);
            File.WriteAllText(folder, "");
        }
    }
}
