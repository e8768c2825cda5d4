namespace Quillmere.Engine;

/// <summary>A named rectangle in the scene's tree. Components give it looks and behaviour.</summary>
public sealed partial class Node : IHasNode
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    internal Node(string name, Node? parent)
    {
        Name = name;
        Parent = parent;
        IsActive = parent?.IsActive ?? true;
        IsDestroyed = parent?.IsDestroyed ?? false;
        parent?._children.Add(this);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. It is only active when all its parents are too.</summary>
    public bool ActiveSelf { get; private set; } = true;
    public bool IsActive { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool IsKept { get; private set; }

    /// <summary>Opacity of this node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer stops at this node's rectangle. Pointer handlers switch it on.</summary>
    public bool Hittable { get; set; }

    /// <summary>False lets the pointer pass through this node and everything under it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Tweens and routines at or under this node go on while the game is paused.</summary>
    public bool IgnoresPause
    {
        get => field || Parent is { IgnoresPause: true };
        set;
    }

    /// <summary>
    /// Whether a shown <see cref="Modal"/>, such as a dialog, is drawn over this node: what moves here without end holds
    /// still meanwhile.
    /// </summary>
    public bool IsUnderModal => Stage.Current.Modals.IsOver(this);

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent!._children.IndexOf(this);
        set
        {
            var siblings = Parent!._children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    Node IHasNode.Node => this;
    internal Canvas? Canvas { get; set; }
    internal Mask? Mask { get; set; }

    /// <summary>Makes a screen-filling node at the top of the current scene.</summary>
    public static Node Root(string name) => Stage.Current.Root.Child(name).Fill();

    /// <summary>Makes a node in the middle of this one, in front of the earlier children.</summary>
    public Node Child(string name) => new(name, this);

    /// <summary>Lets this root node outlive the scene.</summary>
    public Node KeepAcrossScenes()
    {
        IsKept = true;
        return this;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    public void SetParent(Node parent, bool keepWorldPlace = true)
    {
        var (position, scale, size) = (WorldPosition, WorldScale, Size);
        Parent!._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPlace)
            (Size, WorldPosition, Scale) = (size, position, scale / parent.WorldScale);
        RefreshActive();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Removes the node and everything under it at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Lifecycle.DestroyLater(this);

    public void Destroy(float afterSeconds) => this.Delay(afterSeconds).Call(Destroy);

    /// <summary>Hides the children now and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    /// <summary>The first enabled or disabled component of that type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>This node and all under it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
                waiting.Push(node._children[i]);
        }
    }

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public override string ToString() => Path;

    internal void Attach(Component component) => _components.Add(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var node in Tree().ToArray())
        {
            node.IsDestroyed = true;
            for (int i = 0; i < node._components.Count; i++)
                node._components[i].End();
        }
        Parent?._children.Remove(this);
    }

    private void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;

        // Every flag is set before any callback runs, so a callback sees the tree as it will be.
        var affected = new List<Component>();
        SpreadActive(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && Parent is not { IsActive: false };

    private void SpreadActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActive(affected);
    }
}
