namespace Shatterline.Jobs.Fragmenter;

/// <summary>A xorshift generator that a job carries by value. A seed of 0 always draws the lowest number.</summary>
struct FragmentDice
{
    const float SeedRange = 123456789;

    uint state;

    public FragmentDice(uint seed)
    {
        state = seed;
        Step();
    }

    public static uint NewSeed() => (uint)(Dice.Game.Next() * SeedRange);

    public int NextInt(int count)
    {
        var drawn = state;
        Step();
        return (int)((long)drawn * count >> 32);
    }

    public int NextInt(int start, int end) => start + NextInt(end - start);

    void Step()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
    }
}
