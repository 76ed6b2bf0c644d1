namespace Pellam;

/// <summary>Plays particle effects by resource path, on five copies of each that are used in turn and outlive scenes.</summary>
public sealed class ParticleManager
{
    const int Copies = 5;

    static ParticleManager? instance;

    readonly Dictionary<string, Queue<ParticleEffect>> particlePool = [];

    public static ParticleManager Instance => instance ??= new ParticleManager();

    /// <summary>Plays an effect at a place in the world, turned by three angles in degrees.</summary>
    public void PlayOne(string particleName, Vector3 wpos, Vector3 quat)
    {
        if (particlePool.TryGetValue(particleName, out var players))
        {
            PlayNext(players, wpos, quat);
            return;
        }
        Resources.LoadLater<Template>(particleName, template =>
        {
            if (!particlePool.ContainsKey(particleName))
                particlePool[particleName] = MakePlayers(template ?? throw new InvalidOperationException($"There is no effect \"{particleName}\"."));
            PlayNext(particlePool[particleName], wpos, quat);
        });
    }

    static Queue<ParticleEffect> MakePlayers(Template template)
    {
        Queue<ParticleEffect> players = [];
        while (players.Count < Copies)
        {
            var player = template.Spawn(Main.Instance.Owner).Require<ParticleEffect>();
            player.Stop();
            players.Enqueue(player);
        }
        return players;
    }

    static void PlayNext(Queue<ParticleEffect> players, Vector3 position, Vector3 angles)
    {
        var player = players.Dequeue();
        players.Enqueue(player);
        player.Stop();
        (player.Owner.Position, player.Owner.Euler) = (position, angles);
        player.Play();
    }
}
