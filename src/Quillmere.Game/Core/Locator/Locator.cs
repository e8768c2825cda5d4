namespace Quillmere;

/// <summary>Services by their exact type, as the merge game finds them.</summary>
public static class Locator
{
    private static readonly Dictionary<Type, object> Instances = [];
    private static readonly Dictionary<Type, Func<object>> Makers = [];

    public static void Register<T>(T instance)
        where T : class => Instances[typeof(T)] = instance;

    /// <summary>Makes every request for the interface create a new implementation.</summary>
    public static void Register<TInterface, TImpl>()
        where TImpl : class, new() => Makers[typeof(TInterface)] = () => new TImpl();

    public static T? Resolve<T>()
        where T : class =>
        (Instances.GetValueOrDefault(typeof(T)) ?? Makers.GetValueOrDefault(typeof(T))?.Invoke()) as T;
}
