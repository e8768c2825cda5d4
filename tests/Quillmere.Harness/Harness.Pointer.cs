namespace Quillmere.Testing;

// Nodes are named by their own name or, where that is not enough, with parents before it: "PopUpSettings/Close".
public sealed partial class Harness
{
    private const float PatienceSeconds = 6;
    private readonly Dictionary<Button, double> _buttonsPressed = [];

    public IEnumerable<string> OpenDialogs => Stage.FindAll<Dialog>().Select(dialog => dialog.Node.Name);

    public bool IsShown(string name) => FindAll(name).Any();

    public IEnumerable<Node> FindAll(string name)
    {
        string[] steps = name.Split('/');
        return Stage
            .Root.Tree()
            .Where(node => node.IsActive && node.Name == steps[^1] && LiesUnder(node.Parent, steps.AsSpan(..^1)));
    }

    /// <summary>The first active node of that name, once there is one.</summary>
    public Node Find(string name)
    {
        WaitUntil(() => IsShown(name), PatienceSeconds, $"{name} is shown");
        return FindAll(name).First();
    }

    /// <summary>The first component of that type on an active node, once there is one.</summary>
    public T Get<T>()
        where T : class
    {
        WaitUntil(() => Stage.Find<T>() is not null, PatienceSeconds, $"a {typeof(T).Name} is shown");
        return Stage.Find<T>()!;
    }

    /// <summary>What the first label on or under the node says, without its colour tags.</summary>
    public string Text(string name) =>
        Find(name)
            .Tree()
            .Where(node => node.IsActive)
            .Select(node => node.Get<Label>())
            .First(label => label is not null)!
            .PlainText;

    /// <summary>
    /// Clicks each node in turn, scrolling to it and waiting until a press there would reach it. Each is a press made
    /// on purpose: one on a button pressed before waits until it can no longer be taken for a double click.
    /// </summary>
    public void Tap(params string[] names)
    {
        foreach (string name in names)
        {
            Node? target = null;
            WaitUntil(
                () => (target = FindAll(name).FirstOrDefault(Reveal)) is not null,
                PatienceSeconds,
                $"a press reaches {name} ({(FindAll(name).FirstOrDefault() is { } node ? $"it lands on {Input.HitTest(node.WorldCenter)}" : "it is not shown")})"
            );
            Tap(target!);
        }
    }

    public void Tap(Node node)
    {
        WaitForPresses();
        WaitUntil(
            () => Reveal(node),
            PatienceSeconds,
            $"a press reaches {node} (it lands on {Input.HitTest(node.WorldCenter)})"
        );
        var button = Input.HitTest(node.WorldCenter)?.GetInParents<Button>();
        if (button is not null && _buttonsPressed.TryGetValue(button, out double pressedAt))
            Wait((float)(pressedAt + Button.DoubleClickSeconds - Time.UnscaledElapsed));
        if (!Reveal(node))
            Tap(node);
        else
        {
            if (button is not null)
                _buttonsPressed[button] = Time.UnscaledElapsed;
            TapAt(node.WorldCenter);
        }
    }

    /// <summary>Two clicks on the node's middle, the second pressed that long after the first, as a double click is.</summary>
    public void DoubleTap(string name, float secondsApart)
    {
        const float Click = 0.005f;
        Node? target = null;
        WaitUntil(
            () => (target = FindAll(name).FirstOrDefault(Reveal)) is not null,
            PatienceSeconds,
            $"a press reaches {name}"
        );
        WaitForPresses();
        var point = target!.WorldCenter;
        if (Input.HitTest(point)?.GetInParents<Button>() is { } button)
        {
            // Its first press is made on purpose, so it too waits for any earlier press on the button.
            if (_buttonsPressed.TryGetValue(button, out double pressedAt))
                Wait((float)(pressedAt + Button.DoubleClickSeconds - Time.UnscaledElapsed));
            _buttonsPressed[button] = Time.UnscaledElapsed + Click;
        }
        Stage.Input.Press(point);
        Frame(Click);
        Stage.Input.Release(point);
        Frame(Click);
        Stage.Input.Press(point);
        Frame(secondsApart - Click);
        Stage.Input.Release(point);
        Frame(Click);
        DeliverInput();
    }

    public void TapAt(Vector2 world) => Hold(world, 0);

    public void Hold(Vector2 world, float seconds)
    {
        WaitForPresses();
        Stage.Input.Press(world);
        Frame();
        Wait(seconds);
        Stage.Input.Release(world);
        DeliverInput();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 3)
    {
        WaitForPresses();
        Stage.Input.Press(from);
        Frame();
        for (int step = 1; step <= steps; step++)
        {
            Stage.Input.Move(Vector2.Lerp(from, to, (float)step / steps));
            Frame();
        }
        Stage.Input.Release(to);
        DeliverInput();
    }

    public void Wheel(Vector2 world, float notches)
    {
        Stage.Input.Wheel(world, notches);
        DeliverInput();
    }

    /// <summary>Whether a press on the node's middle would land on it, on a part of it, or on the button it is part of.</summary>
    public static bool CanReach(Node node) =>
        node.IsActive
        && Input.HitTest(node.WorldCenter) is { } hit
        && (hit.IsUnder(node) || (node.IsUnder(hit) && hit.Get<IClickHandler>() is not null));

    /// <summary>What is wrong with the texts on the screen: a missing key, a missing glyph, no room.</summary>
    public IEnumerable<string> TextProblems() =>
        from label in Stage.FindAll<Label>()
        let problem = label.Text.Contains(LocalizeDataAsset.Missing) ? "has no text"
        : label.LacksGlyphs ? "has a character without a glyph"
        : label.Overflows ? "overflows"
        : null
        where problem is not null
        select $"{label.Node} {problem}: \"{label.Text}\"";

    private static bool LiesUnder(Node? node, ReadOnlySpan<string> parents) =>
        parents.IsEmpty
        || (node is not null && LiesUnder(node.Parent, node.Name == parents[^1] ? parents[..^1] : parents));

    private static bool Reveal(Node node)
    {
        for (
            var list = node.Parent?.GetInParents<ScrollView>();
            list is not null && !CanReach(node);
            list = list.Node.Parent?.GetInParents<ScrollView>()
        )
            list.Offset = list.OffsetToCentre(node);
        return CanReach(node);
    }

    /// <summary>A press made on purpose just after a scene change waits until it cannot be taken for a double click.</summary>
    private void WaitForPresses() => WaitUntil(() => Stage.Input.TakesPresses, Button.DoubleClickSeconds + 1);

    private void DeliverInput()
    {
        while (!Stage.Input.IsIdle)
            Frame();
    }
}
