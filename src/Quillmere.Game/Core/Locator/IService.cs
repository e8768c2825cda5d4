/*
 * Gives services the start-up step that `LocatorSetUpBase` runs before registering them.
 */
namespace Quillmere;

public interface IService
{
    void Initialize();
}
