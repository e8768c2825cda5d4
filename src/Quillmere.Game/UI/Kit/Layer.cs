namespace Quillmere;

/// <summary>The drawing orders of canvases, back to front.</summary>
public static class Layer
{
    public const int Background = 0;
    public const int Hud = 20;

    /// <summary>Things in flight and celebrations, over the HUD.</summary>
    public const int Effects = 30;

    /// <summary>Guidance that must cover the HUD too.</summary>
    public const int Guide = 40;
    public const int Dialog = 50;

    /// <summary>Rewards that fly out of a dialog; blockers over one.</summary>
    public const int OverDialog = 60;
    public const int Banner = 70;

    /// <summary>What an outside service shows: a full-screen ad, the store's sheet.</summary>
    public const int Outside = 80;
    public const int System = 90;
}
