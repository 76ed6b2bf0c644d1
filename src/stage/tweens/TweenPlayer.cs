namespace Stage;

/// <summary>Advances the living tweens once a frame, oldest first. One made meanwhile waits for the next frame.</summary>
sealed class TweenPlayer : WorldSystem
{
    readonly List<Tween> tweens = [];

    public void Enlist(Tween tween)
    {
        tween.IsAlive = true;
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void KillAll(Node? target)
    {
        foreach (var tween in tweens)
        {
            if (target is null || tween.Target == target)
                tween.Kill();
        }
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Tweens)
            return;
        for (int i = 0, count = tweens.Count; i < count; i++)
            Advance(tweens[i]);
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsAlive));
    }

    static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            // Left alive, it would fail again in every frame.
            tween.Kill();
            Log.Exception(exception, tween.Target);
        }
    }
}
