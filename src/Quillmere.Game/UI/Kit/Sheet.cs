namespace Quillmere;

/// <summary>
/// What an outside service asks with: a white sheet that slides up over the game. The game pauses under it, unless it
/// stands for a prompt that the service lays over a game playing on; either way the screen under it holds still.
/// </summary>
public abstract class Sheet : Component
{
    protected const float Margin = 50;

    /// <summary>How far its round lower corners reach below the screen.</summary>
    private const float Overhang = 80;
    private const float ButtonHeight = 128;

    private readonly Node _cover;
    private readonly ClosingCover _closing;
    private readonly Node _buttons;
    private readonly bool _pausesGame;

    protected Sheet(Node node, Sprite icon, string titleKey, float height, bool pausesGame = true)
        : base(node)
    {
        _pausesGame = pausesGame;
        node.IgnoresPause = true;
        _cover = Ui.Box(node, GetType().Name, Palette.Shadow).Fill().Blocking().Hide().Node;
        _closing = ClosingCover.Beside(_cover, node.GetInParents<Canvas>()?.Order ?? Layer.Outside);
        _ = new Modal(_cover);
        Face = Ui.Box(_cover, "Sheet", Color.White, Ui.PanelRadius)
            .Sized(1040, height + Overhang)
            .Pin(Anchor.Bottom)
            .Node;
        Ui.Icon(Face, icon, 64).At(Anchor.TopLeft, 84, -80);
        Ui.Text(Face, titleKey, 46, Palette.SoftInk).Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 136, -50);
        Ui.Box(Face, "Rule", Palette.Sky).DockTop(4, 146, Margin);
        _buttons = Ui.Row(Face, "Buttons", 28).DockBottom(ButtonHeight, Overhang + 62);
    }

    protected Node Face { get; }

    protected void Open()
    {
        if (_cover.ActiveSelf)
            return;
        _cover.Show().BringToFront();
        Face.KillTweens().At(0, -Face.Height).MoveYTo(-Overhang, 0.25f, Ease.OutCubic);
        if (_pausesGame)
            Stage.Current.Pause();
    }

    /// <summary>Adds a button along the bottom that closes the sheet.</summary>
    protected TextButton AddAnswer(string name, string key, Color color, Action? answer = null) =>
        Ui.Button(
            _buttons,
            name,
            key,
            color,
            () =>
            {
                _cover.Hide();
                _closing.Raise();
                if (_pausesGame)
                    Stage.Current.Resume();
                answer?.Invoke();
            }
        );

    protected void AddMessage(string key, float offset, int lines = 3) =>
        Ui.Paragraph(Face, key, lines).DockTop(lines * 58, offset, Margin);

    /// <summary>Adds small print on a tinted plate.</summary>
    protected Label AddNote(string key, float offset, params object[] parameters)
    {
        var note = Ui.Box(Face, "Note", Palette.Sky, Ui.CardRadius).DockTop(160, offset, Margin).Node;
        return Ui.Text(note, key, 40, null, parameters).Wrapped().Fill(30, 14, 30, 14);
    }
}
