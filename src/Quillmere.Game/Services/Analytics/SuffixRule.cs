namespace Quillmere;

/// <summary>Lengthens an event's name by the values of some of its parameters, each after its label if it has one.</summary>
public sealed class SuffixRule(params (string Parameter, string Label)[] steps)
{
    public static SuffixRule Of(params string[] parameters) =>
        new([.. parameters.Select(parameter => (parameter, ""))]);

    /// <summary>Null when a parameter is missing.</summary>
    public string? SuffixFor(Dictionary<string, object> values) =>
        steps.Length > 0 && steps.All(step => values.ContainsKey(step.Parameter))
            ? string.Concat(
                steps.Select(step =>
                    $"{(step.Label == "" ? "" : "_")}{step.Label}_{TRParse.TextOf(values[step.Parameter])}"
                )
            )
            : null;
}
