namespace Quillmere;

public static class AdStates
{
    /// <summary>The ad service has been started in this run.</summary>
    public static bool IsAlreadyInitStarted { get; set; }
}
