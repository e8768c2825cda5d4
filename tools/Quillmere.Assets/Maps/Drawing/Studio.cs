/*
 * Turns a written part into a placed figure: Make reads it, chooses one permitted name, and has it
 * drawn as a pin, person, scene, prop or picture, in that order of preference. Scenes call Make
 * again for each of their parts, and so do props through Pen.Put. Null means that a required
 * picture is hidden, while Figure.Nothing means that an optional part was left out. Drawings are
 * cached before placing, so position, flip, lift and turn are applied afresh at each use.
 */
namespace Quillmere.Assets;

/// <summary>Makes the figures of one map from their names, in its palette, and keeps them for reuse.</summary>
/// <param name="hidden">The pictures that can be targets on this map, which its scenery must not show.</param>
public sealed class Studio(
    Library library,
    Palette palette,
    PicturePack pictures,
    IReadOnlySet<string> hidden,
    int seed
)
{
    /// <summary>
    /// Shared shadows are recorded at this size and scaled down where used. Pictured also takes it
    /// as the width of a picture before its final scaling.
    /// </summary>
    public const float ShadowSize = 100;
    private const int Variants = 14;
    private const float UsualPictureSize = 56;
    private const float LurkerSize = 62;
    private static readonly Ink ShadowInk = Ink.Shade.Alpha(0.17f);
    private readonly Dictionary<string, Figure> _made = [];
    private readonly Dictionary<string, int> _turns = [];
    private readonly Dictionary<string, Part> _parts = [];
    private readonly Dictionary<string, string[]> _choices = [];

    public Library Library => library;
    public Palette Palette => palette;

    public MapDrawing RoundShadow { get; } =
        Mark.Record([new(Geometry.Path(path => path.AddCircle(0, 0, ShadowSize)), ShadowInk)]);

    /// <summary>
    /// Its corner is at the origin, whereas the round shadow is centred there.
    /// </summary>
    public MapDrawing SquareShadow { get; } =
        Mark.Record([
            new(Geometry.Path(path => path.AddRoundRect(SKRect.Create(ShadowSize, ShadowSize), 4, 8)), ShadowInk),
        ]);

    /// <summary>The names in "a|b|$list" that this map may show.</summary>
    public string[] Choices(string names) =>
        _choices.TryGetValue(names, out var known)
            ? known
            : _choices[names] = [
                .. names
                    .Split('|', StringSplitOptions.RemoveEmptyEntries)
                    .SelectMany(name => name[0] == '$' ? Choices(library.List(name[1..])) : [name])
                    .Where(name =>
                        !hidden.Contains(name) || library.Scene(name) is not null || library.Prop(name) is not null
                    ),
            ];

    /// <summary>
    /// Null, without touching the dice, when no name is left.
    /// </summary>
    public string? Choose(string names, Dice dice) =>
        Choices(names) is { Length: > 0 } choices ? dice.Pick(choices) : null;

    public Part Read(string part) => _parts.TryGetValue(part, out var known) ? known : _parts[part] = Part.Parse(part);

    /// <summary>The figure, or null if it cannot do without a picture that this map hides.</summary>
    public Figure? Make(string part, Dice dice) => Make(Read(part), dice);

    public Figure? Make(Part part, Dice dice)
    {
        // A part that loses its roll must not return null, or Staged would drop the whole scene.
        if (part.Odds < 1 && !dice.Chance(part.Odds))
            return Figure.Nothing;
        if (Choose(part.Names, dice) is not { } name)
            return part.Odds < 1 ? Figure.Nothing : null;
        // Done on a copy, as Read shares its parts, and before Drawn builds its key, so the prop
        // is drawn and cached as one without goods.
        if (part.Goods is not null && Choices(part.Goods).Length == 0)
            part = part with { Goods = null };
        var figure =
            name == "pin" ? Figure.Nothing with { Elements = [Element.PinAt(default)], Claim = new(-25, -50, 25, 0) }
            : name[0] == '@' ? Drawn(name, part, pen => Person.Draw(pen, name[1..], library))
            : library.Scene(name) is { } scene ? Staged(scene, dice)
            : library.Prop(name) is { } prop ? Drawn(name, part, prop)
            : Pictured(name, part.Size ?? library.SizeOf(name) ?? UsualPictureSize);
        // Varies the pace per use, so that copies drift out of step: 4 seconds becomes 3.4 to 4.8.
        if (figure is not null && part.Movement is { } movement)
            figure = figure.Moving(movement with { Seconds = movement.Seconds * dice.Between(0.85f, 1.2f) });
        return figure?.Placed(part.At, part.Scale, part.Flip, part.Lift, part.Turn);
    }

    /// <summary>
    /// One null part withholds the scene, so that it never appears with a needed piece missing.
    /// </summary>
    private Figure? Staged(string scene, Dice dice)
    {
        var parts = scene.Split(';', StringSplitOptions.TrimEntries).Select(part => Make(part, dice)).ToList();
        return parts.Contains(null) ? null : Figure.Group(parts!);
    }

    private Figure Drawn(string name, Part part, Action<Pen> draw)
    {
        // Holds what the pen can read from the part. Scale counts only above 1, because Pen.Put
        // shrinks people by it: 0.5 and 1 share a drawing, 2 gets its own.
        string key = $"{name} {part.Tint} {part.Goods} {part.Span.X},{part.Span.Y} {Math.Max(part.Scale, 1)}";

        // Variants come in turn, so that no two in one scene are the same.
        int turn = _turns[key] = (_turns.GetValueOrDefault(key) + 1) % Variants;
        string variant = $"{key} {turn}";
        if (_made.TryGetValue(key, out var figure) || _made.TryGetValue(variant, out figure))
            return figure;
        // Seeded by map, key and turn rather than the caller's dice, so a cached variant does not
        // depend on who asked first.
        var pen = new Pen(this, new Dice($"{seed} {variant}"), part);
        draw(pen);
        figure = pen.Finish();
        // Uses the pen's dice, so a roll for the lurker counts in WasRolled below.
        if (Choices("$hideouts").Contains(name) && Make($"$lurkers ={LurkerSize}", pen.Dice) is { } lurker)
            figure = figure.Harbouring(lurker);
        // Without a roll all turns would look alike, so the figure goes under the bare key and
        // serves each later turn.
        return _made[pen.Dice.WasRolled ? variant : key] = figure;
    }

    private Figure Pictured(string name, float size)
    {
        if (!pictures.Contains(name))
            throw new InvalidDataException($"There is no scene, prop or picture named \"{name}\".");
        if (!_made.TryGetValue(name, out var unit))
        {
            var drawing = new MapDrawing(pictures[name], name);
            var frame = drawing.Picture.CullRect;
            float scale = ShadowSize / frame.Width;
            // Measures down to the lowest opaque row, so that the drawing and not its empty margin
            // rests on the ground: a square frame with Foot 0.9 gives 90.
            float height = frame.Height * scale * Stencil.Of(drawing.Picture).Foot;
            _made[name] = unit = new(
                [
                    Element.Of(Role.Shadow, RoundShadow, SKMatrix.CreateScaleTranslation(0.42f, 0.11f, 2, -2)),
                    Element.Of(Role.Standing, drawing, SKMatrix.CreateScaleTranslation(scale, scale, -50, -height)),
                ],
                new(-40, -16, 40, 4),
                new(-46, -height * 0.7f, 46, 4)
            );
        }
        return unit.Placed(default, size / ShadowSize);
    }
}
