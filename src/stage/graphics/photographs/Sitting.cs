namespace Stage;

/// <summary>Builds the subject of a photograph. A recipe that yields its objects one by one may be spread over several frames.</summary>
internal sealed class Sitting(Func<IEnumerable<SceneObject>> recipe)
{
    List<Component> parts = [];
    IEnumerator<SceneObject>? roots;
    Dice dice = new(0);
    bool isBuilt;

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
        (parts, roots, dice, isBuilt) = ([], null, new Dice(0), false);
        return whole;
    }

    // The recipe rolls dice of its own: a run that is drawn must play out exactly like one that is not.
    void BuildNext()
    {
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
