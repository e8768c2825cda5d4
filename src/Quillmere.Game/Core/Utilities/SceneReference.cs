namespace Quillmere;

/// <summary>Finds a scene's components by their type. The first one registered under a type stays.</summary>
public sealed class SceneReference(Node node) : SingletonComponent<SceneReference>(node)
{
    private readonly Dictionary<Type, SubReferenceBase> _references = [];

    public void Register(SubReferenceBase reference) => _references.TryAdd(reference.GetType(), reference);

    public T? GetReference<T>()
        where T : SubReferenceBase => _references.GetValueOrDefault(typeof(T)) as T;
}
