/*
 * Registers two `Injector` services, each under its member's declared type, which
 * `Locator.Resolve` must ask for.
 */
namespace Quillmere;

public sealed class LocatorSetUpDefault : LocatorSetUpBase
{
    public static LocatorSetUpDefault Instance => field ??= new();

    protected override void _Initialize()
    {
        RegisterService(Injector.Ad);
        RegisterService(Injector.BackendInit);
    }
}
