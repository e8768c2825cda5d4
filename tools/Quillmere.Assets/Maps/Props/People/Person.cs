/*
 * Draws one figure in three nested frames: DrawBody works from the ground and draws the legs,
 * DrawFromHips adds the trunk and arms about the hips, and AtHead moves on to the head. Draw is
 * the way in: the private constructor first settles pose, outfit, colours and hem in fields, which
 * the drawing methods then read. Later strokes cover earlier ones, so reordering the calls changes
 * what lies in front.
 */
namespace Quillmere.Assets;

/// <summary>Draws a little person from "pose", "pose:outfit", "pose:kid" or "pose:kid:outfit".</summary>
public sealed class Person
{
    private const string Child = "kid";
    private const string None = "none";
    private readonly Pen _p;
    private readonly Library _library;
    private readonly Pose _pose;
    private readonly Outfit _outfit;
    private readonly Ink _skin;
    private readonly Ink _top;
    private readonly Ink _bottom;
    private readonly bool _isChild;
    private readonly bool _isBare;
    private readonly float _hem;

    private Person(Pen p, string[] words, Library library)
    {
        (_p, _library, _pose) = (p, library, Pose.Of(words[0]));
        _isChild = words.Contains(Child);
        // The first word after the pose that is not "kid" names the outfit: "walk:kid:explorer"
        // gives explorer, while "walk:kid" leaves it to the wardrobe.
        _outfit = library.Outfit(words.Skip(1).FirstOrDefault(word => word != Child) ?? p.Choose("$wardrobe"));
        _skin = Colour(_outfit.Skin);
        _top = p.Tint(Colour(_outfit.Top));
        _bottom = Colour(_outfit.Bottom);
        _isBare = p.Chance(_outfit.Bare);
        // Skirts are rolled for only when robes fail, so a chance of 0.5 for each gives a skirt a
        // quarter of the time.
        _hem =
            p.Chance(_outfit.Robes) ? 38
            : p.Chance(_outfit.Skirts) ? 19
            : 0;
    }

    public static void Draw(Pen p, string name, Library library)
    {
        var person = new Person(p, name.Split(':'), library);
        p.Stands(44, 14, shadow: person._pose.Legs.Length > 0);
        p.At(0, 0, person.DrawBody, person._isChild ? 0.7f : p.Any(0.96f, 1.05f));
    }

    private Ink Colour(string names) => _p.Colour(_p.Dice.Pick(names.Split('|')));

    private void DrawBody()
    {
        var shoes = _p.Dice.Pick(Ink.Coal, Ink.Soil, Ink.Coal, _top.Dark(0.4f));
        // Each run of four numbers is one leg, knee then foot. Reversing draws the far leg, index
        // 1, first, and it is also the darker. A pose without legs skips the loop.
        foreach (var (i, leg) in _pose.Legs.Chunk(4).Index().Reverse())
        {
            var cloth = _bottom.Dark(i * 0.12f);
            float hip = i == 0 ? -6 : 6;
            _p.Line(_isBare || _hem > 0 ? _skin.Dark(i * 0.08f) : cloth, 10.5f, [hip, _pose.Hips, .. leg]);
            if (_hem == 0)
                _p.Line(cloth, 13, hip, _pose.Hips, leg[0], leg[1] + 3);
            _p.Oval(leg[2] - 3, leg[3] - 1, 9, 5, shoes);
        }
        _p.At(0, _pose.Hips, DrawFromHips, turn: _pose.Lean);
    }

    private void DrawFromHips()
    {
        var hair = _p.Colour("hair");
        // With a skirt or robe the styles are 0 to 3, otherwise 2 to 6. The same number is used
        // behind and on the head, so both parts of the hair match.
        int style = _hem > 0 ? _p.Dice.Below(4) : 2 + _p.Dice.Below(5);
        AtHead(() => DrawHairBehind(hair, style));
        // Keeps the hem off the ground in low poses: a robe of 38 becomes 20.4 when kneeling with
        // hips at 24. With hips at 0 the result is 0 and no skirt is drawn.
        float hem = Math.Min(_hem, _pose.Hips * 0.85f);
        if (hem > 0)
            _p.Shape(
                _hem > 20 || _p.Chance(0.5f) ? _top.Dark(0.07f) : _bottom,
                $"M-14 12L-23 {-hem}Q0 {-hem - 7} 23 {-hem}L14 12z"
            );
        var chest = _p.Shape(_top, "M-15 0Q0 -4 15 0L16 29Q15 41 0 41Q-15 41 -16 29z");
        if (_outfit.Top == "cloth" && _p.Chance(0.25f))
            _p.Inside(chest, () => _p.Strokes(Ink.White.Alpha(0.75f), 4, 3, i => $"M-18 {8 + i * 10}h36"));
        _p.Shape(Ink.Shade.Alpha(0.13f), "M8 -2L15 0L16 29Q15 39 7 40Q11 20 8 -2z");
        Wear(_outfit.Over);
        DrawArm(12, _pose.Back, _top.Dark(0.14f));
        AtHead(() => DrawHead(hair, style));
        // Goods go before the front arm so that the hand lies over the grip, and the opposite turn
        // keeps them upright when the body leans.
        if (_p.Goods is { } goods)
            _p.At(_pose.Front[2], _pose.Front[3], () => _p.Put($"{goods} =44", -3, -5), turn: -_pose.Lean);
        DrawArm(-12, _pose.Front, _top.Dark(0.05f));
    }

    /// <summary>
    /// A child is drawn at 0.7, so a head at 1.22 comes out at about 0.85 of an adult's, large for
    /// the body.
    /// </summary>
    private void AtHead(Action draw) => _p.At(-1, _isChild ? 61 : 57, draw, _isChild ? 1.22f : 1);

    private void DrawArm(float shoulder, float[] arm, Ink sleeve)
    {
        _p.Line(_isBare ? _skin : sleeve, 8.5f, [shoulder, 33, .. arm]);
        if (_isBare)
            _p.Line(sleeve, 11, shoulder, 33, (shoulder + arm[0]) / 2, (33 + arm[1]) / 2);
        _p.Dot(arm[2], arm[3], 5.2f, _skin);
    }

    private void DrawHairBehind(Ink hair, int style)
    {
        if (style == 0)
            _p.Box(2, -27, 43, 44, hair.Dark(0.1f), 15);
        else if (style == 1)
            _p.Shape(hair, "M12 14Q38 20 32 -18Q20 -12 18 2z");
        else if (style == 2)
            _p.Puff(2, 7, 26, 24, hair);
        else if (style == 3)
            _p.Dot(9, 22, 9, hair);
    }

    private void DrawHead(Ink hair, int style)
    {
        _p.Oval(0, 0, 19.5f, 19, _skin);
        _p.Shape(
            hair,
            style % 2 == 0
                ? "M-20 3Q-22 22 0 22Q24 22 20 -6L14 -3L12 7Q-2 6 -9 13Q-14 6 -20 3z"
                : "M-20 7Q-17 23 1 22Q24 21 20 -6L14 -3L11 9Q-6 12 -20 7z"
        );
        _p.Dot(15, -3, 4, _skin.Dark(0.06f));
        if (style == 6 && !_isChild)
            _p.Shape(hair, "M-18 -6Q-16 -24 -3 -24Q12 -23 13 -5Q-3 -12 -18 -6z");
        _p.Curve(Ink.Red.Alpha(0.25f), 6.5f, "M-15 -7h.1M7 -7h.1");
        _p.Curve(0x2E2438, 4, "M-11 -1v1.6M2 -1v1.6");
        if (_p.Chance(0.35f))
            _p.Shape(0x8E3040, "M-9 -8h9q-1 6 -4.5 6t-4.5 -6z");
        else
            _p.Curve(0x8E3040, 1.8f, "M-8 -9q3.5 -3.5 7 0");
        Wear(_outfit.Hats);
    }

    /// <summary>
    /// Picks one of the names between the bars and draws it at the pen's current origin. "none"
    /// draws nothing, and a name the library lacks throws.
    /// </summary>
    private void Wear(string names)
    {
        string name = _p.Dice.Pick(names.Split('|'));
        if (name != None)
            (_library.Prop(name) ?? throw new InvalidDataException($"There is nothing to wear named \"{name}\"."))(_p);
    }
}
