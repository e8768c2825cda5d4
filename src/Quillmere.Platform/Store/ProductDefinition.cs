/*
 * Pairs id with type; SandboxStore deconstructs it by position, so order matters.
 */
namespace Quillmere.Platform;

public sealed record ProductDefinition(string Id, ProductType Type);
