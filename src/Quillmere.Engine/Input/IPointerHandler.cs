namespace Quillmere.Engine;

/// <summary>
/// A component that takes pointer events; it makes its node hittable. Each kind of event goes to the nearest node,
/// from the one that was hit up through its parents, that has a handler of that kind.
/// </summary>
public interface IPointerHandler;
