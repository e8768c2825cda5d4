/*
 * Sorts item types by kind; SpecialSetting gives its types Other.
 */
namespace Quillmere;

public enum ItemKind
{
    Animal,
    Food,
    Family,
    Object,
    Tool,
    Other,
}
