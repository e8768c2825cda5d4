namespace Quillmere;

/// <summary>A service that lasts for the whole run. Only its first <see cref="Initialize"/> does anything.</summary>
public abstract class ScriptableServiceBase : IService
{
    public abstract void Initialize();
}
