/*
 * Reads the declaration files on the first access and keeps one value object per key, for the main
 * and the merge set alike. The typed accessors look the key up in that one table and cast the
 * result, so callers share the object and see what is applied to it later. An unknown key throws
 * KeyNotFoundException, and an accessor of the wrong kind throws InvalidCastException.
 */
namespace Quillmere;

/// <summary>The values declared in <c>content/remote</c>, by key. Files named merge* make up the merge game's set.</summary>
public static class RemoteValues
{
    /// <summary>
    /// If Load throws, the field stays null and the next access loads again.
    /// </summary>
    private static Dictionary<string, (RCValueBase Value, bool IsMerge)> Declared => field ??= Load();

    public static IEnumerable<RCValueBase> MainSet =>
        Declared.Values.Where(entry => !entry.IsMerge).Select(entry => entry.Value);
    public static IEnumerable<RCValueBase> MergeSet =>
        Declared.Values.Where(entry => entry.IsMerge).Select(entry => entry.Value);

    public static RCValueBool Bool(string key) => (RCValueBool)Declared[key].Value;

    public static QM.RCValueInt Int(string key) => (QM.RCValueInt)Declared[key].Value;

    public static QM.RCValueFloat Float(string key) => (QM.RCValueFloat)Declared[key].Value;

    public static RCValueDouble Double(string key) => (RCValueDouble)Declared[key].Value;

    public static QM.RCValueString Text(string key) => (QM.RCValueString)Declared[key].Value;

    public static QM.RCValueIntList IntList(string key) => (QM.RCValueIntList)Declared[key].Value;

    public static QM.RCValueIntStringPairList PairList(string key) => (QM.RCValueIntStringPairList)Declared[key].Value;

    private static Dictionary<string, (RCValueBase, bool)> Load()
    {
        Dictionary<string, (RCValueBase, bool)> declared = [];
        foreach (string file in Content.FilesIn("remote"))
        foreach (var (key, declaration) in Content.Load<Dictionary<string, RCDeclaration>>(file))
        {
            // Both sets share one table, so a key must be unique across all the files. Only the
            // start of the name decides the set: "remote/merge_a" is merge, "remote/a_merge" is
            // not.
            if (
                !declared.TryAdd(
                    key,
                    (declaration.Create(key), file.StartsWith("remote/merge", StringComparison.Ordinal))
                )
            )
                throw new InvalidDataException($"content/{file}.json: \"{key}\" is declared twice.");
        }
        return declared;
    }
}
