namespace Quillmere;

/// <summary>One area of a map: its decorations and covers, and the clouds over it while it is locked.</summary>
public sealed class AreaObject : Component
{
    private readonly MapArt _art;
    private readonly Node _covers;
    private readonly Node[] _hidesOnLocked;
    private readonly List<CoverObject> _coverObjects = [];
    private CloudBank? _clouds;

    /// <summary>The last four are the map's sheets, back to front, to which the area adds its share.</summary>
    public AreaObject(MapArt art, int index, Node tappables, Node movers, Node covers, Node clouds)
        : base(MapArt.Place(clouds.Child($"Area{index}"), art.File.Areas[index]))
    {
        _art = art;
        Bounds = MapArt.ToMapSpace(art.File.Areas[index]);
        _hidesOnLocked = [Share(tappables), Share(movers), _covers = Share(covers)];
        foreach (var plan in art.File.Tappables.Where(plan => plan.Area == index))
            Decorations.AddTappable(_hidesOnLocked[0], art, plan);
        foreach (var plan in art.File.Movers.Where(plan => plan.Area == index))
            Decorations.AddMover(_hidesOnLocked[1], art, plan);

        Node Share(Node sheet) => sheet.Child(Node.Name).Fill();
    }

    /// <summary>In the map's own space.</summary>
    public Rect Bounds { get; }
    public IReadOnlyList<CoverObject> CoverObjects => _coverObjects;

    public void Init(bool unlocked)
    {
        if (unlocked)
            ShowAreaObjects();
        else
            HideAreaObjects();
    }

    public void HideAreaObjects()
    {
        Array.ForEach(_hidesOnLocked, node => node.Hide());
        _clouds ??= new CloudBank(Node.Child("CloudBank").Fill());
    }

    public void ShowAreaObjects() => Array.ForEach(_hidesOnLocked, node => node.Show());

    public void ClearClouds()
    {
        _clouds?.Clear();
        _clouds = null;
    }

    public CoverObject AddCover(MapCover plan, int[] coverIds)
    {
        var node = MapArt.Place(_covers.Child($"Cover{_coverObjects.Count}"), plan.Bounds);
        _coverObjects.Add(new CoverObject(node, coverIds));
        _art.Show(node.Child("Picture").Fill(), plan.Drawing);
        return _coverObjects[^1];
    }
}
