namespace WinterYard;

/// <summary>A handful of amounts keyed by an enum, in the order in which their keys were first used.</summary>
public class MyCollection<TType> where TType : struct, Enum
{
    public readonly List<MyItem> items = [];

    /// <summary>Reading an absent key answers 0 and records the key.</summary>
    public float this[TType type]
    {
        get => Entry(type).amount;
        set => Entry(type).amount = value;
    }

    MyItem Entry(TType type)
    {
        foreach (var item in items)
        {
            if (EqualityComparer<TType>.Default.Equals(item.type, type))
            {
                return item;
            }
        }

        items.Add(new MyItem(type, 0f));
        return items[^1];
    }

    public sealed class MyItem(TType type, float amount)
    {
        public TType type = type;
        public float amount = amount;
    }
}
