/*
 * Announces a new season by name, and passes the caller's callback on to the opened dialog.
 */
namespace Quillmere;

public sealed class PopUpSeasonPassStart(Node parent)
    : PopUpSeasonPassNotice(parent, SeasonPassListView.Medal, "pass_start_message", "lets_go")
{
    public override string Key => QM.PopUpKey.SeasonPassStart;

    public static void Open(string title, Action callback) => Open(QM.PopUpKey.SeasonPassStart, title, callback);
}
