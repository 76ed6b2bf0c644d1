using Triptych.Drive;

namespace Triptych.Bench;

/// <summary>One seed of the soak: from a first start, the monkey is taken to several scenes, plays each, and has to find its way home.</summary>
sealed class SoakSitting(Driver game, string[] scenes)
{
    public const string Command = "sitting";

    const int Visits = 5;
    const float StintSeconds = 20;
    const int MostStints = 16;

    /// <summary>How long it may go on elsewhere once it has left the scene that it was taken to.</summary>
    const int StintsAstray = 2;

    readonly Dice dice = new(game.Options.Seed);
    readonly Dictionary<string, double> seconds = [];
    (string Scene, double Since) stay = (Scenes.Current, 0);

    /// <summary>Prints the seconds spent in each scene, and says whether nothing went wrong.</summary>
    public static bool Run(int seed, string[] scenes)
    {
        try
        {
            // Every fourth seed has the window's timing of jobs, so what it finds may take several tries to show again.
            var options = new DriveOptions { Seed = seed, Width = 480, Height = 270, Repeatable = seed % 4 != 0 };
            Driver.Run(options, game => new SoakSitting(game, scenes).Play());
            return true;
        }
        catch (StepFailedException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }

    void Play()
    {
        Scenes.Loaded += Arrive;
        try
        {
            if (dice.Chance(0.15f))
                SpoiltSaves.Write(dice.Pick(Enum.GetValues<SpoiltSaves.Kind>()));
            else if (dice.Chance(0.7f))
                Travel.SkipTutorials();
            for (var visit = 0; visit < Visits; visit++)
                Visit(PickScene());
        }
        finally
        {
            Arrive(Scenes.Current);
            foreach (var (scene, played) in seconds)
                Console.WriteLine($"{scene} {played:0}");
        }
    }

    // A mode with many maps comes up no more often than another.
    string PickScene()
    {
        var wanted = Scenes.Names.Where(name => scenes.Length == 0 || scenes.Contains(name) || scenes.Contains(Travel.ModeOf(name)));
        return dice.Pick(dice.Pick([.. wanted.GroupBy(Travel.ModeOf).Select(maps => maps.ToList())]));
    }

    void Visit(string scene)
    {
        game.TravelTo(scene, dice);
        var monkey = new Monkey(game) { IsRestless = dice.Chance(0.25f) };
        for (int stints = dice.Range(1, MostStints), astray = 0; stints > 0 && astray <= StintsAstray; stints--)
        {
            monkey.Play(StintSeconds);
            game.Renderer.Draw();
            astray += Scenes.Current == scene || monkey.IsRestless ? 0 : 1;
        }
        monkey.GoHome();
    }

    void Arrive(string scene)
    {
        seconds[stay.Scene] = seconds.GetValueOrDefault(stay.Scene) + Time.Real - stay.Since;
        stay = (scene, Time.Real);
    }
}
