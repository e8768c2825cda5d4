namespace Quillmere.Dev;

/// <summary>Rules that some content must keep. Every class of this kind is part of <c>./dev check</c>.</summary>
public interface IContentRule
{
    /// <summary>One "file: reason" line per breach. A game is running meanwhile, so its content can be asked for.</summary>
    IEnumerable<string> Check();
}
