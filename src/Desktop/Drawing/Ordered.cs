namespace Whirlblade.Desktop.Drawing;

/// <summary>An item with a sort key and its place in the tree, so sorting by key keeps tree order among equals.</summary>
internal readonly record struct Ordered<T>(T Item, int Key, int TreeOrder)
{
    /// <summary>
    /// A delegate made once: sorting through an IComparer would wrap its Compare method in a new delegate every sort.
    /// </summary>
    public static readonly Comparison<Ordered<T>> Comparison = (a, b) =>
        a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.TreeOrder.CompareTo(b.TreeOrder);
}
