namespace Quillmere;

/// <summary>How far the player got in one challenge.</summary>
public sealed record ChallengeState(int Id, int State)
{
    public const int Started = 1,
        Completed = 2,
        StartedAgain = 3;

    /// <summary>Null unless the text starts with two integers.</summary>
    public static ChallengeState? Parse(string text) =>
        text.Split(',') is [var first, var second, ..]
        && int.TryParse(first, System.Globalization.CultureInfo.InvariantCulture, out int id)
        && int.TryParse(second, System.Globalization.CultureInfo.InvariantCulture, out int state)
            ? new(id, state)
            : null;

    public override string ToString() => $"{Id},{State}";
}
