/*
 * The constructor lays a tinted box, cloud puffs and padlocks over a locked area's node, which
 * blocks touches meanwhile. Puffs and locks stand on grids inset from the area's edges, with puffs
 * closer together along the rim than inside. Clear lifts the blocking at once, fades the locks and
 * mist, drives the puffs apart and destroys the node, so a bank is cleared once and then let go.
 */
namespace Quillmere;

/// <summary>The clouds over a locked area, with padlocks along its edges.</summary>
public sealed class CloudBank : Component
{
    private const float PuffSize = 460;

    /// <summary>How far inside the area the puffs of the edge sit; the rest of them hangs over the neighbour.</summary>
    private const float Inset = 130;
    private const float EdgePitch = 290;
    private const float InnerPitch = 620;
    private const float LockPitch = 1100;
    private const float ClearSeconds = 1.4f;
    private static readonly Color Mist = Color.Hex(0xE9F2FC);

    private readonly Node _mist;
    private readonly Node _puffs;
    private readonly Node _locks;

    public CloudBank(Node node)
        : base(node.Blocking())
    {
        _mist = Ui.Box(node, "Mist", Mist).Fill().Node;
        (_puffs, _locks) = (node.Child("Puffs"), node.Child("Locks"));
        var inner = node.Size - new Vector2(2 * Inset);
        foreach (
            var point in Grid(inner, InnerPitch).Concat(Grid(inner, EdgePitch).Where(point => IsOnEdge(point, inner)))
        )
        {
            var puff = Ui.Icon(_puffs, "map-cloud", PuffSize, "Puff")
                .At(point.X + Rng.Range(-24f, 24f), point.Y + Rng.Range(-24f, 24f));
            puff.Node.Scale = new Vector2(Rng.Value < 0.5f ? -1 : 1, 1) * Rng.Range(0.9f, 1.08f);
        }
        foreach (var point in Grid(inner, LockPitch).Where(point => IsOnEdge(point, inner)))
            Ui.Icon(_locks, "locked", 110, "Lock").At(point.X, point.Y);
    }

    public void Clear()
    {
        // The area can be touched from now on, although the clouds take another 1.4 seconds to
        // leave.
        Node.Hittable = false;
        SoundManager.Play("whoosh");
        _locks.FadeOut(0.2f);
        _mist.FadeOut(ClearSeconds * 0.6f);
        // CopySign sends each puff towards the side it already stands on, so that the bank parts
        // in the middle.
        foreach (var puff in _puffs.Children)
            puff.MoveBy(
                    new(MathF.CopySign(Rng.Range(500f, 900f), puff.X), Rng.Range(-80f, 80f)),
                    ClearSeconds,
                    Ease.InQuad
                )
                .FadeOut(ClearSeconds, Ease.InQuad);
        // The delay equals the puffs' own duration, so they finish before their parent goes.
        Node.Destroy(ClearSeconds);
    }

    /// <summary>
    /// The slack of 1 absorbs rounding in the computed grid points.
    /// </summary>
    private static bool IsOnEdge(Vector2 point, Vector2 size) =>
        MathF.Abs(point.X) > size.X / 2 - 1 || MathF.Abs(point.Y) > size.Y / 2 - 1;

    /// <summary>Evenly spread points from corner to corner, top row first.</summary>
    private static IEnumerable<Vector2> Grid(Vector2 size, float pitch)
    {
        // Rounding up keeps the step within the pitch: a width of 1000 at pitch 290 makes 4 steps
        // of 250, hence 5 columns from -500 to 500.
        var (columns, rows) = ((int)MathF.Ceiling(size.X / pitch), (int)MathF.Ceiling(size.Y / pitch));
        return from row in Enumerable.Range(0, rows + 1)
            from column in Enumerable.Range(0, columns + 1)
            select size * new Vector2((float)column / columns - 0.5f, 0.5f - (float)row / rows);
    }
}
