namespace Quillmere;

/// <summary><c>content/intro.json</c>: the intro's picture. Places are fractions of its width and height, from the bottom left.</summary>
/// <param name="Behind">The scenery under the targets, back to front.</param>
/// <param name="InFront">The scenery that half hides them.</param>
public sealed record IntroPicture(
    Sprite Target,
    IntroPicture.Piece[] Behind,
    IntroPicture.Spot[] Targets,
    IntroPicture.Piece[] InFront
)
{
    public sealed record Piece(Sprite Picture, float X, float Y, float Size);

    public sealed record Spot(float X, float Y, float Size = 96, float Tilt = 0);
}
