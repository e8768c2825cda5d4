/*
 * Pays for a first-time object and shows it, with its name and the amount. Present does the work
 * in one go: it looks up the kind, records an expert for a top-level object, fills the labels,
 * opens the dialog and gives the cash. Close then leads on to the expert dialog if one was
 * recorded. The journal button opens the journal at the same kind and also ends in Close, so
 * neither way out skips the expert.
 */
namespace Quillmere;

/// <summary>Greets an object that the player has made for the first time, with a little cash.</summary>
public sealed class PopUpMargeGameNewDiscovery : PopUpBase
{
    private const int FirstRichLv = 4;
    private const int Cash = 5;
    private const int RichCash = 10;

    private readonly Image _image;
    private readonly Label _nameText;
    private readonly Label _getCashText;
    private string _kind = "";
    /// <summary>
    /// Set by Present for an object of the top level and used up by Close; null means that no
    /// expert dialog is due.
    /// </summary>
    private int? _newExpert;

    public PopUpMargeGameNewDiscovery(Node parent)
        : base(parent)
    {
        var frame = Frame("merge_discovery_title", 900).Tinted(Palette.Orange);
        (_image, _nameText) = frame.AddNotice("ui-star", "");
        _nameText.DockTop(70, 334, 16);
        var reward = Ui.Card(frame.Body, "Reward").Sized(300, 120).At(Anchor.Bottom, 0, 236).Node;
        Ui.Icon(reward, "dollar-banknote", 88).At(Anchor.Left, 76, 0);
        _getCashText = Ui.Label(reward, "CashText", "", 60).Fill(130, 10, 24, 10);
        frame.AddButton("OpenJournal", "merge_journal", Palette.Blue, OpenJournal);
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }

    public override string Key => PopUpKeyMargeGame.NEW_DISCOVERY;

    /// <summary>Pays for the discovery and shows it.</summary>
    public void Present(MergeGameStageObjectData item)
    {
        // A kind without a setting ends here, with nothing paid and no dialog.
        if (ModelMergeObjectDatas.Instance.GetSetting(item.Kind) is not { } kind)
            return;
        // The expert is added at once; the assignment inside the argument also remembers it for
        // Close to show.
        if (item.Lv == MergeGameStageObjectData.MaxLv)
            Models.GetModel<ModelMergeGameExpert>().AddExpert((_newExpert = kind.Expert).Value, "lv_max");
        // Levels below 4 bring 5, and level 4 and above bring 10.
        int reward = item.Lv < FirstRichLv ? Cash : RichCash;
        _kind = item.Kind;
        _image.Sprite = ModelMergeObjectDatas.Instance.GetSprite(item.Kind, item.Lv);
        _nameText.Text = $"{JournalObject.TitleOf(item.Kind)} · {Localizer.Text("level", item.Lv)}";
        _getCashText.Text = $"+{reward}";
        SoundManager.Play("reward");
        Open();
        MergeGame.Instance.GiveCash(reward, _getCashText.Node);
    }

    public override void Close()
    {
        base.Close();
        if (_newExpert is not { } expert)
            return;
        // Cleared before the next dialog opens, so closing again does not show the same expert
        // twice.
        _newExpert = null;
        var gain = Merge.PopUpManager.Instance.Get<PopUpMargeGameGetExpert>(PopUpKeyMargeGame.GET_EXPERT)!;
        gain.SetData(expert);
        gain.Open();
    }

    private void OpenJournal()
    {
        var journal = Merge.PopUpManager.Instance.Get<PopUpMargeGameJournal>(PopUpKeyMargeGame.JOURNAL)!;
        // The journal is told the kind before it opens, because its OnEnable scrolls to the kind
        // it remembers.
        journal.SetScroll(_kind);
        journal.Open();
        Close();
    }
}
