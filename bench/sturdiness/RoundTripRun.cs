using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>What is left behind by going from the chooser into every scene and back, round after round.</summary>
sealed class RoundTripRun : IBudgetRun
{
    const int Rounds = 20;

    /// <summary>These fill what is made once and kept: templates, sounds, pools and the atlas.</summary>
    const int RoundsToSettle = 2;

    const float StaySeconds = 3;

    /// <summary>The renderer keeps what it has drawn for a minute, in case it comes back.</summary>
    const float IdleSeconds = 61;

    const int MostGrowth = 5;
    const double Megabyte = 1 << 20;

    public IEnumerable<Figure> Measure()
    {
        List<Figure> figures = [];
        Driver.Run(new DriveOptions { Width = 320, Height = 180 }, game =>
        {
            Travel.SkipTutorials();
            Go(game, RoundsToSettle);
            var before = Weigh(game);
            Go(game, Rounds);
            foreach (var (first, last) in before.Zip(Weigh(game)))
            {
                var what = $"{Rounds} round trips through {Scenes.Names.Count} scenes: {first.What}, {first.Amount:0.#} to {last.Amount:0.#}";
                figures.Add(new(what, 100 * (last.Amount - first.Amount) / Math.Max(first.Amount, 1), "%", AtMost: MostGrowth));
            }
        });
        return figures;
    }

    static void Go(Driver game, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            // The same maps and levels every time, so that only a leak can make a difference.
            var dice = new Dice(0);
            foreach (var scene in Scenes.Names)
            {
                game.TravelTo(scene, dice);
                game.Wait(StaySeconds);
                game.Renderer.Draw();
                new Monkey(game).GoHome();
            }
        }
    }

    static (string What, double Amount)[] Weigh(Driver game)
    {
        game.Wait(IdleSeconds);
        game.Renderer.Draw();
        return
        [
            ("managed memory in MB", GC.GetTotalMemory(forceFullCollection: true) / Megabyte),
            ("textures", game.Renderer.Held.Textures),
            ("meshes", game.Renderer.Held.Meshes),
        ];
    }
}
