namespace Quillmere.Assets;

/// <summary>
/// Draws one prop. The origin is the middle of its foot and y points up; a grown person is 130 tall. Light comes from
/// the upper left, depth recedes to the upper right, and whatever has a front faces left.
/// </summary>
public sealed partial class Pen(Studio studio, Dice dice, Part request)
{
    private const float ClaimedHeight = 0.8f;
    private readonly List<Element> _elements = [];
    private readonly List<Mark> _marks = [];
    private SKMatrix _matrix = SKMatrix.CreateScale(1, -1);
    private SKPath? _clip;
    private Role _role = Role.Standing;
    private SKRect? _base;
    private float _claimed = 1;
    private bool _hasShadow;
    private bool _mirrors = true;

    public Dice Dice => dice;

    // Each of these draws anew from the theme's palette: keep the result in a variable to use it twice.
    public Ink Wall => Colour("wall");
    public Ink Roof => Colour("roof");
    public Ink Accent => Colour("accent");
    public Ink Leaf => Colour("leaf");
    public Ink Bloom => Colour("bloom");
    public Ink Wood => Colour("wood");
    public Ink Stone => Colour("stone");
    public Ink Water => Colour("water");
    public Ink Glass => studio.Palette.IsDark && dice.Chance(0.8f) ? Ink.Lamplight : Colour("glass");
    public bool IsDark => studio.Palette.IsDark;

    /// <summary>What the scene gave this prop to show or hold ("+name"), if anything.</summary>
    public string? Goods => request.Goods;

    /// <summary>For a prop that joins two points, such as a fence: where the far end is.</summary>
    public SKPoint Span => request.Span.IsEmpty ? new(120, 0) : new(request.Span.X, -request.Span.Y);

    public Ink Colour(string name) => studio.Palette.Pick(name, dice);

    /// <summary>The colour the scene asked for ("#name"), or else the given one.</summary>
    public Ink Tint(Ink otherwise) => request.Tint is null ? otherwise : Colour(request.Tint);

    /// <summary>Whether the theme's palette has this colour, for props that follow the season ("snow").</summary>
    public bool Has(string colour) => studio.Palette.Has(colour);

    public float Any(float low, float high) => dice.Between(low, high);

    public bool Chance(float odds) => dice.Chance(odds);

    /// <summary>One name out of "a|b|$list" that this map may show, to use several times.</summary>
    public string Choose(string names) => studio.Choose(names, dice) ?? "";

    /// <summary>Draws with the origin moved, scaled and turned anticlockwise by degrees.</summary>
    public void At(float x, float y, Action draw, float scale = 1, float turn = 0, bool flip = false)
    {
        var before = _matrix;
        _matrix = _matrix
            .PreConcat(SKMatrix.CreateTranslation(x, y))
            .PreConcat(SKMatrix.CreateRotationDegrees(turn))
            .PreConcat(SKMatrix.CreateScale(flip ? -scale : scale, scale));
        draw();
        _matrix = before;
    }

    /// <summary>Draws twice, the second time mirrored about x = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        At(0, 0, draw, flip: true);
    }

    /// <summary>Draws shapes only inside one that was drawn before.</summary>
    public void Inside(SKPath shape, Action draw)
    {
        var before = _clip;
        _clip = shape;
        draw();
        _clip = before;
    }

    /// <summary>Draws on the ground, under everything that stands: rugs, pools, tracks.</summary>
    public void OnGround(Action draw)
    {
        Flush();
        _role = Role.Flat;
        draw();
        Flush();
        _role = Role.Standing;
    }

    /// <summary>Adds a prop, person or picture, written as in a scene: "@wave:cook flip", "duck =50".</summary>
    public void Put(string part, float x, float y, float scale = 1)
    {
        // People keep their size on a prop that is enlarged.
        if (part.StartsWith('@'))
            scale /= Math.Max(request.Scale, 1);
        if (part != "" && part[0] != ' ' && studio.Make(part, dice) is { } figure)
            Add(figure, x, y, scale);
    }

    /// <summary>Adds a picture of the pack, standing on the point. One that the map hides as an item is left out.</summary>
    public void Picture(string names, float x, float y, float size) => Put($"{names} ={size}", x, y);

    /// <summary>Offers a place for an item, about 80 wide, resting on the point. What is drawn next is in front.</summary>
    public void Pin(float x, float y)
    {
        Flush();
        _elements.Add(Element.PinAt(_matrix.MapPoint(x, y)));
    }

    /// <summary>Adds a moving part with an origin of its own, about which it spins.</summary>
    public void Moving(
        MapMotion motion,
        float x,
        float y,
        float seconds,
        Action<Pen> draw,
        float dx = 0,
        float dy = 0
    ) => Add(Sketch(draw).Moving(new(motion, new(dx, -dy), seconds)), x, y, 1);

    /// <summary>Lets leaves, drops or sparks fly from a square when it is tapped.</summary>
    public void Tap(EffectType effect, float x, float y, float side)
    {
        Flush();
        var box = SKRect.Create(x - side / 2, y - side / 2, side, side);
        _elements.Add(new(Role.Tap, null, _matrix.MapRect(box), SKMatrix.Identity) { Effect = effect });
    }

    /// <summary>Shows another drawing for a moment after a tap: an open door, a lit lamp.</summary>
    public void Tap(float x, float y, Action<Pen> after)
    {
        Flush();
        _elements.Add(Element.Of(Role.Tap, Sketch(after).Flattened(), Upright(x, y, 1)));
    }

    /// <summary>Sets the ground it needs, where that is not simply as wide as the drawing, and shades it.</summary>
    public void Stands(float width, float depth, bool shadow = true)
    {
        _base = new(-width / 2, -depth, width / 2, 6);
        _hasShadow |= !shadow;
    }

    /// <summary>Claims only this share of its room, so that neighbours overlap it, as trees in a wood do.</summary>
    public void Huddles(float share) => _claimed = share;

    public void NoShadow() => _hasShadow = true;

    /// <summary>A round shadow in place of the usual one.</summary>
    public void Shadow(float x, float y, float rx, float ry) =>
        AddShadow(studio.RoundShadow, SKMatrix.CreateScaleTranslation(rx, ry, x, y));

    public Figure Finish()
    {
        Flush();
        var standing = Geometry.Around(_elements.Where(IsSolid).Select(element => element.Bounds));
        var flat = Geometry.Around(_elements.Where(each => each.Role == Role.Flat).Select(each => each.Bounds));
        float inset = standing.Width * 0.1f;
        var foot = _base ?? new(standing.Left + inset, -Math.Min(standing.Height / 5, 70), standing.Right - inset, 6);
        if (standing.IsEmpty)
            return new(_elements, _base ?? flat, flat, _mirrors);
        if (!_hasShadow)
        {
            float radius = foot.Width * 0.62f;
            var shadow = SKMatrix.CreateScaleTranslation(radius, Math.Min(radius * 0.32f, 46), foot.MidX + 4, -1);
            AddShadow(studio.RoundShadow, shadow);
        }
        float half = standing.Width / 2 * _claimed;
        float top = standing.Top * ClaimedHeight * _claimed;
        var claim = new SKRect(standing.MidX - half, top, standing.MidX + half, Math.Max(standing.Bottom, 6));
        return new(_elements, _base ?? Geometry.Around([foot, flat]), Geometry.Around([claim, flat]), _mirrors)
        {
            Crown = _claimed < 1 ? SKRect.Inflate(standing, -inset * 1.5f, -standing.Height * 0.1f) : default,
        };

        static bool IsSolid(Element element) =>
            element.Role == Role.Standing && element.Movement?.Motion != MapMotion.Drift;
    }

    /// <param name="unit">Maps the shadow's unit shape into the pen's coordinates.</param>
    private void AddShadow(MapDrawing shadow, SKMatrix unit)
    {
        _hasShadow = true;
        var placement = SKMatrix.CreateScale(1 / Studio.ShadowSize, 1 / Studio.ShadowSize).PostConcat(unit);
        _elements.Add(Element.Of(Role.Shadow, shadow, placement.PostConcat(_matrix)));
    }

    private Figure Sketch(Action<Pen> draw)
    {
        var pen = new Pen(studio, dice, request);
        pen.NoShadow();
        draw(pen);
        return pen.Finish();
    }

    private void Add(Figure figure, float x, float y, float scale)
    {
        Flush();
        var matrix = Upright(x, y, scale);
        var kept = figure.Elements.Where(element => element.Role != Role.Shadow || y <= 0);
        foreach (var element in kept.OrderBy(element => element.GroundY))
        {
            var role = element.Role is Role.Standing or Role.Flat ? _role : element.Role;
            _elements.Add(element.Placed(matrix, 0) with { Role = role });
        }
    }

    private SKMatrix Upright(float x, float y, float scale) =>
        _matrix.PreConcat(SKMatrix.CreateScaleTranslation(scale, -scale, x, y));

    private SKPath Add(SKPath shape, Ink ink, float width = 0, bool radial = false)
    {
        shape.Transform(_matrix);
        _marks.Add(new(shape, ink.Under(studio.Palette.Light), width * _matrix.MapVector(1, 0).Length, _clip, radial));
        return shape;
    }

    private void Flush()
    {
        if (_marks.Count > 0)
            _elements.Add(Element.Of(_role, Mark.Record(_marks)));
        _marks.Clear();
    }
}
