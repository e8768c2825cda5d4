namespace Quillmere.Dev;

public static class Repository
{
    /// <summary>The working copy that this tool was built in.</summary>
    public static string Root => Path.GetFullPath(Path.Combine(Harness.AssetsFolder, "..", ".."));

    /// <summary>One of each class of this tool that implements the interface, so that adding a class is enough.</summary>
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Repository).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
