/*
 * Runs the subclass's `_Initialize`, where `RegisterService` initializes each service before the
 * locator can hand it out.
 */
namespace Quillmere;

/// <summary>Fills the locator, once.</summary>
public abstract class LocatorSetUpBase
{
    public bool IsInited { get; private set; }

    public void Initialize()
    {
        if (IsInited)
            return;
        _Initialize();
        // Set last, so that after an exception in `_Initialize` a later call tries again.
        IsInited = true;
    }

    protected static void RegisterService<T>(T service)
        where T : class, IService
    {
        service.Initialize();
        Locator.Register(service);
    }

    protected abstract void _Initialize();
}
