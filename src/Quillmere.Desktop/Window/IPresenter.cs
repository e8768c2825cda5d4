namespace Quillmere.Desktop;

/// <summary>Gets a frame's drawing into the window.</summary>
internal interface IPresenter : IDisposable
{
    bool WaitsForDisplay { set; }

    /// <param name="retained">
    /// Asks for a picture that is kept from frame to frame, so that a frame may paint only part of it again.
    /// </param>
    /// <returns>The canvas, and whether it still holds the picture of the frame before.</returns>
    (SKCanvas Canvas, bool HoldsLast) Begin(int width, int height, bool retained);

    /// <param name="parts">Where the canvas held the last picture, the pixels painted again; null where all were.</param>
    void Present(IReadOnlyList<Rect>? parts);
}
