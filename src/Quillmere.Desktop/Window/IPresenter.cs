namespace Quillmere.Desktop;

/// <summary>Gets a frame's drawing into the window.</summary>
internal interface IPresenter : IDisposable
{
    bool WaitsForDisplay { set; }

    SKCanvas Begin(int width, int height);

    void Present();
}
