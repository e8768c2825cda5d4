namespace Quillmere.Engine;

public enum ImageFit
{
    /// <summary>As large as fits inside the rectangle, in proportion.</summary>
    Contain,

    /// <summary>Fills the rectangle in proportion, losing what sticks out.</summary>
    Cover,
    Stretch,

    /// <summary>Keeps the corners at their size and stretches the middle third.</summary>
    Sliced,
}
