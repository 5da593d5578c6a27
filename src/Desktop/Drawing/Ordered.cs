namespace Whirlblade.Desktop.Drawing;

/// <summary>An item with a sort key and its place in the tree, so sorting by key keeps tree order among equals.</summary>
internal readonly record struct Ordered<T>(T Item, int Key, int TreeOrder)
{
    public static readonly IComparer<Ordered<T>> Comparer = new KeyThenTree();

    private sealed class KeyThenTree : IComparer<Ordered<T>>
    {
        public int Compare(Ordered<T> a, Ordered<T> b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.TreeOrder.CompareTo(b.TreeOrder);
    }
}
