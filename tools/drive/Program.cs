/*
 * Turns the command line into DriveOptions, reads a script and plays it through Driver.Run. The
 * exit code is 0 when the script plays to its end and 1 for the failures caught here. Options
 * without a switch, such as Repeatable, keep the defaults of the record.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Stage.Desktop;
using Triptych.Content;
using Triptych.Drive;

var defaults = new DriveOptions();
var file = new Argument<string>("FILE") { Description = "The script, one step a line; - reads it from standard input" };
var dataDir = new Option<string>("--data-dir") { Description = "Folder for saves and log; without it the saves are fresh and thrown away" };
var seed = new Option<int>("--seed") { Description = "Seed of all randomness" };
var scene = new Option<string>("--scene") { Description = "Open this scene in place of the chooser" };
var date = new Option<DateOnly>("--date") { Description = "Today's date, YYYY-MM-DD", DefaultValueFactory = _ => defaults.Date };
// The type is nullable so that a missing option shows as null and takes the default width and
// height.
var size = new Option<(int Width, int Height)?>("--size") { Description = "The window's size in pixels, WxH", CustomParser = ParseSize };

var command = new RootCommand("Plays Triptych from a script, with no window and as fast as it can") { file, dataDir, seed, scene, date, size };
command.SetAction(arguments =>
{
    var (width, height) = arguments.GetValue(size) ?? (defaults.Width, defaults.Height);
    var options = new DriveOptions
    {
        DataDir = arguments.GetValue(dataDir), Seed = arguments.GetValue(seed), Scene = arguments.GetValue(scene),
        Date = arguments.GetValue(date), Width = width, Height = height,
    };
    try
    {
        var path = arguments.GetRequiredValue(file);
        // The whole script is read before the game boots, so an unreadable file fails without
        // starting anything.
        var script = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
        Driver.Run(options, game => game.Play(script));
        return 0;
    }
    catch (Exception fault) when (fault is StepFailedException or UnknownSceneException or DisplayException or IOException or UnauthorizedAccessException)
    {
        // Expected failures print only their message; exceptions of other types pass this handler
        // by.
        Console.Error.WriteLine(fault.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

static (int, int)? ParseSize(ArgumentResult argument)
{
    const int Largest = 8192;
    // Exactly two parts are needed, split at a small x: 1280x720 passes, while 1280, 0x720 and
    // 8193x720 are refused.
    if (argument.Tokens[0].Value.Split('x') is [var across, var up]
        && int.TryParse(across, out var width) && int.TryParse(up, out var height)
        && width is > 0 and <= Largest && height is > 0 and <= Largest)
    {
        return (width, height);
    }
    argument.AddError("--size takes a width and a height, such as 1280x720.");
    // The error added above stops the command from running, so this null is not mistaken for a
    // missing option.
    return null;
}
