namespace Quillmere;

/// <summary>A singleton with a hook that runs only on the instance that stays.</summary>
public abstract class SingletonComponent<T>(Node node) : TR.Util.SingletonComponent<T>(node)
    where T : SingletonComponent<T>
{
    protected sealed override bool CheckInstance()
    {
        bool stays = base.CheckInstance();
        if (stays)
            Initialize();
        return stays;
    }

    protected virtual void Initialize() { }
}
