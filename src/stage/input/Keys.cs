namespace Stage;

/// <summary>The names that people give to keys.</summary>
public static class Keys
{
    internal const int Count = (int)Key.MouseRight + 1;

    extension(Key key)
    {
        /// <summary>"W", "Space", "Escape", "1", "MouseLeft".</summary>
        public string Name => key is >= Key.Digit0 and <= Key.Digit9 ? $"{key - Key.Digit0}" : key.ToString();

        public bool IsMouseButton => key is Key.MouseLeft or Key.MouseRight;
    }

    /// <summary>The key of that name, in either case, or <see cref="Key.None"/>.</summary>
    public static Key Named(string name) =>
        Array.Find(Enum.GetValues<Key>(), key => key.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
