namespace Quillmere.Assets;

/// <summary>How a person facing left holds their limbs. Each limb is its joint's x, y and its end's x, y.</summary>
/// <param name="Hips">Their height. Legs are measured from the ground, arms from the hips.</param>
/// <param name="Front">The arm on the side they face; it holds what they are given.</param>
/// <param name="Legs">Both legs, or nothing for someone seen from the waist up.</param>
/// <param name="Lean">Degrees forward.</param>
public sealed record Pose(float Hips, float[] Front, float[] Back, float[] Legs, float Lean = 0)
{
    private static readonly float[] FrontDown = [-19, 20, -20, 4];
    private static readonly float[] BackDown = [19, 20, 20, 4];
    private static readonly float[] FrontUp = [-27, 46, -31, 66];
    private static readonly float[] BackUp = [27, 46, 31, 66];
    private static readonly float[] FrontOut = [-22, 21, -38, 25];
    private static readonly float[] BackAcross = [8, 18, -14, 18];
    private static readonly float[] BackOnHip = [27, 20, 16, 8];
    private static readonly float[] Together = [-7, 25, -7, 5, 7, 25, 8, 5];
    private static readonly float[] Apart = [-10, 25, -13, 5, 10, 25, 14, 5];
    private static readonly float[] Stride = [-13, 26, -18, 5, 8, 24, 20, 7];
    private static readonly float[] Seated = [-22, 32, -22, 6, -10, 29, -9, 4];

    private static readonly Dictionary<string, Pose> Named = new()
    {
        ["stand"] = new(46, FrontDown, BackDown, Together),
        ["talk"] = new(46, [-23, 22, -35, 34], BackOnHip, Together),
        ["hold"] = new(46, FrontOut, BackDown, Together),
        ["wave"] = new(46, FrontUp, BackDown, Apart),
        ["point"] = new(46, [-29, 39, -46, 47], BackOnHip, Apart, -3),
        ["cheer"] = new(46, FrontUp, BackUp, Apart),
        ["walk"] = new(45, [-20, 21, -29, 9], [21, 22, 26, 7], Stride, 3),
        ["carry"] = new(45, [-20, 18, -32, 14], BackAcross, Stride, -3),
        ["push"] = new(44, [-26, 27, -42, 26], [-6, 22, -30, 20], Stride, 14),
        ["run"] = new(46, [-22, 22, -36, 33], [27, 29, 31, 13], [-22, 35, -21, 12, 12, 26, 34, 28], 13),
        ["jump"] = new(62, FrontUp, BackUp, [-19, 48, -13, 28, 16, 44, 30, 32]),
        ["dance"] = new(46, [-29, 44, -22, 66], [30, 30, 44, 38], [-6, 25, -3, 5, 21, 34, 15, 17], -8),
        ["kick"] = new(46, [-28, 30, -41, 36], [28, 28, 40, 20], [-20, 33, -39, 24, 6, 25, 6, 5], -10),
        ["work"] = new(44, [-23, 22, -34, 14], BackAcross, Apart, 26),
        ["kneel"] = new(24, FrontOut, BackAcross, [-21, 26, -21, 5, 3, 6, 25, 6], 14),
        ["sit"] = new(33, FrontOut, [17, 20, 6, 7], Seated),
        ["ride"] = new(33, [-25, 28, -40, 28], [-4, 22, -28, 24], Seated, 10),
        ["lounge"] = new(8, FrontOut, [22, 18, 27, 0], [-23, 20, -40, 6, -20, 6, -44, 3], -8),
        ["lie"] = new(10, [-24, 46, -12, 60], [24, 46, 14, 62], [-22, 22, -42, 10, -22, 7, -45, 5], -76),
        ["glide"] = new(42, [-30, 32, -46, 36], [30, 30, 46, 26], [-19, 25, -19, 5, 10, 22, 22, 5], 8),
        ["dive"] = new(50, [-18, 52, -22, 72], BackDown, [24, 48, 46, 56, 22, 38, 45, 34], 72),
        ["peek"] = new(0, [-21, 18, -10, 6], [21, 18, 10, 6], []),
        ["hail"] = new(0, FrontUp, [21, 18, 10, 6], []),
    };

    public static Pose Of(string name) =>
        Named.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no pose \"{name}\".");
}
