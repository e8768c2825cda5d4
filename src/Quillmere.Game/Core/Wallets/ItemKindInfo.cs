/*
 * Ties one kind to its icon and name; ItemConfigBase searches an array of these by ItemKind.
 */
namespace Quillmere;

public sealed record ItemKindInfo<TKind>(TKind ItemKind, Sprite Icon, string Name);
