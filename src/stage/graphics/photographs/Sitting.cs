namespace Stage;

/// <summary>
/// Builds the subject of a photograph. A recipe that yields its objects one by one may be spread over several frames. What
/// is built before the picture is taken is let go when a scene opens: the subject is loose, so nothing else would ever free
/// it, and a sprite kept for the whole run would hold a whole map's objects after its screen had gone.
/// </summary>
internal sealed class Sitting(Func<IEnumerable<SceneObject>> recipe)
{
    static readonly Lock gate = new();
    static readonly HashSet<Sitting> begun = [];

    List<Component> parts = [];
    IEnumerator<SceneObject>? roots;
    Dice dice = new(0);
    bool isBuilt;

    /// <summary>Lets go of every subject built in part or whole and not yet taken; the next photograph of each builds it again.</summary>
    public static void LetGo()
    {
        lock (gate)
        {
            foreach (var sitting in begun)
                sitting.Clear();
            begun.Clear();
        }
    }

    /// <summary>Builds for as long as the frame has time; true if there is still time to take the picture afterwards.</summary>
    public bool Prepare()
    {
        while (Photograph.HasTime && !isBuilt)
            BuildNext();
        return isBuilt && Photograph.HasTime;
    }

    /// <summary>Builds whatever is missing, and gives the subject's enabled components away.</summary>
    public List<Component> Finish()
    {
        while (!isBuilt)
            BuildNext();
        var whole = parts;
        lock (gate)
        {
            Clear();
            begun.Remove(this);
        }
        return whole;
    }

    void Clear() => (parts, roots, dice, isBuilt) = ([], null, new Dice(0), false);

    // The recipe rolls dice of its own: a run that is drawn must play out exactly like one that is not.
    void BuildNext()
    {
        if (roots is null)
        {
            lock (gate)
                begun.Add(this);
        }
        var world = World.Current;
        var worldDice = (world.GameDice, world.CosmeticDice);
        world.GameDice = world.CosmeticDice = dice;
        // A recipe that throws is not asked again.
        isBuilt = true;
        try
        {
            roots ??= recipe().GetEnumerator();
            isBuilt = !roots.MoveNext();
            if (!isBuilt && roots.Current.Active)
                parts.AddRange(roots.Current.Tree(includeInactive: false).SelectMany(part => part.Components).Where(part => part.Enabled));
        }
        finally
        {
            (world.GameDice, world.CosmeticDice) = worldDice;
        }
    }
}
