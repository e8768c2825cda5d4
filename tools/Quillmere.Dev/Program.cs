/*
 * Picks a command by the shape of the argument list and returns its result as the exit code.
 * Commands that find problems pass them to Report, which writes them to the error stream and turns
 * them into 0 or 1.
 */
using Quillmere;
using Quillmere.Dev;

const string Usage = """
    ./dev check                            checks all content
    ./dev maps DIR                         writes every map as a picture, and one contact sheet
    ./dev tour DIR [LANG] [WxH] [TOUR]     writes a picture of every screen and dialog (LANG: en, es or ko)
    ./dev bench                            prints performance figures as one line of JSON
    ./dev soak SEED MINUTES                plays at random for that many game minutes
    ./dev publish RID                      makes a folder that runs by itself (linux-x64, win-x64, osx-arm64)
    """;

// Each pattern fixes the number of arguments, except that tour takes any number of options.
// Everything else falls through to the usage text, which goes through Report and so exits with 1.
return args switch
{
    ["check"] => Report(ContentCheck.Run()),
    ["maps", var folder] => WriteMaps(folder),
    ["tour", var folder, .. var options] => Report(Camera.From(folder, options).Run()),
    ["bench"] => Benchmark.Run(),
    [Benchmark.InWindowVerb] => Benchmark.RunInWindow(),
    [Benchmark.StartVerb] => Benchmark.RunStart(),
    [Benchmark.BareVerb] => Benchmark.RunBare(),
    [Benchmark.IdleVerb, var still] => Benchmark.RunIdle(still),
    ["soak", var seed, var minutes] => Soak(new(Parse.ToInt(seed), Parse.ToDouble(minutes))),
    ["publish", var runtime] => Publisher.Run(runtime),
    _ => Report([Usage]),
};

static int WriteMaps(string folder)
{
    Quillmere.Assets.MapSheets.Write(Harness.AssetsFolder, folder);
    return 0;
}

// What the run came by is printed whether or not it ended in a fault.
static int Soak(SoakRun soak)
{
    string? fault = soak.Run();
    Console.WriteLine($"Came by: {string.Join(' ', soak.Seen)}");
    return Report(fault is null ? [] : [fault]);
}

static int Report(IEnumerable<string> problems)
{
    // A lazy sequence of checks does its work here, as the list is filled.
    var all = problems.Distinct().ToList();
    all.ForEach(Console.Error.WriteLine);
    return all.Count == 0 ? 0 : 1;
}
