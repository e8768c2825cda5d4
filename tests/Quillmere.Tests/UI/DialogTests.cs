/*
 * Plays a whole game through Harness to check what an open dialog, and the sound code beside it,
 * does to the screen beneath. The stillness tests open a dialog, let a second pass so that its
 * opening is over, then compare poses or the count of painted frames across two more seconds.
 * Closing the dialog must set things moving again, which shows that the dialog was what held them.
 * The callback test uses no dialog of the game's own: it builds the small registry and keyed
 * dialog declared at the end of the class.
 */
namespace Quillmere.Tests;

public sealed class DialogTests
{
    [Fact]
    public void The_settings_silence_the_game_for_good_and_give_the_hud_back()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Play();
        // Music has to be heard before the switch is turned, or the empty list at the end would
        // also pass for a game that never made a sound.
        Assert.Contains("music_hunt", game.Sounds);
        game.Tap("Settings", "SoundSwitch");
        Assert.False(game.IsShown("Footer"));
        game.Tap("PopUpSettings/Close");
        Assert.True(game.IsShown("Footer"));

        // Emptied here so that only sounds from after the crash count: the muted state has to
        // outlive the crash, not just the dialog.
        game.Sounds.Clear();
        game.Crash();
        game.Play();
        game.FindNext();
        Assert.Empty(game.Sounds);
    }

    [Fact]
    public void Under_a_dialog_the_maps_decorations_stand_still_so_the_picture_is_not_painted_again()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme with { WatchesPicture = true });
        game.Play();
        game.Wait(1);
        Node mover = null!;
        // Single fails the test unless exactly one of these animators overlaps the screen, so the
        // pose compared belongs to a decoration in view.
        game.Do(() =>
            mover = Stage
                .FindAll<CameraOutStopAnimator>()
                .Single(each => each.Node.WorldRect.Overlaps(Screen.Rect))
                .Node
        );
        // Reads the node afresh at each call, so two calls give equal texts only if nothing about
        // the pose changed in between.
        string Pose() => $"{mover.Position} {mover.Rotation} {mover.Scale} {mover.Alpha}";

        game.Tap("Settings");
        game.Wait(1);
        var (pose, painted) = (Pose(), game.Stage.Picture.PaintedFrames);
        game.Wait(2);
        // Both halves matter: the decoration must hold its pose, and the picture must not be
        // painted again for any other cause either.
        Assert.Equal((pose, painted), (Pose(), game.Stage.Picture.PaintedFrames));

        game.Tap("PopUpSettings/Close");
        game.Wait(0.2f);
        Assert.NotEqual(pose, Pose());
        game.CheckPicture();
    }

    [Theory]
    [InlineData("Menu", "Settings", "PopUpSettings/Close")]
    [InlineData("Title", "", "ConsentSheet/Accept")]
    public void Under_a_dialog_the_screen_beneath_stands_still_and_moves_again_once_it_closes(
        string screen,
        string open,
        string close
    )
    {
        // The title row needs a new player who is still to be asked for consent, because that
        // sheet is the dialog under test; the menu row opens the settings by hand.
        var player = screen == "Title" ? Saves.NewPlayer with { AsksConsent = true } : Saves.AfterFirstTheme;
        using var game = Harness.Start(player with { WatchesPicture = true });
        game.Wait(1);
        var beneath = game.Find(screen);
        // Takes in every active node under the screen, so a node that is switched on or off
        // changes the text as surely as one that moves.
        string Pose() =>
            string.Join(
                ' ',
                beneath
                    .Tree()
                    .Where(node => node.IsActive)
                    .Select(node => $"{node.WorldPosition} {node.Rotation} {node.Scale} {node.Alpha}")
            );

        // The consent sheet comes by itself.
        if (open != "")
            game.Tap(open);
        game.Find(close);
        game.Wait(1);
        var (pose, painted) = (Pose(), game.Stage.Picture.PaintedFrames);
        game.Wait(2);
        Assert.Equal((pose, painted), (Pose(), game.Stage.Picture.PaintedFrames));

        game.Tap(close);
        game.Wait(0.2f);
        Assert.NotEqual(pose, Pose());
        game.CheckPicture();
    }

    [Theory]
    [InlineData("no cloud at the start", "PopUpFailedSignIn", true)]
    [InlineData("a first sign-in against a file", "PopUpSimple", true)]
    [InlineData("not synced", "PopUpSimple", true)]
    [InlineData("the compass won", "PopUpNewItemActivatedNotification", false)]
    public void A_notice_of_a_problem_stands_still_and_paints_nothing_while_a_rewards_goes_on_moving(
        string notice,
        string dialog,
        bool isStill
    )
    {
        using var cloud = new TempFolder();
        string slot = cloud["slot.json"];
        // A player's cloud is a path: the temporary folder itself, or slot.json within it. The
        // compass row needs no cloud, since its dialog announces a reward.
        var player = notice switch
        {
            "the compass won" => Saves.NewPlayer,
            "a first sign-in against a file" => Saves.AtTheme(4).WithCloud(slot),
            _ => Saves.AtTheme(4).WithCloud(cloud.Root),
        };
        // With a plain file at the very path that the player's cloud names, the first sign-in
        // finds no folder to use there.
        if (notice == "a first sign-in against a file")
            File.WriteAllText(slot, "a file where the folder should be");
        using var game = Harness.Start(player with { WatchesPicture = true });
        switch (notice)
        {
            case "no cloud at the start":
                // Signs in while the cloud folder still works, then restarts with settings that
                // point to a folder beneath a plain file. Such a path cannot exist, so the cloud
                // is missing from the start. The settings are written while the game is off, for
                // the next start to read.
                game.SignIn();
                File.WriteAllText(slot, "a file where the folder should be");
                string underAFile = player.WithCloud(Path.Combine(slot, "folder")).Settings!;
                game.Restart(whileOff: () =>
                    File.WriteAllText(Path.Combine(game.DataPath, "settings.json"), underAFile)
                );
                break;
            case "a first sign-in against a file":
                game.Tap("Settings");
                // The sign-in button is not pressed until it accepts presses.
                game.WaitUntil(() => game.Find("SignIn").Get<TextButton>()!.Interactable);
                game.Tap("SignIn", "SignInSheet/Confirm");
                break;
            case "not synced":
                game.SignIn();
                // A directory that is not empty takes the name slot.json.new, so no file can be
                // written under that name. The trophy added next is a change made after the
                // sign-in, with that name already blocked.
                Directory.CreateDirectory(Path.Combine(slot + ".new", "in the way"));
                game.Do(() => TrophyNumView.AddTrophyNum(1));
                game.Wait(0.2f);
                game.Tap("Settings", "NotSynced");
                break;
            default:
                game.Find("tutorial_find");
                game.Tap("Ring", "TapToGoOn");
                game.FindNext(5);
                break;
        }
        game.WaitUntil(() => game.IsShown(dialog));
        game.Wait(1);
        long painted = game.Stage.Picture.PaintedFrames;
        game.Wait(2);
        // Compares a comparison: three rows require the count to stay the same, while the compass
        // row requires it to rise, so a picture that stopped for every dialog would fail too.
        Assert.Equal(isStill, painted == game.Stage.Picture.PaintedFrames);
        game.CheckPicture();
    }

    [Fact]
    public void Under_a_dialog_a_spinner_holds_its_step_and_steps_on_once_it_closes()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        Node spinner = null!;
        game.Do(() => spinner = new LoadingRotate(game.Find("Menu").Child("Spinner")).Node);
        game.Wait(0.3f);
        game.Tap("Settings");
        game.Wait(0.5f);
        float held = spinner.Rotation;
        // A spinner that had not yet stepped would still stand at 0 and pass the next check
        // without proving anything.
        Assert.NotEqual(0, held);
        game.Wait(1);
        Assert.Equal(held, spinner.Rotation);

        game.Tap("PopUpSettings/Close");
        game.Wait(0.3f);
        Assert.NotEqual(held, spinner.Rotation);
    }

    [Fact]
    public void Without_tap_sounds_the_sound_row_shows_while_sound_is_off_so_it_can_be_turned_on_again()
    {
        // Starts with sound off and tap sounds disabled. The row must show at first, or the switch
        // could not be tapped; once sound is on, the row is gone when the settings are opened
        // again.
        using var game = Harness.Start(
            Saves.AfterFirstTheme.WithRemote("enable_tap_se", false).WithSaved("SOUND_IS_ON", false)
        );
        game.Play();
        game.Tap("Settings", "SoundSwitch", "PopUpSettings/Close");
        Assert.True(Injector.SoundSettings.IsOn);
        game.Tap("Settings");
        Assert.False(game.IsShown("SoundRow"));
    }

    [Fact]
    public void A_sound_of_no_name_is_silent_and_one_without_a_manager_is_logged()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Sounds.Clear();
        game.Do(() => SoundManager.Play("no_such_sound"));
        game.Do(() => SoundManager.Play("ui_tap"));
        Assert.Equal(["ui_tap"], game.Sounds);
        Assert.Empty(game.Errors);

        game.Do(() => SoundManager.Instance.Node.Destroy());
        game.Frame();
        game.Do(() => SoundManager.Play("ui_tap"));
        // The sound list still holds the one entry from before, so the play without a manager left
        // an error and no sound.
        Assert.Equal(["No SoundManager [ui_tap]"], game.Errors);
        Assert.Equal(["ui_tap"], game.Sounds);
    }

    [Fact]
    public void A_keyed_dialog_runs_each_callback_once_after_its_registry_has_noted_the_close()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        var registry = new Registry(Node.Root("Registry"));
        var dialog = new Keyed(registry.Node);
        // Registers two dialogs that share one key.
        registry.Add(dialog, new Keyed(registry.Node));
        List<string> heard = [];
        registry.OnCloseAll.Add(() => heard.Add("all closed"));
        registry.Open("KEY", () => heard.Add("first"));
        registry.Open("KEY", () => heard.Add("second"));
        registry.Open("UNKNOWN");
        // Two openings under the same key and one under an unknown key leave a count of one.
        Assert.Equal(1, registry.OpenPopupCount);
        dialog.Close();
        dialog.Close();
        // The registry's notice comes before both callbacks, which run in the order they were
        // given. The second Close repeats neither of them.
        Assert.Equal(["all closed", "first", "second", "all closed"], heard);
        // Unlike Add above, AddPopups must throw when it is given a further dialog with a key
        // already in use.
        Assert.Throws<ArgumentException>(() => registry.AddPopups(new(new Keyed(registry.Node))));
    }

    private sealed class Registry(Node node) : PopUpRegistry<Registry>(node);

    private sealed class Keyed(Node parent) : PopUpBase(parent)
    {
        /// <summary>
        /// The same for every instance, which is what lets the test make duplicates.
        /// </summary>
        public override string Key => "KEY";
    }
}
