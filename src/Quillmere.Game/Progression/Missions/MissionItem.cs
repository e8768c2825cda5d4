/*
 * Shows one mission with its picture, name, reward and progress, and lets the player collect it.
 * The constructor builds the controls empty; SetMission then binds a mission, and UpdateProgress
 * must follow to set the bar and choose between the two buttons, which share one place. Collect
 * completes the mission and hands it to the dialog, which pays the reward and replaces the row.
 */
namespace Quillmere;

/// <summary>One row of the mission dialog.</summary>
public sealed class MissionItem : IHasNode
{
    public static readonly Vector2 Size = new(872, 250);

    private const float TextLeft = 204;
    private const float TextWidth = 410;
    private const char CollectAnywayKey = 'R';

    private readonly PopUpMission _dialog;
    private readonly Label _missionText;
    private readonly Progressbar _progressSlider;
    private readonly Label _progressText;
    private readonly Label _trophyNumText;
    private readonly TextButton _collectButton;
    private readonly TextButton _collectNoButton;
    /// <summary>
    /// The row's place in the dialog's list as of the last SetMission. The dialog finds the
    /// collected row by it, so rows must be bound again whenever one is removed.
    /// </summary>
    private int _index;

    public MissionItem(Node parent, PopUpMission dialog)
    {
        _dialog = dialog;
        Node = Ui.Card(parent, "Mission").Sized(Size.X, Size.Y).Node;
        var disc = Ui.Pill(Node, "Disc", Palette.Sky).Sized(160).At(Anchor.Left, 104, 0).Node;
        MissionImage = Ui.Icon(disc, null, 116);
        _missionText = Ui.Label(Node, "MissionName", "", 40)
            .Wrapped()
            .Aligned(TextAlign.Left)
            .Sized(TextWidth, 134)
            .Pin(Anchor.TopLeft, TextLeft, -20);
        _progressSlider = Ui.Bar(Node, "Bar").Sized(TextWidth, 52).Pin(Anchor.BottomLeft, TextLeft, 34);
        _progressText = Ui.Label(_progressSlider.Node, "Progress", "", 34).Outlined(Color.White, 3).Fill(4);
        TrophyImage = Ui.Icon(Node, TrophyNumView.Sprite, 84, "Trophy").At(Anchor.Right, -182, 58);
        _trophyNumText = Ui.Label(Node, "Reward", "", 52)
            .Aligned(TextAlign.Left)
            .Sized(104, 70)
            .At(Anchor.Right, -80, 58);
        _collectButton = AddButton("Collect", Palette.Green, Collect).Pulsing(1.05f);
        _collectNoButton = AddButton("NotReady", Palette.Disabled, CollectAnyway);
    }

    public Node Node { get; }
    public Image MissionImage { get; }
    public Image TrophyImage { get; }
    public Mission? Mission { get; private set; }

    public void SetMission(Mission mission, int index)
    {
        (Mission, _index, Node.Name) = (mission, index, $"{mission.MissionType}");
        _trophyNumText.Text = $"{mission.Reward}";
        (MissionImage.Sprite, MissionImage.Color) = (mission.Settings.MissionSprite, Color.White);
        // Runs after the mission, sprite and white tint are set: SetItem may read Mission and
        // replace the picture, and one that does nothing leaves the default without the last
        // mission's tint.
        mission.Settings.Parameter.SetItem(this);
        _missionText.Text = mission.MissionName;
    }

    public void UpdateProgress()
    {
        if (Mission is not { } mission)
            return;
        // The cap is written back to the mission, not only shown: 12 of 10 becomes 10 / 10 and a
        // full bar.
        mission.Progress = Math.Min(mission.Progress, mission.Target);
        _collectButton.Show(mission.CanCollect);
        _collectNoButton.Show(!mission.CanCollect);
        _progressText.Text = $"{mission.Progress} / {mission.Target}";
        _progressSlider.FillAmount = (float)mission.Progress / mission.Target;
    }

    public void Collect()
    {
        if (Mission is not { } mission)
            return;
        // Cleared before anything else, so a second press while the row fades out finds no mission
        // and pays nothing.
        Mission = null;
        mission.Complete();
        _dialog.Collect(mission, _index);
    }

    private void CollectAnyway()
    {
        if (AppInfo.IsDevelopment && Input.IsKeyHeld(CollectAnywayKey))
            Collect();
    }

    private TextButton AddButton(string name, Color color, Action onClick) =>
        Ui.Button(Node, name, "mission_collect", color, onClick).Small(212).At(Anchor.Right, -128, -52);
}
