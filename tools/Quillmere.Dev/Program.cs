using Quillmere.Dev;

const string Usage = """
    ./dev check                            checks all content
    ./dev tour DIR [LANG] [WxH] [TOUR]     writes a picture of every screen and dialog (LANG: en, es or ko)
    """;

return args switch
{
    ["check"] => Report(ContentCheck.Run()),
    ["tour", var folder, .. var options] => Report(Camera.From(folder, options).Run()),
    _ => Report([Usage]),
};

static int Report(IEnumerable<string> problems)
{
    var all = problems.Distinct().ToList();
    all.ForEach(Console.Error.WriteLine);
    return all.Count == 0 ? 0 : 1;
}
