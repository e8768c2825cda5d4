namespace Quillmere.Engine;

public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
