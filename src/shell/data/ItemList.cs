namespace Pellam;

/// <summary>A list of things to place in a battle, for those who do not mind which kind.</summary>
public abstract class ItemList : DataAsset
{
    public abstract IReadOnlyList<ItemInfo> Items { get; }
}

/// <summary>A list of one kind of record.</summary>
public abstract class ItemList<T> : ItemList where T : ItemInfo
{
    public List<T> list = [];

    public override IReadOnlyList<ItemInfo> Items => list;

    /// <summary>The first record with that item index, or null.</summary>
    public T? Find(int idx) => list.Find(item => item.idx == idx);
}
