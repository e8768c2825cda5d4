namespace Quillmere;

/// <summary>A level's map in the scene: its scenery, its areas, and the items and covers placed on it.</summary>
public sealed class ThemeObject : Component
{
    private const float PositionDelay = 0.05f;
    private const float CloudDelay = 1.5f;

    private readonly MapArt _art;
    private readonly List<HuntableItem> _items = [];
    private readonly Dictionary<int, MapPin> _pins;

    public ThemeObject(Node parent, MapArt art)
        : base(parent.Child("Map").Sized(MapFile.Width, MapFile.Height).Pin(Anchor.BottomLeft))
    {
        _art = art;
        _pins = art.File.Pins.DistinctBy(pin => pin.Id).ToDictionary(pin => pin.Id);
        Scenery = art.CreateScenery(Node);
        Scenery.OnClosed.Add(art.Dispose);

        var (tappables, under, movers, over, covers, clouds) = (
            Sheet("Tappables"),
            Sheet("Items"),
            Sheet("Movers"),
            Sheet("FrontItems"),
            Sheet("Covers"),
            Sheet("Clouds")
        );
        Layers = [under, over];
        Areas = [.. art.File.Areas.Select((_, area) => new AreaObject(art, area, tappables, movers, covers, clouds))];
        Map = new Map(Node, Sheet("Effects"), [.. Areas.Select(area => area.Bounds)]);

        Node Sheet(string name) => Node.Child(name).Fill();
    }

    public Map Map { get; }
    public TiledImage Scenery { get; }
    public AreaObject[] Areas { get; }

    /// <summary>The parents of items: under the moving decorations, and over them.</summary>
    public Node[] Layers { get; }

    /// <summary>The items placed so far, in the order they were placed.</summary>
    public IReadOnlyList<HuntableItem> Items => _items;
    public IReadOnlyDictionary<int, MapPin> PinDic => _pins;

    /// <summary>The cover over each item, by the item's UID.</summary>
    public Dictionary<int, CoverObject> CoverObjectKeyValues { get; } = [];

    private static AreaObject? ReachedArea =>
        CurrentStates.ThemeObject?.Areas.ElementAtOrDefault(CurrentStates.Level.UnlockedPhaseIndex);

    /// <summary>Places the targets of the open areas and covers the others with clouds.</summary>
    public void Init(HuntableItemData[] targets, Dictionary<int, ItemTypeData> types, int unlocked)
    {
        int? onlyArea = CurrentStates.Level.LevelSettings.OnlyArea;
        if (onlyArea is not null || CurrentStates.Mode == PlayMode.Time || DebugSettings.AllAreaUnlock)
            unlocked = Areas.Length - 1;
        Map.MovableAreaIndex = Math.Min(unlocked, Areas.Length - 1);
        Map.FourceMovableAreas = onlyArea is { } only ? Areas[only].Bounds : null;
        foreach (var (index, area) in Areas.Index())
            area.Init(onlyArea is null ? index <= unlocked : index == onlyArea);
        Place(targets.Where(target => target.PhaseIndex <= unlocked), types);
        if (CurrentStates.Mode == PlayMode.ClassicExpert)
            LayCovers(targets);
    }

    /// <summary>Places the targets of an area that has just been reached. It is still under its clouds.</summary>
    public void PrepareUnlock(HuntableItemData[] targets, Dictionary<int, ItemTypeData> types, int unlocked)
    {
        Map.MovableAreaIndex = Math.Clamp(unlocked, Map.MovableAreaIndex, Areas.Length - 1);
        Place(
            targets.Where(target => target.PhaseIndex == unlocked && !_items.Exists(item => item.ItemID == target.UID)),
            types
        );
        Areas.ElementAtOrDefault(unlocked)?.ShowAreaObjects();
    }

    /// <summary>Makes a node at a pin, for an item to sit on.</summary>
    public Node CreateNodeAt(MapPin pin, string name, int layer) =>
        MapArt.Place(Layers[Math.Min(layer, Layers.Length - 1)].Child(name), pin.Bounds).Rotated(-pin.Rotation);

    /// <summary>The cover that still hides an item, if any.</summary>
    public CoverObject? CoverOver(HuntableItem item) =>
        CoverObjectKeyValues.GetValueOrDefault(item.ItemID) is { IsCovering: true } cover ? cover : null;

    /// <summary>Brings the newly reached area into view and clears its clouds.</summary>
    public void Unlock()
    {
        if (CurrentStates.Mode == PlayMode.Couple || ReachedArea is not { } area)
            return;
        Map.FocusWithAnimation(area.Node, zoom: true, 1);
        After(CloudDelay, ClearClouds);
    }

    // Every open area, not only the last: a quick player can reach two while one effect plays.
    public void ClearClouds()
    {
        if (Map.FourceMovableAreas is null)
            Array.ForEach(Areas[..(Map.MovableAreaIndex + 1)], area => area.ClearClouds());
    }

    public void InitPosition()
    {
        var area = CurrentStates.Level.LevelSettings.OnlyArea is { } only ? Areas[only] : ReachedArea ?? Areas[^1];
        After(PositionDelay, () => Map.Move(area.Node));
    }

    protected override void OnEnable()
    {
        Listen(HuntAnimation.OnChangePhaseAnimationEnded, Unlock);
        Listen(QM.GameEvents.OnMapStructSet, InitPosition);
    }

    protected override void Update() => CurrentStates.PlayingLevel?.UpdateTime(Time.Delta);

    // Found items have left the map for the flight's canvas.
    protected override void OnDestroy() => _items.ForEach(item => item.Node.Destroy());

    private void Place(IEnumerable<HuntableItemData> targets, Dictionary<int, ItemTypeData> types)
    {
        foreach (var target in targets.Where(target => !target.Hunted))
        {
            if (_pins.TryGetValue(target.PinID, out var pin) && types.TryGetValue(target.TypeID, out var type))
                _items.Add(
                    new(
                        CreateNodeAt(pin, $"Item{target.UID}", pin.Layer),
                        target.UID,
                        target.TypeID,
                        type.Icon,
                        _art.HiddenLook(pin, type.Icon)
                    )
                );
            else
                EditorLog.Log($"Target {target.UID} has no pin or no type on this map.");
        }
    }

    private void LayCovers(HuntableItemData[] targets)
    {
        foreach (var (index, plan) in _art.File.Covers.Index())
        {
            int[] hidden =
            [
                .. targets
                    .Where(target => _pins.TryGetValue(target.PinID, out var pin) && pin.Cover == index)
                    .Select(target => target.UID),
            ];
            var cover = Areas[plan.Area].AddCover(plan, hidden);
            Array.ForEach(hidden, uid => CoverObjectKeyValues.TryAdd(uid, cover));
        }
    }
}
