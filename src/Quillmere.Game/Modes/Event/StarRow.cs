namespace Quillmere;

/// <summary>Three stars, of which a silver chest has lost one and a bronze chest two.</summary>
public sealed class StarRow(Node node, float size)
{
    private readonly Image[] _stars =
    [
        .. Enumerable.Range(-1, 3).Select(place => Ui.Icon(node, "ui-star", size, "Star").At(place * size, 0)),
    ];

    public void ShowFor(int chestKind)
    {
        foreach (var (index, star) in _stars.Index())
            star.IsGreyed = index >= _stars.Length - chestKind;
    }
}
