/*
 * Draw narrows the canvas to the filled share, then DrawWhole paints the full picture under that
 * clip. AddLook puts mode and amount into the fingerprint, so a changed fill gets painted again.
 */
namespace Quillmere.Engine;

/// <summary>A graphic of which only a share may show: a bar, a gauge.</summary>
public abstract class FilledGraphic(Node node) : Graphic(node)
{
    private SKPath? _sector;
    private (float Amount, Vector2 Size) _sectorShape;

    public FillMode FillMode { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // NaN becomes empty here, since Math.Clamp would let it through.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected internal sealed override void Draw(in DrawContext context)
    {
        if (FillAmount == 0)
            return;
        // The clip outlasts this call; the renderer restores the canvas after Draw.
        if (FillAmount < 1)
            Clip(context.Canvas, context.Size);
        DrawWhole(context);
    }

    protected internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add((FillMode, FillAmount));
    }

    protected abstract void DrawWhole(in DrawContext context);

    private void Clip(SKCanvas canvas, Vector2 size)
    {
        if (FillMode == FillMode.LeftToRight)
            canvas.ClipRect(new(0, 0, size.X * FillAmount, size.Y));
        else if (FillMode == FillMode.BottomToTop)
            canvas.ClipRect(new(0, size.Y * (1 - FillAmount), size.X, size.Y));
        else
            canvas.ClipPath(Sector(size), antialias: true);
    }

    private SKPath Sector(Vector2 size)
    {
        if (_sector is not null && _sectorShape == (FillAmount, size))
            return _sector;
        using var sector = new SKPathBuilder();
        sector.MoveTo(size.X / 2, size.Y / 2);
        // The oval is twice the rectangle's size, so the arc passes outside the corners: a 100 by
        // 100 box gets radius 100, with corners 71 from the centre. It starts straight up, and
        // 0.25 sweeps 90 degrees.
        sector.ArcTo(new SKRect(-size.X / 2, -size.Y / 2, size.X * 1.5f, size.Y * 1.5f), -90, 360 * FillAmount, false);
        _sector?.Dispose();
        _sectorShape = (FillAmount, size);
        return _sector = sector.Detach();
    }
}
