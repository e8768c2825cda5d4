/*
 * Announces the end of a season by name, with nothing to run afterwards.
 */
namespace Quillmere;

public sealed class PopUpSeasonPassEnd(Node parent)
    : PopUpSeasonPassNotice(parent, "hourglass-done", "pass_end_message", "ok")
{
    public override string Key => QM.PopUpKey.SeasonPassEnd;

    public static void Open(string title) => Open(QM.PopUpKey.SeasonPassEnd, title, null);
}
