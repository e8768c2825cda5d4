namespace Quillmere;

/// <summary>The tabs of the menu's footer, from the left.</summary>
public enum MenuTab
{
    Store,
    Event,
    Home,
    OtherModes,
    Daily,
}
