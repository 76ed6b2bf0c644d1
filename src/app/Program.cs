/*
 * Defines the command line, checks its values, and runs the game's world in a desktop window until
 * the host returns. The options are only described at first; parsing runs their checks, and the
 * action that builds log, world and host is reached only if none of them reported an error. The
 * action's result is the exit code: 0 after a normal run, 1 if the scene is unknown or the display
 * fails.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Stage.Desktop;
using Triptych.Content;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Folder for saves and log",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Game.Title),
};
var scene = new Option<string>("--scene") { Description = "Open this scene in place of the chooser" };
var seed = new Option<int?>("--seed") { Description = "Seed of all randomness; without it, every run differs", CustomParser = ParseSeed };
var cheats = new Option<bool>("--cheats") { Description = "Add the arena's developer panel", Arity = ArgumentArity.Zero };
dataDir.Validators.Add(result =>
{
    // The var pattern matches anything and only names the value, given or default; no path can
    // hold a null character.
    if (result.GetValueOrDefault<string>() is var folder && (folder.Length == 0 || folder.Contains('\0')))
        result.AddError("--data-dir needs the path of a folder.");
});

var command = new RootCommand("Three games in one window: a ragdoll battle, a voxel city and an arena") { dataDir, scene, seed, cheats };
command.SetAction(arguments =>
{
    var folder = arguments.GetRequiredValue(dataDir);
    // Declared before the world and so disposed after it, because the world holds log.Write.
    using var log = new LogFile(folder, Console.Error);
    using var world = new World(new WorldSetup
    {
        Seed = arguments.GetValue(seed) ?? Random.Shared.Next(),
        Date = () => DateTime.Now,
        Log = log.Write,
        SaveFolder = folder,
        Repeatable = false,
    });
    try
    {
        // Subscribed before Game.Start runs, so that the first scene is logged too.
        Scenes.Loaded += name => Log.Info($"Scene {name} is open.");
        using var host = new DesktopHost(Game.Title, prepare: () =>
        {
            Game.Start(arguments.GetValue(scene), arguments.GetValue(cheats));
            // The second frame is where the ragdoll game's pools make their copies, some 30 ms that the window hides too.
            world.Step();
            world.Step();
        });
        host.Presented += NoteFirstPicture;
        host.Run(world);
        return 0;

        void NoteFirstPicture()
        {
            // Without this, later pictures would be logged as the first as well.
            host.Presented -= NoteFirstPicture;
            Log.Info("First picture shown.");
        }
    }
    catch (Exception fault) when (fault is UnknownSceneException or DisplayException)
    {
        Console.Error.WriteLine(fault.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

static int? ParseSeed(ArgumentResult result)
{
    var text = result.Tokens.Single().Value;
    // Digits with an optional leading sign, whatever the system's language: -7 passes, while 1,000
    // and 4.5 and the too large 2147483648 get the error below.
    if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        return number;
    result.AddError($"--seed needs a whole number from {int.MinValue} to {int.MaxValue}, such as 42; \"{text}\" is none.");
    return null;
}
