namespace Quillmere;

/// <summary>Draws the targets of a stage that is made at run time from one area of a classic level.</summary>
internal static class StageTargets
{
    public static List<ItemOrder> InArea(IEnumerable<ItemOrder> orders, int area) =>
        [.. orders.Where(order => order.PhaseIndex == area)];

    /// <summary>Keeps that many of the area's targets, chosen at random, in their order.</summary>
    public static void Limit(List<ItemOrder> orders, int area, int count)
    {
        orders.RemoveAll(order => order.PhaseIndex != area);
        while (orders.Count > count)
            Rng.Take(orders);
    }

    /// <summary>Deals the types out onto the pins of the places, while both last.</summary>
    public static ItemOrder[] Deal(List<int> types, List<ItemOrder> places, int count) =>
        [
            .. Enumerable
                .Range(0, Math.Min(count, Math.Min(types.Count, places.Count)))
                .Select(uid => (uid, type: Rng.Take(types), place: Rng.Take(places)))
                .Select(draw => draw.place with { UID = draw.uid, TypeID = draw.type }),
        ];
}
